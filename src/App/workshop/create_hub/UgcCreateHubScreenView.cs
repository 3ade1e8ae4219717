using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>
/// The create hub of one creation type: the spotlight and the scenarios' challenges with the player's creations in a
/// scrolling column, and the single-creation view over it while a creation is chosen. Pulls everything every frame.
/// </summary>
public class UgcCreateHubScreenView : GuiTransitioningScreenView<UgcCreateHubScreenState>
{
    /// <summary>Elements count as visible a little before they scroll into view.</summary>
    public const float VISIBLE_GROWTH = 0.1f;

    public UgcCreateHubMainListView? mainListView;
    public UgcCreateHubIndividualView? individualView;
    public UgcCreateHubScreenScrollView? autoScrollView;
    public SceneObject? scrollViewCollider;
    public GuiScrollView? scrollView;
    private Rect? lastRefreshPanelRect;
    private UIPanel? cachedPanel;
    private bool autoScrollReset;

    public override eGuiScreenType ScreenType => eGuiScreenType.UGC_CREATE_HUB;

    public Rect? LastRefreshPanelRect => lastRefreshPanelRect;

    protected override void Awake()
    {
        base.Awake();
        scrollView?.OnScrollUpdated.RegisterListener(OnScrollUpdated);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        autoScrollView?.BeforeFirstRefresh();
        individualView?.BeforeFirstRefresh();
        mainListView?.BeforeFirstRefresh();
        scrollViewCollider?.EnsureActive(true);
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        individualView?.LastRefresh();
        // the tiles load their thumbnails again next time; the files stay
        var content = StateManager.Instance?.LoadedUGCState;
        var drawings = content?.GetCompleteCreationsOfType(eUgcChallengeType.DRAWING).OfType<UgcCompleteDrawingCreationState>()
            .Select(c => c.DrawingId).Where(id => !string.IsNullOrEmpty(id)).ToList();
        if (drawings is { Count: > 0 })
            DebugTextureProvider.Instance?.RemoveTexturesBatch(drawings);
    }

    public static Rect Grow(Rect zRect) =>
        new(zRect.x - VISIBLE_GROWTH * zRect.width, zRect.y - VISIBLE_GROWTH * zRect.height, zRect.width * (1f + 2f * VISIBLE_GROWTH), zRect.height * (1f + 2f * VISIBLE_GROWTH));

    protected override void RefreshView(UgcCreateHubScreenState zState)
    {
        cachedPanel ??= this.GetComponentOnParent<UIPanel>(false);
        float width = GuiLayoutHelper.MeasureScreenWidth(cachedPanel, Transform);
        var visible = Grow(GuiLayoutHelper.MeasurePanelRect(cachedPanel));
        if (cachedPanel != null && mainListView != null)
        {
            float left = cachedPanel.GetSides(Transform)[0].X;
            var p = mainListView.Transform.LocalPosition;
            mainListView.Transform.LocalPosition = new Vector3(left, p.Y, p.Z);
        }
        mainListView?.RefreshView(zState, width, visible);
        individualView?.RefreshView(zState.ChosenIndividualViewChallengeId, zState.ChallengeType, visible, width);
        autoScrollView?.RefreshView(zState.ChosenIndividualViewChallengeId);
        autoScrollView?.SetPanelWidth(width);
        RefreshTutorialReset();
        base.RefreshView(zState);
        lastRefreshPanelRect = visible;
    }

    // every opening of the tutorial panel brings the column back to the top once
    private void RefreshTutorialReset()
    {
        var tutorial = StateManager.Instance!.AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) as TutorialOverlayState;
        if (tutorial == null)
            return;
        if (tutorial.IsPanelOpen && !autoScrollReset)
        {
            autoScrollReset = true;
            autoScrollView?.ResetScrollToTutorialPosition();
        }
        else if (!tutorial.IsPanelOpen)
        {
            autoScrollReset = false;
        }
    }

    private void OnScrollUpdated()
    {
        if (lastRefreshPanelRect is { } rect)
            mainListView?.ForceVisibilityRefresh(rect);
    }
}
