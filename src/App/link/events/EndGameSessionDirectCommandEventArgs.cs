/*
 * Ends the session as a screen command, separately from GameFinishedEventArgs, which is none.
 */
namespace Brindlecut.Link;

/// <summary>The game session is over.</summary>
public class EndGameSessionDirectCommandEventArgs : DirectCommandEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
