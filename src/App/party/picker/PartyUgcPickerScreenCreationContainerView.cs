namespace Brindlecut.Party;

/// <summary>The picker's two areas, never-used creations first, each newest first; an area with no creation is not shown.</summary>
public class PartyUgcPickerScreenCreationContainerView : SceneComponent
{
    public PartyUgcPickerScreenCreationAreaView? neverUsedCreationsList;
    public PartyUgcPickerScreenCreationAreaView? usedCreationsList;
    public float leftSideSpace;
    public float rightSideSpace;
    public float spaceBetweenAreas = 60f;

    private List<PartyUgcPickerScreenViewCreationInfo> neverUsedCreations = new();
    private List<PartyUgcPickerScreenViewCreationInfo> usedCreations = new();

    public IReadOnlyList<PartyUgcPickerScreenViewCreationInfo> NeverUsedCreations => neverUsedCreations;

    public IReadOnlyList<PartyUgcPickerScreenViewCreationInfo> UsedCreations => usedCreations;

    public float MinCornerY { get; private set; }

    public void BeforeFirstRefresh(ISet<string> zNewSet)
    {
        GenerateCreationLists(zNewSet);
        Show(usedCreationsList, usedCreations.Count > 0);
        Show(neverUsedCreationsList, neverUsedCreations.Count > 0);
    }

    private static void Show(PartyUgcPickerScreenCreationAreaView? zArea, bool zShown)
    {
        if (zArea == null)
            return;
        zArea.SceneObject.SetActive(zShown);
        if (zShown)
            zArea.BeforeFirstRefresh();
    }

    public void GenerateCreationLists(ISet<string> zNewSet)
    {
        neverUsedCreations = new List<PartyUgcPickerScreenViewCreationInfo>();
        usedCreations = new List<PartyUgcPickerScreenViewCreationInfo>();
        var content = StateManager.Instance!.LoadedUGCState;
        foreach (var creation in content?.CompleteCreations ?? [])
        {
            var record = new PartyUgcPickerScreenViewCreationInfo(creation, zNewSet.Contains(creation.UGCId));
            (creation.NumTimesUsedInPartyGame <= 0 ? neverUsedCreations : usedCreations).Add(record);
        }
        neverUsedCreations.Sort(PartyUgcPickerScreenViewCreationInfo.OrderNewestFirst);
        usedCreations.Sort(PartyUgcPickerScreenViewCreationInfo.OrderNewestFirst);
    }

    /// <summary>Lays the shown areas out one under the other across the given width.</summary>
    public void RefreshView(float zWidth)
    {
        float inner = zWidth - leftSideSpace - rightSideSpace;
        float y = 0f;
        foreach (var (area, records) in new[] { (neverUsedCreationsList, neverUsedCreations), (usedCreationsList, usedCreations) })
        {
            if (area == null || records.Count == 0)
                continue;
            area.Transform.LocalPosition = new Vector3(leftSideSpace, y, 0f);
            area.RefreshView(records, inner);
            y -= area.Height + spaceBetweenAreas;
        }
        MinCornerY = y;
    }
}
