/*
 * Carries only the id of the player who left; the handshake gives the event to the input handler's
 * HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>Another player left the game.</summary>
public class PlayerLeftGameEventArgs : ConsoleConnectivityEventArgs
{
    public PlayerLeftGameEventArgs(int zPlayerId)
    {
        PlayerId = zPlayerId;
    }

    public int PlayerId { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
