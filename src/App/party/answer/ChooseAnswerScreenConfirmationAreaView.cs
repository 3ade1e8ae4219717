/*
 * Drives the confirmation area's transition once an answer is chosen and refreshes the joker
 * controls while jokers are enabled. BeforeFirstRefresh resets both before RefreshView takes over.
 */
namespace Brindlecut.Party;

/// <summary>The area under the cards that comes in once a card is highlighted, with the joker controls.</summary>
public class ChooseAnswerScreenConfirmationAreaView : SceneComponent
{
    public TransitionController? transition;
    public ChooseAnswerUseJokerView? jokerView;
    public SceneObject? transitionAreaObject;

    /// <summary>
    /// Kept between refreshes: only the states IN and OUT set it, so in any other state the last
    /// value holds and a movement under way goes on being updated.
    /// </summary>
    private bool transitioning;

    private static AppState App => StateManager.Instance!.AppState;

    public void BeforeFirstRefresh()
    {
        transition?.Initialise(false);
        transitioning = false;
        jokerView?.BeforeFirstRefresh();
    }

    public void RefreshView(ChoosePlayerAnswerScreenState zState)
    {
        var party = App.PartyGameState;
        transitionAreaObject?.SetActive(party.JokersEnabled);
        // With no answer chosen the transition is left alone; the area's active flag is set before
        // this return so that it follows JokersEnabled even then.
        if (party.ChosenAnswerId == -1)
            return;
        switch (transition?.Timeline.TransitionState)
        {
            case TransitionState.eState.IN:
                transitioning = (zState.State == ChoosePlayerAnswerScreenState.eScreenFlowState.ANSWERS_LEAVING && !party.JokersEnabled)
                    || (zState.IsMidTransition && zState.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT);
                break;
            case TransitionState.eState.OUT:
                transitioning = true;
                break;
        }
        if (transitioning)
            transition?.UpdateTransition(zState.State != ChoosePlayerAnswerScreenState.eScreenFlowState.ENABLING_JOKER);
        transitionAreaObject?.SetActive(party.JokersEnabled);
        if (party.JokersEnabled && zState.TransitionPhase != eTransitionPhase.TRANSITIONING_OUT)
            jokerView?.RefreshView();
    }
}
