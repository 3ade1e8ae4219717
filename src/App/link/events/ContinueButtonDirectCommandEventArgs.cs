/*
 * Needs no data, because the class alone selects the handler overload.
 */
namespace Brindlecut.Link;

/// <summary>Show the continue button.</summary>
public class ContinueButtonDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
