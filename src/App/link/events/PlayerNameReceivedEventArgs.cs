/*
 * Ties a name to a player id, both fixed at construction, and is delivered when the handshake
 * calls HandleEvent on the input handler.
 */
namespace Brindlecut.Link;

/// <summary>A player's name from the console.</summary>
public class PlayerNameReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public PlayerNameReceivedEventArgs(int zPlayerId, string zPlayerName)
    {
        PlayerId = zPlayerId;
        PlayerName = zPlayerName;
    }

    public int PlayerId { get; }
    public string PlayerName { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
