/*
 * Runs the answer choice screen by passing each stage of its life on to its parts.
 * BeforeFirstRefresh prepares the areas and has the container build cards from the collected
 * answers, RefreshView updates them from the screen state, and LastRefresh has the cards
 * destroyed. Parts that are not assigned are skipped.
 */
namespace Brindlecut.Party;

/// <summary>
/// The answer choice: one card per answer of the question, the confirmation and joker areas, the
/// joker message and the cards' leaving once the answer is given.
/// </summary>
public class ChoosePlayerAnswerScreenView : GuiTransitioningScreenView<ChoosePlayerAnswerScreenState>
{
    public ChooseAnswerScreenAnswerButtonViewContainer? answerButtonContainer;
    public ChooseAnswerScreenConfirmationAreaViewTabMo confirmationAreaView = new();
    public ChoosePlayerAnswerTransitionScreenView? transitionArea;
    public SceneObject? jokerAreaView;
    public ChooseAnswerScreenJokerMessageViewTabMo jokerMessageView = new();

    private readonly ChoosePlayerAnswerScreenViewInfo info = new();

    public override eGuiScreenType ScreenType => eGuiScreenType.CHOOSE_PLAYER_ANSWER;

    public override bool Uses3DCamera => true;

    public ChoosePlayerAnswerScreenViewInfo Info => info;

    private static StateManager States => StateManager.Instance!;

    public override void PrepareForDeviceType(eDeviceType zDeviceType)
    {
        base.PrepareForDeviceType(zDeviceType);
        // Passes the end of the answer transition on as an event of this screen.
        transitionArea?.AnswerTransitionCompleteEvent.RegisterListener(inputEvent.Trigger);
    }

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var party = States.AppState.PartyGameState;
        // Outside a party game the joker area keeps the visibility it already has.
        if (party.IsInPartyGame())
            jokerAreaView?.SetActive(party.JokersEnabled);
        confirmationAreaView.Value?.BeforeFirstRefresh();
        transitionArea?.BeforeFirstRefresh();
        answerButtonContainer?.BeforeFirstRefresh(CollectAnswerResources());
        jokerMessageView.Value?.BeforeFirstRefresh();
    }

    /// <summary>The answer images in stored order; only without any, the answer texts.</summary>
    public static List<QuestionResource> CollectAnswerResources()
    {
        var resources = States.QuestionResourcesState;
        // A copy, so adding the texts below does not change the stored images. Images and texts
        // are never mixed: with two images and four texts the list holds just the two images. With
        // neither, the error is logged and the empty list leads to a screen without cards.
        var list = new List<QuestionResource>(resources.AnswerImages);
        if (list.Count == 0)
            list.AddRange(resources.AnswerTextEntries);
        if (list.Count == 0)
            Dbg.LogError("No answer resources found.");
        return list;
    }

    public override void LastRefresh()
    {
        base.LastRefresh();
        answerButtonContainer?.LastRefresh();
    }

    protected override void RefreshView(ChoosePlayerAnswerScreenState zState)
    {
        confirmationAreaView.Value?.RefreshView(zState);
        transitionArea?.RefreshView(zState, !zState.IsMidTransition);
        // The cards are refreshed before the hint, which asks them whether they are moving and
        // which one is selected.
        ManageState(zState);
        // Called in every flow state, unlike the cards' refresh, so that an open hint is still
        // closed after the flow has left IN.
        answerButtonContainer?.RefreshFlickHint(zState);
        // Held back during a screen transition, so the message does not come in while the screen
        // itself is moving.
        jokerMessageView.Value?.RefreshView(zState.State == ChoosePlayerAnswerScreenState.eScreenFlowState.ENABLING_JOKER && !zState.IsMidTransition);
        base.RefreshView(zState);
    }

    private void ManageState(ChoosePlayerAnswerScreenState zState)
    {
        info.Set(zState.State);
        // In the later steps the cards are no longer repositioned or given a new slide.
        if (zState.State is ChoosePlayerAnswerScreenState.eScreenFlowState.IN or ChoosePlayerAnswerScreenState.eScreenFlowState.ANSWERS_LEAVING)
            answerButtonContainer?.RefreshView(zState);
    }
}
