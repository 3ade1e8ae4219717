namespace Brindlecut.Gui;

/// <summary>
/// The light transition: a component with its own four-state clock, advanced by the frame time
/// when its owner asks, that applies its proportion to its own object. Runs in every build.
/// </summary>
public abstract class DebugTransition : SceneComponent
{
    public enum eState
    {
        IN = 0,
        OUT = 1,
        TRANSITIONING_IN = 2,
        TRANSITIONING_OUT = 3,
    }

    protected eState state = eState.OUT;
    public float transitionDuration = 1f;
    private float transitionProportion;

    public float TransitionDuration
    {
        get => transitionDuration;
        set => transitionDuration = value;
    }

    protected float TransitionProportion
    {
        get => transitionProportion;
        set => transitionProportion = value;
    }

    public eState State => state;

    public bool IsTransitioning => state is eState.TRANSITIONING_IN or eState.TRANSITIONING_OUT;

    /// <summary>The in states: IN and TRANSITIONING_IN, and any value outside the enumeration.</summary>
    protected bool IsInState => state is not (eState.OUT or eState.TRANSITIONING_OUT);

    public virtual void Initialise(bool zShouldBeActive)
    {
        state = zShouldBeActive ? eState.TRANSITIONING_IN : eState.TRANSITIONING_OUT;
        transitionProportion = 1f;
        ReflectTransitionProp();
        transitionProportion = 0f;
        state = zShouldBeActive ? eState.IN : eState.OUT;
    }

    /// <summary>Advances towards IN or OUT by the frame time, unclamped: the last reflection of a run can pass 1.</summary>
    public virtual void UpdateTransition(bool zShouldBeActive)
    {
        var target = zShouldBeActive ? eState.IN : eState.OUT;
        if (state == target)
            return;
        bool running = zShouldBeActive ? state == eState.TRANSITIONING_IN : state == eState.TRANSITIONING_OUT;
        if (running)
        {
            float dt = GameEngine.Time.DeltaTime;
            transitionProportion = transitionDuration <= 0f ? 1f : (transitionDuration * transitionProportion + dt) / transitionDuration;
            ReflectTransitionProp();
            if (transitionProportion >= 1f)
            {
                transitionProportion = 0f;
                state = target;
            }
            transitionProportion = Math.Clamp(transitionProportion, 0f, 1f);
            return;
        }
        if (zShouldBeActive)
        {
            transitionProportion = state == eState.TRANSITIONING_OUT ? 1f - transitionProportion : 0f;
            state = eState.TRANSITIONING_IN;
        }
        else
        {
            transitionProportion = 0f;
            state = eState.TRANSITIONING_OUT;
        }
    }

    public abstract void ReflectTransitionProp();

    public override string ToString() => GetType().Name + " on " + (IsAlive ? Name : "?");
}
