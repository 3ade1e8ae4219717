/*
 * Runs two small state machines for the pinch hint. UpdateAlpha fades the widget in or out as
 * ShowTest decides, and UpdateZoomTimer closes a pinch after a quiet spell. OnZoomStep, registered
 * on the canvases in Awake, feeds both: it opens the pinch, restarts the quiet timer and sets
 * shown, which keeps ShowTest false until BeforeFirstRefresh clears it. RefreshView advances both
 * machines by one frame's time, so it is meant to be called once per frame.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>
/// The pinch hint of the hand tool: it fades in while the hand is in hand and fades out for good
/// once the player has zoomed. It also tells when a pinch begins and when one that really changed
/// the zoom has ended (after <see cref="waitDuration"/> quiet seconds).
/// </summary>
public class DrawingScreenZoomIndicatorView : SceneComponent
{
    public enum eTransitionState
    {
        IN = 0,
        OUT = 1,
        TRANSITIONING_IN = 2,
        TRANSITIONING_OUT = 3,
    }

    public enum eZoomStatus
    {
        NOT_ZOOMING = 0,
        ZOOMING = 1,
    }

    private readonly WrappedEvent stopZoomEvent = new();
    private readonly WrappedEvent startZoomEvent = new();

    public GuiDrawingZoomableImageView? ugcZoomableContainer;
    public GuiDrawingZoomableImageView? partyGameDrawingNoTicketZoomableContainer;
    public GuiDrawingZoomableImageView? partyGameDrawingZoomableContainer;
    public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float duration = 0.25f;
    public float waitDuration = 0.3f;

    /// <summary>
    /// Position within the fade, from 0 at the hidden end to duration at the visible end; fading
    /// out runs it backwards.
    /// </summary>
    private float timer;
    private eTransitionState state = eTransitionState.OUT;
    private float zoomWaitTimer;
    private eZoomStatus zoomStatus = eZoomStatus.NOT_ZOOMING;
    /// <summary>
    /// Set by the first zoom step, not by the hint appearing.
    /// </summary>
    private bool shown;
    private UIWidget? widget;
    private bool shouldShow;
    private GuiDrawingZoomableImageView? zoomableContainer;
    /// <summary>
    /// Set once the displayed zoom differs from startedZoom, or when the pinch began at neither
    /// limit of the chosen canvas. It stays set for the rest of the pinch, even if the zoom returns
    /// to where it started.
    /// </summary>
    private bool shouldTriggerSound;
    private float startedZoom;

    public eDrawingScreenConfirmationAreaMode currentConfirmationMode;

    public IListenableEvent StopZoomEvent => stopZoomEvent;

    public IListenableEvent StartZoomEvent => startZoomEvent;

    public bool IsFading => state is eTransitionState.TRANSITIONING_IN or eTransitionState.TRANSITIONING_OUT;

    public eTransitionState State => state;

    public float Alpha => widget?.alpha ?? 0f;

    public bool Shown => shown;

    protected override void Awake()
    {
        base.Awake();
        widget ??= GetComponent<UIWidget>();
        // A step on any of these canvases counts as a pinch, whichever one BeforeFirstRefresh
        // chooses; the choice only supplies the limits used in OnZoomStep.
        foreach (var zoomable in new[] { ugcZoomableContainer, partyGameDrawingNoTicketZoomableContainer, partyGameDrawingZoomableContainer })
            zoomable?.ZoomWithConditionAppliedEvent.RegisterListener(OnZoomStep);
    }

    /// <summary>The zoomable canvas of the layout the screen's intent uses.</summary>
    public static GuiDrawingZoomableImageView? ChooseZoomable(eDrawingScreenIntent zIntent, GuiDrawingZoomableImageView? zUgc, GuiDrawingZoomableImageView? zNoTicket,
        GuiDrawingZoomableImageView? zTicket, GuiDrawingZoomableImageView? zUnchanged) => zIntent switch
        {
            eDrawingScreenIntent.PARTY_GAME_TOP_DRAWER_DRAWING or eDrawingScreenIntent.PARTY_GAME_CANVAS_DRAWING => zNoTicket,
            eDrawingScreenIntent.CHALLENGE_DRAWING => zUgc,
            eDrawingScreenIntent.PARTY_GAME_QUICK_DRAW_DRAWING or eDrawingScreenIntent.PASS_PLAY_DRAWING => zTicket,
            _ => zUnchanged,
        };

    public void BeforeFirstRefresh()
    {
        // Without a screen state, or with an intent ChooseZoomable does not list, the canvas
        // chosen earlier stays.
        if (GuiGenericScreenView<DrawingScreenState>.ObtainScreenState() is { } screen)
            zoomableContainer = ChooseZoomable(screen.Intent, ugcZoomableContainer, partyGameDrawingNoTicketZoomableContainer, partyGameDrawingZoomableContainer, zoomableContainer);
        // Cleared before ShowTest runs below; left set by an earlier zoom, it would keep the hint
        // away when the screen opens again.
        shown = false;
        SceneObject.EnsureActive(true);
        if (widget != null)
            widget.alpha = 0f;
        state = ShowTest() ? eTransitionState.TRANSITIONING_IN : eTransitionState.OUT;
    }

    public void RefreshView(eDrawingScreenConfirmationAreaMode zConfirmationMode)
    {
        // Stored first, because UpdateAlpha reads it through ShowTest within this same call.
        currentConfirmationMode = zConfirmationMode;
        UpdateAlpha();
        UpdateZoomTimer();
    }

    /// <summary>
    /// All the conditions must hold at once. A missing state manager, activity or screen state
    /// fails its pattern, so the answer is then false, not an exception.
    /// </summary>
    private bool ShowTest() =>
        StateManager.Instance?.AppState.ActivityStateContainer.ActivityState is DrawingActivityState { ToolState.CurrentTool: eDrawingToolType.PAN }
        && !shown
        && GuiGenericScreenView<DrawingScreenState>.ObtainScreenState() is { IsMidTransition: false }
        && currentConfirmationMode == eDrawingScreenConfirmationAreaMode.SHOWING_TOOLS;

    public void UpdateAlpha()
    {
        shouldShow = ShowTest();
        // Half the frame time makes a fade last twice duration: with the default 0.25 and a linear
        // curve, about half a second.
        float half = GameEngine.Time.DeltaTime * 0.5f;
        // Each change of direction puts timer at the starting end of the new fade, 0 for in and
        // duration for out, however far the other fade had got.
        switch (state)
        {
            case eTransitionState.IN:
                if (!shouldShow)
                    (state, timer) = (eTransitionState.TRANSITIONING_OUT, duration);
                break;
            case eTransitionState.OUT:
                if (shouldShow)
                    (state, timer) = (eTransitionState.TRANSITIONING_IN, 0f);
                break;
            case eTransitionState.TRANSITIONING_IN:
                if (shouldShow)
                    timer += half;
                else
                    (state, timer) = (eTransitionState.TRANSITIONING_OUT, duration);
                break;
            case eTransitionState.TRANSITIONING_OUT:
                if (shouldShow)
                    (state, timer) = (eTransitionState.TRANSITIONING_IN, 0f);
                else
                    timer -= half;
                break;
        }
        if (!IsFading || widget == null)
            return;
        // With timer at 0.125 of 0.25 the curve is read at 0.5; a duration of zero or less skips
        // the division and reads it at 1. The clamp keeps a curve that overshoots within 0 to 1,
        // the two ends that the checks below wait for.
        float alpha = Math.Clamp(curve.Evaluate(duration <= 0f ? 1f : timer / duration), 0f, 1f);
        widget.alpha = alpha;
        if (state == eTransitionState.TRANSITIONING_IN && alpha >= 1f)
            state = eTransitionState.IN;
        else if (state == eTransitionState.TRANSITIONING_OUT && alpha <= 0f)
            state = eTransitionState.OUT;
    }

    public void UpdateZoomTimer()
    {
        // This also counts up between pinches, without effect, since only an open pinch can be
        // closed and each zoom step sets it back to 0.
        zoomWaitTimer += GameEngine.Time.DeltaTime;
        if (zoomWaitTimer > waitDuration && zoomStatus == eZoomStatus.ZOOMING)
        {
            zoomStatus = eZoomStatus.NOT_ZOOMING;
            // The pinch is closed either way, but one that changed nothing ends silently, so
            // listeners cannot rely on a stop following each start.
            if (shouldTriggerSound)
                stopZoomEvent.Trigger();
        }
    }

    private void OnZoomStep(DrawingZoomableInfo zInfo)
    {
        if (zoomStatus == eZoomStatus.NOT_ZOOMING)
        {
            // Taken from before this step, so that even a pinch of a single step can be seen to
            // have changed the zoom.
            startedZoom = zInfo.PreviouslyDisplayedZoom;
            startZoomEvent.Trigger();
            zoomStatus = eZoomStatus.ZOOMING;
            shouldTriggerSound = false;
        }
        // a pinch that starts at a limit and pushes against it changes nothing worth a sound
        if (startedZoom != zInfo.CurrentlyDisplayedZoom)
            shouldTriggerSound = true;
        else if (zoomableContainer is { } canvas && startedZoom != canvas.MaxZoom && startedZoom != canvas.MinZoom)
            shouldTriggerSound = true;
        // Fingers held still for longer than waitDuration therefore end the pinch, and their next
        // step opens a new one with its own start event.
        zoomWaitTimer = 0f;
        shown = true;
    }
}
