using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The intro slides and the slide shown.</summary>
public class IntroSlidesOverlayState : TransitioningGuiOverlayState
{
    [JsonProperty]
    private int slideIndex;

    public IntroSlidesOverlayState(IntroSlidesOverlayInitialConfiguration zConfiguration)
        : this()
    {
        TakeTransitionTypes(zConfiguration);
    }

    [JsonConstructor]
    private IntroSlidesOverlayState()
        : base(eGuiOverlayType.INTRO_SLIDES)
    {
    }

    public int SlideIndex
    {
        get => slideIndex;
        set => slideIndex = value;
    }
}
