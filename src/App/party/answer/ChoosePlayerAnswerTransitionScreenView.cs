/*
 * Runs the cards' exit one refresh at a time while the screen state is ANSWERS_LEAVING. The first
 * such refresh only gathers the cards through ActivateLeaving; later ones move the other cards,
 * then the chosen one, and at last raise AnswerTransitionCompleteEvent. Each stage returns early
 * while a card is still moving, so RefreshView has to be called repeatedly.
 */
namespace Brindlecut.Party;

/// <summary>
/// Takes the cards off screen once the answer is given or the console closes the question: the
/// others slide down first, then the highlighted card goes off the top; then it reports the end.
/// </summary>
public class ChoosePlayerAnswerTransitionScreenView : SceneComponent
{
    private readonly WrappedEvent<ChooseAnswerScreenAnswerTransitionCompleteEventArgs> answerTransitionCompleteEvent = new();
    private readonly List<FlickableAnswerView> buttons = new();
    private FlickableAnswerView? chosenAnswerButton;
    private bool leavingActivated;

    public IListenableEvent<ChooseAnswerScreenAnswerTransitionCompleteEventArgs> AnswerTransitionCompleteEvent => answerTransitionCompleteEvent;

    public bool LeavingActivated => leavingActivated;

    /// <summary>
    /// Makes the next leaving refresh gather the cards anew instead of moving those of an earlier
    /// question.
    /// </summary>
    public void BeforeFirstRefresh() => leavingActivated = false;

    public void RefreshView(ChoosePlayerAnswerScreenState zState, bool zMayRaiseEvent)
    {
        if (zState.State != ChoosePlayerAnswerScreenState.eScreenFlowState.ANSWERS_LEAVING)
            return;
        if (!leavingActivated)
        {
            ActivateLeaving();
            return;
        }
        bool stillLeaving = false;
        foreach (var card in buttons)
        {
            // A card falling back after a flick is left to that motion; its slide is not advanced,
            // but it holds up the end while on screen.
            if (card.FlickConfirmView?.FlickState == eFlickState.FALLING_BACK_DOWN)
            {
                stillLeaving |= card.ShouldRunLeavingTransition();
                continue;
            }
            if (card.LeavingTransition is { } slide)
            {
                slide.UpdateTransition(false);
                stillLeaving |= slide.State != DebugTransition.eState.OUT;
            }
        }
        if (stillLeaving)
            return;
        if (chosenAnswerButton != null)
        {
            // A completed flick has already carried the card away, so the slide is needed only
            // without one.
            if (chosenAnswerButton.FlickConfirmView?.IsFlickComplete() != true)
            {
                chosenAnswerButton.FlickConfirmView?.Deactivate();
                if (chosenAnswerButton.LeavingTransition is { } slide)
                {
                    slide.UpdateTransition(false);
                    if (slide.State != DebugTransition.eState.OUT)
                        return;
                }
            }
            leavingActivated = false;
        }
        if (zMayRaiseEvent && !zState.IsMidTransition)
            answerTransitionCompleteEvent.Trigger(new ChooseAnswerScreenAnswerTransitionCompleteEventArgs());
    }

    public void ActivateLeaving()
    {
        buttons.Clear();
        buttons.AddRange(SceneObject.GetComponentsInChildren<FlickableAnswerView>(includeInactive: false));
        // The highlighted card is recognised by its slide to the top; with no such slide, all
        // cards leave together.
        chosenAnswerButton = buttons.FirstOrDefault(c => c.LeavingTransition?.Side == DebugScreenSideSlideTransition.eScreenSide.TOP);
        if (chosenAnswerButton != null)
        {
            // The slide starts from where the card is now, which may differ from its resting
            // place, so it doesn't jump.
            if (chosenAnswerButton.LeavingTransition is { } slide)
                slide.posIn = slide.RecordPosition();
            // Taken out of the list, the chosen card stays put until the others are gone.
            buttons.Remove(chosenAnswerButton);
        }
        leavingActivated = true;
    }
}
