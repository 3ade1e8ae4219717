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

    /// <summary>The width the picker lays out over: the design width of a phone's screen.</summary>
    public float screenWidth = 1150f;

    private readonly HashSet<string> cacheForCreationsFlaggedAsNew = new();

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
        string? chosen = zState.ChosenUgcCreationId;
        if (UgcHelper.IsUgcGuidValid(chosen) && cacheForCreationsFlaggedAsNew.Remove(chosen!))
            creationContainer?.GenerateCreationLists(cacheForCreationsFlaggedAsNew);
        float width = Math.Min(screenWidth, maxContainerWidth);
        if (creationContainer != null)
        {
            // wide screens centre the grids
            float padding = screenWidth > maxContainerWidth ? (screenWidth - maxContainerWidth) / 2f : 0f;
            creationContainer.Transform.LocalPosition = new Vector3(-screenWidth / 2f + padding, creationContainer.Transform.LocalPosition.Y, 0f);
            creationContainer.RefreshView(width);
            if (bottomPadding != null)
                bottomPadding.LocalPosition = new Vector3(bottomPadding.LocalPosition.X, creationContainer.MinCornerY, 0f);
        }
        confirmationArea.Value?.RefreshView(zState.HasChosenUgc, false);
        base.RefreshView(zState);
    }
}
