/*
 * Acts as a bare signal: the handshake passes this type, with no data, to the input handler's
 * HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>Show the start-game button.</summary>
public class ShowStartGameButtonDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
