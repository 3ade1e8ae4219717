/*
 * Eases a scroll view towards one target point, a step at each call of UpdateScrollViewPosition.
 * Init must supply the scroll view and SetPointList the points before anything moves. A forced
 * point stays the target until it is reached or a drag cancels it; without one, the nearest point
 * is chosen if automatic positioning is on. The point list is kept by reference, so its owner's
 * changes count at once.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// Snaps a sideways scroll view to the nearest of its resting points once the finger has let go
/// and the glide has slowed, or to a point it was forced to; a finger always wins.
/// </summary>
public class MagneticScroll
{
    /// <summary>
    /// Compared with a squared distance, so the view jumps onto its goal once it is less than 0.1
    /// units away.
    /// </summary>
    public const float POSITION_EQUALITY_TEST = 0.01f;

    private List<Vector2>? pointsList;
    private bool forceMovement;
    private int forcedToPoint = -1;
    private bool autoPointPosition;
    private float momentumLimit;
    /// <summary>
    /// The point last steered to; -1 before the first, -2 when there was no target.
    /// </summary>
    private int currentChosenPoint = -1;
    private float scrollOffset;
    private float lerpSpeed;
    private UIScrollView? scrollView;
    private Transform? scrollViewCachedTransform;

    public bool ForceMovement => forceMovement;

    public int ForcedToPoint => forcedToPoint;

    public int CurrentChosenPoint => currentChosenPoint;

    public void Init(bool zAutoPointPosition, UIScrollView? zScrollView, float zMomentumLimit, float zLerpSpeed)
    {
        autoPointPosition = zAutoPointPosition;
        scrollView = zScrollView;
        momentumLimit = zMomentumLimit;
        lerpSpeed = zLerpSpeed;
        scrollViewCachedTransform = zScrollView?.Transform;
    }

    public void SetPointList(List<Vector2> zPointsList, float zScrollOffset)
    {
        pointsList = zPointsList;
        scrollOffset = zScrollOffset;
    }

    public void ForceViewToPoint(int zPoint)
    {
        // A request for the point last steered to is dropped, and a force already pending stays as
        // it was.
        if (zPoint == currentChosenPoint)
            return;
        forceMovement = true;
        forcedToPoint = zPoint;
    }

    /// <summary>The scroll view's local x at which it rests on the point.</summary>
    public float ScrollPositionOf(Vector2 zPoint) => -zPoint.X - scrollOffset;

    public int GetClosestPointToScrollView(IReadOnlyList<int> zPointIdList)
    {
        if (scrollView == null || pointsList == null)
            return -1;
        int best = -1;
        float bestDistance = float.MaxValue;
        float x = scrollView.Transform.LocalPosition.X;
        foreach (int id in zPointIdList)
        {
            float distance = MathF.Abs(x - ScrollPositionOf(pointsList[id]));
            // Strictly less, so on a tie the id listed first wins: at x -150 with rests at 0 and
            // -300, both 150 away, the earlier one is kept.
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = id;
            }
        }
        return best;
    }

    public void ForceScrollToPosition(Vector2 zPosition)
    {
        pointsList = [zPosition];
        if (currentChosenPoint != 0)
            ForceViewToPoint(0);
    }

    public void UpdateScrollViewPosition()
    {
        if (scrollView == null || pointsList == null || pointsList.Count <= 1)
            return;
        if (scrollView.isDragging)
        {
            forceMovement = false;
            return;
        }
        // The -2 stands for no target. It matches no point index, so a later ForceViewToPoint is
        // still accepted.
        int target = forceMovement ? forcedToPoint
            : autoPointPosition ? GetClosestPointToScrollView(Enumerable.Range(0, pointsList.Count).ToList())
            : -2;
        // Squares are compared to spare the root: with a limit of 4, momentum (3, 2) gives 13 and
        // passes, (4, 1) gives 17 and waits. A forced point stays pending meanwhile.
        if (scrollView.currentMomentum.LengthSquared() >= momentumLimit * momentumLimit)
            return;
        if (target != currentChosenPoint)
        {
            currentChosenPoint = target;
            scrollViewCachedTransform = scrollView.Transform;
        }
        if (target < 0)
            return;
        MoveTowards(pointsList[target]);
    }

    private void MoveTowards(Vector2 zPoint)
    {
        var transform = scrollViewCachedTransform ?? scrollView!.Transform;
        scrollView!.StopSpring();
        var goal = new Vector3(ScrollPositionOf(zPoint), -zPoint.Y, 0f);
        var current = transform.LocalPosition;
        // Covers a share of the remaining distance: a frame of 0.016 s at speed 8 gives 0.128. The
        // clamp keeps a long frame, say 0.2 s giving 1.6, from overshooting the goal.
        var next = Vector3.Lerp(current, goal, Math.Clamp(GameEngine.Time.DeltaTime * lerpSpeed, 0f, 1f));
        if (Vector3.DistanceSquared(next, goal) < POSITION_EQUALITY_TEST)
        {
            next = goal;
            forceMovement = false;
            forcedToPoint = -1;
        }
        transform.LocalPosition = next;
        // The clip moves against the view, so it stays put on screen: a step from -300 to -280
        // takes 20 off the clip offset.
        if (scrollView.panel is { } panel)
            panel.clipOffset -= new Vector2(next.X - current.X, 0f);
        scrollView.UpdateScrollbars(false);
    }
}
