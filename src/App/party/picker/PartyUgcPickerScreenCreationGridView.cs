namespace Brindlecut.Party;

/// <summary>One area's tiles in rows of a column count, built from the template as needed and kept while the screen exists.</summary>
public class PartyUgcPickerScreenCreationGridView : SceneComponent
{
    private readonly WrappedEvent<PartyUgcPickerScreenCreationClickedEventArgs> onOpenCreationButtonClicked = new();
    private readonly List<PartyUgcPickerScreenCreationView> views = new();

    public PartyUgcPickerScreenCreationView? template;
    public float spaceBetweenElements = 40f;
    public float leftSideSpace = 20f;
    public float rightSideSpace = 20f;
    public int numPerGroup = 1;

    /// <summary>Tiles are this much taller than wide.</summary>
    public float tileAspect = 1.25f;

    public IListenableEvent<PartyUgcPickerScreenCreationClickedEventArgs> OnOpenCreationButtonClicked => onOpenCreationButtonClicked;

    public IReadOnlyList<PartyUgcPickerScreenCreationView> Views => views;

    /// <summary>The height the rows take, for the area below to start under them.</summary>
    public float Height { get; private set; }

    public float CalculateCreationWidth(float zContainerWidth, int zPerRow) =>
        (zContainerWidth - spaceBetweenElements * (zPerRow - 1) - leftSideSpace - rightSideSpace) / Math.Max(zPerRow, 1);

    public void RefreshView(IReadOnlyList<PartyUgcPickerScreenViewCreationInfo> zRecords, int zPerRow, float zContainerWidth)
    {
        int perRow = Math.Max(numPerGroup, 1);
        int wanted = (zRecords.Count + perRow - 1) / perRow * perRow;
        if (views.Count != wanted)
            BuildViews(wanted);
        numPerGroup = Math.Max(zPerRow, 1);
        RefreshCreationViews(zRecords, CalculateCreationWidth(zContainerWidth, numPerGroup));
    }

    private void BuildViews(int zCount)
    {
        if (template == null)
            return;
        while (views.Count > zCount)
        {
            var last = views[^1];
            last.OnCreationClicked.RemoveListener(onOpenCreationButtonClicked.Trigger);
            SceneObject.Destroy(last.SceneObject);
            views.RemoveAt(views.Count - 1);
        }
        while (views.Count < zCount)
        {
            var view = template.SceneObject.InstantiateClone<PartyUgcPickerScreenCreationView>(SceneObject)!;
            view.SceneObject.SetActive(true);
            view.OnCreationClicked.RegisterListener(onOpenCreationButtonClicked.Trigger);
            views.Add(view);
        }
    }

    public void RefreshCreationViews(IReadOnlyList<PartyUgcPickerScreenViewCreationInfo> zRecords, float zTileWidth)
    {
        int perRow = Math.Max(numPerGroup, 1);
        float tileHeight = zTileWidth * tileAspect;
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            view.SetScaleToMatchWidth(zTileWidth);
            var record = i < zRecords.Count ? zRecords[i] : default;
            view.RefreshView(i < zRecords.Count ? record.state : null);
            view.RefreshNewDisplay(i < zRecords.Count && record.isNew);
            float x = leftSideSpace + (zTileWidth + spaceBetweenElements) * (i % perRow) + zTileWidth / 2f;
            float y = -(tileHeight + spaceBetweenElements) * (i / perRow) - tileHeight / 2f;
            view.Transform.LocalPosition = new Vector3(x, y, 0f);
        }
        int rows = (views.Count + perRow - 1) / perRow;
        Height = rows * (tileHeight + spaceBetweenElements);
    }
}
