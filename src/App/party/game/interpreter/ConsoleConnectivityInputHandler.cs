namespace Brindlecut.Party;

/// <summary>
/// The interpreter of console commands: each event of the console link becomes an ordered run of
/// requests, each carried out before the next step reads the state again. It keeps nothing between
/// events; an event whose conditions do not hold is dropped.
/// </summary>
public partial class ConsoleConnectivityInputHandler : InputHandler
{
    private PartyGameState Party => AppState.PartyGameState;

    private GuiScreenState? CurrentScreen => AppState.GuiState.CurrentScreen;

    private eGuiScreenType? CurrentScreenType => CurrentScreen?.ScreenType;

    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    private void Screen(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfiguration = null,
        eGuiScreenTransitionType zOutro = eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType zIntro = eGuiScreenTransitionType.STANDARD_VANILLA) =>
        Issue(new GuiChangeScreenRequest(zScreen, zOutro, zIntro, zConfiguration, GuiChangeScreenRequest.eChangePriority.NORMAL));

    private void State(ePartyGameState zState) => Issue(new PartyGameStateChangeRequest(zState));

    private void Intent(eCameraIntent zIntent) => Issue(new CameraChangeIntentRequest(zIntent));

    private void Effect(eCameraEffect zEffect) => Issue(new CameraChangeEffectRequest(zEffect));

    private void Facing(eCameraFacingDirection zFacing) => Issue(new CameraChangeFacingDirectionRequest(zFacing));

    private void Tutorial(eTutorialType zTutorial) => Issue(new ChangeActiveTutorialTypeRequest(zTutorial));

    private void Sound(SoundEvent.eSoundEvent zSound) => Issue(new SoundPlayRequest(zSound, 0f, 0f));

    private void Open(eGuiOverlayType zOverlay, GuiOverlayInitialConfiguration? zConfiguration = null) => Issue(new GuiOpenOverlayRequest(zOverlay, zConfiguration));

    private void Close(eGuiOverlayType zOverlay) => Issue(new GuiCloseOverlayRequest(zOverlay));

    /// <summary>Removes every stored image but the local portrait.</summary>
    private void PurgeTextures()
    {
        var exclude = new List<string>();
        if (Party.CurrentPlayerDetailsState.GetLocalPlayer() is { PlayerPortrait: { } portrait })
            exclude.Add(portrait.TextureId ?? "");
        DebugTextureProvider.Instance?.Purge(exclude);
    }

    private void ClosePartyGameOverlays()
    {
        var overlays = AppState.GuiState.OverlayStateContainer;
        if (overlays.DoesOverlayStateExist(eGuiOverlayType.PAUSE))
            Close(eGuiOverlayType.PAUSE);
        if (overlays.DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP))
            Close(eGuiOverlayType.BINARY_POPUP);
    }

    private void ShowDisconnectedPopup(NetworkLibrary.eDisconnectDisplayMessage zMessage)
    {
        if (zMessage == NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed)
        {
            Open(eGuiOverlayType.DISCONNECTED_POPUP);
            return;
        }
        DisplayTextHelper.GetStringIdsForDisconnectDisplayMessage(zMessage, out string message, out string button);
        // a console that lets the phone go without a reason (its game is over) is no failure to report
        if (message.Length == 0)
            return;
        Open(eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(message, button, eUnaryPopupIntent.DISCONNECTION));
    }

    private void OpenUnaryPopup(eUgcEnabledState zState)
    {
        DisplayTextHelper.GetStringIdsForUgcDisabledDisplayMessage(zState, out string message, out string button);
        Open(eGuiOverlayType.UNARY_POPUP, UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(message, button, eUnaryPopupIntent.UGC_DISABLED));
    }
}
