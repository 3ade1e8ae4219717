/*
 * Does not say which player, or whether it was a join or a leave; only its type reaches
 * HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>The console's join-or-leave notice.</summary>
public class ServerJoinLeaveEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
