namespace Brindlecut.Party;

/// <summary>A player's portrait held as a texture; the roster refers to portraits by image id instead, so nothing makes one yet.</summary>
public class PlayerPortraitState : IWritablePlayerPortraitState
{
    private int playerId = -1;
    private Texture2D? texturePortrait;

    public int PlayerId => playerId;

    public Texture2D? TexturePortrait => texturePortrait;

    int IWritablePlayerPortraitState.PlayerId
    {
        get => playerId;
        set => playerId = value;
    }

    Texture2D? IWritablePlayerPortraitState.TexturePortrait
    {
        get => texturePortrait;
        set => texturePortrait = value;
    }
}
