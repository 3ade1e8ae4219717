/*
 * Press and release only record a direction and request a transition; Update does the animating,
 * frame by frame. Awake has to capture the normal values before OnEnable or a release can restore
 * them. A press or release that comes midway restarts the clock and carries on from whatever
 * values the targets have by then. The targets share one elapsed time, but each divides it by its
 * own duration, so the transition stops once the slowest has arrived.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>A button that eases the colour, scale and position of its targets towards their pressed values while held and back when let go.</summary>
public class GuiInteractionButtonView : GuiAbstractButtonView
{
    public enum eInteractionType
    {
        RELEASED = 0,
        PRESSED = 1,
    }

    public enum eState
    {
        START_TRANSITION = 0,
        IN_TRANSITION = 1,
        STOP_TRANSITION = 2,
    }

    /// <summary>One animated target with its pressed values; the normal values are captured when the button is created.</summary>
    public class TweenTarget
    {
        public SceneObject? targetObject;
        public float duration = 0.1f;
        public bool colour;
        public bool scale;
        public bool position;
        /// <summary>
        /// The pressed defaults are all zero, so turning on a flag without setting its value fades
        /// the widget to transparent black, shrinks the object to nothing or moves it to its local
        /// origin.
        /// </summary>
        public Color pressedColour = new(0f, 0f, 0f, 0f);
        public Vector3 pressedScale = Vector3.Zero;
        public Vector3 pressedPosition = Vector3.Zero;

        public UIWidget? targetWidget;
        public Color normalColour;
        public Vector3 normalScale;
        public Vector3 normalPosition;
        /// <summary>
        /// Holds a ratio, not seconds: elapsed time over duration before clamping, so 0.15 s into a
        /// 0.1 s duration gives 1.5.
        /// </summary>
        public float totalTransitionTime;
    }

    private static readonly PerAppRunSlot<bool> s_awakeRun = new();

    // shared by every interaction button of the run: set once any of them has been created
    private static bool awake
    {
        get => s_awakeRun.Value;
        set => s_awakeRun.Value = value;
    }

    public List<TweenTarget> tweenTargets = new();

    private GuiAbstractButtonView? siblingButtonView;
    private eInteractionType interaction;
    private eState transitionState = eState.STOP_TRANSITION;
    private float transitioned;

    public eState TransitionState => transitionState;

    /// <summary>
    /// With another button on the same object, both must allow interaction, so this one does not
    /// animate a press that its sibling would refuse.
    /// </summary>
    public override bool IsInteractionAllowed => base.IsInteractionAllowed && (siblingButtonView == null || siblingButtonView.IsInteractionAllowed);

    protected override void Awake()
    {
        base.Awake();
        foreach (var target in tweenTargets)
        {
            if (target.targetObject == null)
                continue;
            if (target.colour)
            {
                target.targetWidget = target.targetObject.GetComponent<UIWidget>();
                if (target.targetWidget != null)
                    target.normalColour = target.targetWidget.color;
            }
            if (target.scale)
                target.normalScale = target.targetObject.Transform.LocalScale;
            if (target.position)
                target.normalPosition = target.targetObject.Transform.LocalPosition;
        }
        siblingButtonView = GetComponents<GuiAbstractButtonView>().FirstOrDefault(b => b != this);
        awake = true;
    }

    protected override void OnEnable()
    {
        // Drops any half-finished transition; the targets then snap to their normal values,
        // because an amount of 1 lands exactly on them.
        transitionState = eState.STOP_TRANSITION;
        if (!awake)
            return;
        foreach (var target in tweenTargets)
            Apply(target, target.normalColour, target.normalScale, target.normalPosition, 1f);
    }

    protected override void HandleButtonPressed()
    {
        base.HandleButtonPressed();
        interaction = eInteractionType.PRESSED;
        transitionState = eState.START_TRANSITION;
    }

    protected override void HandleButtonReleased()
    {
        base.HandleButtonReleased();
        interaction = eInteractionType.RELEASED;
        transitionState = eState.START_TRANSITION;
    }

    protected override void Update()
    {
        // Runs first because the base may force a release when interaction is no longer allowed;
        // the code below then starts that release transition in the same frame.
        base.Update();
        // This frame only resets the clock, so its delta time is not counted and the targets first
        // move on the next Update.
        if (transitionState == eState.START_TRANSITION)
        {
            transitionState = eState.IN_TRANSITION;
            transitioned = 0f;
            return;
        }
        if (transitionState != eState.IN_TRANSITION)
            return;
        transitioned += GameEngine.Time.DeltaTime;
        bool running = false;
        foreach (var target in tweenTargets)
        {
            // a zero duration lands at once rather than dividing by nothing
            float a = target.duration > 0f ? transitioned / target.duration : 1f;
            target.totalTransitionTime = a;
            a = Math.Clamp(a, 0f, 1f);
            if (interaction == eInteractionType.PRESSED)
                Apply(target, target.pressedColour, target.pressedScale, target.pressedPosition, a);
            else
                Apply(target, target.normalColour, target.normalScale, target.normalPosition, a);
            // One unfinished target keeps the transition going; with an empty list it stops on
            // this first pass.
            running |= a < 1f;
        }
        if (!running)
            transitionState = eState.STOP_TRANSITION;
    }

    private static void Apply(TweenTarget zTarget, Color zColour, Vector3 zScale, Vector3 zPosition, float zAmount)
    {
        if (zTarget.targetObject == null)
            return;
        var transform = zTarget.targetObject.Transform;
        // Each step blends from the current value, not from a stored start, so the steps compound.
        // Going from 1 to 0 with amounts 0.25, 0.5, 0.75 and 1 gives 0.75, 0.375, 0.094 and 0.
        if (zTarget.colour && zTarget.targetWidget != null)
            zTarget.targetWidget.color = Color.Lerp(zTarget.targetWidget.color, zColour, zAmount);
        if (zTarget.scale)
            transform.LocalScale = Vector3.Lerp(transform.LocalScale, zScale, zAmount);
        if (zTarget.position)
            transform.LocalPosition = Vector3.Lerp(transform.LocalPosition, zPosition, zAmount);
    }
}
