/*
 * Ties the panel to its overlay type; CameraEffectsToggle checks its transition before acting.
 */
namespace Brindlecut.Activities;

/// <summary>The camera effects panel.</summary>
public class CameraEffectsPanelOverlayState : TransitioningGuiOverlayState
{
    public CameraEffectsPanelOverlayState()
        : base(eGuiOverlayType.CAMERA_EFFECTS_PANEL)
    {
    }
}
