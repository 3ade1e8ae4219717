/*
 * Pairs a player id with a joker count, both stored unchecked, and reaches the input handler's
 * HandleEvent when the handshake is called on it.
 */
namespace Brindlecut.Link;

/// <summary>A player's joker count from the console.</summary>
public class PlayerJokerSyncReceivedEventArgs : ConsoleConnectivityEventArgs
{
    public PlayerJokerSyncReceivedEventArgs(int zPlayerId, int zJokersNum)
    {
        PlayerId = zPlayerId;
        JokersNum = zJokersNum;
    }

    public int PlayerId { get; }
    public int JokersNum { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
