/*
 * Keeps a two-state switch in step with the local player's profile type, with GUEST as the on
 * side. SetupToggle snaps to one end at once. RefreshToggleLerp advances the slide by one frame's
 * time per call: it picks a direction, moves the elapsed time and hands the eased share to Apply,
 * which draws it. A click is only passed on through ToggleEvent, so the switch moves when a caller
 * supplies a different profile type, not because it was clicked.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>A switch that shows whether the local player plays as a guest; it slides its thumb and fills between its two sprites.</summary>
public class GuestToggleView : SceneComponent
{
    public enum eTransitionState
    {
        IN = 0,
        TRANSITIONING_IN = 1,
        TRANSITIONING_OUT = 2,
        OUT = 3,
    }

    private readonly WrappedEvent toggleEvent = new();

    public SceneObject? toggleThumb;
    public UISprite? toggleOffSprite;
    public UISprite? toggleOnSprite;
    public AnimationCurve toggleCurve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);
    public Vector3 onPosition;
    public Vector3 offPosition;
    public float toggleDuration = 0.25f;

    private GuiSimpleButtonView? button;
    /// <summary>
    /// Seconds travelled from the off end, not a share: 0 is fully off and toggleDuration fully on.
    /// Both directions use the same count, so a reversal halfway carries on from where the thumb
    /// is.
    /// </summary>
    private float transitioned;
    private eTransitionState transitionState = eTransitionState.OUT;

    public IListenableEvent ToggleEvent => toggleEvent;

    public eTransitionState TransitionState => transitionState;

    public float Transitioned => transitioned;

    protected override void Awake()
    {
        base.Awake();
        button = GetComponent<GuiSimpleButtonView>();
        button?.ButtonClickedEvent.RegisterListener(toggleEvent.Trigger);
    }

    public void BeforeFirstRefresh() => SetupToggle(StateManager.Instance!.AppState.PartyGameState.LocalPlayerProfileType);

    public void SetupToggle(PlayerDetailState.eProfileType zType)
    {
        float fill = 0f;
        switch (zType)
        {
            case PlayerDetailState.eProfileType.GUEST:
                transitioned = toggleDuration;
                transitionState = eTransitionState.IN;
                fill = 1f;
                break;
            case PlayerDetailState.eProfileType.EXISTING:
                transitioned = 0f;
                transitionState = eTransitionState.OUT;
                break;
        }
        Apply(fill);
    }

    public void RefreshToggleLerp(PlayerDetailState.eProfileType zType)
    {
        bool guest = zType == PlayerDetailState.eProfileType.GUEST;
        // A state changes here only when it disagrees with the wanted end, which also turns a
        // running slide around; a switch already at rest on the right side returns below without
        // redrawing.
        transitionState = (transitionState, guest) switch
        {
            (eTransitionState.IN, false) => eTransitionState.TRANSITIONING_OUT,
            (eTransitionState.TRANSITIONING_IN, false) => eTransitionState.TRANSITIONING_OUT,
            (eTransitionState.TRANSITIONING_OUT, true) => eTransitionState.TRANSITIONING_IN,
            (eTransitionState.OUT, true) => eTransitionState.TRANSITIONING_IN,
            _ => transitionState,
        };
        float dt = GameEngine.Time.DeltaTime;
        if (transitionState == eTransitionState.TRANSITIONING_IN)
            transitioned += dt;
        else if (transitionState == eTransitionState.TRANSITIONING_OUT)
            transitioned -= dt;
        else
            return;
        // With a duration of 0.25, 0.1 seconds travelled gives 0.4, which the curve then eases. A
        // duration of zero or less avoids the division and lands on the wanted end in one call.
        float proportion = toggleDuration <= 0f ? (guest ? 1f : 0f) : Math.Clamp(transitioned / toggleDuration, 0f, 1f);
        Apply(toggleCurve.Evaluate(proportion));
        // The end is judged by the clamped time share, not by the curve's output. Setting the time
        // back to the exact end drops any overshoot, so 0.27 becomes 0.25 and a later slide back
        // starts without delay.
        if (proportion >= 1f)
        {
            transitionState = eTransitionState.IN;
            transitioned = toggleDuration;
        }
        else if (proportion <= 0f)
        {
            transitionState = eTransitionState.OUT;
            transitioned = 0f;
        }
    }

    /// <summary>
    /// The two fills add up to 1, so one sprite uncovers as the other is covered; parts that are
    /// not assigned are skipped.
    /// </summary>
    private void Apply(float zFill)
    {
        if (toggleOnSprite != null)
            toggleOnSprite.fillAmount = zFill;
        if (toggleOffSprite != null)
            toggleOffSprite.fillAmount = 1f - zFill;
        if (toggleThumb != null)
            toggleThumb.Transform.LocalPosition = Vector3.Lerp(offPosition, onPosition, zFill);
    }
}
