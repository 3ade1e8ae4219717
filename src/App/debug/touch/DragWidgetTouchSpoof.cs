/*
 * Drags along a path whose start is captured once, in StartTouch, so a widget that moves during
 * the drag doesn't shift it. Continue advances proportion through DragProgress, and Position adds
 * that share of the offset to the captured start.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>A drag that starts on a widget's centre and moves by a set offset in pixels.</summary>
public class DragWidgetTouchSpoof : BaseTouchSpoof
{
    // set in the scene
    public float startTime;
    public float endTime;
    public UIWidget? targetWidget;
    public Vector2 dragEndRelative;
    public Vector2 targetStartPos;
    public float delayTime = 0.1f;
    public float proportion;

    public override eTouchSpoofType Type => eTouchSpoofType.DRAG_WIDGET;

    public override float StartTime => startTime;

    public override float EndTime => endTime;

    /// <summary>
    /// A start of (100, 100) and an offset of (0, 200) at proportion 0.25 give (100, 150).
    /// </summary>
    public override Vector2 Position() => targetStartPos + dragEndRelative * proportion;

    public Vector2 EndPosition() => Position() + dragEndRelative;

    public override bool Valid => IsShown(targetWidget);

    public string WidgetName => targetWidget?.SceneObject.Name ?? "";

    public override void StartTouch()
    {
        base.StartTouch();
        proportion = 0f;
        targetStartPos = ProjectedCentre(targetWidget);
    }

    public override void Reset()
    {
        base.Reset();
        proportion = 0f;
    }

    public override void Continue(float zTime)
    {
        // An end at or before start plus delay gives 1 at once, so such a drag jumps straight to
        // its full offset.
        if (DragProgress.Advance(zTime, startTime, endTime, delayTime) is { } at)
        {
            base.Continue(zTime);
            proportion = at;
        }
    }
}
