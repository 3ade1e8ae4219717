namespace Brindlecut.Gui;

/// <summary>
/// The four-state clock of one transition: at rest IN or OUT, or running towards one of them
/// through a proportion from 0 to 1. A reversal mid-way carries on from 1 − proportion.
/// </summary>
public class TransitionState
{
    public enum eState
    {
        IN = 0,
        OUT = 1,
        TRANSITIONING_IN = 2,
        TRANSITIONING_OUT = 3,
    }

    private eState state = eState.IN;
    private readonly WrappedEvent onStateChange = new();
    private readonly WrappedEvent<float> onProportionChange = new();
    public float transitionDuration = 1f;
    private float transitionProportion;

    public eState State => state;

    public IListenableEvent OnStateChange => onStateChange;

    public IListenableEvent<float> OnProportionChange => onProportionChange;

    public float TransitionDuration
    {
        get => transitionDuration;
        set => transitionDuration = value;
    }

    public float TransitionProportion => transitionProportion;

    public bool ShouldBeActive => state is eState.IN or eState.TRANSITIONING_IN;

    public bool IsTransitioning => state is eState.TRANSITIONING_IN or eState.TRANSITIONING_OUT;

    /// <summary>Jumps to a rest state, reflecting the end proportion once on the way.</summary>
    public virtual void Initialise(bool zShouldBeActive)
    {
        SetState(zShouldBeActive ? eState.TRANSITIONING_IN : eState.TRANSITIONING_OUT);
        transitionProportion = 1f;
        ReflectTransitionProp();
        FinishTransition();
    }

    /// <summary>Moves towards IN or OUT by a time step; the first call of a run only turns the clock round.</summary>
    public virtual void UpdateTransition(bool zShouldBeActive, float zDt)
    {
        var target = zShouldBeActive ? eState.IN : eState.OUT;
        if (state == target)
            return;
        if (IsRunningTowards(zShouldBeActive))
            UpdateTransitionTime(zShouldBeActive, transitionDuration * transitionProportion + zDt);
        else
            ChangeState(target);
    }

    /// <summary>Sets the elapsed time of the run towards IN or OUT, turning the clock round first when needed.</summary>
    public void UpdateTransitionAbsolute(bool zShouldBeActive, float zAbsoluteTime)
    {
        var target = zShouldBeActive ? eState.IN : eState.OUT;
        if (state == target)
            return;
        if (!IsRunningTowards(zShouldBeActive))
            ChangeState(target);
        UpdateTransitionTime(zShouldBeActive, zAbsoluteTime);
    }

    public void SetState(eState zNewState)
    {
        if (state == zNewState)
            return;
        state = zNewState;
        onStateChange.Trigger();
    }

    protected void ChangeState(eState zIntendedState)
    {
        switch (zIntendedState)
        {
            case eState.OUT:
                transitionProportion = state == eState.TRANSITIONING_IN ? 1f - transitionProportion : 0f;
                SetState(eState.TRANSITIONING_OUT);
                break;
            case eState.IN:
                transitionProportion = state == eState.TRANSITIONING_OUT ? 1f - transitionProportion : 0f;
                SetState(eState.TRANSITIONING_IN);
                break;
        }
    }

    protected void UpdateTransitionTime(bool zShouldBeActive, float zAbsoluteTime)
    {
        transitionProportion = transitionDuration <= 0f ? 1f : zAbsoluteTime / transitionDuration;
        transitionProportion = Math.Clamp(transitionProportion, 0f, 1f);
        ReflectTransitionProp();
        if (transitionProportion >= 1f)
            FinishTransition();
    }

    protected void ReflectTransitionProp() => onProportionChange.Trigger(transitionProportion);

    private bool IsRunningTowards(bool zShouldBeActive) =>
        zShouldBeActive ? state == eState.TRANSITIONING_IN : state == eState.TRANSITIONING_OUT;

    private void FinishTransition()
    {
        transitionProportion = 0f;
        if (state == eState.TRANSITIONING_OUT)
            SetState(eState.OUT);
        else if (state == eState.TRANSITIONING_IN)
            SetState(eState.IN);
    }
}
