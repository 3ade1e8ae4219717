/*
 * Shows a scenario's challenges and hands each view its challenge, the type, the width and the
 * optional creation to replicate. Clicks to open a creation or start a challenge travel up from
 * the challenge views through two events, so a listener registers once here and not on each view.
 */
namespace Brindlecut.Workshop;

/// <summary>A scenario's challenges, one view each, stacked down the column.</summary>
public class UgcCreateHubScreenChallengeListView : GuiLayoutBaseListView<UgcCreateHubScreenChallengeView, UGCChallengeData>
{
    private readonly WrappedEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> onOpenCreationButtonClicked = new();
    private readonly WrappedEvent<UgcCreateHubScreenStartNewChallengeEventArgs> onStartNewChallengeButtonClicked = new();

    public IListenableEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> OnOpenCreationButtonClicked => onOpenCreationButtonClicked;

    public IListenableEvent<UgcCreateHubScreenStartNewChallengeEventArgs> OnStartNewChallengeButtonClicked => onStartNewChallengeButtonClicked;

    public float CalculateDesiredWidthInsidePadding(float zWidth) => zWidth - leftSideSpace - rightSideSpace;

    public void RefreshView(IReadOnlyList<UGCChallengeData> zChallenges, eUgcChallengeType zType, float zWidth, UgcCompleteCreationState? zReplicationCreation)
    {
        BuildViewsIfNeeded(zChallenges.Count);
        // The side spaces come off once, before the loop: 1000 wide with 30 on either side leaves
        // 940 for each challenge view.
        float inner = CalculateDesiredWidthInsidePadding(zWidth);
        // Bounded by both counts, so neither list is read past its end if they differ.
        for (int i = 0; i < Views.Count && i < zChallenges.Count; i++)
            Views[i].RefreshView(zChallenges[i], zType, inner, zReplicationCreation);
    }

    protected override void OnViewBuilt(UgcCreateHubScreenChallengeView zView)
    {
        // Attached once as the view is built; doing this in RefreshView would register the
        // listeners again on every refresh.
        zView.OnOpenCreationButtonClicked.RegisterListener(onOpenCreationButtonClicked.Trigger);
        zView.OnStartNewChallengeButtonClicked.RegisterListener(onStartNewChallengeButtonClicked.Trigger);
    }
}

/// <summary>The phone and tablet pair of a scenario's challenge list.</summary>
public class UgcCreateHubScreenChallengeListViewTabMo : GuiViewTabletMobileReference<UgcCreateHubScreenChallengeListView>
{
}
