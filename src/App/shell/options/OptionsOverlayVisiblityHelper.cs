namespace Brindlecut.Shell;

public static class OptionsOverlayVisiblityHelper
{
    /// <summary>Every screen but the start-up screen has the options; the initial screen's intro animation has its own options intro.</summary>
    public static eGuiScreenOverlaySupportType IsOptionsOverlayOnUpcomingScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration,
        eGuiScreenTransitionType zTransitionType, out OptionsOverlayInitialConfiguration zOverlayConfiguration)
    {
        zOverlayConfiguration = OptionsOverlayInitialConfiguration.Clone(
            zScreenType == eGuiScreenType.INITIAL && zTransitionType == eGuiScreenTransitionType.INITIAL_INTRO_ANIMATION
                ? OptionsOverlayInitialConfiguration.InitialScreenIn
                : OptionsOverlayInitialConfiguration.VanillaIn);
        return zScreenType == eGuiScreenType.STARTUP ? eGuiScreenOverlaySupportType.NOT_SUPPORTED : eGuiScreenOverlaySupportType.FORCE_APPEAR;
    }
}
