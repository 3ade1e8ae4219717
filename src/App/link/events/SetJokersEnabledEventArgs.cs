/*
 * Holds one flag fixed at construction, which the input handler's HandleEvent reads after the
 * handshake passes the event over.
 */
namespace Brindlecut.Link;

/// <summary>Whether jokers may be used.</summary>
public class SetJokersEnabledEventArgs : ConsoleConnectivityEventArgs
{
    public SetJokersEnabledEventArgs(bool zJokerEnabled)
    {
        JokerEnabled = zJokerEnabled;
    }

    public bool JokerEnabled { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
