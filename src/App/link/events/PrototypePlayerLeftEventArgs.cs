/*
 * Carries the leaving player's id to the production worker, whose HandleEvent is called by the
 * handshake instead of an input handler's.
 */
namespace Brindlecut.Link;

/// <summary>The link heard of a player leaving.</summary>
public class PrototypePlayerLeftEventArgs : PrototypeConnectivityEventArgs
{
    public PrototypePlayerLeftEventArgs(int zPlayerId)
    {
        PlayerId = zPlayerId;
    }

    public int PlayerId { get; }

    public override void ConnectivityWorkerHandshake(TandemConsoleConnectivityWorker zWorker) => zWorker.HandleEvent(this);
}
