/*
 * Drives a screen's intro or outro from its per-frame refresh. Awake gathers the transitions;
 * RefreshView looks one up by phase and construction-info type, begins its sequence, advances it
 * by the frame time and raises the end event once it has finished. The phase belongs to the state
 * and is only read here. When the container leaves the screen, LastRefresh resets the sequences.
 */
namespace Brindlecut.Gui;

/// <summary>
/// A screen view that plays its intro and outro: for the state's phase it plays the transition
/// named by the construction info, and reports the end as an event. A screen with no matching
/// transition ends at once.
/// </summary>
public abstract class GuiTransitioningScreenView<T> : GuiGenericScreenView<T> where T : TransitioningGuiScreenState
{
    protected readonly List<GuiScreenTransition> transitions = new();

    /// <summary>
    /// Looks at whichever screen is current, not at this view's own type, so another screen's
    /// transition blocks this view too.
    /// </summary>
    public override bool IsAllowingInteraction =>
        base.IsAllowingInteraction && StateManager.Instance?.AppState.GuiState.CurrentScreen is not TransitioningGuiScreenState { IsMidTransition: true };

    protected override void Awake()
    {
        base.Awake();
        foreach (var transition in SceneObject.GetComponentsInChildren<GuiScreenTransition>(includeInactive: false))
        {
            if (!transitions.Contains(transition))
                transitions.Add(transition);
        }
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        foreach (var transition in transitions)
            transition.ResetSequence();
    }

    protected override void RefreshView(T zState)
    {
        base.RefreshView(zState);
        var phase = zState.TransitionPhase;
        if (phase is not (eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.TRANSITIONING_OUT))
            return;
        var info = zState.ConstructionInfo;
        // A state without construction info looks for a DESERIALISATION_INTRO transition in either
        // phase, while the end event of its outro reports NONE.
        var sequence = FindTransition(phase, info?.transitionType ?? eGuiScreenTransitionType.DESERIALISATION_INTRO)?.Sequence;
        if (sequence == null)
        {
            OnTransitionSequenceEnded(zState);
            return;
        }
        if (!sequence.IsRunning)
        {
            // Covers the intros of all transition types, not just the chosen one, and comes before
            // Begin so that the intro's first advance follows the reset pose; each Reset runs its
            // reset sequence 0.1 s forward at once.
            if (phase == eTransitionPhase.TRANSITIONING_IN)
                ResetIntroTransitions();
            sequence.Begin();
            OnTransitionSequenceStarted(zState);
        }
        sequence.Advance(GameEngine.Time.DeltaTime);
        if (sequence.HasFinished)
            OnTransitionSequenceEnded(zState);
    }

    private GuiScreenTransition? FindTransition(eTransitionPhase zPhase, eGuiScreenTransitionType zType)
    {
        foreach (var transition in transitions)
        {
            if (transition.TransitionState == zPhase && transition.TransitionType == zType)
                return transition;
        }
        return null;
    }

    private void ResetIntroTransitions()
    {
        foreach (var intro in transitions)
        {
            if (intro.TransitionState == eTransitionPhase.TRANSITIONING_IN)
                intro.Reset();
        }
    }

    protected virtual void OnTransitionSequenceEnded(T zState)
    {
        // The screen container forwards either event only while the state's current screen still
        // has this view's type.
        switch (zState.TransitionPhase)
        {
            case eTransitionPhase.TRANSITIONING_OUT:
                inputEvent.Trigger(new GuiScreenFinishedOutroAnimationEventArgs(zState.ConstructionInfo?.transitionType ?? eGuiScreenTransitionType.NONE));
                break;
            case eTransitionPhase.TRANSITIONING_IN:
                inputEvent.Trigger(new GuiScreenFinishedIntroAnimationEventArgs());
                EnableInteractivity();
                break;
        }
    }

    protected virtual void OnTransitionSequenceStarted(T zState)
    {
    }
}
