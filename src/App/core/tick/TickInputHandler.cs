/*
 * Answers each tick by sending requests through SystemInterface, one after another. The camera and
 * battery timer requests go out on every tick, while the framerate, battery value and drawing
 * requests depend on the overlays and game state read after the camera request.
 */
namespace Brindlecut.Core;

/// <summary>Turns each frame's tick into the app's per-frame requests, in a fixed order.</summary>
public class TickInputHandler : InputHandler
{
    // issued every frame, so made once
    private readonly CameraTickRequest cameraTickRequest = new(0f);
    private readonly UpdateBatteryTimerRequest updateBatteryTimerRequest = new();

    public void HandleEvent(TickUpdateEventArgs zEvent)
    {
        cameraTickRequest.Reset(zEvent.CurrentTime);
        SystemInterface.ProcessRequest(cameraTickRequest);

        var appState = AppState;
        var overlays = appState.GuiState.OverlayStateContainer;
        if (overlays.DoesOverlayStateExist(eGuiOverlayType.FRAMERATE_DISPLAY))
            SystemInterface.ProcessRequest(new UpdateFramerateDisplayValueRequest(1f / zEvent.DeltaTime));

        // Sent even with no battery display, and before BatteryQueryTimer is compared with the
        // period.
        SystemInterface.ProcessRequest(updateBatteryTimerRequest);
        if (overlays.DoesOverlayStateExist(eGuiOverlayType.BATTERY_DISPLAY) && appState.DebugAppState.BatteryQueryTimer > DebugAppState.BATTERY_QUERY_PERIOD)
            SystemInterface.ProcessRequest(new UpdateBatteryDisplayValueRequest(0f, DebugBatteryLevel.eBatteryChargeState.UNDEFINED));

        if (IsPassPlayDrawingRunning(appState))
            SystemInterface.ProcessRequest(new PassPlayDrawingTickRequest(zEvent.DeltaTime));
    }

    private static bool IsPassPlayDrawingRunning(AppState zState)
    {
        // InPassPlayGame is tested first because PassPlayState is then read without a null check.
        if (!zState.InPassPlayGame || zState.PassPlayState!.State != PassPlayState.eGameFlowState.DRAWING)
            return false;
        // A null screen or one of another type fails the pattern, so drawing time does not advance
        // there.
        if (zState.GuiState.CurrentScreen is not TransitioningGuiScreenState { ScreenType: eGuiScreenType.DRAWING } screen || screen.IsMidTransition)
            return false;
        if (zState.PassPlayState.PauseState != PassPlayState.ePauseState.UNPAUSED)
            return false;
        // No tutorial overlay counts as closed; only a TutorialOverlayState in another mode holds
        // the drawing tick back.
        return zState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) is not TutorialOverlayState tutorial
            || tutorial.TutorialMode == eTutorialVisualMode.CLOSED;
    }
}
