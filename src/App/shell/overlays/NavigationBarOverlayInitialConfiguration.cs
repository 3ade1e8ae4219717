namespace Brindlecut.Shell;

/// <summary>The navigation bar's in and out transitions. Presets are shared: copy one with <see cref="Clone"/> before use.</summary>
public class NavigationBarOverlayInitialConfiguration : GuiOverlayTransitionsInitialConfiguration
{
    public static readonly NavigationBarOverlayInitialConfiguration VanillaIn = new(eGuiOverlayTransitionType.STANDARD_VANILLA, eGuiOverlayTransitionType.STANDARD_VANILLA);

    public NavigationBarOverlayInitialConfiguration()
    {
    }

    public NavigationBarOverlayInitialConfiguration(eGuiOverlayTransitionType zIn, eGuiOverlayTransitionType zOut)
        : base(zIn, zOut)
    {
    }

    public static NavigationBarOverlayInitialConfiguration Clone(NavigationBarOverlayInitialConfiguration zToClone) => new(zToClone.InTransitionType, zToClone.OutTransitionType);
}
