namespace Brindlecut.Link;

/// <summary>A player's portrait, handed over by the simulated console as the image it holds.</summary>
public class PlayerPortraitReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public PlayerPortraitReceivedEventArgs(int zPlayerId, string zPortraitId, TextureHolder? zTexture)
    {
        PlayerId = zPlayerId;
        PortraitId = zPortraitId;
        Texture = zTexture;
    }

    public int PlayerId { get; }

    public string PortraitId { get; }

    public TextureHolder? Texture { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
