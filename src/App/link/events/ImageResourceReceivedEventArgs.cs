namespace Brindlecut.Link;

/// <summary>An image resource from the console arrived. The JPEG bytes travel as they came; the image holder decodes them.</summary>
public class ImageResourceReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public ImageResourceReceivedEventArgs(byte[] zImageData, string zGUID)
    {
        ImageData = zImageData;
        GUID = zGUID;
    }

    public byte[] ImageData { get; }
    public string GUID { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
