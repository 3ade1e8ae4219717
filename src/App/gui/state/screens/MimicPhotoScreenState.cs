/*
 * Fixes the screen type to MIMIC_PHOTO and leaves everything else to the transitioning base state.
 */
namespace Brindlecut.Gui;

/// <summary>The mimic-this-photo screen.</summary>
public class MimicPhotoScreenState : TransitioningGuiScreenState
{
    public MimicPhotoScreenState()
        : base(eGuiScreenType.MIMIC_PHOTO)
    {
    }
}
