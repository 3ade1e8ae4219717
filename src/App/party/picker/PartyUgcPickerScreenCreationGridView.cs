/*
 * Fills a grid of reusable creation tiles and sizes them to the container. RefreshView makes sure
 * tiles exist, sets the column count, then scales and fills each tile; those beyond the records
 * are blanked. Each tile's tap is forwarded through one grid-level event, hooked up when the tile
 * is built and unhooked when it is destroyed. After each layout pass the grid stores its corners
 * for its parents to read.
 */
namespace Brindlecut.Party;

/// <summary>One area's tiles in rows of a column count, built from the template as needed and kept while the screen exists.</summary>
public class PartyUgcPickerScreenCreationGridView : GuiLayoutBaseGridView<PartyUgcPickerScreenCreationView, PartyUgcPickerScreenViewCreationInfo>
{
    private readonly WrappedEvent<PartyUgcPickerScreenCreationClickedEventArgs> onOpenCreationButtonClicked = new();
    /// <summary>
    /// Both corners are zero until the first layout pass.
    /// </summary>
    private Vector2 cachedLocalMaxCorner;
    private Vector2 cachedLocalMinCorner;

    public IListenableEvent<PartyUgcPickerScreenCreationClickedEventArgs> OnOpenCreationButtonClicked => onOpenCreationButtonClicked;

    // the corners of the last layout, so the area and the list above measure the grid without walking its tiles
    public override Vector2 LocalMinCorner => cachedLocalMinCorner;

    public override Vector2 LocalMaxCorner => cachedLocalMaxCorner;

    /// <summary>
    /// Takes the gaps between tiles and the side spaces off before dividing. A container of 1000
    /// with 3 per row, gaps of 20 and sides of 10 gives (1000 - 40 - 20) / 3, about 313. The lower
    /// bound of 1 keeps the divisor from being zero.
    /// </summary>
    public float CalculateCreationWidth(float zContainerWidth, int zPerRow) =>
        (zContainerWidth - spaceBetweenElements * (zPerRow - 1) - leftSideSpace - rightSideSpace) / Math.Max(zPerRow, 1);

    public void RefreshView(IReadOnlyList<PartyUgcPickerScreenViewCreationInfo> zRecords, int zPerRow, float zContainerWidth)
    {
        int perRow = Math.Max(numPerGroup, 1);
        BuildViewsIfNeeded((zRecords.Count + perRow - 1) / perRow * perRow);
        SetNumItemsPerGroup(Math.Max(zPerRow, 1));
        // Comes after the column count is set, because the tile width is derived from numPerGroup.
        RefreshCreationViews(zRecords, CalculateCreationWidth(zContainerWidth, numPerGroup));
    }

    public void RefreshCreationViews(IReadOnlyList<PartyUgcPickerScreenViewCreationInfo> zRecords, float zTileWidth)
    {
        // Runs over the tiles, not the records, so a kept tile with no record is cleared instead
        // of showing an old creation.
        for (int i = 0; i < Views.Count; i++)
        {
            var view = Views[i];
            view.SetScaleToMatchWidth(zTileWidth);
            bool hasRecord = i < zRecords.Count;
            view.RefreshView(hasRecord ? zRecords[i].state : null);
            view.RefreshNewDisplay(hasRecord && zRecords[i].isNew);
        }
    }

    public override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        base.PerformLayoutRefresh(zOnlyPerformOnChildrenIfDirty);
        SetCachedCorners();
    }

    /// <summary>
    /// Reads the base properties on purpose: this class's own overrides return the cached values,
    /// so using them would never update the cache. It has to follow the base layout, or the corners
    /// describe the previous arrangement.
    /// </summary>
    public void SetCachedCorners()
    {
        cachedLocalMaxCorner = base.LocalMaxCorner;
        cachedLocalMinCorner = base.LocalMinCorner;
    }

    protected override void OnViewBuilt(PartyUgcPickerScreenCreationView zView) => zView.OnCreationClicked.RegisterListener(onOpenCreationButtonClicked.Trigger);

    /// <summary>
    /// This delegate has the same target and method as the one registered in OnViewBuilt, so the
    /// two compare equal. Separate lambdas would not.
    /// </summary>
    protected override void OnViewDestroyed(PartyUgcPickerScreenCreationView zView) => zView.OnCreationClicked.RemoveListener(onOpenCreationButtonClicked.Trigger);
}
