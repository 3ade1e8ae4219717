/*
 * Takes the phone through a question: events set the scenario, round and question, open the answer
 * screen, send the answer or joker, and then move the player to a continue or holding screen.
 * Handlers fill what an event lacks from Party and act through State, Issue, Intent and Screen. An
 * outro depends on the screen being left, so it is worked out before Screen is called.
 * Configurations that receive a custom text are cloned from shared presets first.
 */
namespace Brindlecut.Party;

/// <summary>One question on the phone: where the game is, the answer screen, answers and jokers, continue and holding screens.</summary>
public partial class ConsoleConnectivityInputHandler
{
    /// <summary>
    /// The request takes all three values together, so the two this event lacks are repeated from
    /// Party to keep them unchanged.
    /// </summary>
    public virtual void HandleEvent(SetQuestionIndexEventArgs zEvent) =>
        Issue(new PartyGameScenarioRoundQuestionRequest(Party.CurrentScenario, Party.CurrentRoundType, zEvent.QuestionIndex));

    // a new round type is also the next question
    public virtual void HandleEvent(SetRoundTypeEventArgs zEvent) =>
        Issue(new PartyGameScenarioRoundQuestionRequest(Party.CurrentScenario, zEvent.RoundType, Party.CurrentQuestionId + 1));

    /// <summary>
    /// The question id is repeated as it is: unlike a new round type, a new scenario does not step
    /// to the next question.
    /// </summary>
    public virtual void HandleEvent(SetScenarioEventArgs zEvent) =>
        Issue(new PartyGameScenarioRoundQuestionRequest(zEvent.Scenario, Party.CurrentRoundType, Party.CurrentQuestionId));

    /// <summary>
    /// This event gives its scenario as a number, so it is turned into the enum before the request
    /// is built.
    /// </summary>
    public virtual void HandleEvent(ScenarioTransitionDirectCommandEventArgs zEvent) =>
        Issue(new PartyGameScenarioRoundQuestionRequest(ScenarioTypeOf(zEvent.Scenario), Party.CurrentRoundType, Party.CurrentQuestionId));

    public virtual void HandleEvent(AnswerQuestionDirectCommandEventArgs zEvent)
    {
        // the simulated console sends the answer images of other rounds by their own events
        bool simulated = StateManager.Instance!.ConsoleConnectivityState.activeServer == DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;
        // On any other server the images are replaced for each question. On the simulated one that
        // happens only in QUICK_DRAW, since clearing in other rounds could wipe images set by
        // those separate events.
        if (!simulated || Party.CurrentRoundType == RoundTypeEnumUtil.eRoundType.QUICK_DRAW)
        {
            // Clearing comes first because the new question may have fewer images: with two GUIDs
            // only answers 1 and 2 are set, and an old third image would otherwise remain.
            Issue(new PartyGameClearAnswerImagesRequest());
            // A null list counts as no images, so the answers are only cleared. Answer indexes
            // start at 1 while the list starts at 0, so images[0] goes to answer 1.
            var images = zEvent.ImageGUIDs ?? new List<string>();
            for (int i = 0; i < images.Count; i++)
                Issue(new PartyGameAnswerImageResourceSetRequest(i + 1, images[i], ""));
        }
        Issue(new PartyGameSetJokersEnabledRequest(zEvent.jokersEnabled));
        Issue(new PartyGameResetAnsweringRequest());
        State(ePartyGameState.QUESTION_ANSWERS);
        Issue(new ConsoleConnectivityAnswerQuestionDirectCommandRequest());
        Screen(eGuiScreenType.CHOOSE_PLAYER_ANSWER);
        Tutorial(eTutorialType.FLICK_CONFIRM_ANSWER);
    }

    public virtual void HandleEvent(SetJokersEnabledEventArgs zEvent) => Issue(new PartyGameSetJokersEnabledRequest(zEvent.JokerEnabled));

