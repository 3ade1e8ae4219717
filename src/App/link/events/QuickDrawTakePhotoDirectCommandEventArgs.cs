/*
 * Carries one body string with the command and passes itself to the input handler's HandleEvent
 * when the handshake is called.
 */
namespace Brindlecut.Link;

/// <summary>Take the quick-draw photo.</summary>
public class QuickDrawTakePhotoDirectCommandEventArgs : DirectCommandEventArgs
{
    public QuickDrawTakePhotoDirectCommandEventArgs(string zBody)
    {
        Body = zBody;
    }

    public string Body { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
