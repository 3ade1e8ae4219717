/*
 * Carries one string from the constructor to the input handler: the handshake passes this object,
 * typed as its own class, to HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>The console's game id.</summary>
public class PartyGameIdMessageEventArgs : ConsoleConnectivityEventArgs
{
    public PartyGameIdMessageEventArgs(string zGameId)
    {
        GameId = zGameId;
    }

    public string GameId { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
