namespace Brindlecut.Shell;

/// <summary>The top-level handler of the events of the party game connection monitor.</summary>
public class PartyGameConnectionInputHandler : InputHandler
{
    /// <summary>The link's quality indicator, stored only when it changed.</summary>
    public virtual void HandleEvent(PartyGameChangeConnectionStatusEvent zEvent)
    {
        if (AppState.PartyGameState.ConnectionState.Status != zEvent.Status)
            SystemInterface.ProcessRequest(new PartyGameSetConnectionStatusRequest(zEvent.Status));
    }

    public virtual void HandleEvent(PartyGameManageConnectionOverlayEvent zEvent)
    {
        if (zEvent.Open)
            SystemInterface.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS));
        else
            SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS));
    }
}
