/*
 * Splits the player's complete creations into never-used and used lists and feeds each to its own
 * area. BeforeFirstRefresh builds the lists, then shows or hides the areas by their counts.
 * RefreshView later hands the same lists on with the available width. The picker view calls
 * GenerateCreationLists again when a chosen creation stops being new, because each record keeps
 * the flag it was built with.
 */
namespace Brindlecut.Party;

/// <summary>The picker's two areas, never-used creations first, each newest first; an area with no creation is not shown.</summary>
public class PartyUgcPickerScreenCreationContainerView : GuiAutomaticLayoutList
{
    public PartyUgcPickerScreenCreationAreaView? neverUsedCreationsList;
    public PartyUgcPickerScreenCreationAreaView? usedCreationsList;

    /// <summary>
    /// Both lists are replaced, not cleared, at each generation, so a reference taken earlier keeps
    /// the old records.
    /// </summary>
    private List<PartyUgcPickerScreenViewCreationInfo> neverUsedCreations = new();
    private List<PartyUgcPickerScreenViewCreationInfo> usedCreations = new();

    public IReadOnlyList<PartyUgcPickerScreenViewCreationInfo> NeverUsedCreations => neverUsedCreations;

    public IReadOnlyList<PartyUgcPickerScreenViewCreationInfo> UsedCreations => usedCreations;

    protected override void Awake()
    {
        base.Awake();
        // the never-used area comes first
        if (neverUsedCreationsList != null)
            RegisterChildElement(neverUsedCreationsList);
        if (usedCreationsList != null)
            RegisterChildElement(usedCreationsList);
    }

    public void BeforeFirstRefresh(ISet<string> zNewSet)
    {
        // The lists must exist before the two Show calls, whose counts decide visibility.
        // Generating them again later does not by itself show or hide an area.
        GenerateCreationLists(zNewSet);
        Show(usedCreationsList, usedCreations.Count > 0);
        Show(neverUsedCreationsList, neverUsedCreations.Count > 0);
    }

    private static void Show(PartyUgcPickerScreenCreationAreaView? zArea, bool zShown)
    {
        if (zArea == null)
            return;
        // an empty area takes no room in the column either
        zArea.LayoutEnabled = zShown;
        zArea.SceneObject.SetActive(zShown);
        // Settles the area's column count before its first RefreshView; a hidden area gets none.
        if (zShown)
            zArea.BeforeFirstRefresh();
    }

    /// <summary>
    /// Membership in the given set decides only the new flag; the use count alone decides the list.
    /// A creation used 0 times goes to the never-used list, one used once to the other. With no
    /// loaded content both lists end up empty.
    /// </summary>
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
        // List.Sort is not stable, so records that compare as equal may come out in either order.
        neverUsedCreations.Sort(PartyUgcPickerScreenViewCreationInfo.OrderNewestFirst);
        usedCreations.Sort(PartyUgcPickerScreenViewCreationInfo.OrderNewestFirst);
    }

    /// <summary>Gives each shown area the width less the column's side spaces; the layout pass then stacks them.</summary>
    public void RefreshView(float zWidth)
    {
        // For example, a width of 1000 with side spaces of 20 each leaves 960 for both areas.
        float inner = zWidth - leftSideSpace - rightSideSpace;
        if (usedCreations.Count > 0)
            usedCreationsList?.RefreshView(usedCreations, inner);
        if (neverUsedCreations.Count > 0)
            neverUsedCreationsList?.RefreshView(neverUsedCreations, inner);
    }
}
