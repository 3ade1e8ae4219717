/*
 * Drives the vertical position of the hub's scrolling column and decides which children may react
 * while it moves. RefreshView expects one call per frame: with a valid creation id it lifts the
 * bounds and has GlideTo move the column to the y that TargetY works out; without one it waits for
 * rest and restores the bounds. GlideTo and ResetScrollView both write through SetColumnY, which
 * shifts the clip offset with the column. The current id, the timer and the flags carry progress
 * from one refresh to the next.
 */
namespace Brindlecut.Workshop;

/// <summary>
/// Keeps the hub's column well behaved: taps are blocked while it moves, it is pulled back inside its bounds once
/// it rests, and while a creation is open it glides to that creation's tile so the player finds it in place.
/// </summary>
public class UgcCreateHubScreenScrollView : GuiInteractiveElementViewContainer
{
    public UgcCreateHubBrowseView? browseView;
    public GuiScrollView? scrollView;
    public float movementTime = 2.5f;
    public AnimationCurve scrollMovementCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Transform? bottomPadding;
    public float momentumLimit = 1f;
    private string? currentUgcId;
    /// <summary>
    /// Set when a creation opens with none open before; GlideTo consumes it in the same refresh and
    /// jumps instead of easing.
    /// </summary>
    private bool forceMovement;
    /// <summary>
    /// False from the opening of a creation until the column has come to rest with none open.
    /// </summary>
    private bool restrictedBounds = true;
    private bool updatedAfterBoundRestriction = true;
    private float timeLeftAutoscrolling;
    private GuiScrollingBackgroundAffectorView? bgAffector;

    /// <summary>
    /// Keeps falling below zero while the same creation stays open, so test for zero or less, not
    /// for equality.
    /// </summary>
    public float TimeLeftAutoscrolling => timeLeftAutoscrolling;

    protected override void Awake()
    {
        base.Awake();
        bgAffector = browseView?.SceneObject.GetComponent<GuiScrollingBackgroundAffectorView>();
    }

    public void BeforeFirstRefresh()
    {
        bgAffector?.BeforeFirstRefresh();
        bgAffector?.SetOriginalPosition();
        ResetScrollView();
    }

    public void ResetScrollToTutorialPosition() => ResetScrollView();

    public void ResetScrollView()
    {
        if (scrollView == null)
            return;
        // Leftover momentum would carry the column away from the top again.
        scrollView.currentMomentum = Vector3.Zero;
        SetColumnY(0f);
    }

    public void SetPanelWidth(float zWidth)
    {
        if (scrollView?.panel is not { } panel)
            return;
        var region = panel.baseClipRegion;
        // Only Z, the width, is replaced; the region's centre and height stay.
        panel.baseClipRegion = new Vector4(region.X, region.Y, zWidth, region.W);
    }

    /// <summary>
    /// Compares squares to spare a root: with a limit of 1, a momentum of exactly 1 still counts as
    /// moving. A limit of 0 would mean the column never rests, so the bounds would not come back.
    /// </summary>
    public bool IsScrollViewMoving =>
        scrollView != null && (scrollView.currentMomentum.LengthSquared() >= momentumLimit * momentumLimit || scrollView.isDragging || forceMovement);

    // while the column moves only the drag forwarders, which keep a drag scrolling it, may act
    public override bool IsChildInteractionBlocked(IGuiInteractiveElement? zChild) =>
        IsScrollViewMoving ? zChild is not GuiDragScrollRemoteInteractiveElement : base.IsChildInteractionBlocked(zChild);

