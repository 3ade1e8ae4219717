/*
 * Marks the end of a game by its class alone, without any result data.
 */
namespace Brindlecut.Link;

/// <summary>The game is over.</summary>
public class GameFinishedEventArgs : ConsoleConnectivityEventArgs
{
    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
