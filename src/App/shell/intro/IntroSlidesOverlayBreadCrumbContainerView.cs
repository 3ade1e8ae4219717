namespace Brindlecut.Shell;

/// <summary>The row of bread crumbs: every crumb up to the current slide is active.</summary>
public class IntroSlidesOverlayBreadCrumbContainerView : SceneComponent
{
    public List<IntroSlidesOverlayBreadCrumbStageView> crumbs = new();

    public void RefreshView(int zIndex)
    {
        for (int k = 0; k < crumbs.Count; k++)
            crumbs[k].SetState(k <= zIndex ? IntroSlidesOverlayBreadCrumbStageView.eState.ACTIVE : IntroSlidesOverlayBreadCrumbStageView.eState.INACTIVE_INCOMPLETE);
    }
}
