/*
 * Opens, fills and closes the single-creation view according to the hub's chosen id. RefreshView
 * switches the scene object when the id becomes valid or stops being so, copies the creations from
 * the game state into visibleList, and has the list view build and lay out its pages. Only then
 * does the strip's container jump to the chosen page, since it looks the page up by id and reads
 * its position. Closing clears the list and the container's selection.
 */
namespace Brindlecut.Workshop;

/// <summary>
/// The single-creation view: every completed creation of the hub's type as a strip of full-screen pages, sorted by
/// challenge, open exactly while the hub has a chosen creation.
/// </summary>
public class UgcCreateHubIndividualView : SceneComponent
{
    public UgcCreateHubScreenIndividualCreationsContainerView? creationContainerView;
    public SceneObject? templates;
    public UgcCreateHubIndividualButtonContainerViewTabMo buttonContainer = new();
    public SceneObject? scrollBarContainer;
    public GuiScrollBarPositioner? scrollBarPositioner;
    /// <summary>
    /// True while the strip still has to jump to the chosen page. Each opening sets it, and the
    /// first refresh after that uses it up, so later refreshes do not pull the strip back by force.
    /// </summary>
    private bool canInitContainer;
    private readonly List<UgcCompleteCreationState> visibleList = new();

    public UgcCreateHubIndividualCreationsListView? CreationsListView => creationContainerView?.creationsListView.Value;

    public UgcCreateHubScreenIndividualCreationsContainerView? CreationContainerView => creationContainerView;

    public IReadOnlyList<UgcCompleteCreationState> VisibleList => visibleList;

    public static bool ShouldBeActive(string? zCreationId) => UgcHelper.IsUgcGuidValid(zCreationId);

    public void BeforeFirstRefresh()
    {
        templates?.EnsureActive(false);
        canInitContainer = true;
        visibleList.Clear();
    }

    public void LastRefresh() => creationContainerView?.LastRefresh();

    public void RefreshView(string? zCreationId, eUgcChallengeType zType, Rect zVisibleArea, float zScreenWidth)
    {
        bool active = ShouldBeActive(zCreationId);
        // Compared with the scene object's actual state, so the work of opening or closing is done
        // only when that state changes.
        if (active != SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(active);
            if (active)
                canInitContainer = true;
            else
                creationContainerView?.ResetChosen();
        }
        if (!active)
        {
            visibleList.Clear();
            return;
        }
        var content = StateManager.Instance!.UGCState;
        var ofType = content.GetCompleteCreationsOfType(zType);
        // Sorting runs only when the count differs, as when 3 creations become 4. Closing empties
        // the list, so the next opening fills and sorts it again.
        if (ofType.Count != visibleList.Count)
        {
            visibleList.Clear();
            // The creations are copied into the view's own list, so sorting does not reorder the
            // state's collection.
            visibleList.AddRange(ofType);
            Sort(visibleList);
        }
        if (CreationsListView is { } list)
        {
            list.RefreshView(visibleList, zVisibleArea, zScreenWidth);
            list.RefreshLayout(false);
        }
        if (canInitContainer)
        {
            creationContainerView?.Init(zCreationId!);
            canInitContainer = false;
        }
        creationContainerView?.RefreshView(zScreenWidth);
        buttonContainer.Value?.RefreshView(zType);
        // A single page leaves nothing to scroll to, so the bar appears from two creations upwards
        // and is positioned only while it is shown.
        bool bar = visibleList.Count > 1;
        scrollBarContainer?.EnsureActive(bar);
        if (bar)
            scrollBarPositioner?.RepositionScrollBar();
    }

    /// <summary>The number of a challenge id: its digits after the leading "T" and "U" letters.</summary>
    public static int ChallengeNumber(string zChallengeId) =>
        int.TryParse(zChallengeId.TrimStart('T', 'U'), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>By challenge number, then oldest first.</summary>
    public static void Sort(List<UgcCompleteCreationState> zCreations) =>
        zCreations.Sort((a, b) =>
        {
            // Ids are compared as numbers, so "T9" comes before "T10", and "TU012" counts as 12.
            // If the rest is not all digits, or is too large for an int, the id counts as 0 and
            // sorts ahead of the positive numbers.
            int byChallenge = ChallengeNumber(a.ChallengeId).CompareTo(ChallengeNumber(b.ChallengeId));
            return byChallenge != 0 ? byChallenge : UGCDateTime.Sort(a.LastModified, b.LastModified);
        });
}