    public virtual void HandleEvent(SendAnswerDirectCommandEventArgs zEvent)
    {
        // While AnswerSent is true, a repeated command sends neither the answer nor the finished
        // command.
        if (Party.AnswerSent)
            return;
        // The chosen id travels as text, and the invariant culture keeps its form independent of
        // the phone's language settings.
        Issue(new ConsoleConnectivitySendInformationStringRequest(ConsoleConnectivitySendInformationStringRequest.eType.ANSWER,
            Party.ChosenAnswerId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Issue(new ConsoleConnectivityChooseAnswerFinishedDirectCommandRequest());
    }

    public virtual void HandleEvent(SendJokerDirectCommandEventArgs zEvent)
    {
        // Jokers have their own guard, so AnswerSent alone does not stop one from being sent here.
        if (Party.JokerSent)
            return;
        Issue(new ConsoleConnectivitySendJokerRequest());
    }

    public virtual void HandleEvent(UsingJokerFinishedDirectCommandEventArgs zEvent)
    {
        // Read while CurrentScreenType still names the screen being left. This handler makes no
        // State call, so unlike WaitBetweenQuestions it reaches the holding screen without asking
        // for a new game state.
        var outro = AnswerScreenOutro();
        Intent(eCameraIntent.PARTY_HOLDING);
        Screen(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera, outro);
    }

    public virtual void HandleEvent(JokerScreenDirectCommandEventArgs zEvent)
    {
        // The new count is issued for the local player before the screen is requested. The screen
        // is given the previous count as well, because the gain cannot be told from the current
        // one alone.
        Issue(new PartyGameUpdateJokersRemainingRequest(Party.LocalPlayerId, zEvent.CurrentJokerCount));
        Screen(eGuiScreenType.JOKER_EARNED, new JokerEarnedScreenInitialConfiguration(zEvent.PreviousJokerCount, zEvent.CurrentJokerCount));
    }

    public virtual void HandleEvent(IdleDirectCommandEventArgs zEvent) => WaitBetweenQuestions();

    public virtual void HandleEvent(WaitScreenToTakePhotoScreenDirectCommandEventArgs zEvent) => WaitBetweenQuestions();

    public virtual void HandleEvent(ContinueButtonDirectCommandEventArgs zEvent)
    {
        State(ePartyGameState.QUESTION_CONTINUE);
        Issue(new ConsoleConnectivityContinueButtonDirectCommandRequest());
        var outro = eGuiScreenTransitionType.STANDARD_VANILLA;
        // If the continue screen is already up, the standard outro is kept and a repeated command
        // can at most play the sound again. From any other screen the outro follows the answer
        // screen's rule.
        if (CurrentScreen is PartyContinueScreenState continueScreen)
        {
            // the arrival sound only when the button has not just arrived
            if (GameEngine.Time.RealtimeSinceStartup - continueScreen.ContinueButtonLastArrivedTime > PartyContinueScreenState.CONTINUE_BUTTON_LAST_ARRIVED_SOUND_DELAY)
            {
                Sound(SoundEvent.eSoundEvent.CONTINUE_BUTTON_ARRIVE);
                // Issued together with the sound, so the next command measures its delay from this
                // arrival.
                Issue(new ContinueButtonUpdateLastArrivedTimeRequest());
            }
        }
        else
        {
            outro = AnswerScreenOutro();
        }
        Screen(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.ContinueGame, outro);
    }

    public virtual void HandleEvent(ShowStartGameButtonDirectCommandEventArgs zEvent)
    {
        State(ePartyGameState.GAME_SHOW_START_BUTTON);
        Screen(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.StartGame);
    }

    public virtual void HandleEvent(HoldingScreenDirectCommandEventArgs zEvent)
    {
        // Captured before the Screen call below, because the text entry outro fits only when that
        // is the screen being left.
        var before = CurrentScreenType;
        // The preset is a shared static object. Setting the text on a clone keeps this message
        // from appearing on later screens that use the same preset.
        var configuration = HoldingScreenInitialConfiguration.WithoutSmallCamera.Clone();
        configuration.SetCustomText(zEvent.HoldingScreenText);
        configuration.SetCustomTextIsStringId(zEvent.TextIsStringId);
        var outro = before == eGuiScreenType.TEXT_ENTRY ? eGuiScreenTransitionType.TEXT_ENTRY_SUBMIT_ANSWER_OUTRO : eGuiScreenTransitionType.STANDARD_VANILLA;
        Screen(eGuiScreenType.GENERAL_HOLDING, configuration, outro);
        // The type has no effect on the screen; it only decides whether a rejoin is recorded.
        if (zEvent.HoldingScreenType == NetworkLibrary.eHoldingScreenType.REJOIN)
            Issue(new TelemetryRecordGameRejoinRequest());
    }

    public virtual void HandleEvent(DrawingHoldingScreenDirectCommandEventArgs zEvent)
    {
        // Cloned so that the player's custom text does not stay in the shared preset.
        var configuration = OtherPhotoHoldingScreenInitialConfiguration.WithoutSmallCamera.Clone();
        configuration.SetCustomText(zEvent.HoldingScreenText);
        Screen(eGuiScreenType.OTHER_PHOTO_HOLDING, configuration);
        State(ePartyGameState.WAIT_BETWEEN_QUESTION);
    }

    public virtual void HandleEvent(UGCHoldingScreenDirectCommandEventArgs zEvent)
    {
        var configuration = OtherUgcHoldingScreenInitialConfiguration.WithoutSmallCamera.Clone();
        configuration.SetCustomText(zEvent.HoldingScreenText);
        Screen(eGuiScreenType.OTHER_UGC_HOLDING, configuration);
        State(ePartyGameState.WAIT_BETWEEN_QUESTION);
    }

    public virtual void HandleEvent(BlankHoldingScreenDirectCommandEventArgs zEvent)
    {
        State(ePartyGameState.WAIT_BETWEEN_QUESTION);
        Screen(eGuiScreenType.WAIT, WaitScreenInitialConfiguration.Blank);
    }

    public virtual void HandleEvent(LookAtTVHoldingScreenDirectCommandEventArgs zEvent)
    {
        // Set before the switch, so it is issued even when the look-at-TV screen is already
        // showing and the method returns early.
        State(ePartyGameState.WAIT_BETWEEN_QUESTION);
        // The effect is cleared only on the way into PARTY_HOLDING; if that intent is already in
        // force, both are left alone.
        if (AppState.CameraState.CameraIntent != eCameraIntent.PARTY_HOLDING)
        {
            Effect(eCameraEffect.NONE);
            Intent(eCameraIntent.PARTY_HOLDING);
        }
        var outro = eGuiScreenTransitionType.STANDARD_VANILLA;
        var configuration = LookAtTvHoldingScreenInitialConfiguration.WithSmallCamera;
        switch (CurrentScreenType)
        {
            case eGuiScreenType.TEXT_ENTRY:
                outro = eGuiScreenTransitionType.TEXT_ENTRY_SUBMIT_ANSWER_OUTRO;
                break;
            // The guarded case stands before the plain DRAWING case, which takes the other round
            // types. Only this one drops the small camera.
            case eGuiScreenType.DRAWING when Party.CurrentRoundType == RoundTypeEnumUtil.eRoundType.QUICK_DRAW:
                outro = eGuiScreenTransitionType.DRAWING_OUTRO_TOP_SLIDE_WITH_TICKET;
                configuration = LookAtTvHoldingScreenInitialConfiguration.WithoutSmallCamera;
                break;
            case eGuiScreenType.DRAWING:
                outro = eGuiScreenTransitionType.DRAWING_OUTRO_TOP_SLIDE;
                break;
            // Returning here avoids a transition from the screen to itself.
            case eGuiScreenType.LOOK_AT_TV_HOLDING:
                return;
        }
        Screen(eGuiScreenType.LOOK_AT_TV_HOLDING, configuration, outro);
    }

    public virtual void HandleEvent(QuickDrawHoldingScreenDirectCommandEventArgs zEvent)
    {
        State(ePartyGameState.WAIT_BETWEEN_QUESTION);
        Issue(new PartyGameUpdateQuickDrawDetailsRequest(zEvent.ImageGUID, zEvent.Heading, zEvent.Description, zEvent.PlayerName));
        Screen(eGuiScreenType.QUICK_DRAW_HOLDING, QuickDrawHoldingScreenInitialConfiguration.WithToGoText.Clone());
    }

    public virtual void HandleEvent(QuickDrawSetRemainingDrawingsEvent zEvent) => Issue(new PartyGameUpdateRemainingQuickDrawDrawingsRequest(zEvent.Remaining));

    /// <summary>The catalogue scenario whose number this is; an unknown number is the first scenario.</summary>
    public static Scenario.eScenarioType ScenarioTypeOf(int zScenarioNumber) => ScenarioDataManager.TypeOfScenarioId(zScenarioNumber);

    private eGuiScreenTransitionType AnswerScreenOutro()
    {
        // The joker outros belong to the answer screen only; leaving any other screen gives the
        // standard one, even if a joker was used.
        if (CurrentScreenType != eGuiScreenType.CHOOSE_PLAYER_ANSWER)
            return eGuiScreenTransitionType.STANDARD_VANILLA;
        return Party.JokerUsed ? eGuiScreenTransitionType.CHOOSE_ANSWER_OUTRO_WITH_JOKER : eGuiScreenTransitionType.CHOOSE_ANSWER_OUTRO_WITHOUT_JOKER;
    }

    private void WaitBetweenQuestions()
    {
        State(ePartyGameState.WAIT_BETWEEN_QUESTION);
        Intent(eCameraIntent.PARTY_HOLDING);
        // The shared preset can be passed without a clone here because no text is set on it.
        Screen(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera);
    }
}
