/*
 * Gives the joker count before and after, so the handler can work out the gain: from 1 to 3 means
 * 2 new jokers.
 */
namespace Brindlecut.Link;

/// <summary>Show the jokers earned.</summary>
public class JokerScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public JokerScreenDirectCommandEventArgs(int zPreviousJokerCount, int zCurrentJokerCount)
    {
        PreviousJokerCount = zPreviousJokerCount;
        CurrentJokerCount = zCurrentJokerCount;
    }

    public int PreviousJokerCount { get; }
    public int CurrentJokerCount { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
