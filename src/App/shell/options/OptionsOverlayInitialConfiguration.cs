/*
 * Pairs the transition types with which the options overlay comes in and goes out.
 */
namespace Brindlecut.Shell;

/// <summary>The options overlay's in and out transitions. Presets are shared: copy one with <see cref="Clone"/> before use.</summary>
public class OptionsOverlayInitialConfiguration : GuiOverlayTransitionsInitialConfiguration
{
    public static readonly OptionsOverlayInitialConfiguration VanillaIn = new(eGuiOverlayTransitionType.STANDARD_VANILLA, eGuiOverlayTransitionType.STANDARD_VANILLA);
    /// <summary>
    /// Differs from the vanilla preset only in the way in; the way out is the same.
    /// </summary>
    public static readonly OptionsOverlayInitialConfiguration InitialScreenIn = new(eGuiOverlayTransitionType.INITIAL_SCREEN_OPTIONS_INTRO, eGuiOverlayTransitionType.STANDARD_VANILLA);

    public OptionsOverlayInitialConfiguration()
    {
    }

    public OptionsOverlayInitialConfiguration(eGuiOverlayTransitionType zIn, eGuiOverlayTransitionType zOut)
        : base(zIn, zOut)
    {
    }

    /// <summary>
    /// Carries over the two transition types and nothing else, so a field added to this class has
    /// to be copied here too.
    /// </summary>
    public static OptionsOverlayInitialConfiguration Clone(OptionsOverlayInitialConfiguration zToClone) => new(zToClone.InTransitionType, zToClone.OutTransitionType);
}
