namespace Brindlecut.Party;

/// <summary>The writable side of a player's portrait record.</summary>
public interface IWritablePlayerPortraitState
{
    int PlayerId { get; set; }

    Texture2D? TexturePortrait { get; set; }
}
