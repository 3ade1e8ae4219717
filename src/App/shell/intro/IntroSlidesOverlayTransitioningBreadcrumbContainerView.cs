using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>
/// The bread crumbs that fade as the player drags past the last visible slide onto the blank one
/// that ends the show, by the fraction of a slide width dragged.
/// </summary>
public class IntroSlidesOverlayTransitioningBreadcrumbContainerView : SceneComponent
{
    /// <summary>Dragging back, the crumbs fade no further once they are this nearly whole.</summary>
    public const float ALPHA_LIMIT = 0.95f;

    public IntroSlidesOverlayScrollView? scrollView;
    public IntroSlidesOverlayViewHelper? helper;

    /// <summary>The group that fades; a panel, as the widget kit hands alpha down through panels.</summary>
    public UIPanel? transitioningContainer;

    public AnimationCurve curve = AnimationCurve.Linear(0f, 1f, 1f, 0f);
    public Vector3 slidesPos;
    public Vector3 endPos;
    public bool positionsSet;

    /// <summary>Before each first refresh: the end positions are taken again, for the screen of this opening, and the crumbs start whole.</summary>
    public void ForgetPositions()
    {
        positionsSet = false;
        // a show replayed from the options would otherwise open with the crumbs faded away
        if (transitioningContainer != null)
            transitioningContainer.alpha = 1f;
    }

    public void RefreshView(int zIndex)
    {
        if (scrollView == null || helper == null || transitioningContainer == null)
            return;
        bool atEnd = helper.ReachedLastVisibleSlide(zIndex) || helper.ReachedLastSlide(zIndex);
        if (!atEnd)
            return;
        if (!positionsSet)
        {
            slidesPos = -helper.GetSlidePos(zIndex);
            endPos = new Vector3(slidesPos.X + helper.slides[zIndex].Width, slidesPos.Y, slidesPos.Z);
            positionsSet = true;
        }
        if (!scrollView.IsDragging)
        {
            Fade();
            return;
        }
        float x = Normalised(scrollView.Momentum).X;
        if (x < 0f || (x > 0f && transitioningContainer.alpha < ALPHA_LIMIT))
            Fade();
    }

    private void Fade()
    {
        float x = scrollView!.Transform.LocalPosition.X;
        if (x > slidesPos.X || endPos.X == slidesPos.X)
            return;
        transitioningContainer!.alpha = curve.Evaluate(MathF.Abs((x - slidesPos.X) / (endPos.X - slidesPos.X)));
    }

    private static Vector3 Normalised(Vector3 zVector) => zVector.LengthSquared() > 0f ? Vector3.Normalize(zVector) : Vector3.Zero;
}
