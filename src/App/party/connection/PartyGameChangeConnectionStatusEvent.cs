namespace Brindlecut.Party;

/// <summary>The link's quality indicator, raised every frame while the link is up.</summary>
public class PartyGameChangeConnectionStatusEvent : PartyGameConnectionEventArgs
{
    public PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus zStatus)
    {
        Status = zStatus;
    }

    public ePartyGameConnectionStatus Status { get; }

    public override void PerformInputHandlerHandshake(PartyGameConnectionInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
