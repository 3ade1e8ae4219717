/*
 * Pairs the transition that brings the intro slides in with the one that takes them out, and
 * offers two ready-made pairs.
 */
namespace Brindlecut.Shell;

/// <summary>The intro slides' in and out transitions. Presets are shared: copy one with <see cref="Clone"/> before use.</summary>
public class IntroSlidesOverlayInitialConfiguration : GuiOverlayTransitionsInitialConfiguration
{
    /// <summary>
    /// The readonly keyword fixes the reference, not the object, so a change made through it would
    /// reach every user of the preset.
    /// </summary>
    public static readonly IntroSlidesOverlayInitialConfiguration VanillaIn = new(eGuiOverlayTransitionType.STANDARD_VANILLA, eGuiOverlayTransitionType.STANDARD_VANILLA);

    /// <summary>
    /// Differs from VanillaIn in the way in alone; both leave by the standard transition.
    /// </summary>
    public static readonly IntroSlidesOverlayInitialConfiguration FromOptionsMenu = new(eGuiOverlayTransitionType.INTRO_SLIDES_MENU_INTRO, eGuiOverlayTransitionType.STANDARD_VANILLA);

    public IntroSlidesOverlayInitialConfiguration()
    {
    }

    public IntroSlidesOverlayInitialConfiguration(eGuiOverlayTransitionType zIn, eGuiOverlayTransitionType zOut)
        : base(zIn, zOut)
    {
    }

    /// <summary>
    /// Carries over the two transition types and nothing else, so a field added to this class must
    /// be copied here too.
    /// </summary>
    public static IntroSlidesOverlayInitialConfiguration Clone(IntroSlidesOverlayInitialConfiguration zToClone) => new(zToClone.InTransitionType, zToClone.OutTransitionType);
}
