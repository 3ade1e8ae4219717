/*
 * Points to the picture by GUID and holds no bytes, so the handler must find the image by that
 * string.
 */
namespace Brindlecut.Link;

/// <summary>Mimic a picture.</summary>
public class MimicThisDirectCommandEventArgs : DirectCommandEventArgs
{
    public MimicThisDirectCommandEventArgs(string zImageGUID)
    {
        ImageGUID = zImageGUID;
    }

    public string ImageGUID { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
