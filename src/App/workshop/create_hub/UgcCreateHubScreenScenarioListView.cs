namespace Brindlecut.Workshop;

/// <summary>The browse area's scenarios with challenges of the hub's type, rebuilt whenever the type changes.</summary>
public class UgcCreateHubScreenScenarioListView : GuiLayoutBaseListView<UgcCreateHubScreenScenarioView, Scenario.eScenarioType>
{
    private readonly WrappedEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> onOpenCreationButtonClicked = new();
    private readonly WrappedEvent<UgcCreateHubScreenStartNewChallengeEventArgs> onStartNewChallengeButtonClicked = new();
    private eUgcChallengeType displayedChallengeType = eUgcChallengeType.NONE;
    private IReadOnlyList<Scenario.eScenarioType> scenarios = [];

    public IListenableEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> OnOpenCreationButtonClicked => onOpenCreationButtonClicked;

    public IListenableEvent<UgcCreateHubScreenStartNewChallengeEventArgs> OnStartNewChallengeButtonClicked => onStartNewChallengeButtonClicked;

    public IReadOnlyList<Scenario.eScenarioType> Scenarios => scenarios;

    public float CalculateDesiredWidthWithPadding(float zWidth) => zWidth - (leftSideSpace + rightSideSpace);

    public void RefreshView(eUgcChallengeType zType, float zWidth)
    {
        scenarios = UGCChallengeDataList.Instance?.GetScenariosWithChallengesOfType(zType) ?? [];
        if (zType == displayedChallengeType)
        {
            BuildViewsIfNeeded(scenarios.Count);
        }
        else
        {
            BuildViews(scenarios.Count);
            displayedChallengeType = zType;
        }
        float inner = CalculateDesiredWidthWithPadding(zWidth);
        var replication = UgcCreateHubReplication.PickSource(zType);
        // a replication pass adds a copy to every challenge shown: the store is written, and the image store
        // collects, once for the pass rather than once for every copy or every seventh, which grows with the hub;
        // every copy is one picture, encoded and made a thumbnail of once; the files are written beside the frames,
        // the store after the pictures it names
        using (replication != null ? FilesBesideTheFrames.Current.Hold() : null)
        using (replication != null ? DebugTextureProvider.Instance?.HoldSamePictures() : null)
        using (replication != null ? DebugTextureProvider.Instance?.HoldCollections() : null)
        using (replication != null ? DebugUGCStateJSONTool.Instance?.HoldSaves() : null)
        {
            for (int i = 0; i < Views.Count && i < scenarios.Count; i++)
                Views[i].RefreshView(zType, scenarios[i], inner, replication);
        }
        UgcCreateHubReplication.SwitchOff();
    }

    protected override void OnViewBuilt(UgcCreateHubScreenScenarioView zView)
    {
        zView.BeforeFirstRefresh();
        zView.OnOpenCreationButtonClicked.RegisterListener(onOpenCreationButtonClicked.Trigger);
        zView.OnStartNewChallengeButtonClicked.RegisterListener(onStartNewChallengeButtonClicked.Trigger);
    }
}
