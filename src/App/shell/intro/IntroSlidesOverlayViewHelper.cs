/*
 * Answers index questions about the strip and passes text transitions on to the slides' texts.
 * Initialise readies slides and barriers and sets the texts to NONE; MakeTextComeIn and
 * MakeTextGoAway then pick a transition, which each RefreshTexts call advances.
 */
namespace Brindlecut.Shell;

/// <summary>The strip's slides (the visible ones, then the final blank one that ends the show) and the barriers between them.</summary>
public class IntroSlidesOverlayViewHelper : SceneComponent
{
    public List<IntroSlidesOverlayViewSlide> slides = new();
    public List<IntroSlidesOverlayViewBarrier> barriers = new();
    public List<IntroSlidesOverlayViewTextTabMo> texts = new();

    public bool NextExists(int zIndex) => zIndex < slides.Count - 1;

    public bool PreviousExists(int zIndex) => zIndex > 0;

    /// <summary>
    /// With 5 slides this is index 3, since index 4 is the blank one.
    /// </summary>
    public bool ReachedLastVisibleSlide(int zIndex) => slides.Count == zIndex + 2;

    public bool ReachedLastSlide(int zIndex) => slides.Count == zIndex + 1;

    public Vector3 GetSlidePos(int zIndex) => zIndex >= 0 && zIndex < slides.Count ? slides[zIndex].Transform.LocalPosition : Vector3.Zero;

    public void MakeTextComeIn(int zIndex) => TextAt(zIndex)?.ComeIn();

    public void MakeTextGoAway(int zIndex) => TextAt(zIndex)?.GoAway();

    public void RefreshTexts()
    {
        foreach (var text in texts)
            text.Value?.RefreshView();
    }

    /// <summary>
    /// An index outside the list gives null, so a slide with no text entry is simply passed over by
    /// the callers.
    /// </summary>
    private IntroSlidesOverlayViewText? TextAt(int zIndex) => zIndex >= 0 && zIndex < texts.Count ? texts[zIndex].Value : null;

    public void Initialise()
    {
        foreach (var slide in slides)
            slide.Initialise();
        foreach (var barrier in barriers)
            barrier.Initialise();
        foreach (var text in texts)
        {
            // NONE matches no case in the text's RefreshView, so neither transition runs until one
            // is asked for.
            if (text.Value != null)
                text.Value.state = IntroSlidesOverlayViewText.eState.NONE;
        }
    }
}
