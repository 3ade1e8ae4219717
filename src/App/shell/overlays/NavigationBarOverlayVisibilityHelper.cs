namespace Brindlecut.Shell;

public static class NavigationBarOverlayVisibilityHelper
{
    /// <summary>Every screen but the front screens has the navigation bar; the factory gives it its default configuration.</summary>
    public static eGuiScreenOverlaySupportType IsNavigationBarOverlaySupportedByScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfiguration,
        out NavigationBarOverlayInitialConfiguration? zOverlayConfiguration)
    {
        zOverlayConfiguration = null;
        return zScreenType is eGuiScreenType.INITIAL or eGuiScreenType.STARTUP or eGuiScreenType.INITIAL_INTRO
            ? eGuiScreenOverlaySupportType.NOT_SUPPORTED
            : eGuiScreenOverlaySupportType.FORCE_APPEAR;
    }
}
