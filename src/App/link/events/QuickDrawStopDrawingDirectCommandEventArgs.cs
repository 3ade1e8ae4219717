/*
 * Carries no data; the handshake's call to HandleEvent with this type is the whole message.
 */
namespace Brindlecut.Link;

/// <summary>Stop the quick drawing.</summary>
public class QuickDrawStopDrawingDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
