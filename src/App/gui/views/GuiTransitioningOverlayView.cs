/*
 * Plays an overlay's intro or outro from within its per-frame refresh. The overlay container
 * prepares the view first, which fills the transition list; each refresh then reads the phase from
 * the state, picks the matching sequence, begins it if needed and advances it. The phase is only
 * read here: the end leaves as an input event, and a state that is not mid-transition plays
 * nothing.
 */
namespace Brindlecut.Gui;

/// <summary>An overlay view that plays the intro or outro its state asks for and reports the end as an event.</summary>
public abstract class GuiTransitioningOverlayView<T> : GuiGenericOverlayView<T> where T : TransitioningGuiOverlayState
{
    protected readonly List<GuiOverlayTransition> transitions = new();

    /// <summary>
    /// With no state manager, or no state for this overlay type, the pattern does not match and the
    /// base answer alone decides.
    /// </summary>
    public override bool IsAllowingInteraction =>
        base.IsAllowingInteraction
        && StateManager.Instance?.AppState.GuiState.OverlayStateContainer.GetOverlayState(OverlayType) is not TransitioningGuiOverlayState { IsMidTransition: true };

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        // Inactive objects are included because the container deactivates its views before
        // preparing them; the Contains check keeps a second preparation from adding duplicates.
        foreach (var transition in SceneObject.GetComponentsInChildren<GuiOverlayTransition>(includeInactive: true))
        {
            if (!transitions.Contains(transition))
                transitions.Add(transition);
        }
    }

    protected override void RefreshView(T zState)
    {
        base.RefreshView(zState);
        if (!zState.IsMidTransition)
            return;
        var phase = zState.TransitionPhase;
        var type = TransitionPhaseEnum.GetTransitionType(phase);
        var overlayType = type == eTransitionType.OUT ? zState.OutOverlayTransitionType : zState.InOverlayTransitionType;
        Sequence? sequence = null;
        // a loop, not a lambda: its captures would be allocated on every refresh, at rest too
        foreach (var transition in transitions)
        {
            if (transition.TransitionType == type && transition.OverlayTransitionType == overlayType)
            {
                sequence = transition.Sequence;
                break;
            }
        }
        // With no match, or a match without a Sequence, the phase ends at once, and again on each
        // refresh until the state leaves it.
        if (sequence == null)
        {
            OnTransitionEnded(phase);
            return;
        }
        if (!sequence.IsRunning)
        {
            sequence.Begin();
            OnTransitionSequenceStarted(phase);
        }
        sequence.Advance(GameEngine.Time.DeltaTime);
        if (sequence.HasFinished)
            OnTransitionEnded(phase);
    }

    protected virtual void OnTransitionEnded(eTransitionPhase zPhase)
    {
        switch (zPhase)
        {
            case eTransitionPhase.TRANSITIONING_OUT:
                inputEvent.Trigger(new GuiOverlayFinishedOutroEventArgs(OverlayType));
                break;
            case eTransitionPhase.TRANSITIONING_IN:
                // Only the intro enables interactivity, and does so before its end event.
                EnableInteractivity();
                inputEvent.Trigger(new GuiOverlayFinishedIntroEventArgs(OverlayType));
                break;
            default:
                GameEngine.Log.LogError("unexpected transition phase " + zPhase);
                break;
        }
    }

    protected virtual void OnTransitionSequenceStarted(eTransitionPhase zPhase)
    {
    }
}
