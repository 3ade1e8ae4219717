/*
 * Shows one challenge as a ticket with a grid of the player's creations, and passes taps from both
 * parts upward through two events of its own. RefreshView feeds it: it records the challenge, sets
 * the column count, fills the grid and then tells the ticket how many creations are showing.
 * PerformLayoutRefresh positions the grid after both parts have been laid out, because that
 * position follows from the ticket's lower edge. Bounds and dirtiness are worked out from the
 * parts at the moment they are read, so a parent sees a change in either one.
 */
namespace Brindlecut.Workshop;

/// <summary>One challenge of the browse area: its ticket and, below it, the grid of the player's creations for it.</summary>
public class UgcCreateHubScreenChallengeView : GuiLayoutElement
{
    public const float SCREEN_ASPECT_MIDDLE = 0.67f;

    private readonly WrappedEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> onOpenCreationButtonClicked = new();
    private readonly WrappedEvent<UgcCreateHubScreenStartNewChallengeEventArgs> onStartNewChallengeButtonClicked = new();

    public UgcCreateHubScreenChallengeTicketView? ticket;
    public UgcCreateHubScreenChallengeCreationListView? creationList;
    public int drawingNumColumnsWideAspect = 5;
    public int drawingNumColumnsNarrowAspect = 4;
    public int writingNumColumnsWideAspect = 5;
    public int writingNumColumnsNarrowAspect = 4;

    /// <summary>The gap between the ticket and its grid.</summary>
    public float gridGap = 24f;

    private string? displayedChallengeId;

    public IListenableEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> OnOpenCreationButtonClicked => onOpenCreationButtonClicked;

    public IListenableEvent<UgcCreateHubScreenStartNewChallengeEventArgs> OnStartNewChallengeButtonClicked => onStartNewChallengeButtonClicked;

    public string? ChallengeId => displayedChallengeId;

    public UgcCreateHubScreenChallengeCreationListView? CreationList => creationList;

    public override Vector2 LocalMinCorner => Corner(min: true);

    public override Vector2 LocalMaxCorner => Corner(min: false);

    public override bool IsConsideredDirtySinceLastLayout =>
        base.IsConsideredDirtySinceLastLayout || (ticket?.IsConsideredDirtySinceLastLayout ?? false) || (creationList?.IsConsideredDirtySinceLastLayout ?? false);

    protected override void Awake()
    {
        base.Awake();
        // The wrapped events' own Trigger is the listener, so the arguments travel up unchanged.
        // Registering here and not in RefreshView keeps repeated refreshes from adding listeners,
        // which would make one tap fire several times.
        ticket?.OnStartNewChallengeButtonClicked?.RegisterListener(onStartNewChallengeButtonClicked.Trigger);
        creationList?.OnOpenCreationButtonClicked.RegisterListener(onOpenCreationButtonClicked.Trigger);
    }

    public void RefreshView(UGCChallengeData zData, eUgcChallengeType zType, float zWidth, UgcCompleteCreationState? zReplicationCreation)
    {
        // A new challenge flags this element itself; for the same challenge, a changed grid has to
        // reach the layout through the list's own dirty flag, which
        // IsConsideredDirtySinceLastLayout includes.
        if (displayedChallengeId != zData.appChallengeId)
        {
            displayedChallengeId = zData.appChallengeId;
            FlagAsDirtySinceLastLayout();
        }
        ticket?.RefreshView(zData, zWidth);
        var content = StateManager.Instance!.UGCState;
        IReadOnlyList<UgcCompleteCreationState> creations = content.GetCompleteCreationsOfId(zData.appChallengeId);
        // The column count goes in before the list is refreshed below, so the tiles are grouped by
        // the current screen's count.
        creationList?.SetNumItemsPerGroup(DetermineNumInGroup(zType, DeviceInformation.CameraAspect));
        // When Replicate returns null the list read above stands. Otherwise the list is read
        // again, and the Contains check ensures the copy is shown even if that list lacks it,
        // without showing it twice; the spread builds a new list and leaves the state's own alone.
        if (zReplicationCreation != null && UgcCreateHubReplication.Replicate(zReplicationCreation, zData.appChallengeId) is { } copy)
        {
            // the list is the content state's own, and the copy has just been added to it there
            creations = content.GetCompleteCreationsOfId(zData.appChallengeId);
            if (!creations.Contains(copy))
                creations = [.. creations, copy];
        }
        creationList?.RefreshView(creations, zWidth);
        ticket?.RefreshNumShowing(creations.Count);
    }

    /// <summary>Columns of the grid: wide screens (aspect above the middle) take the wide count.</summary>
    public int DetermineNumInGroup(eUgcChallengeType zType, float zCameraAspect)
    {
        // The comparison is strict, so an aspect of exactly 0.67 counts as narrow. With the
        // default counts, a drawing hub at 0.75 gets 5 columns and at 0.56 gets 4. Any type other
        // than DRAWING, NONE included, takes the writing counts.
        bool wide = zCameraAspect > SCREEN_ASPECT_MIDDLE;
        return zType == eUgcChallengeType.DRAWING
            ? (wide ? drawingNumColumnsWideAspect : drawingNumColumnsNarrowAspect)
            : (wide ? writingNumColumnsWideAspect : writingNumColumnsNarrowAspect);
    }

    public override void PerformLayoutRefresh(bool zOnlyPerformOnChildrenIfDirty)
    {
        base.PerformLayoutRefresh(zOnlyPerformOnChildrenIfDirty);
        ticket?.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
        creationList?.RefreshLayout(zOnlyPerformOnChildrenIfDirty);
        // the grid hangs under the ticket
        if (ticket != null && creationList != null)
        {
            // The ticket's lower edge is measured in this element's space: an edge at -120 with
            // the default gap of 24 puts the grid at -144. This must follow the two layout calls
            // above, or the edge would be that of the previous layout. X and Z are kept.
            float below = ticket.GetMinCorner(CachedTransform).Y - gridGap;
            var p = creationList.CachedTransform.LocalPosition;
            creationList.SetPosition(new Vector3(p.X, below, p.Z));
        }
    }

    public override void RefreshVisibilityBasedOnRect(Rect zVisibleArea)
    {
        ticket?.RefreshVisibilityBasedOnRect(zVisibleArea);
        creationList?.RefreshVisibilityBasedOnRect(zVisibleArea);
        base.RefreshVisibilityBasedOnRect(zVisibleArea);
    }

    // an empty creation list takes no room
    private Vector2 Corner(bool min) =>
        BoundingCorner(CachedTransform, min, ticket, creationList is { Views.Count: > 0 } ? creationList : null);
}
