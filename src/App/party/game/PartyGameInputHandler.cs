/*
 * Handles the choose-answer screen: a card tap, the joker switch, the end of the card transition
 * and the confirmed answer each become requests to SystemInterface. The handler stores nothing of
 * its own; it reads PartyGameState and the current screen to decide, and leaves changes to the
 * requests. The completed transition is the main fork, leading either to the holding screen or to
 * the joker step.
 */
namespace Brindlecut.Party;

/// <summary>Turns the player's actions on the choose-answer screen into requests, each carried out before the next.</summary>
public class PartyGameInputHandler : InputHandler
{
    private PartyGameState Party => AppState.PartyGameState;

    private void Issue(Request zRequest) => SystemInterface.ProcessRequest(zRequest);

    /// <summary>A tap on another card selects it and switches the joker off; the highlighted card again costs nothing.</summary>
    public virtual void HandleEvent(ChooseAnswerScreenAnswerButtonClickedEventArgs zEvent)
    {
        // Invariant parsing keeps the phone's language out of it: "12" gives 12, while "" or "a1"
        // is logged and dropped before any request goes out.
        if (!int.TryParse(zEvent.Answer, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int id))
        {
            Dbg.LogWarning("Answer card \"" + zEvent.Answer + "\" is no answer id.");
            return;
        }
        if (id == Party.ChosenAnswerId)
            return;
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.ANSWER_SELECT, 0f, 0f));
        Issue(new PartyGameJokerUsedToggleRequest(false));
        Issue(new PartyGameSetAnswerHighlightRequest(id));
    }

    public virtual void HandleEvent(ChooseAnswerScreenTransitionStartEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(ChooseAnswerScreenAnswerTransitionCompleteEventArgs zEvent)
    {
        Issue(new CameraShutdownTurnOffRequest());
        var screen = AppState.GuiState.CurrentScreen;
        bool leave = screen is ChoosePlayerAnswerScreenState { ShouldLeaveScreen: true };
        // A missing local player counts as having no jokers, so the flow below leaves the screen
        // instead of failing on null.
        int jokersLeft = Party.CurrentPlayerDetailsState.GetLocalPlayer()?.JokersRemaining ?? 0;
        // One reason is enough to leave: with jokers enabled and 2 left, a screen with
        // ShouldLeaveScreen set still goes to holding.
        if (leave || !Party.JokersEnabled || jokersLeft <= 0)
        {
            Issue(new PartyGameAnswerScreenAnswerTransitionCompleteRequest(ChoosePlayerAnswerScreenState.eScreenFlowState.NO_JOKER_NO_ANSWERS));
            var outro = eGuiScreenTransitionType.STANDARD_VANILLA;
            // The joker outros belong to the choose-answer screen; from another screen, or none,
            // the standard transition stays.
            if (screen?.ScreenType == eGuiScreenType.CHOOSE_PLAYER_ANSWER)
                outro = Party.JokerUsed ? eGuiScreenTransitionType.CHOOSE_ANSWER_OUTRO_WITH_JOKER : eGuiScreenTransitionType.CHOOSE_ANSWER_OUTRO_WITHOUT_JOKER;
            Issue(new CameraChangeIntentRequest(eCameraIntent.PARTY_HOLDING));
            Issue(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, outro, eGuiScreenTransitionType.STANDARD_VANILLA,
                HoldingScreenInitialConfiguration.WithSmallCamera, GuiChangeScreenRequest.eChangePriority.NORMAL));
            return;
        }
        // Reached only with at least one joker left and jokers enabled; the screen stays open for
        // the joker choice.
        Issue(new PartyGameAnswerScreenAnswerTransitionCompleteRequest(ChoosePlayerAnswerScreenState.eScreenFlowState.ENABLING_JOKER));
        Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.NONE));
    }

    public virtual void HandleEvent(GuiUseJokerToggleInputEventArgs zEvent) => Issue(new PartyGameJokerUsedToggleRequest(zEvent.JokerUsed));

    /// <summary>The answer goes once (the link sends only while nothing was sent); the cards leave with their sound either way.</summary>
    public virtual void HandleEvent(GuiConfirmedUserInputEventArgs zEvent)
    {
        Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.ANSWER, zEvent.Answer));
        Issue(new PartyGameChoosePlayerAnswerChangeScreenStateRequest(ChoosePlayerAnswerScreenState.eScreenFlowState.ANSWERS_LEAVING));
        Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.CARDS_SWOOSH_DOWN, 0f, 0f));
    }
}
