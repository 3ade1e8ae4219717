/*
 * Keeps the index of the current intro slide: the class offers it read-only, and writing goes
 * through the explicitly implemented IWritableIntroSlidesOverlayState.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The intro slides and the slide shown.</summary>
public class IntroSlidesOverlayState : TransitioningGuiOverlayState, IWritableIntroSlidesOverlayState
{
    [JsonProperty]
    private int currentSlideIndex;

    public IntroSlidesOverlayState(IntroSlidesOverlayInitialConfiguration zConfiguration)
        : this()
    {
        TakeTransitionTypes(zConfiguration);
    }

    /// <summary>
    /// Json.NET creates the state here, then fills the private index through its JsonProperty mark.
    /// </summary>
    [JsonConstructor]
    private IntroSlidesOverlayState()
        : base(eGuiOverlayType.INTRO_SLIDES)
    {
    }

    public int CurrentSlideIndex => currentSlideIndex;

    int IWritableIntroSlidesOverlayState.CurrentSlideIndex
    {
        get => currentSlideIndex;
        set => currentSlideIndex = value;
    }
}
