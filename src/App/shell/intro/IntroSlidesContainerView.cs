using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>
/// Lays the slides out one slide-plus-barrier apart across the visible panel, and shows the flick
/// hint over the slides while they stand still, closing it at the first movement.
/// </summary>
public class IntroSlidesContainerView : SceneComponent
{
    private readonly WrappedEvent<FlickStartedEventArgs> flickStarted = new();
    private readonly WrappedEvent<FlickStoppedEventArgs> flickStopped = new();

    public UIPanel? viewPanel;
    public IntroSlidesOverlayViewHelper? helper;
    public int barrierWidth = 50;
    public int barrierFadeWidth = 80;
    public int currentSlide = -1;
    public IntroSlidesOverlayScrollView? scrollView;

    public IListenableEvent<FlickStartedEventArgs> FlickStarted => flickStarted;

    public IListenableEvent<FlickStoppedEventArgs> FlickStopped => flickStopped;

    /// <summary>Sizes and places the slides for the current screen; run at every opening.</summary>
    public void PrepareSlides(int zPanelWidth, int zPanelHeight)
    {
        if (helper == null)
            return;
        helper.Initialise();
        foreach (var slide in helper.slides)
            slide.widget?.SetDimensions(zPanelWidth + 2 * barrierFadeWidth, zPanelHeight);
        foreach (var barrier in helper.barriers)
            barrier.widget?.SetDimensions(barrierWidth, zPanelHeight);
        if (helper.slides.Count == 0 || helper.barriers.Count < helper.slides.Count)
            return;
        float w = helper.slides[0].Width;
        float b = helper.barriers[0].Width;
        float step = w / 2f + b / 2f;
        float x = -b / 2f;
        for (int k = 0; k < helper.slides.Count; k++)
        {
            helper.barriers[k].Transform.LocalPosition = new Vector3(x, 0f, 0f);
            x += step;
            helper.slides[k].Transform.LocalPosition = new Vector3(x, 0f, 0f);
            x += step;
        }
    }

    /// <summary>The width and height of the visible panel, from its sides as this container sees them; none without a panel.</summary>
    public (int Width, int Height)? GetPanelSize()
    {
        if (viewPanel == null)
            return null;
        var sides = viewPanel.GetSides(Transform);
        return ((int)(sides[2].X - sides[0].X), (int)(sides[1].Y - sides[3].Y));
    }

    /// <summary>Sizes and places the slides for the visible panel, the screen's widget size without one.</summary>
    public void PrepareSlides()
    {
        currentSlide = -1;
        var (width, height) = GetPanelSize() ?? (ShellScreen.WidgetWidth, ShellScreen.WidgetHeight);
        PrepareSlides(width, height);
    }

    public void RefreshView(IntroSlidesOverlayState zState)
    {
        RefreshTexts(zState.CurrentSlideIndex);
        RefreshFlickHint(zState.IsMidTransition);
    }

    // the texts of the slide left go away and those of the slide reached come in
    private void RefreshTexts(int zIndex)
    {
        if (helper == null)
            return;
        helper.RefreshTexts();
        if (currentSlide == zIndex)
            return;
        helper.MakeTextGoAway(currentSlide);
        helper.MakeTextComeIn(zIndex);
        currentSlide = zIndex;
    }

    private void RefreshFlickHint(bool zIsMidTransition)
    {
        if (zIsMidTransition || scrollView == null)
            return;
        bool moving = scrollView.Momentum.Length() > float.Epsilon;
        bool hintOpen = StateManager.Instance!.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);
        if (moving && hintOpen)
            flickStarted.Trigger(new FlickStartedEventArgs());
        else if (!moving && !hintOpen)
            flickStopped.Trigger(new FlickStoppedEventArgs(new FlickTutorialOverlayConstruction
            {
                type = eFlickTutorialBackgroundType.OVERLAY,
                overlayType = eGuiOverlayType.INTRO_SLIDES,
                manipulateBG = true,
            }));
    }
}
