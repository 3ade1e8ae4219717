/*
 * Answers by overlay type: each case either hands the question to that overlay's own visibility
 * helper or gives a fixed answer. The helpers for the navigation bar, binary popup, options and
 * timer display also produce an opening configuration, which is passed on through the out
 * parameter. IsSupported then reduces the three-way answer to yes or no.
 */
namespace Brindlecut.Gui;

/// <summary>For an overlay and a screen about to come in: must the overlay come, may it stay, or must it go, and with which configuration it opens.</summary>
public static class GuiScreenOverlayHelper
{
    public static eGuiScreenOverlaySupportType DoesScreenSupportOverlay(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zInitialConfiguration, out GuiOverlayInitialConfiguration? zOverlayInitialConfig, eGuiScreenTransitionType zTransitionType)
    {
        // Set before the switch because an out parameter needs a value on every return path; the
        // cases whose helper yields no configuration leave it null.
        zOverlayInitialConfig = null;
        switch (zOverlayType)
        {
            case eGuiOverlayType.NAVIGATION_BAR:
                {
                    var answer = NavigationBarOverlayVisibilityHelper.IsNavigationBarOverlaySupportedByScreen(zScreenType, zInitialConfiguration, out var config);
                    zOverlayInitialConfig = config;
                    return answer;
                }
            case eGuiOverlayType.SMALL_CAMERA:
                return SmallCameraOverlayVisibilityHelper.IsSmallCameraSupportedByScreen(zScreenType, zInitialConfiguration);
            case eGuiOverlayType.PROFILE_ENTRY_CRUMBS:
                return ProfileEntryCrumbsOverlayVisibilityHelper.IsProfileEntryCrumbsOverlaySupportedByScreen(zScreenType, zInitialConfiguration);
            case eGuiOverlayType.BINARY_POPUP:
                {
                    var answer = BinaryPopupOverlayVisibilityHelper.IsBinaryPopupSupportedByScreen(zScreenType, zInitialConfiguration, out var config);
                    zOverlayInitialConfig = config;
                    return answer;
                }
            case eGuiOverlayType.CHAT_LOG_OVERLAY:
                return ChatLogOverlayVisibilityHelper.IsChatLogOverlaySupportedByScreen(zScreenType, zInitialConfiguration);
            case eGuiOverlayType.OPTIONS:
                {
                    // The options overlay is the one case whose answer also depends on the
                    // transition type; the other cases ignore that argument.
                    var answer = OptionsOverlayVisiblityHelper.IsOptionsOverlayOnUpcomingScreen(zScreenType, zInitialConfiguration, zTransitionType, out var config);
                    zOverlayInitialConfig = config;
                    return answer;
                }
            case eGuiOverlayType.TIMER_DISPLAY:
                {
                    var answer = TimerDisplayOverlayVisibilityHelper.IsTimerDisplaySupportedByScreen(zScreenType, zInitialConfiguration, out var config);
                    zOverlayInitialConfig = config;
                    return answer;
                }
            // For these overlays the screen type, configuration and transition play no part: the
            // answer is the same for every screen, and it is never FORCE_APPEAR, so a screen
            // change alone does not demand them.
            case eGuiOverlayType.UNARY_POPUP:
            case eGuiOverlayType.BINARY_OBJECT_POPUP:
            case eGuiOverlayType.SLIDE_TO_CONFIRM:
            case eGuiOverlayType.PAUSE:
            case eGuiOverlayType.CONNECTION_WARNING:
            case eGuiOverlayType.FRAMERATE_DISPLAY:
            case eGuiOverlayType.DEBUG_BLOCKER:
            case eGuiOverlayType.INTRO_SLIDES:
            case eGuiOverlayType.DISCONNECTED_POPUP:
            case eGuiOverlayType.NETWORK_DIAGNOSTICS:
                return eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN;
            // An overlay type added to the enum without a case here ends up in this branch: it
            // logs a warning and is refused on every screen.
            default:
                GameEngine.Log.LogWarning("Asked whether to show an overlay for screen, but the overlay is not a per-screen overlay!");
                return eGuiScreenOverlaySupportType.NOT_SUPPORTED;
        }
    }

    /// <summary>
    /// Both answers count as yes, so a caller that must tell "may stay" from "must come" has to
    /// compare the support type itself.
    /// </summary>
    public static bool IsSupported(eGuiScreenOverlaySupportType zSupportType) =>
        zSupportType is eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN or eGuiScreenOverlaySupportType.FORCE_APPEAR;
}
