/*
 * Shows finished creations in a grid whose last row is filled up with empty tiles. RefreshView
 * first settles the number of tiles, then scales each to the column width and hands it its
 * creation, or null past the end. Tile clicks are passed on through one event, attached when a
 * tile is built and detached when it is destroyed.
 */
namespace Brindlecut.Workshop;

/// <summary>A challenge's creations in whole rows of tiles; the rows are rebuilt only when the tile count changes.</summary>
public class UgcCreateHubScreenChallengeCreationListView : GuiLayoutBaseGridView<UgcCreateHubScreenCreationView, UgcCompleteCreationState>
{
    private readonly WrappedEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> onOpenCreationButtonClicked = new();

    public IListenableEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> OnOpenCreationButtonClicked => onOpenCreationButtonClicked;

    /// <summary>
    /// Integer division rounds up to whole rows: 7 creations in 3 columns give (7 + 2) / 3 * 3 = 9
    /// tiles, 6 give 6, and 0 give 0.
    /// </summary>
    public static int TilesWanted(int zCount, int zColumns) => zColumns <= 0 ? 0 : (zCount + zColumns - 1) / zColumns * zColumns;

    /// <summary>
    /// Takes off the gaps and side spaces before sharing out the rest: 1000 wide with 3 columns,
    /// gaps of 20 and no side space gives 960 / 3 = 320. The Max avoids dividing by zero columns.
    /// </summary>
    public float CalculateCreationWidth(float zContainerWidth) =>
        (zContainerWidth - spaceBetweenElements * (numPerGroup - 1) - leftSideSpace - rightSideSpace) / Math.Max(numPerGroup, 1);

    public void RefreshView(IReadOnlyList<UgcCompleteCreationState> zCreations, float zContainerWidth)
    {
        BuildViewsIfNeeded(TilesWanted(zCreations.Count, numPerGroup));
        float width = CalculateCreationWidth(zContainerWidth);
        for (int i = 0; i < Views.Count; i++)
        {
            Views[i].SetScaleToMatchWidth(width);
            Views[i].RefreshView(i < zCreations.Count ? zCreations[i] : null);
        }
    }

    protected override void OnViewBuilt(UgcCreateHubScreenCreationView zView)
    {
        zView.AwaitPlacement();
        zView.OnCreationClicked.RegisterListener(onOpenCreationButtonClicked.Trigger);
    }

    protected override void OnViewDestroyed(UgcCreateHubScreenCreationView zView) => zView.OnCreationClicked.RemoveListener(onOpenCreationButtonClicked.Trigger);
}
