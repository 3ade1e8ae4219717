namespace Brindlecut.Party;

/// <summary>
/// Looks at the connection quality every frame and asks for the connection-status overlay while a
/// game runs on a bad link; the full-screen options overlay takes precedence. It asks only on a change.
/// </summary>
public class PartyGameConnectionWorker : SceneComponent
{
    private readonly WrappedEvent<PartyGameConnectionEventArgs> connectionInputEvent = new();

    public IListenableEvent<PartyGameConnectionEventArgs> ConnectionInputEvent => connectionInputEvent;

    protected override void Update()
    {
        if (StateManager.Instance is not { HasAppState: true } states)
            return;
        var app = states.AppState;
        var overlays = app.GuiState.OverlayStateContainer;
        bool statusOpen = overlays.IsOverlayOpen(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS);
        bool optionsFullScreen = overlays.GetOverlayState(eGuiOverlayType.OPTIONS) is OptionsOverlayState { Mode: OptionsOverlayState.eMode.FULL_SCREEN };
        var status = app.PartyGameState.ConnectionState.Status;
        bool wanted = !optionsFullScreen && app.PartyGameState.IsInPartyGame() && status == ePartyGameConnectionStatus.BAD;
        if (wanted && !statusOpen)
            connectionInputEvent.Trigger(new PartyGameManageConnectionOverlayEvent(status, true));
        else if (!wanted && statusOpen)
            connectionInputEvent.Trigger(new PartyGameManageConnectionOverlayEvent(status, false));
    }
}
