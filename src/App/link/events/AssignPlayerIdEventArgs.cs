namespace Brindlecut.Link;

/// <summary>The console gave this phone its player id.</summary>
public class AssignPlayerIdEventArgs : ConsoleConnectivityEventArgs
{
    public AssignPlayerIdEventArgs(int zPlayerId)
    {
        PlayerId = zPlayerId;
    }

    public int PlayerId { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
