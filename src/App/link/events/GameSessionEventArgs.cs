/*
 * Delivers the session id as an opaque string, kept as received; the start of play is reported
 * separately by GameStartedEventArgs.
 */
namespace Brindlecut.Link;

/// <summary>The console's session id.</summary>
public class GameSessionEventArgs : ConsoleConnectivityEventArgs
{
    public GameSessionEventArgs(string zSessionId)
    {
        SessionId = zSessionId;
    }

    public string SessionId { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
