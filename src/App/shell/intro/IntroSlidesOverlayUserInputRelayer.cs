namespace Brindlecut.Shell;

/// <summary>The intro slides' scroll strip.</summary>
public class IntroSlidesOverlaySharedUserInputs
{
    public IntroSlidesOverlayScrollView? scrollView;
}

/// <summary>The intro slides have no inputs of their own per device.</summary>
public class IntroSlidesOverlayDeviceSpecifcUserInputs
{
}

/// <summary>Relays the strip's slide changes unchanged and turns its end into the end-of-show event.</summary>
public class IntroSlidesOverlayUserInputRelayer : GuiUserInputRelayer<IntroSlidesOverlayDeviceSpecifcUserInputs, IntroSlidesOverlaySharedUserInputs>
{
    protected override void Awake()
    {
        base.Awake();
        var scroll = SharedInputs?.scrollView;
        scroll?.ChangedIndexEvent.RegisterListener(userInputEvent.Trigger);
        scroll?.EndSlideShow.RegisterListener(() => userInputEvent.Trigger(new IntroSlidesOverlayEndSlideShowEventArgs()));
    }
}
