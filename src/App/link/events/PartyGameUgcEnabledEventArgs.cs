namespace Brindlecut.Link;

/// <summary>Whether own creations may be offered, and if not why.</summary>
public class PartyGameUgcEnabledEventArgs : ConsoleConnectivityEventArgs
{
    public PartyGameUgcEnabledEventArgs(eUgcEnabledState zUgcState)
    {
        UgcState = zUgcState;
    }

    public eUgcEnabledState UgcState { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
