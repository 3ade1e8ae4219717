/*
 * Carries encoded image bytes with two identifying strings to the input handler's HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>A player's portrait thumbnail arrived, stored under a fresh id.</summary>
public class PortraitThumbnailReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public PortraitThumbnailReceivedEventArgs(byte[] zImageData, string zImageGUID, string zClientUID)
    {
        // Keeps the caller's array itself, not a copy, so later writes to that array show up in
        // this event.
        ImageData = zImageData;
        ImageGUID = zImageGUID;
        ClientUID = zClientUID;
    }

    public byte[] ImageData { get; }
    public string ImageGUID { get; }
    public string ClientUID { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
