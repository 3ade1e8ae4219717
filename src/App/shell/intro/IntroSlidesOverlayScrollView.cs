/*
 * Moves the slide strip and decides when a drag counts as a step. BeforeFirstRefresh must run at
 * each opening to reset the drag state and position. RefreshView then glides towards the given
 * index, or notes the direction while a drag lasts. On release it may raise the change event,
 * whose handler updates the index that a later refresh brings back here.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>
/// Turns a drag of the strip into one step: released more than <see cref="diffLimit"/> towards a
/// neighbour that exists, it asks for that slide; otherwise the strip glides back. Gliding onto
/// the final blank slide ends the show and stops further dragging.
/// </summary>
public class IntroSlidesOverlayScrollView : SceneComponent
{
    public enum eDragDirection
    {
        NONE = 0,
        RIGHT = 1,
        LEFT = 2,
    }

    private readonly WrappedEvent<IntroSlidesOverlayButtonClickedEventArgs> changeIndexEvent = new();
    private readonly WrappedEvent endSlideShow = new();

    public float diffLimit = 150f;
    public float lerpSpeed = 12f;
    public IntroSlidesOverlayViewHelper? helper;
    public UIScrollView? scrollView;
    public BoxCollider? dragElement;

    private int currentIndex;
    private eDragDirection currentDragDirection;
    /// <summary>
    /// False while a drag lasts, so that the glide does not pull against the finger; release sets
    /// it again.
    /// </summary>
    private bool canMoveToIndex = true;

    public IListenableEvent<IntroSlidesOverlayButtonClickedEventArgs> ChangedIndexEvent => changeIndexEvent;

    public IListenableEvent EndSlideShow => endSlideShow;

    public Vector3 Momentum => scrollView?.currentMomentum ?? Vector3.Zero;

    public bool IsDragging => scrollView?.isDragging ?? false;

    public void BeforeFirstRefresh()
    {
        if (dragElement != null)
            dragElement.Enabled = true;
        // Must be reset before MoveToSlide, which tests this index: a leftover last index would
        // end the show at once and disable dragging.
        currentIndex = 0;
        currentDragDirection = eDragDirection.NONE;
        canMoveToIndex = true;
        MoveToSlide(-Helper.GetSlidePos(0));
    }

    private IntroSlidesOverlayViewHelper Helper => helper ??= GetComponent<IntroSlidesOverlayViewHelper>()!;

    public void RefreshView(int zIndex)
    {
        if (scrollView == null)
            return;
        scrollView.restrictWithinPanel = false;
        // A new index starts its glide even during a drag; otherwise the strip waits for the
        // release.
        if (canMoveToIndex || zIndex != currentIndex)
        {
            LerpToSlide(zIndex);
            currentIndex = zIndex;
        }
        if (scrollView.isDragging)
        {
            canMoveToIndex = false;
            float x = scrollView.currentMomentum.X;
            // Names the side of the slide wanted, not the movement: a strip moving left (negative
            // X) brings in the slide on the right. Zero momentum keeps the last direction.
            if (x < 0f)
                currentDragDirection = eDragDirection.RIGHT;
            else if (x > 0f)
                currentDragDirection = eDragDirection.LEFT;
            return;
        }
        ManageIndexChange(zIndex);
    }

    private void ManageIndexChange(int zIndex)
    {
        canMoveToIndex = true;
        if (currentDragDirection == eDragDirection.NONE)
            return;
        var direction = currentDragDirection;
        // Cleared before the event is raised, so one drag asks for one step at most and later
        // refreshes at rest return early.
        currentDragDirection = eDragDirection.NONE;
        if (CanMove(zIndex, direction))
        {
            changeIndexEvent.Trigger(new IntroSlidesOverlayButtonClickedEventArgs(direction == eDragDirection.RIGHT
                ? IntroSlidesOverlayButtonClickedEventArgs.eType.NEXT
                : IntroSlidesOverlayButtonClickedEventArgs.eType.PREVIOUS));
        }
    }

    private bool CanMove(int zIndex, eDragDirection zDirection)
    {
        // The strip moves opposite to the slides, so a slide at X 1000 is centred when the strip
        // stands at -1000.
        var target = -Helper.GetSlidePos(zIndex);
        var position = Transform.LocalPosition;
        // With the limit at 150 and the target at -1000, a strip released at -1100 glides back,
        // while one at -1200 passes and may go to the next slide. A distance of exactly 150 is not
        // enough.
        if (Math.Abs(position.X - target.X) <= diffLimit)
            return false;
        return zDirection == eDragDirection.RIGHT
            ? position.X <= target.X && Helper.NextExists(zIndex)
            : position.X >= target.X && Helper.PreviousExists(zIndex);
    }

    private void LerpToSlide(int zIndex)
    {
        var target = -Helper.GetSlidePos(zIndex);
        var position = Transform.LocalPosition;
        if (position == target)
            return;
        // At 60 frames a second this is 12 / 60 = 0.2, a fifth of the remaining way per frame. The
        // clamp stops a long frame from overshooting: 0.1 s would give 1.2.
        float t = Math.Clamp(GameEngine.Time.DeltaTime * lerpSpeed, 0f, 1f);
        var next = Vector3.Lerp(position, target, t);
        // the last pixel of a glide lands exactly, so a resting strip counts as arrived
        if (Vector3.Distance(next, target) < 0.5f)
            next = target;
        MoveToSlide(next);
    }

    private void MoveToSlide(Vector3 zPosition)
    {
        Transform.LocalPosition = zPosition;
        var panel = scrollView?.panel;
        // The clip offset runs opposite to the strip, so the visible window stays in place while
        // the slides pass under it.
        if (panel != null)
            panel.clipOffset = new Vector2(-zPosition.X, panel.clipOffset.Y);
        // Tests the index, not the position, so the show can end before the strip has come to
        // rest. Dragging stays off until BeforeFirstRefresh turns it on again.
        if (Helper.ReachedLastSlide(currentIndex))
        {
            endSlideShow.Trigger();
            if (dragElement != null)
                dragElement.Enabled = false;
        }
    }
}