    public void RefreshView(string? zChosenId)
    {
        PlaceBottomPadding();
        if (scrollView == null)
            return;
        if (UgcHelper.IsUgcGuidValid(zChosenId))
        {
            // A tile near either end may need a y outside the normal bounds, so they are lifted
            // before the glide.
            restrictedBounds = false;
            scrollView.restrictWithinPanel = false;
            if (string.IsNullOrEmpty(currentUgcId))
                forceMovement = true;
            if (zChosenId != currentUgcId)
            {
                currentUgcId = zChosenId;
                timeLeftAutoscrolling = movementTime;
            }
            else
            {
                // The first refresh with a new id only starts the timer; time is taken off from
                // the second one on.
                timeLeftAutoscrolling -= GameEngine.Time.DeltaTime;
            }
            GlideTo(zChosenId);
            return;
        }
        if (restrictedBounds)
        {
            // Runs on a later refresh than the restriction below, and only once per restriction.
            if (!updatedAfterBoundRestriction && !IsScrollViewMoving)
            {
                scrollView.UpdateScrollbars(true);
                updatedAfterBoundRestriction = true;
            }
        }
        else if (!IsScrollViewMoving)
        {
            // Restriction waits for rest, so a drag or a fling in progress is not cut short.
            scrollView.restrictWithinPanel = true;
            scrollView.RestrictWithinBounds(true);
            restrictedBounds = true;
            updatedAfterBoundRestriction = false;
        }
        // Forgetting the closed creation makes the next one opened jump to its tile rather than
        // glide.
        if (zChosenId != currentUgcId)
            currentUgcId = zChosenId;
    }

    private void PlaceBottomPadding()
    {
        if (bottomPadding == null || browseView?.ScenarioList is not { } list)
            return;
        // The list's lower edge: its top, in the column's space, less its height.
        float y = browseView.Transform.LocalPosition.Y + list.Transform.LocalPosition.Y - list.LocalHeight;
        bottomPadding.LocalPosition = new Vector3(0f, y, 0f);
    }

    /// <summary>The column's y that puts the creation's tile at the top: minus the sum of the local positions down to the tile.</summary>
    public float TargetY(string zCreationId)
    {
        // Without a list or a complete creation the target is 0, the top of the column.
        if (browseView?.ScenarioList is not { } list || StateManager.Instance!.UGCState.GetCompleteCreation(zCreationId) is not { } creation)
            return 0f;
        float y = browseView.Transform.LocalPosition.Y + list.Transform.LocalPosition.Y;
        var scenario = UGCChallengeDataList.Instance?.GetChallenge(creation.ChallengeId)?.Scenario;
        var scenarioView = list.Views.Find(v => v.DisplayedScenario == scenario);
        // Each level that is not found ends the sum early, so the column goes to the deepest
        // parent found. Offsets of -100, -250 and -40 give a y of 390.
        if (scenarioView?.ChallengeList is { } challenges)
        {
            y += scenarioView.Transform.LocalPosition.Y + challenges.Transform.LocalPosition.Y;
            var challengeView = challenges.Views.Find(v => v.ChallengeId == creation.ChallengeId);
            if (challengeView?.CreationList is { } grid)
            {
                y += challengeView.Transform.LocalPosition.Y + grid.Transform.LocalPosition.Y;
                var tile = grid.Views.Find(t => t.UgcId == creation.UGCId);
                if (tile != null)
                    y += tile.Transform.LocalPosition.Y;
            }
        }
        return -y;
    }

    private void GlideTo(string zCreationId)
    {
        float target = TargetY(zCreationId);
        float current = scrollView!.Transform.LocalPosition.Y;
        float next;
        if (forceMovement)
        {
            forceMovement = false;
            timeLeftAutoscrolling = 0f;
            next = target;
        }
        else if (current == target)
        {
            return;
        }
        else
        {
            // The share is taken of the distance still left, not of the whole path. With 1.25 of
            // 2.5 seconds left the curve gets 0.5 and returns 0.5, so this frame covers half of
            // what remains. At zero or below the share is 1, and the column follows a tile that
            // moves.
            float t = scrollMovementCurve.Evaluate(1f - Math.Clamp(timeLeftAutoscrolling / movementTime, 0f, 1f));
            next = current + (target - current) * t;
        }
        SetColumnY(next);
        scrollView.UpdateScrollbars(false);
    }

    private void SetColumnY(float zY)
    {
        var t = scrollView!.Transform;
        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(p.X, zY, p.Z);
        // Moves the clip offset against the column so that the visible window stays put: for y 300
        // and a region Y of -20 the offset is -280, and the two add up to -300.
        if (scrollView.panel is { } panel)
            panel.clipOffset = new Vector2(panel.clipOffset.X, -zY - panel.baseClipRegion.Y);
    }
}
