namespace Brindlecut.Party;

/// <summary>The connection monitor's ask: open or close the connection-status overlay for this quality.</summary>
public class PartyGameManageConnectionOverlayEvent : PartyGameConnectionEventArgs
{
    public PartyGameManageConnectionOverlayEvent(ePartyGameConnectionStatus zStatus, bool zOpen)
    {
        Status = zStatus;
        Open = zOpen;
    }

    public ePartyGameConnectionStatus Status { get; }

    public bool Open { get; }

    public override void PerformInputHandlerHandshake(PartyGameConnectionInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
