namespace Brindlecut.Shell;

/// <summary>The top-level handler of the events of the party game connection monitor.</summary>
public class PartyGameConnectionInputHandler : InputHandler
{
    public virtual void HandleEvent(PartyGameChangeConnectionStatusEvent zEvent)
    {
    }
}
