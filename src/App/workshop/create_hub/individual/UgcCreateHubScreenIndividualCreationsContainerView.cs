/*
 * Moves the strip of pages by setting the scroll view's position directly. Init finds the chosen
 * page by id and jumps to it, so the pages must already be built and laid out. After that, each
 * RefreshView notes where a drag or momentum has taken the strip, selects the nearest page once
 * the movement has slowed, and lets MoveToPage ease towards the selection. A changed selection is
 * announced with the new page's id.
 */
namespace Brindlecut.Workshop;

/// <summary>The single-creation strip: swiped freely, it snaps to the nearest page once released, and announces each new page.</summary>
public class UgcCreateHubScreenIndividualCreationsContainerView : SceneComponent
{
    private readonly WrappedEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> onNewUgcSelected = new();

    public UgcCreateHubIndividualCreationsListViewTabMo creationsListView = new();
    public GuiScrollView? scrollView;
    public float lerpSpeed = 8f;
    public float momentumLimit = 1f;
    public AnimationCurve scrollMovementCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    /// <summary>
    /// -1 stands for no page; MoveToPage then aims at the start of the list.
    /// </summary>
    private int currentlySelectedUgcIndex = -1;
    /// <summary>
    /// Makes the next MoveToPage reach its target in one step; that call clears it, and later calls
    /// ease.
    /// </summary>
    private bool forceScrollViewMovement;
    /// <summary>
    /// Where the strip last was while dragged or carried by momentum; the easing measures its
    /// progress from here.
    /// </summary>
    private float currentScrollPos;

    public IListenableEvent<UgcCreateHubScreenSetChosenIndividualCreationEventArgs> OnNewUgcSelected => onNewUgcSelected;

    public int SelectedIndex => currentlySelectedUgcIndex;

    private UgcCreateHubIndividualCreationsListView? List => creationsListView.Value;

    public void Init(string zCreationId)
    {
        forceScrollViewMovement = true;
        currentlySelectedUgcIndex = List?.Views.FindIndex(p => p.UgcId == zCreationId) ?? -1;
        MoveToPage(currentlySelectedUgcIndex);
    }

    public void RefreshView(float zWidth)
    {
        if (scrollView == null)
            return;
        if (scrollView.panel is { } panel)
            panel.baseClipRegion = new Vector4(panel.baseClipRegion.X, panel.baseClipRegion.Y, zWidth, panel.baseClipRegion.W);
        scrollView.restrictWithinPanel = false;
        // Momentum is compared squared with the squared limit, which gives the same answer without
        // a square root.
        float m = scrollView.currentMomentum.LengthSquared();
        float limit = momentumLimit * momentumLimit;
        if (scrollView.isDragging || m >= limit)
            currentScrollPos = scrollView.Transform.LocalPosition.X;
        if (m < limit && !scrollView.isDragging && !forceScrollViewMovement)
            SelectNearestPage();
        MoveToPage(currentlySelectedUgcIndex);
    }

    public void ResetChosen()
    {
        currentlySelectedUgcIndex = -1;
        foreach (var page in List?.Views ?? [])
            page.ResetVisibility();
    }

    public void LastRefresh() => ResetChosen();

    public void SetIndex(int zIndex) => currentlySelectedUgcIndex = zIndex;

    /// <summary>The page nearest the strip's position; the lower index on a tie.</summary>
    public static int NearestPage(IReadOnlyList<float> zPageXs, float zListX, float zStripX)
    {
        int best = -1;
        float bestDistance = 10000f;
        for (int i = 0; i < zPageXs.Count; i++)
        {
            // The strip moves left into negative x, so its absolute value is compared with the
            // page's place. With pages at 0 and 1000, the list at 100 and the strip at -700, the
            // distances are 600 and 400, and index 1 wins.
            float distance = MathF.Abs(zPageXs[i] + zListX - MathF.Abs(zStripX));
            // The first page is taken whatever its distance, so only an empty list returns -1.
            if (best == -1 || distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }
        return best;
    }

    private void SelectNearestPage()
    {
        if (List is not { } list || scrollView == null)
            return;
        int nearest = NearestPage(list.Views.Select(p => p.Transform.LocalPosition.X).ToList(), list.Transform.LocalPosition.X, scrollView.Transform.LocalPosition.X);
        if (nearest == currentlySelectedUgcIndex || nearest < 0)
            return;
        // Stored before the event, so a listener that reads SelectedIndex gets the new page.
        currentlySelectedUgcIndex = nearest;
        onNewUgcSelected.Trigger(new UgcCreateHubScreenSetChosenIndividualCreationEventArgs(list.Views[nearest].UgcId));
    }

    private void MoveToPage(int zIndex)
    {
        if (scrollView == null || List is not { } list)
            return;
        // The strip moves opposite to the page's offset: a list at 100 and a page at 1200 give
        // -1300.
        float target = -(list.Transform.LocalPosition.X + (zIndex < 0 ? 0f : list.GetElementsPosition(zIndex).X));
        float x = scrollView.Transform.LocalPosition.X;
        float next;
        if (MathF.Abs(target - x) < 0.001f)
        {
            // A strip already in place needs no work, but a forced move still goes on to update
            // the clipping and scroll bars.
            if (!forceScrollViewMovement)
                return;
            forceScrollViewMovement = false;
            next = target;
        }
        else if (forceScrollViewMovement)
        {
            forceScrollViewMovement = false;
            next = target;
        }
        else
        {
            // The step shrinks as the target nears. With target -1300, start -900 and x -1100, the
            // share is 200 / 400 = 0.5; the default curve and speed over 0.02 seconds give t =
            // 0.08, so x becomes -1116. A zero span counts as a full share, which avoids dividing
            // by zero.
            float span = MathF.Abs(target - currentScrollPos);
            float share = span <= 0f ? 1f : Math.Clamp(MathF.Abs(target - x) / span, 0f, 1f);
            // The upper limit of 1 keeps a long frame from overshooting the target.
            float t = Math.Clamp(scrollMovementCurve.Evaluate(share) * lerpSpeed * GameEngine.Time.DeltaTime, 0f, 1f);
            next = x + (target - x) * t;
        }
        var p = scrollView.Transform.LocalPosition;
        scrollView.Transform.LocalPosition = new Vector3(next, p.Y, p.Z);
        // The clip window shifts against the strip, so it stays still while the pages pass beneath
        // it.
        if (scrollView.panel is { } panel)
            panel.clipOffset = new Vector2(-next - panel.baseClipRegion.X, panel.clipOffset.Y);
        scrollView.UpdateScrollbars(false);
    }
}
