using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// The creation picker: the player's finished creations in two scrolling areas, those changed
/// since the last opening marked new, the chosen one highlighted, and a confirm area once one is chosen.
/// </summary>
public class PartyUgcPickerScreenView : GuiTransitioningScreenView<PartyUgcPickerScreenState>
{
    public PartyUgcPickerScreenCreationContainerView? creationContainer;
    public UIScrollView? scrollView;
    public Transform? bottomPadding;
    public SlidingPanelViewTabMo confirmationArea = new();
    public SceneObject? templateContainer;
    public int maxContainerWidth = 1340;

    private readonly HashSet<string> cacheForCreationsFlaggedAsNew = new();
    private UIPanel? cachedPanel;

    public override eGuiScreenType ScreenType => eGuiScreenType.PARTY_UGC_PICKER;

    public IReadOnlyCollection<string> NewCreations => cacheForCreationsFlaggedAsNew;

    protected override void Awake()
    {
        base.Awake();
        templateContainer?.SetActive(false);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        CacheNewUgcIds();
        // the new set is taken against the previous opening's time before that time is renewed
        inputEvent.Trigger(new PartyUgcPickerScreenOpenedEventArgs(GameEngine.Time.Now));
        creationContainer?.BeforeFirstRefresh(cacheForCreationsFlaggedAsNew);
        if (scrollView != null)
        {
            scrollView.Transform.LocalPosition = Vector3.Zero;
            if (scrollView.panel is { } panel)
                panel.clipOffset = Vector2.Zero;
        }
        confirmationArea.Value?.RefreshView(false, true);
    }

    public void CacheNewUgcIds()
    {
        cacheForCreationsFlaggedAsNew.Clear();
        if (StateManager.Instance!.LoadedUGCState is not { } content)
            return;
        foreach (var creation in content.CompleteCreations)
        {
            if (UgcHelper.IsNewSincePickerOpened(content, creation))
                cacheForCreationsFlaggedAsNew.Add(creation.UGCId);
        }
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        HackClearUgcTextures();
    }

    /// <summary>The drawings' images leave the store's memory together; their files stay.</summary>
    public void HackClearUgcTextures()
    {
        var content = StateManager.Instance!.LoadedUGCState;
        var store = DebugTextureProvider.Instance;
        if (content == null || store == null)
            return;
        var drawings = content.GetCompleteCreationsOfType(eUgcChallengeType.DRAWING).OfType<UgcCompleteDrawingCreationState>().Select(c => c.DrawingId).Where(id => !string.IsNullOrEmpty(id)).ToList();
        if (drawings.Count > 0)
            store.RemoveTexturesBatch(drawings);
    }

    protected override void RefreshView(PartyUgcPickerScreenState zState)
    {
        EnsureChosenUgcIsNotInCachedNewSet(zState.ChosenUgcCreationId);
        // the grids follow the screen the picker is on, not the phone it was designed on
        cachedPanel ??= this.GetComponentOnParent<UIPanel>(false);
        float screenWidth = GuiLayoutHelper.MeasureScreenWidth(cachedPanel, Transform);
        SetScrollingPanelWidth(screenWidth);
        MoveContainerToLeftHandSide(screenWidth);
        if (creationContainer != null)
        {
            creationContainer.RefreshView(Math.Min(screenWidth, maxContainerWidth));
            creationContainer.RefreshLayout(true);
            PositionBottomPadding();
            // tiles scrolled out of the panel are switched off
            creationContainer.RefreshVisibilityBasedOnRect(GuiLayoutHelper.MeasurePanelRect(scrollView?.panel));
        }
        confirmationArea.Value?.RefreshView(zState.HasChosenUgc, false);
        base.RefreshView(zState);
    }

    /// <summary>A chosen creation stops being new at once.</summary>
    public void EnsureChosenUgcIsNotInCachedNewSet(string? zChosenId)
    {
        if (UgcHelper.IsUgcGuidValid(zChosenId) && cacheForCreationsFlaggedAsNew.Remove(zChosenId!))
            creationContainer?.GenerateCreationLists(cacheForCreationsFlaggedAsNew);
    }

    public void SetScrollingPanelWidth(float zWidth) => scrollView?.panel?.SetClipWidth(zWidth);

    /// <summary>The container starts at the screen's left side, moved in to centre the grids where the screen is wider than they may be.</summary>
    public void MoveContainerToLeftHandSide(float zScreenWidth)
    {
        if (creationContainer == null || cachedPanel == null)
            return;
        float left = cachedPanel.GetSides(Transform)[0].X;
        float padding = zScreenWidth > maxContainerWidth ? (zScreenWidth - maxContainerWidth) / 2f : 0f;
        var p = creationContainer.Transform.LocalPosition;
        creationContainer.Transform.LocalPosition = new Vector3(left + padding, p.Y, p.Z);
    }

    /// <summary>The bottom padding marks the foot of the container, so the scroll reaches the last row.</summary>
    public void PositionBottomPadding()
    {
        if (creationContainer == null || bottomPadding == null)
            return;
        float y = creationContainer.GetMinCorner(bottomPadding.Parent).Y;
        bottomPadding.LocalPosition = new Vector3(bottomPadding.LocalPosition.X, y, bottomPadding.LocalPosition.Z);
    }
}
