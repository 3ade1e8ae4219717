/*
 * Decides from the screen type and the running game whether the timer overlay is forced onto a
 * screen or refused.
 */
namespace Brindlecut.Shell;

public static class TimerDisplayOverlayVisibilityHelper
{
    /// <summary>The drawing timer shows on the drawing screen of a pass-and-play game.</summary>
    public static eGuiScreenOverlaySupportType IsTimerDisplaySupportedByScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration,
        out GuiOverlayInitialConfiguration? zOverlayConfiguration)
    {
        // The timer takes no configuration, so this stays null for both answers.
        zOverlayConfiguration = null;
        // The screen type is tested first, so StateManager.Instance is dereferenced just for
        // DRAWING and must exist by then.
        return zScreenType == eGuiScreenType.DRAWING && StateManager.Instance!.AppState.InPassPlayGame
            ? eGuiScreenOverlaySupportType.FORCE_APPEAR
            : eGuiScreenOverlaySupportType.NOT_SUPPORTED;
    }
}
