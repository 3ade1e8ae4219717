/*
 * Drives the parts of the intro slides from one state. BeforeFirstRefresh readies the slides, the
 * strip and the fading crumbs; after that each RefreshView hands them the current slide, while the
 * flick hint's events leave through inputEvent. A part left null is skipped.
 */
namespace Brindlecut.Shell;

/// <summary>The intro slides: the swipeable strip, its bread crumbs and the flick hint over it.</summary>
public class IntroSlidesOverlayView : GuiTransitioningOverlayView<IntroSlidesOverlayState>
{
    public IntroSlidesContainerView? containerView;
    public IntroSlidesOverlayScrollView? scrollView;
    public IntroSlidesOverlayTransitioningBreadcrumbContainerView? breadCrumbTransitioningContainer;
    public IntroSlidesOverlayBreadCrumbContainerView? breadCrumbContainer;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.INTRO_SLIDES;

    public override bool IsBlockingInteractionBelow => ObtainState() != null;

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        // Looked up only if not already assigned, with inactive children included, so crumbs that
        // start hidden are found too.
        breadCrumbContainer ??= SceneObject.GetComponentInChildren<IntroSlidesOverlayBreadCrumbContainerView>(includeInactive: true);
        if (containerView != null)
        {
            containerView.FlickStarted.RegisterListener(inputEvent.Trigger);
            containerView.FlickStopped.RegisterListener(inputEvent.Trigger);
        }
    }

    public override void BeforeFirstRefresh()
    {
        containerView?.PrepareSlides();
        scrollView?.BeforeFirstRefresh();
        breadCrumbTransitioningContainer?.ForgetPositions();
        base.BeforeFirstRefresh();
    }

    protected override void RefreshView(IntroSlidesOverlayState zState)
    {
        // The strip is refreshed before the fading crumbs, which read its position and drag state.
        scrollView?.RefreshView(zState.CurrentSlideIndex);
        containerView?.RefreshView(zState);
        breadCrumbContainer?.RefreshView(zState.CurrentSlideIndex);
        breadCrumbTransitioningContainer?.RefreshView(zState.CurrentSlideIndex);
        base.RefreshView(zState);
    }
}
