namespace Brindlecut.Party;

/// <summary>A player's drawing held as a texture; the roster refers to drawings by image id instead, so nothing makes one yet.</summary>
public class PlayerDrawingState : IWritablePlayerDrawingState
{
    private Texture2D? playerDrawing;
    private int playerId = -1;

    public Texture2D? PlayerDrawing => playerDrawing;

    public int PlayerId => playerId;

    Texture2D? IWritablePlayerDrawingState.PlayerDrawing
    {
        get => playerDrawing;
        set => playerDrawing = value;
    }

    int IWritablePlayerDrawingState.PlayerId
    {
        get => playerId;
        set => playerId = value;
    }
}
