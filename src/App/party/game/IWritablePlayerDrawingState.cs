namespace Brindlecut.Party;

/// <summary>The writable side of a player's drawing record.</summary>
public interface IWritablePlayerDrawingState
{
    int PlayerId { get; set; }

    Texture2D? PlayerDrawing { get; set; }
}
