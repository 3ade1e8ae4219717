namespace Brindlecut.Activities;

/// <summary>The small camera over a holding screen.</summary>
public class SmallCameraOverlayState : TransitioningGuiOverlayState
{
    public SmallCameraOverlayState()
        : base(eGuiOverlayType.SMALL_CAMERA)
    {
    }
}
