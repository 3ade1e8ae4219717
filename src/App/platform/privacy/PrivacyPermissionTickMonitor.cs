/*
 * Watches the current screen each frame and opens the preferences page at most once. Frames with
 * the intro slides open or the camera not allowed return early and use up neither timer. On the
 * others, showWebPageDelay runs while the service wants an answer from the player and waitTimer
 * runs while it does not, so only one of them moves in a frame.
 */
namespace Brindlecut.Platform;

/// <summary>
/// Opens the preferences page once, shortly after the player first reaches the initial screen,
/// when the service says the player must decide; gives up after 5 s spent there without that answer.
/// </summary>
public class PrivacyPermissionTickMonitor : SceneComponent
{
    public const float TIMEOUT_DURATION = 5.0f;
    public const float DELAY_DURATION = 0.75f;

    private bool hasAlreadyAsked;
    private float waitTimer = TIMEOUT_DURATION;
    private bool hasBeenToInitialScreen;
    private bool isFirstTimeInInitialScreen;
    private float showWebPageDelay = DELAY_DURATION;

    protected override void Update()
    {
        var states = StateManager.Instance;
        var api = AppPrivacyPermissionApi.Instance;
        if (states == null || api == null)
            return;
        var gui = states.AppState.GuiState;
        if (gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES) || !states.PermissionsState.IsCameraAllowed)
            return;
        // The screen check stands first so that it still runs, and notes a screen change, when the
        // other two conditions already hold.
        if (!IsFirstVisitToInitialScreen(gui.CurrentScreen?.ScreenType ?? eGuiScreenType.NONE) || waitTimer <= 0f || hasAlreadyAsked)
            return;
        float step = GameEngine.Time.DeltaTime;
        if (api.NeedsToAskUserPermission())
        {
            // With frames of 0.25 s the page opens on the third frame that needs an answer.
            showWebPageDelay -= step;
            if (showWebPageDelay <= 0f)
            {
                hasAlreadyAsked = true;
                api.ShowWebPageNowIfNeeded();
            }
        }
        else
        {
            waitTimer -= step;
        }
    }

    /// <summary>
    /// True from the first arrival until the player leaves. hasBeenToInitialScreen stays set, so a
    /// later return to the screen gives false.
    /// </summary>
    private bool IsFirstVisitToInitialScreen(eGuiScreenType zScreen)
    {
        if (zScreen != eGuiScreenType.INITIAL)
        {
            isFirstTimeInInitialScreen = false;
            return false;
        }
        if (!hasBeenToInitialScreen)
        {
            hasBeenToInitialScreen = true;
            isFirstTimeInInitialScreen = true;
        }
        return isFirstTimeInInitialScreen;
    }
}
