/*
 * Shows a scenario's title and its list of challenges, and passes the list's tap events upward.
 * Awake calls AdoptOwnParts before it registers listeners, so that they attach to this object's
 * own children and not to those of the template it was cloned from. RefreshView reloads the
 * challenge data when the scenario or type changes or the data is empty, and refreshes the list
 * view whenever there is one. PerformLayoutRefresh alone writes the cached corners, so the bounds
 * a parent reads are those of the last layout pass.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>One scenario of the browse area: its title and its challenges of the hub's type, in catalogue order.</summary>
public class UgcCreateHubScreenScenarioView : GuiLayoutElement
{
    private readonly WrappedEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> onOpenCreationButtonClicked = new();
    private readonly WrappedEvent<UgcCreateHubScreenStartNewChallengeEventArgs> onStartNewChallengeButtonClicked = new();

    public DynamicLocalisedLabelTabMo titleLabel = new();
    public UgcCreateHubScreenChallengeListViewTabMo challengeList = new();
    private Scenario.eScenarioType displayedScenario = Scenario.eScenarioType.NONE;
    private eUgcChallengeType displayedChallengeType = eUgcChallengeType.NONE;
    private List<UGCChallengeData> challengeDatas = new();
    /// <summary>
    /// Both corners stay at zero until the first layout pass has run.
    /// </summary>
    private Vector2 cachedLocalMinCorner;
    private Vector2 cachedLocalMaxCorner;

    public IListenableEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> OnOpenCreationButtonClicked => onOpenCreationButtonClicked;

    public IListenableEvent<UgcCreateHubScreenStartNewChallengeEventArgs> OnStartNewChallengeButtonClicked => onStartNewChallengeButtonClicked;

    public Scenario.eScenarioType DisplayedScenario => displayedScenario;

    public UgcCreateHubScreenChallengeListView? ChallengeList => challengeList.Value;

    public override Vector2 LocalMinCorner => cachedLocalMinCorner;

    public override Vector2 LocalMaxCorner => cachedLocalMaxCorner;

    public override bool IsConsideredDirtySinceLastLayout => base.IsConsideredDirtySinceLastLayout || (ChallengeList?.IsConsideredDirtySinceLastLayout ?? false);

    protected override void Awake()
    {
        base.Awake();
        AdoptOwnParts();
        // After adoption the phone and tablet fields usually hold the same list. Without Distinct
        // it would get each listener twice, and one tap would be reported twice.
        foreach (var list in new[] { challengeList.mobile, challengeList.tablet }.Distinct())
        {
            list?.OnOpenCreationButtonClicked.RegisterListener(onOpenCreationButtonClicked.Trigger);
            list?.OnStartNewChallengeButtonClicked.RegisterListener(onStartNewChallengeButtonClicked.Trigger);
        }
    }

    /// <summary>
    /// Emptying the data makes the next RefreshView load it and set the title, whatever scenario
    /// and type the view already records.
    /// </summary>
    public void BeforeFirstRefresh() => challengeDatas.Clear();

    // a clone shares its template's phone and tablet pairs, so it takes its own title and list from its children
    private void AdoptOwnParts()
    {
        // Looks at direct children and no deeper. A child with both components is taken as the
        // list, the last match wins, and a part with no match keeps the pair it had.
        foreach (var child in SceneObject.Children)
        {
            if (child.GetComponent<UgcCreateHubScreenChallengeListView>() is { } list)
                challengeList = new() { mobile = list, tablet = list };
            else if (child.GetComponent<DynamicLocalisedLabel>() is { } label)
                titleLabel = new() { mobile = label, tablet = label };
        }
    }

    public void RefreshView(eUgcChallengeType zType, Scenario.eScenarioType zScenario, float zWidth, UgcCompleteCreationState? zReplicationCreation)
    {
        // The empty check means that a scenario without challenges is looked up again on each
        // refresh, with its title set and the element flagged dirty each time.
        if (zScenario != displayedScenario || zType != displayedChallengeType || challengeDatas.Count == 0)
        {
            challengeDatas = UGCChallengeDataList.Instance?.GetOrderedChallengesOfTypeInScenario(zType, zScenario) ?? new();
            titleLabel.Value?.SetText(ScenarioDataManager.Instance?.GetScenarioNameId(zScenario) ?? "");
            displayedScenario = zScenario;
            displayedChallengeType = zType;
            FlagAsDirtySinceLastLayout();
        }
        // Runs even when the challenges are unchanged, because the width, the player's creations
        // or the replication source may differ from the last call. The list's padding is taken off
        // the width first.
        if (ChallengeList is { } list)
            list.RefreshView(challengeDatas, zType, list.CalculateDesiredWidthInsidePadding(zWidth), zReplicationCreation);
    }

    public override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        var list = ChallengeList;
        // The list is laid out before its corners are read below; otherwise the cached bounds
        // would describe its previous layout.
        list?.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
        var label = titleLabel.Value?.SceneObject.GetComponent<UIWidget>();
        Vector2? min = null;
        Vector2? max = null;
        if (label != null)
        {
            var corners = label.worldCorners;
            // Corners 0 and 2 are the opposite bottom-left and top-right ones, which is enough for
            // the bounds once they are turned into local space.
            min = Local(corners[0]);
            max = Local(corners[2]);
        }
        if (list != null)
        {
            // The bounds are the union of title and list. A title from (0, -40) to (300, 0) and a
            // list from (0, -500) to (600, -60) give (0, -500) to (600, 0). With one part missing,
            // the other's corners are used as they are.
            var lmin = list.GetMinCorner(CachedTransform);
            var lmax = list.GetMaxCorner(CachedTransform);
            min = min == null ? lmin : Vector2.Min(min.Value, lmin);
            max = max == null ? lmax : Vector2.Max(max.Value, lmax);
        }
        // With neither a title widget nor a list, the element shrinks to a point at its own
        // origin.
        cachedLocalMinCorner = min ?? Vector2.Zero;
        cachedLocalMaxCorner = max ?? Vector2.Zero;
    }

    public override void RefreshVisibilityBasedOnRect(Rect zVisibleArea)
    {
        base.RefreshVisibilityBasedOnRect(zVisibleArea);
        // The active flag is read after the base call, so the list follows the outcome of this
        // pass. An inactive scenario does not pass the area on to its challenges.
        if (SceneObject.ActiveSelf)
            ChallengeList?.RefreshVisibilityBasedOnRect(zVisibleArea);
    }

    private Vector2 Local(Vector3 zWorld)
    {
        var p = CachedTransform.InverseTransformPoint(zWorld);
        return new Vector2(p.X, p.Y);
    }
}
