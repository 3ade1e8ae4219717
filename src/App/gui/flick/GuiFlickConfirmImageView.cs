/*
 * Moves a flick card once per frame from the touches it is given. HandleLatestTouches picks a
 * finger, TrackTouches places the card under it, and once that finger is missing
 * CheckIfShouldBeMovingByItself decides whether the card flies, falls or drifts; the step methods
 * then move it and DriftBack closes the remaining gap. They share flickState, its timer, the two
 * velocities and originalPosition. The resting place is taken by SetOriginalPosition or while the
 * screen transitions in, and reads as zero until then. The throw formula needs a negative
 * Acceleration.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// A card the player confirms by flicking it off the top of the screen. It follows one finger
/// inside a rubber band below its resting place, and at release projects the apex of its throw:
/// high enough and it flies away (and is gone off screen), otherwise it falls or drifts back.
/// Positions are the target's local position in its parent; the tuning is read every time.
/// </summary>
public class GuiFlickConfirmImageView : GuiAbstractTouchableElementView
{
    public const float TIME_FOR_AVERAGED_RECENT_SPEED = 0.1f;
    public const float DRIFT_RETURN_TIME = 0.5f;

    // the card plane the widget cameras look at
    private const float CARD_PLANE_Z = -0.3125f;

    private readonly WrappedEvent<GuiFlickConfirmImageEventArgs> flickConfirmFinishedEvent = new();
    private readonly WrappedEvent flickWillSucceedEvent = new();

    public SceneObject? target;
    private Vector2 unconstrainedLastTouchRelativeToTouchStart;
    private Vector2 unconstrainedLastTouchRelativeToCentre;
    private eFlickState flickState;
    /// <summary>
    /// Null until recorded; Reset clears it so that the next transition in records a new resting
    /// place.
    /// </summary>
    private Vector2? originalPosition;
    /// <summary>
    /// Parent units per second used by the self motion; during a drag it includes
    /// DeviceSizeSpeedMult, and a take-off replaces it with the recent average.
    /// </summary>
    private Vector2 currentScaledVelocity;
    /// <summary>
    /// Running average of the measured drag speed, without DeviceSizeSpeedMult; the release is
    /// judged by its Y.
    /// </summary>
    private Vector2 averagedRecentScaledDragVelocity;
    private float stateTimer;
    private bool firstTouchPassed;
    private bool canMove;
    private Vector2 touchStartPosRelativeToCentre;
    private ScreenTouch? currentTouch;
    private UIWidget? targetWidgetCache;
    public AnimationCurve constrainedExtensionCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float dragThreshold = 5f;

    public IListenableEvent<GuiFlickConfirmImageEventArgs> FlickConfirmFinishedEvent => flickConfirmFinishedEvent;

    public IListenableEvent FlickWillSucceedEvent => flickWillSucceedEvent;

    public SceneObject Target => target ??= SceneObject;

    public UIWidget? TargetWidget => targetWidgetCache ??= Target.GetComponent<UIWidget>();

    public Vector2 UnconstrainedLastTouchRelativeToTouchStart => unconstrainedLastTouchRelativeToTouchStart;

    public Vector2 UnconstrainedLastTouchRelativeToCentre => unconstrainedLastTouchRelativeToCentre;

    public eFlickState FlickState
    {
        get => flickState;
        set
        {
            // Setting the same state again must not restart the timer, which FlyAwayStep uses for
            // its speed-up.
            if (flickState == value)
                return;
            flickState = value;
            stateTimer = 0f;
        }
    }

    public Vector2 OriginalPosition => originalPosition ?? Vector2.Zero;

    public Vector2 CurrentScaledVelocity
    {
        get => currentScaledVelocity;
        set => currentScaledVelocity = value;
    }

    public float FlickStateTime => stateTimer;

    protected static FlickVariableStorage Tuning =>
        FlickVariableStorage.Instance ?? throw new InvalidOperationException("A flick card needs the flick tuning store in its scene.");

    private Vector2 TargetXY
    {
        get
        {
            var p = Target.Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>
    /// Sets Z to 0 as well, so a depth given to the card is lost.
    /// </summary>
    private void SetTargetXY(Vector2 zPosition) => Target.Transform.LocalPosition = new Vector3(zPosition, 0f);

    public void Reset()
    {
        FlickState = eFlickState.WAITING_TO_BE_DRAGGED;
        ResetToOriginalPosition();
        originalPosition = null;
    }

    public void ResetToOriginalPosition()
    {
        if (originalPosition is { } o)
            SetTargetXY(o);
    }

    public void SetOriginalPosition() => originalPosition = TargetXY;

    public void Deactivate() => FlickState = eFlickState.DEACTIVATED;

    public bool IsFlickComplete() => flickState == eFlickState.GONE;

    public bool IsMoving() => flickState switch
    {
        eFlickState.BEING_DRAGGED or eFlickState.FLYING_AWAY or eFlickState.FALLING_BACK_DOWN => true,
        eFlickState.WAITING_TO_BE_DRAGGED => !IsTargetAtOriginPosition(),
        _ => false,
    };

    public bool IsTargetAtOriginPosition()
    {
        var p = TargetXY;
        var o = OriginalPosition;
        return p.X == o.X && p.Y == o.Y;
    }

    /// <summary>
    /// The next tracked position becomes the new grab point, so the card does not jump to the
    /// finger.
    /// </summary>
    public void ForceTouchReanchor() => firstTouchPassed = false;

    protected bool HasCurrentTouch => currentTouch != null;

    public virtual bool CanMove() => canMove;

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        float dt = GameEngine.Time.DeltaTime;
        stateTimer += dt;
        if (originalPosition == null && StateManager.Instance?.AppState.GuiState.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN })
            originalPosition = TargetXY;
        if (flickState is eFlickState.GONE or eFlickState.DEACTIVATED)
            return;
        // The check may itself turn a released drag into a flight, so the state is read after it;
        // with interaction off, that flight becomes a fall.
        if (!IsInteractionAllowed && CheckIfShouldBeMovingByItself() && flickState == eFlickState.FLYING_AWAY)
            FlickState = eFlickState.FALLING_BACK_DOWN;

        if (zTouches.Count > 0)
        {
            if (currentTouch == null)
            {
                // There is no break: with several valid touches the last one in the list is taken.
                foreach (var touch in zTouches)
                {
                    if (touch.IsValidForNewGestures)
                    {
                        currentTouch = touch;
                        canMove = false;
                    }
                }
            }
            // A lone new touch is at distance 0 from itself, so its first frame ends here, before
            // tracking, self motion and drift; from dragThreshold on, canMove opens the drag.
            if (currentTouch != null)
            {
                // compared with the first touch of the list, whichever finger that is
                if (Vector2.Distance(currentTouch.ScreenPosition, zTouches[0].ScreenPosition) < dragThreshold)
                    return;
                canMove = true;
            }
        }

        // Runs before the state test below, so a finger that may move the card catches it in
        // flight or fall by setting BEING_DRAGGED.
        var tracked = TrackTouches(zTouches);
        if (tracked.Count == 0 || flickState is eFlickState.FLYING_AWAY or eFlickState.FALLING_BACK_DOWN)
        {
            firstTouchPassed = false;
            canMove = false;
            if (CheckIfShouldBeMovingByItself())
                UpdateSelfMotion(dt);
            else if (IsTargetAtOriginPosition() && flickState != eFlickState.WAITING_TO_BE_DRAGGED)
                FlickState = eFlickState.WAITING_TO_BE_DRAGGED;
        }
        DriftBack(dt);
    }

    // refilled each frame; only its count is read after the call
    private readonly List<ScreenTouch> trackedTouches = new();

    private List<ScreenTouch> TrackTouches(List<ScreenTouch> zTouches)
    {
        var tracked = trackedTouches;
        tracked.Clear();
        if (currentTouch != null)
        {
            var same = zTouches.Find(t => t.FingerId == currentTouch.FingerId);
            // The finger is gone: the empty list tells the caller to treat the card as released.
            if (same == null)
            {
                currentTouch = null;
                return tracked;
            }
            tracked.Add(same);
            if (CanMove())
                UpdatePositionFromTouches(same.ScreenPosition, same.IsEndOfGesture);
            return tracked;
        }
        foreach (var touch in zTouches)
        {
            if (touch.IsValidForNewGestures)
            {
                currentTouch = touch;
                canMove = true;
            }
            // Touches not valid for a new gesture count too, so the caller does not take the frame
            // for a release.
            tracked.Add(touch);
            if (CanMove())
            {
                UpdatePositionFromTouches(touch.ScreenPosition, touch.IsEndOfGesture);
                break;
            }
        }
        return tracked;
    }

    /// <summary>
    /// Pulls X home from either side but Y from below only, as FallStep brings a raised card down.
    /// The band is the same limit that ConstrainedExtension reaches with a curve ending at 1.
    /// </summary>
    private void DriftBack(float zDeltaTime)
    {
        if (flickState is not (eFlickState.WAITING_TO_BE_DRAGGED or eFlickState.FALLING_BACK_DOWN))
            return;
        var tuning = Tuning;
        float band = tuning.BottomThreshold * tuning.BottomCompressionFactor;
        var o = OriginalPosition;
        var p = Target.Transform.LocalPosition;
        if (p.X != o.X)
        {
            p.X = MoreMathf.GetNextValueOnTimedRepeatedLerpCurve(zDeltaTime, band * Sign(p.X - o.X), o.X, p.X, DRIFT_RETURN_TIME);
            Target.Transform.LocalPosition = p;
        }
        if (p.Y < o.Y)
        {
            p.Y = MoreMathf.GetNextValueOnTimedRepeatedLerpCurve(zDeltaTime, band * Sign(p.Y - o.Y), o.Y, p.Y, DRIFT_RETURN_TIME);
            Target.Transform.LocalPosition = p;
        }
    }

    private static float Sign(float zValue) => zValue < 0f ? -1f : 1f;

    private void UpdatePositionFromTouches(Vector2 zScreenPosition, bool zIsEndOfGesture)
    {
        float dt = GameEngine.Time.DeltaTime;
        var tuning = Tuning;
        var p = ScreenToParentPixelsPerspective(zScreenPosition, Target.Transform);
        var current = TargetXY;
        var rel = p - current;
        unconstrainedLastTouchRelativeToCentre = rel;
        if (!firstTouchPassed)
        {
            // Keeps the grabbed spot under the finger: with the card at (0, 0) and the finger at
            // (10, 20) the offset is (10, 20), so a finger at (10, 50) asks for (0, 30).
            touchStartPosRelativeToCentre = rel;
            firstTouchPassed = true;
        }
        // Since rel is measured from the card's present position, this is how far the card still
        // lags behind the finger, not the finger's whole travel.
        unconstrainedLastTouchRelativeToTouchStart = rel - touchStartPosRelativeToCentre;
        var next = ApplySpringConstraintsToNewObjectPosition(p - touchStartPosRelativeToCentre, OriginalPosition);
        // a frame of no time measures no speed rather than an infinite one
        var raw = dt > 0f ? (next - current) / dt : Vector2.Zero;
        currentScaledVelocity = raw * DeviceSizeSpeedMult;
        // A finger that stops just as it lifts would spoil a good flick, so the card goes on at
        // the average: 1000 units per second over 0.02 s moves it up 20. The average is left
        // untouched for the release check.
        if (zIsEndOfGesture && raw.Length() == 0f && averagedRecentScaledDragVelocity.Y > tuning.MinFlickSpeed)
        {
            next = current + new Vector2(0f, dt * averagedRecentScaledDragVelocity.Y);
            Dbg.Log("last frame halt detected, projecting by avg speed, which is " + averagedRecentScaledDragVelocity);
        }
        else
        {
            // Each frame weighs in by its share of 0.1 s, so 0.02 s gives the new speed 20
            // percent; the first drag frame and frames of 0.1 s or more take the measured speed as
            // it is.
            averagedRecentScaledDragVelocity = dt < TIME_FOR_AVERAGED_RECENT_SPEED && flickState == eFlickState.BEING_DRAGGED
                ? Vector2.Lerp(averagedRecentScaledDragVelocity, raw, dt / TIME_FOR_AVERAGED_RECENT_SPEED)
                : raw;
            if (averagedRecentScaledDragVelocity.Length() <= 0.01f)
                averagedRecentScaledDragVelocity = Vector2.Zero;
        }
        SetTargetXY(next);
        // Set after the averaging, which uses the old state to recognise the first drag frame.
        FlickState = eFlickState.BEING_DRAGGED;
    }

    /// <summary>Downward pulls are compressed in both axes; upward movement is free, sideways compressed.</summary>
    public Vector2 ApplySpringConstraintsToNewObjectPosition(Vector2 zNew, Vector2 zOriginal)
    {
        if (zNew.Y < zOriginal.Y)
        {
            var offset = zNew - zOriginal;
            float length = offset.Length();
            return length == 0f ? zOriginal : zOriginal + offset / length * ConstrainedExtension(length);
        }
        float dx = zNew.X - zOriginal.X;
        return new Vector2(zOriginal.X + ConstrainedExtension(MathF.Abs(dx)) * Sign(dx), zNew.Y);
    }

    /// <summary>
    /// With the linear default curve, a threshold of 100 and a factor of 0.5, a pull of 50 gives 25
    /// and one of 300 stops at 50. A threshold of 0 skips the division and gives 0.
    /// </summary>
    private float ConstrainedExtension(float zDistance)
    {
        var tuning = Tuning;
        float t = tuning.BottomThreshold > 0f ? Math.Clamp(zDistance / tuning.BottomThreshold, 0f, 1f) : 1f;
        return constrainedExtensionCurve.Evaluate(t) * tuning.BottomCompressionFactor * tuning.BottomThreshold;
    }

    /// <summary>Screens of more inches give a faster card, so a flick feels the same on any size.</summary>
    public static float DeviceSizeSpeedMult
    {
        get
        {
            if (Tuning.TurnOffScreenSizeMult)
                return 1f;
            var device = GameEngine.Device;
            // Height in inches over 5: 2000 pixels at 400 dpi give 1, at 200 dpi 2. A dpi of 0 or
            // less gives 1.
            return device.Dpi > 0f ? device.ScreenHeight / device.Dpi / 5f : 1f;
        }
    }

    public static Vector2 ScreenToParentPixelsPerspective(Vector2 zScreenPosition, Transform zTransform)
    {
        var reference = zTransform.Parent ?? zTransform;
        var camera = UICamera.FindCameraForLayer(zTransform.SceneObject.Layer)?.cachedCamera;
        if (camera == null)
        {
            Dbg.LogWarning("No camera found for layer " + zTransform.SceneObject.Layer);
            return zScreenPosition;
        }
        // The depth is the Z distance from the camera to the card plane: a camera at Z -2 gives
        // 1.6875.
        var world = camera.ScreenToWorldPoint(new Vector3(zScreenPosition, CARD_PLANE_Z - camera.Transform.Position.Z));
        var local = reference.InverseTransformPoint(world);
        return new Vector2(local.X, local.Y);
    }

    /// <summary>
    /// Takes the camera from the caller and passes depth 0 instead of the distance to the card
    /// plane; without a camera the screen position comes back unconverted.
    /// </summary>
    public static Vector2 ScreenToParentPixelsWithSpecificCamera(Vector2 zScreenPosition, Transform zTransform, Camera? zCamera)
    {
        if (zCamera == null)
        {
            Dbg.Log("Null camera supplied");
            return zScreenPosition;
        }
        var reference = zTransform.Parent ?? zTransform;
        var local = reference.InverseTransformPoint(zCamera.ScreenToWorldPoint(new Vector3(zScreenPosition, 0f)));
        return new Vector2(local.X, local.Y);
    }

    // also the release decision: a card let go is judged here
    private bool CheckIfShouldBeMovingByItself()
    {
        switch (flickState)
        {
            case eFlickState.FLYING_AWAY:
            case eFlickState.FALLING_BACK_DOWN:
                return true;
            case eFlickState.BEING_DRAGGED:
                break;
            default:
                return false;
        }
        if (IsTargetAtOriginPosition())
            return false;
        var tuning = Tuning;
        float v = averagedRecentScaledDragVelocity.Y;
        float y = TargetXY.Y;
        float oy = OriginalPosition.Y;
        float fpt = tuning.FlickPositionThreshold;
        if (tuning.ShouldScaleFPTWithHeight)
        {
            float h = (TargetWidget?.height ?? 0) * Target.Transform.LocalScale.Y;
            // A threshold of 200 set for a height of 400 becomes 150 for a card 300 high; without
            // a widget both height and threshold are 0.
            fpt = fpt * h / tuning.HeightFPTConfiguredAt;
        }
        // Height a throw reaches under constant acceleration: at -2000, a speed of 1000 adds
        // 1000000 / 4000 = 250.
        float apex = y + v * v / (-2f * tuning.Acceleration);
        // The first test is relative to rest and needs speed; the second is a fixed height in the
        // parent, past which even a slow card goes.
        if ((apex > oy + fpt && v >= tuning.MinFlickSpeed) || apex > tuning.AbsoluteFlickPositionThreshold)
        {
            FlickState = eFlickState.FLYING_AWAY;
            currentScaledVelocity = averagedRecentScaledDragVelocity;
            averagedRecentScaledDragVelocity = Vector2.Zero;
            flickWillSucceedEvent.Trigger();
            return true;
        }
        if (y > oy)
        {
            // currentScaledVelocity is kept, so a card still moving up rises a little before it
            // falls.
            FlickState = eFlickState.FALLING_BACK_DOWN;
            averagedRecentScaledDragVelocity = Vector2.Zero;
            return true;
        }
        FlickState = eFlickState.WAITING_TO_BE_DRAGGED;
        return true;
    }

    private void UpdateSelfMotion(float zDeltaTime)
    {
        if (flickState == eFlickState.FLYING_AWAY)
            FlyAwayStep(zDeltaTime);
        else if (flickState == eFlickState.FALLING_BACK_DOWN)
            FallStep(zDeltaTime);
    }

    private void FlyAwayStep(float zDeltaTime)
    {
        var tuning = Tuning;
        // The timer is 0 in the frame of release, so the first step uses the launch speed; from
        // LerpDuration on, the speed is MaxSpeed.
        float t = tuning.LerpDuration > 0f ? Math.Clamp(stateTimer / tuning.LerpDuration, 0f, 1f) : 1f;
        currentScaledVelocity.Y = MoreMathf.UnclampedLerp(currentScaledVelocity.Y, tuning.MaxSpeed, t);
        var step = currentScaledVelocity * zDeltaTime;
        var next = TargetXY + step;
        SetTargetXY(next);
        if (step.Y < 0f)
            FlickState = eFlickState.FALLING_BACK_DOWN;
        if (next.Y > tuning.OffScreenYPos && !tuning.IsTestingFlick)
        {
            // Set before the event, so its listeners find IsFlickComplete true.
            FlickState = eFlickState.GONE;
            if (tuning.ShouldSendEvent)
                flickConfirmFinishedEvent.Trigger(new GuiFlickConfirmImageEventArgs());
        }
    }

    /// <summary>One frame of a card falling under the acceleration, landing on its resting height.</summary>
    protected void FallStep(float zDeltaTime)
    {
        var tuning = Tuning;
        var position = TargetXY;
        // Above the off-screen line a rise is cut short, so the card turns back at once.
        if (position.Y > tuning.OffScreenYPos && currentScaledVelocity.Y > 0f)
            currentScaledVelocity.Y = 0f;
        // Sideways speed is dropped, as X is left to DriftBack.
        currentScaledVelocity = new Vector2(0f, currentScaledVelocity.Y + zDeltaTime * tuning.Acceleration);
        var step = currentScaledVelocity * zDeltaTime;
        var next = position + step;
        // Landing needs a downward step, and the exact resting height is assigned so that the
        // equality test in IsTargetAtOriginPosition can succeed.
        if (step.Y < 0f && next.Y < OriginalPosition.Y)
        {
            next.Y = OriginalPosition.Y;
            FlickState = eFlickState.WAITING_TO_BE_DRAGGED;
        }
        SetTargetXY(next);
    }
}
