namespace Brindlecut.Gui;

/// <summary>
/// Animates one element from its own clock: every reflected proportion is applied to the element
/// while the conditions on the actor's object allow it.
/// </summary>
public abstract class TransitionActor : SceneComponent
{
    protected TransitionState transition = new();
    protected List<TransitionActorCondition>? conditions;
    protected bool ignoreNextUpdate;
    private bool m_created;

    public TransitionState Transition => transition;

    protected override void Awake() => EnsureCreated();

    // an actor can be initialised by its timeline before its own object first woke up
    protected void EnsureCreated()
    {
        if (m_created)
            return;
        m_created = true;
        transition.OnProportionChange.RegisterListener(OnHandleTransitionProportionChange);
        conditions = new List<TransitionActorCondition>(GetComponents<TransitionActorCondition>());
    }

    public virtual void Initialise(bool zShow)
    {
        EnsureCreated();
        transition.Initialise(zShow);
    }

    public abstract void HandleTransitionProportionChange(float zProp);

    public virtual void HandleCannotPlay()
    {
    }

    public abstract bool IsTargetNull();

    protected void OnHandleTransitionProportionChange(float zProp)
    {
        if (ConditionsMet())
            HandleTransitionProportionChange(zProp);
        else
            HandleCannotPlay();
    }

    protected bool ConditionsMet()
    {
        if (conditions == null)
            return true;
        foreach (var condition in conditions)
        {
            if (condition.IsAlive && !condition.CanPlay())
                return false;
        }
        return true;
    }

    /// <summary>With <paramref name="zDontInitialise"/>, the next reflection (the initialisation's own) is swallowed.</summary>
    protected void ArmSkip(bool zDontInitialise)
    {
        if (zDontInitialise)
            ignoreNextUpdate = true;
    }

    protected bool ConsumeSkip()
    {
        if (!ignoreNextUpdate)
            return false;
        ignoreNextUpdate = false;
        return true;
    }

    /// <summary>Towards in: the clock is IN or running there.</summary>
    protected bool IsTowardsIn => transition.ShouldBeActive;
}
