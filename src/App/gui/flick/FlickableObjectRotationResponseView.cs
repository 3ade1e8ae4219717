/*
 * Each frame DesiredTilt turns the flick object's state, drag offset and velocity into an amount
 * and a direction, and Update eases the card's rotation towards the matching angle. The mode
 * chooses which input counts; COMBO blends two of the others, weighted by FlickVariableStorage.
 * Without a flick object, or outside the states a mode accepts, the amount is 0 and the card eases
 * back upright.
 */
namespace Brindlecut.Gui;

/// <summary>Tilts a card in answer to its drag: by how far the finger pulled, how fast the card moves, or both.</summary>
public class FlickableObjectRotationResponseView : SceneComponent
{
    public enum eMode
    {
        NONE = 0,
        RELATIVE_TO_TOUCH_START = 1,
        SPEED = 2,
        RELATIVE_TO_CENTRE = 3,
        COMBO = 4,
    }

    /// <summary>
    /// Share of the remaining turn made per second: at 60 frames a second 15/60 closes a quarter of
    /// the gap each frame. From 1/15 second per frame on, the clamp makes the card reach its target
    /// at once.
    /// </summary>
    private const float TURN_RATE = 15f;

    public float maxTiltAngle = 10f;
    public float distanceToProduceMaxTilt = 100f;
    public float speedToAchieveTilt = 500f;
    public float speedForMaxTilt = 1100f;
    public float observeTiltAmount;
    public Vector2 observeTiltDirection;
    public GuiFlickConfirmImageView? flickObject;
    public eMode currentMode;

    public eMode CurrentMode => currentMode;

    /// <summary>
    /// Steps by number and wraps after COMBO, so the enum values must stay without gaps and COMBO
    /// must stay the highest.
    /// </summary>
    public void ChangeToNextMode() => currentMode = currentMode == eMode.COMBO ? eMode.NONE : currentMode + 1;

    public void ChangeToMode(eMode zMode) => currentMode = zMode;

    /// <summary>
    /// The rotation is set upright on both enable and disable, so a tilt left from an interrupted
    /// drag is not eased out later.
    /// </summary>
    protected override void OnEnable() => Transform.Rotation = Quaternion.Identity;

    protected override void OnDisable() => Transform.Rotation = Quaternion.Identity;

    protected override void Update()
    {
        var (amount, direction) = DesiredTilt(currentMode);
        var desired = Quaternion.Identity;
        if (amount > 0f)
        {
            // The clamp matters for COMBO, whose amount can pass 1 when the contributions are
            // tuned up. With the default 10 degrees, an amount of 0.5 gives 5 degrees, converted
            // to radians.
            float angle = maxTiltAngle * Math.Clamp(amount, 0f, 1f) * MathF.PI / 180f;
            // The axis lies in the card's plane at right angles to the direction: a pull along (1,
            // 0) turns around (0, -1, 0). Normalizing needs a direction other than zero, which the
            // amount check above ensures.
            desired = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(direction.Y, -direction.X, 0f)), angle);
        }
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, desired, Math.Clamp(TURN_RATE * GameEngine.Time.DeltaTime, 0f, 1f));
        observeTiltAmount = amount;
        observeTiltDirection = direction;
    }

    public (float Amount, Vector2 Direction) DesiredTilt(eMode zMode)
    {
        if (flickObject == null)
            return (0f, Vector2.Zero);
        var state = flickObject.FlickState;
        switch (zMode)
        {
            case eMode.RELATIVE_TO_TOUCH_START:
                return state == eFlickState.BEING_DRAGGED ? ByDistance(flickObject.UnconstrainedLastTouchRelativeToTouchStart) : (0f, Vector2.Zero);
            case eMode.RELATIVE_TO_CENTRE:
                return state == eFlickState.BEING_DRAGGED ? ByDistance(flickObject.UnconstrainedLastTouchRelativeToCentre) : (0f, Vector2.Zero);
            case eMode.SPEED:
                if (state is not (eFlickState.BEING_DRAGGED or eFlickState.FLYING_AWAY or eFlickState.GONE))
                    return (0f, Vector2.Zero);
                var v = flickObject.CurrentScaledVelocity;
                // With the defaults, speeds up to 500 give no tilt, 800 gives (800 - 500) / 600 =
                // 0.5, and 1100 or more gives 1.
                return (Math.Clamp((v.Length() - speedToAchieveTilt) / (speedForMaxTilt - speedToAchieveTilt), 0f, 1f), Unit(v));
            case eMode.COMBO:
                var tuning = FlickVariableStorage.Instance;
                // Asking for both modes through this method keeps their state rules: once the card
                // flies away the centre part is 0 and only the speed part tilts it.
                var c = DesiredTilt(eMode.RELATIVE_TO_CENTRE);
                var s = DesiredTilt(eMode.SPEED);
                // Added as vectors, so equal pulls in opposite directions cancel out, while two
                // full ones in the same direction at 0.5 each give 1.
                var w = c.Amount * (tuning?.ComboCentreContribution ?? 0.5f) * c.Direction + s.Amount * (tuning?.ComboSpeedContribution ?? 0.5f) * s.Direction;
                return (w.Length(), Unit(w));
            default:
                return (0f, Vector2.Zero);
        }
    }

    private (float, Vector2) ByDistance(Vector2 zOffset) => (Math.Clamp(zOffset.Length() / distanceToProduceMaxTilt, 0f, 1f), Unit(zOffset));

    /// <summary>
    /// A zero vector stays zero, because normalizing it would divide by zero and put NaN into the
    /// rotation.
    /// </summary>
    private static Vector2 Unit(Vector2 zVector) => zVector.LengthSquared() > 0f ? Vector2.Normalize(zVector) : Vector2.Zero;
}
