/*
 * Runs the simulated console's game as a state machine: ProgressToNextStage looks at currentState,
 * sends the phone that step's events and picks the next state. PRETENDING states play console work
 * or other players, WAITING_FOR states a timed activity, and AWAITING states something due from
 * the phone. NewRound branches by round type; rounds with an activity meet in ActivityProcessed
 * for the vote, and a question normally ends in AWAITING_CONTINUE. ReceiveImage is the other way
 * in, as a picture from the phone can end an activity before its countdown does.
 */
using static Brindlecut.Link.RoundTypeEnumUtil;

namespace Brindlecut.Debug;

// The steps the simulated console takes when a countdown runs out, and the rounds they begin.
public partial class DebugPartyGameServer
{
    /// <summary>
    /// Keeps the number in the invented text answers written the same way under every device
    /// language.
    /// </summary>
    private static readonly System.Globalization.CultureInfo s_invariant = System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>
    /// Takes one step from the current state. A portrait round nobody votes in, for example, goes
    /// from AWAITING_PLAYER_IMAGE_VOTE to PRETENDING_TO_PROCESS_PLAYER_IMAGE_VOTE and then to
    /// AWAITING_CONTINUE. A new state needs a case here or a message that leaves it, or the game
    /// stands still: a state without a case is logged and kept.
    /// </summary>
    private void ProgressToNextStage()
    {
        switch (currentState)
        {
            case eState.PRETENDING_TO_PROCESS_PLAYER_CONNECTION: AnnounceSession(); break;
            case eState.PRETENDING_TO_WAIT_FOR_OTHER_PLAYERS: StartProfiles(); break;
            case eState.PRETENDING_TO_PROCESS_PLAYER_PROFILE: ChangeCurrentState(eState.PRETENDING_TO_PROCESS_CONFIRMED_PROFILES); break;
            case eState.PRETENDING_TO_PROCESS_CONFIRMED_PROFILES: ConfirmPlayerProfilesShowStartButton(); break;
            case eState.PRETENDING_TO_PROCESS_START_QUESTION: StartFirstQuestion(); break;
            case eState.PRETENDING_TO_PROCESS_CONTINUE: StartNextQuestion(); break;
            case eState.PRETENDING_TO_PROCESS_QUESTION_BEGINNING: NewRound(); break;
            case eState.PRETENDING_OTHER_PLAYER_TAKING_DRAWING_PHOTO:
                // The canvas has to be there before the next step, in which StartDrawing copies it
                // to the others and sends its GUID.
                InventCanvas();
                ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_DRAWING_PHOTO);
                break;
            case eState.PRETENDING_TO_PROCESS_PLAYER_DRAWING_PHOTO: StartDrawing(); break;
            // The time is up and no drawing has come: the phone is told to stop, and the game
            // waits until ReceiveLocalPlayerDrawing gets the picture.
            case eState.WAITING_FOR_DRAWING_TIMER: StopDrawing(eState.AWAITING_PLAYER_DRAWING_ENTRY); break;
            case eState.WAITING_FOR_CANVAS_OPINION_TIMER: StopDrawing(eState.AWAITING_PLAYER_CANVAS_OPINION_ENTRY); break;
            case eState.PRETENDING_TO_PROCESS_PLAYER_DRAWING_ENTRY:
            case eState.PRETENDING_TO_PROCESS_PLAYER_CANVAS_OPINION_ENTRY:
                // The drawings, the local player's included, are sent before ActivityProcessed
                // asks the phone to choose among them.
                foreach (var player in allPlayers)
                    serverHelper.SendPlayerImage(player.ID, player.DrawingGUID, player.DrawingPicture);
                ActivityProcessed();
                break;
            case eState.WAITING_FOR_TEXT_ENTRY_TIMER:
                ChangeCurrentState(eState.AWAITING_PLAYER_TEXT_ENTRY_ENTRY);
                serverHelper.SendStopTextEntryEvent(CurrentQuestion?.QuestionTitle ?? "");
                break;
            case eState.PRETENDING_TO_PROCESS_PLAYER_TEXT_ENTRY_ENTRY:
                // Only the other players get an invented text, such as "Debug 0.25!" for a random
                // value of 0.25; the local player's own answer is kept.
                foreach (var player in allPlayers.Where(p => p != localPlayer))
                    player.SetTextEntryAnswer("Debug " + GameEngine.Random.Value.ToString(s_invariant) + "!");
                ActivityProcessed();
                break;
            case eState.WAITING_FOR_MIMIC_THIS_TIMER:
                ChangeCurrentState(eState.AWAITING_PLAYER_MIMIC_THIS_ENTRY);
                serverHelper.SendStopMimicPhotoEvent();
                serverHelper.SendResourceRequirements(roundType, allAnswerGUIDs, allPlayers);
                break;
            case eState.PRETENDING_TO_PROCESS_MIMIC_THIS_ENTRIES: ShowMimicPhotos(); break;
            case eState.PRETENDING_TO_PROCESS_QUICK_DRAW_ENTRIES: InventQuickDrawPhotos(); break;
            case eState.PRETENDING_TO_PROCESS_QUICK_DRAW_DRAWING_ENTRIES_HOLDING_SCREEN: ShowNextQuickDrawPhoto(); break;
            case eState.PRETENDING_TO_PROCESS_QUICK_DRAW_DRAWING_ENTRIES: DrawOnNextQuickDrawPhoto(); break;
            case eState.WAITING_FOR_QUICK_DRAW_DRAWING_TIMER:
                ChangeCurrentState(eState.AWAITING_PLAYER_QUICK_DRAW_DRAWING_ENTRY);
                serverHelper.SendQuickDrawStopDrawingEvent();
                break;
            case eState.AWAITING_PLAYER_ACTIVITY_VOTE:
            case eState.AWAITING_PLAYER_IMAGE_VOTE:
                VoteTimedOut();
                break;
            case eState.AWAITING_WOULD_YOU_RATHER_VOTE:
                // When Continue is skipped the question end is sent here, because the state that
                // would send it is passed over; otherwise the following step sends it.
                if (SkipContinueThisQuestion())
                {
                    ChangeCurrentState(eState.PRETENDING_TO_PROCESS_CONTINUE);
                    serverHelper.SendQuestionEndEvent();
                }
                else
                    ChangeCurrentState(eState.PRETENDING_TO_PROCESS_WOULD_YOU_RATHER_VOTE);
                break;
            case eState.PRETENDING_TO_PROCESS_PLAYER_ACTIVITY_VOTE:
            case eState.PRETENDING_TO_PROCESS_PLAYER_IMAGE_VOTE:
            case eState.PRETENDING_TO_PROCESS_WOULD_YOU_RATHER_VOTE:
                // The Continue button is not sent yet: that happens when a countdown ends in
                // AWAITING_CONTINUE.
                ChangeCurrentState(eState.AWAITING_CONTINUE);
                serverHelper.SendQuestionEndEvent();
                break;
            case eState.PRETENDING_TO_PROCESS_PLAYER_JOKER: FinishProcessingPlayerJoker(); break;
            case eState.AWAITING_CONTINUE:
                serverHelper.SendContinueButtonEvent();
                // The state stays the same, so another countdown ending in it sends the button
                // event again.
                ChangeCurrentState(eState.AWAITING_CONTINUE);
                break;
            default:
                Dbg.LogError(NOT_WAITING_ERROR);
                break;
        }
    }

    /// <summary>
    /// Not a mere test: the flag is also handed to SetTimer, so call this once, at the moment the
    /// step is taken. Without a current question Continue is not skipped.
    /// </summary>
    private bool SkipContinueThisQuestion()
    {
        bool skip = CurrentQuestion?.SkipContinue ?? false;
        SetTimer(skip);
        return skip;
    }

    // Nobody voted in time: the question ends once, whether or not Continue is skipped.
    private void VoteTimedOut()
    {
        // Skipping Continue leads straight to the next question. Otherwise image and activity
        // votes go to their own processing states, which both lead to AWAITING_CONTINUE.
        if (SkipContinueThisQuestion())
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_CONTINUE);
        else
            ChangeCurrentState(currentState == eState.AWAITING_PLAYER_IMAGE_VOTE ? eState.PRETENDING_TO_PROCESS_PLAYER_IMAGE_VOTE : eState.PRETENDING_TO_PROCESS_PLAYER_ACTIVITY_VOTE);
        serverHelper.SendQuestionEndEvent();
    }

    /// <summary>
    /// After a joker the button event goes out at once, without first waiting for a countdown in
    /// AWAITING_CONTINUE.
    /// </summary>
    private void FinishProcessingPlayerJoker()
    {
        ChangeCurrentState(eState.AWAITING_CONTINUE);
        serverHelper.SendContinueButtonEvent();
    }

    // ---- the session start -------------------------------------------------------------------

    private void AnnounceSession()
    {
        ChangeCurrentState(eState.PRETENDING_TO_WAIT_FOR_OTHER_PLAYERS);
        serverHelper.SendSessionDataEvent(sessionId);
        serverHelper.SendStartGameEvent();
        // The local player must have been made before this step, as it is used from here on
        // without a null check.
        var local = localPlayer!;
        // The ID is the slot plus one, so a player in slot 0 joins as player 1; the slot itself is
        // passed for both numbers that follow.
        serverHelper.SendPlayerJoinedEvent(local.ID, local.Slot, local.Slot, local.PlayerNetworkGUID, PlayerJoinedGameEventArgs.ePlayerType.LOCAL, local.UUID, local.NimblName, local.Name);
        // The loop runs over a copy of the list, so it can finish even if allPlayers is changed
        // while the events are handled.
        foreach (var player in allPlayers.Where(p => p != local).ToList())
        {
            serverHelper.SendPlayerJoinedEvent(player.ID, player.Slot, player.Slot, player.PlayerNetworkGUID, PlayerJoinedGameEventArgs.ePlayerType.NETWORK, player.UUID, player.NimblName, player.Name);
            serverHelper.SendPlayerNameReceivedEvent(player.ID, player.Name);
            serverHelper.SendPlayerImage(player.ID, player.PortraitGUID, player.Picture);
            // Asked for once and used for both events below, since the call may also change what
            // the image store holds.
            var holder = player.PortraitHolder();
            serverHelper.SendPlayerPortraitReceivedEvent(player.ID, player.PortraitGUID, holder);
            serverHelper.SendPlayerPortraitThumbnailReceivedEvent(player.ID, holder, player.UUID);
        }
        serverHelper.SendSetScenario(Scenario.eScenarioType.HOME);
        serverHelper.SendUgcEnabledMessage(ugcEnabledState);
    }

    /// <summary>
    /// With profile entry skipped, the known name is sent as though it had been typed in and the
    /// game goes on to process the profile; otherwise it waits for the phone. The creation event is
    /// sent in both cases and carries the flag.
    /// </summary>
    private void StartProfiles()
    {
        if (skipPlayerProfileEntry)
        {
            serverHelper.SendPlayerNameReceivedEvent(LocalId, localPlayer?.Name ?? "");
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_PROFILE);
        }
        else
            ChangeCurrentState(eState.AWAITING_PLAYER_PROFILE);
        serverHelper.SendStartProfileCreationEvent(skipPlayerProfileEntry, onlineMode);
    }

    private void ConfirmPlayerProfilesShowStartButton()
    {
        if (skipStartGameButton)
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_START_QUESTION);
        else
        {
            ChangeCurrentState(eState.AWAITING_START_GAME);
            serverHelper.SendShowStartGameButton();
        }
        SetTimer(false);
    }

    // ---- questions -----------------------------------------------------------------------------

    private void StartFirstQuestion()
    {
        // A game without a question to play ends here, before anything about a round is sent.
        if (CurrentQuestion == null)
        {
            EndGame();
            return;
        }
        // The scenario and roundType fields must already be those of the first question, because
        // this step, unlike StartNextQuestion, does not read them from it.
        serverHelper.SendSetScenario(scenario);
        serverHelper.SendSetRoundType(roundType);
        serverHelper.SendSetQuestionIndex(nextQuestionIndex);
        // The starting jokers are given out here; StartNextQuestion only adds to what the player
        // still has.
        localPlayer?.SetJokersRemaining(jokersAtStart);
        serverHelper.SendPlayerJokerAmountReceivedEvent(LocalId, jokersAtStart);
        SetTimer(false);
        SendQuestionAndAnswers();
        // NewRound replaces this state at once, so the first round begins in the same step. Later
        // questions stay in it until a countdown ends.
        ChangeCurrentState(eState.PRETENDING_TO_PROCESS_QUESTION_BEGINNING);
        NewRound();
    }

    private void StartNextQuestion()
    {
        // With three questions, index 2 becomes 3, which is past the end: a looping game goes back
        // to 0, any other game ends.
        nextQuestionIndex++;
        if (nextQuestionIndex >= questions.Count)
        {
            // An empty list ends even a looping game, as there would be no question at index 0.
            if (!shouldLoop || questions.Count == 0)
            {
                EndGame();
                return;
            }
            nextQuestionIndex = 0;
        }
        var question = questions[nextQuestionIndex];
        // Remembered before the field is overwritten, for the joker check further down.
        var oldScenario = scenario;
        roundType = question.RoundType;
        // A quick-draw round is played in HOME, whatever scenario its config names.
        scenario = roundType == eRoundType.QUICK_DRAW ? Scenario.eScenarioType.HOME : question.Scenario;
        serverHelper.SendSetScenario(scenario);
        serverHelper.SendSetRoundType(roundType);
        serverHelper.SendSetQuestionIndex(nextQuestionIndex);
        int jokers = localPlayer?.JokersRemaining ?? 0;
        serverHelper.SendPlayerJokerAmountReceivedEvent(LocalId, jokers);
        QUESTION_WAIT_TIME = question.QuestionTime;
        PRETEND_WAIT_TIME = question.WaitingTime;
        // A change of scenario brings new jokers: with 2 left and 1 per scenario the screen gets 2
        // and 3, and the player keeps 3. The comparison takes the scenario named by the question,
        // not the HOME set for a quick-draw round.
        if (oldScenario != question.Scenario && jokersPerScenario >= 1)
        {
            int newJokers = jokers + jokersPerScenario;
            serverHelper.SendShowJokerScreen(jokers, newJokers);
            localPlayer?.SetJokersRemaining(newJokers);
        }
        // Emptied before the new question goes out, so the drawings of an earlier quick-draw round
        // are not offered again.
        quickDrawDrawingGuids.Clear();
        quickDrawDrawingTextures.Clear();
        SendQuestionAndAnswers();
        ChangeCurrentState(eState.PRETENDING_TO_PROCESS_QUESTION_BEGINNING);
    }

    /// <summary>
    /// The game's data is dropped first, so the console is already back to awaiting a connection
    /// when the phone hears that the game is over.
    /// </summary>
    private void EndGame()
    {
        StopCurrentGame();
        serverHelper.SendGameFinishedEvent();
    }

    private void StopCurrentGame()
    {
        // Has to run before allPlayers is cleared, as the list supplies the GUIDs. The local
        // player's portrait is left in the store.
        foreach (var player in allPlayers.Where(p => p != localPlayer))
            DebugTextureProvider.Instance?.RemoveTexture(player.PortraitGUID, true);
        allPlayers.Clear();
        allAnswers.Clear();
        allAnswerGUIDs.Clear();
        quickDrawDrawingGuids.Clear();
        quickDrawDrawingTextures.Clear();
        questions.Clear();
        currentState = eState.AWAITING_PLAYER_CONNECTION;
    }

    private void SendQuestionAndAnswers() => SendQuestionAndAnswers(allAnswers, allAnswerGUIDs);

    private void SendQuestionAndAnswers(List<Texture2D> zAnswers, List<string> zAnswerGUIDs)
    {
        // The clear must stay first: sent any later, it would reach the phone after parts of the
        // new question.
        serverHelper.SendClearEvent();
        serverHelper.SendResourceRequirements(roundType, zAnswerGUIDs, allPlayers);
        serverHelper.SendQuestionAndAnswers(roundType, zAnswers, zAnswerGUIDs, allPlayers, LocalId);
    }

    // The quick-draw round offers its own drawings; every other round the console's answer images.
    private List<string> RoundAnswerGUIDs => roundType == eRoundType.QUICK_DRAW ? quickDrawDrawingGuids : allAnswerGUIDs;

    /// <summary>
    /// Begins a round and sets its first state: vote rounds start with the vote, the others with an
    /// activity. Where a step is skipped, the state after it is chosen and the same flag goes to
    /// SetTimer. The round type comes from the field, not from the question, and without a current
    /// question a default config is used, which skips nothing.
    /// </summary>
    private void NewRound()
    {
        var question = CurrentQuestion ?? new DebugConsoleConnectivityQuestionConfig();
        var prefix = DisplayTextConstants.DEBUG_PREFIX;
        switch (roundType)
        {
            case eRoundType.PLAYER_PORTRAIT:
            case eRoundType.PICTURE_ANSWER_IMAGE:
            case eRoundType.PICTURE_UGC:
            case eRoundType.TEXT_UGC:
            case eRoundType.EITHER_UGC:
                ChangeCurrentState(question.SkipVoting ? eState.PRETENDING_TO_PROCESS_PLAYER_IMAGE_VOTE : eState.AWAITING_PLAYER_IMAGE_VOTE);
                // The request for the chosen content goes out before the question that asks about
                // it.
                if (roundType is eRoundType.PICTURE_UGC or eRoundType.TEXT_UGC or eRoundType.EITHER_UGC)
                    serverHelper.SendUGCRequest(chosenUGCId);
                serverHelper.SendQuestionEvent(roundType, prefix + " Choose!", jokersEnabled, allAnswerGUIDs, prefix + " Choose!", allPlayers);
                SetTimer(question.SkipVoting);
                break;
            case eRoundType.PLAYER_DRAWING:
                // Three ways to a canvas: with the photo skipped the game goes on to processing
                // it; a random value below 0.3, say 0.2, asks the phone for a photo; any other,
                // say 0.5, shows a holding screen while another player is said to take it.
                if (question.SkipPhotoForDrawing)
                    ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_DRAWING_PHOTO);
                else if (GameEngine.Random.Value < 0.3f)
                {
                    ChangeCurrentState(eState.AWAITING_PLAYER_DRAWING_PHOTO);
                    serverHelper.SendTakePhotoForDrawingEvent(prefix + "Take a pic!");
                }
                else
                {
                    ChangeCurrentState(eState.PRETENDING_OTHER_PLAYER_TAKING_DRAWING_PHOTO);
                    serverHelper.SendOtherPhotoHoldingEvent("DezavIzu69");
                }
                SetTimer(question.SkipPhotoForDrawing);
                break;
            case eRoundType.TEXT_ENTRY:
                // Skipping leads to the state that invents the other players' answers, so the vote
                // still has texts to offer.
                if (question.SkipActivity)
                    ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_TEXT_ENTRY_ENTRY);
                else
                {
                    ChangeCurrentState(eState.WAITING_FOR_TEXT_ENTRY_TIMER);
                    serverHelper.SendStartTextEntryEvent(question.QuestionTitle);
                }
                SetTimer(question.SkipActivity);
                break;
            case eRoundType.CANVAS_OPINION:
                if (question.SkipActivity)
                    ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_CANVAS_OPINION_ENTRY);
                else
                {
                    ChangeCurrentState(eState.WAITING_FOR_CANVAS_OPINION_TIMER);
                    // Comes before the two events below, which both send the canvas GUID.
                    InventCanvas();
                    serverHelper.StartDrawingDirectCommandEvent(pictureToDrawOnGUID);
                    serverHelper.SendUseAnswerImageAsBackgroundEvent(pictureToDrawOnGUID);
                }
                SetTimer(question.SkipActivity);
                break;
            case eRoundType.MIMIC_THIS:
                ChangeCurrentState(eState.WAITING_FOR_MIMIC_THIS_TIMER);
                var target = CirclePicture();
                // Storing the picture yields the GUID the phone is sent. Without a store a new one
                // is made, so the event still goes out.
                var targetId = DebugTextureProvider.Instance?.StoreBitmapTexture(target, false) ?? NewGuid();
                serverHelper.StartMimicPhotoDirectCommandEvent(targetId);
                break;
            case eRoundType.QUICK_DRAW:
                // ProgressToNextStage has no case for this state: the round moves on when
                // ReceiveQuickDrawPhoto gets the phone's photo.
                ChangeCurrentState(eState.AWAITING_PLAYER_QUICK_DRAW_ENTRY);
                serverHelper.StartQuickDrawPhotoDirectCommandEvent("DEBUG");
                break;
            case eRoundType.WOULD_YOU_RATHER:
                // This round has no activity and its vote has states of its own, so it does not
                // pass through ActivityProcessed.
                ChangeCurrentState(question.SkipVoting ? eState.PRETENDING_TO_PROCESS_WOULD_YOU_RATHER_VOTE : eState.AWAITING_WOULD_YOU_RATHER_VOTE);
                serverHelper.SendWouldYouRatherEvent(prefix + "This?", prefix + "That?", jokersEnabled);
                SetTimer(question.SkipVoting);
                break;
            default:
                // a round the console cannot play is passed over, so the game goes on
                Dbg.LogError(NO_ROUND_ERROR + DebugServerSetupLabels.RoundName(roundType) + "; it is skipped.");
                SetTimer(true);
                ChangeCurrentState(eState.PRETENDING_TO_PROCESS_CONTINUE);
                break;
        }
    }

    /// <summary>
    /// Where the activities end: it opens the vote or, with voting skipped, goes to the state that
    /// pretends to process one. The question is sent either way, and through RoundAnswerGUIDs a
    /// quick draw offers its drawings instead of the console's images.
    /// </summary>
    private void ActivityProcessed()
    {
        bool skipVoting = CurrentQuestion?.SkipVoting ?? false;
        SetTimer(skipVoting);
        ChangeCurrentState(skipVoting ? eState.PRETENDING_TO_PROCESS_PLAYER_ACTIVITY_VOTE : eState.AWAITING_PLAYER_ACTIVITY_VOTE);
        var prefix = DisplayTextConstants.DEBUG_PREFIX;
        serverHelper.SendQuestionEvent(roundType, prefix + "Choose!", jokersEnabled, RoundAnswerGUIDs, prefix + "Choose!", allPlayers);
    }

    // ---- activities --------------------------------------------------------------------------

    private void StartDrawing()
    {
        // Done before the skip flag is read, so the other players get their drawings from the
        // canvas even when the activity is skipped.
        CopyIntoOthersDrawings(pictureToDrawOn);
        bool skipActivity = CurrentQuestion?.SkipActivity ?? false;
        SetTimer(skipActivity);
        if (skipActivity)
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_DRAWING_ENTRY);
        else
        {
            ChangeCurrentState(eState.WAITING_FOR_DRAWING_TIMER);
            serverHelper.StartDrawingDirectCommandEvent(pictureToDrawOnGUID);
        }
    }

    /// <summary>
    /// Serves both ends of a drawing. When the countdown runs out the caller passes an AWAITING
    /// state, as the picture is still to come; when the picture arrives early it passes the
    /// processing state. The phone is told to stop in both cases.
    /// </summary>
    private void StopDrawing(eState zNext)
    {
        ChangeCurrentState(zNext);
        serverHelper.SendStopDrawingEvent();
        serverHelper.SendResourceRequirements(roundType, allAnswerGUIDs, allPlayers);
    }

    private void ShowMimicPhotos()
    {
        // One picture serves all the other players: SetMimicPhoto copies it for each, and each
        // copy gets a GUID of its own so the answers can be told apart.
        var photo = CirclePicture();
        foreach (var player in allPlayers.Where(p => p != localPlayer))
            player.SetMimicPhoto(photo, NewGuid());
        foreach (var player in allPlayers)
            serverHelper.SendPlayerImage(player.ID, player.MimicPhotoGUID, player.MimicPhoto);
        ActivityProcessed();
    }

    private void InventQuickDrawPhotos()
    {
        var photo = CirclePicture();
        foreach (var player in otherPlayers)
            player.SetQuickDrawPhoto(photo, NewGuid());
        // Index of the next photo in otherPlayers to be drawn on. The holding step shows that
        // photo and the drawing step moves the index on, in turns, until the list is used up.
        quickDrawCurrentPhotoIndex = 0;
        ChangeCurrentState(eState.PRETENDING_TO_PROCESS_QUICK_DRAW_DRAWING_ENTRIES_HOLDING_SCREEN);
    }

    private void ShowNextQuickDrawPhoto()
    {
        if (quickDrawCurrentPhotoIndex < otherPlayers.Count)
        {
            var player = otherPlayers[quickDrawCurrentPhotoIndex];
            // The photo about to be shown is counted too: with three other players and index 1, 2
            // remain.
            serverHelper.SendQuickDrawSetRemainingEvent(otherPlayers.Count - quickDrawCurrentPhotoIndex);
            // The texture is passed along with its GUID because SetQuickDrawPhoto does not put the
            // photo into the image store.
            serverHelper.SendToQuickDrawHoldingScreen(player.QuickDrawPhotoGuid, "DEBUG", player.QuickDrawPhoto!);
        }
        // Entered even when no photo is left, since it is DrawOnNextQuickDrawPhoto that then
        // closes the round.
        ChangeCurrentState(eState.PRETENDING_TO_PROCESS_QUICK_DRAW_DRAWING_ENTRIES);
    }

    private void DrawOnNextQuickDrawPhoto()
    {
        if (quickDrawCurrentPhotoIndex < otherPlayers.Count)
        {
            var player = otherPlayers[quickDrawCurrentPhotoIndex];
            ChangeCurrentState(eState.WAITING_FOR_QUICK_DRAW_DRAWING_TIMER);
            // Moved on before the drawing arrives, so the next holding screen shows the following
            // photo.
            quickDrawCurrentPhotoIndex++;
            serverHelper.SendQuickDrawStartDrawingEvent();
            serverHelper.SendUseAnswerImageAsBackgroundEvent(player.QuickDrawPhotoGuid);
            return;
        }
        // Reached once the photos are used up. The local player's own photo joins the drawings as
        // the last answer: with two other players that makes two drawings and one photo.
        if (localPlayer?.QuickDrawPhoto is { } ownPhoto)
        {
            quickDrawDrawingGuids.Add(localPlayer.QuickDrawPhotoGuid);
            quickDrawDrawingTextures.Add(ownPhoto);
        }
        serverHelper.SendResourceRequirements(roundType, quickDrawDrawingGuids, allPlayers);
        SendQuestionAndAnswers(quickDrawDrawingTextures, quickDrawDrawingGuids);
        ActivityProcessed();
    }

    // ---- what the phone sends during activities ---------------------------------------------

    public void ReceiveImage(ClientImageResourceContentTransferMessage.ImageType zImgType, string zGUID)
    {
        // Held to the end of the method, so all handling of the image happens inside this scope.
        using var console = StandInTime.Console();
        // Relies on the order of the enum: types outside PlayerDrawing to QuickDraw are dropped
        // without a log entry. A new type for the switch below must lie within these bounds.
        if (zImgType is < ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing or > ClientImageResourceContentTransferMessage.ImageType.QuickDraw)
            return;
        var store = DebugTextureProvider.Instance;
        // An image the store does not know is replaced by its placeholder, so the round can still
        // go on.
        var texture = store?.GetTexture(zGUID)?.Texture2D ?? store?.PlaceholderImage;
        if (texture == null)
        {
            Dbg.LogWarning("The simulated console cannot see the image " + zGUID);
            return;
        }
        switch (zImgType)
        {
            case ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing: ReceiveLocalPlayerDrawing(texture, zGUID); break;
            case ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait: ReceiveLocalPlayerPhoto(texture, zGUID); break;
            case ClientImageResourceContentTransferMessage.ImageType.DrawingCanvas: ReceiveLocalPlayerBackImage(texture, zGUID); break;
            case ClientImageResourceContentTransferMessage.ImageType.MimicPhoto: ReceiveMimicPhoto(texture, zGUID); break;
            case ClientImageResourceContentTransferMessage.ImageType.QuickDraw: ReceiveQuickDrawPhoto(texture, zGUID); break;
        }
    }

    // the quick draw's own copy of the drawing, made while the player draws
    private readonly DebugPartyGameTextureAhead quickDrawKeptAhead = new();

    // While the player draws, the textures its drawing will be copied into are made on an encoder thread,
    // at the size of the picture the phone has made ready to read the drawing back into.
    private void PrepareForTheDrawing()
    {
        bool quickDraw = currentState == eState.WAITING_FOR_QUICK_DRAW_DRAWING_TIMER;
        // Nothing is prepared unless a drawing countdown is running and the phone's export has
        // completed; because of that check, reading Result does not block.
        if ((!quickDraw && currentState is not (eState.WAITING_FOR_DRAWING_TIMER or eState.WAITING_FOR_CANVAS_OPINION_TIMER))
            || WebCamDrawingImage.Instance?.NextExport is not { IsCompletedSuccessfully: true } next)
            return;
        var export = next.Result.Export;
        localPlayer?.PrepareDrawingPicture(export.Width, export.Height);
        // A quick draw needs a second copy, which follows the export's own format and mipmaps,
        // while the player's copy has a fixed format.
        if (quickDraw)
            quickDrawKeptAhead.Prepare(export.Width, export.Height, export.Format, export.MipmapCount > 1);
    }

    /// <summary>
    /// The picture goes to the local player in any state, but only the states listed below move the
    /// game on. In drawing and canvas opinion rounds a picture that beats the countdown also makes
    /// StopDrawing tell the phone to stop; after the countdown that has already been sent.
    /// </summary>
    private void ReceiveLocalPlayerDrawing(Texture2D zImage, string zGUID)
    {
        // storing the drawing below may let the store's own texture of it go; only a quick draw keeps it
        var kept = currentState is eState.WAITING_FOR_QUICK_DRAW_DRAWING_TIMER or eState.AWAITING_PLAYER_QUICK_DRAW_DRAWING_ENTRY ? quickDrawKeptAhead.CloneOf(zImage) : null;
        localPlayer?.SetDrawingPicture(zImage, zGUID);
        switch (currentState)
        {
            case eState.WAITING_FOR_DRAWING_TIMER: StopDrawing(eState.PRETENDING_TO_PROCESS_PLAYER_DRAWING_ENTRY); break;
            case eState.AWAITING_PLAYER_DRAWING_ENTRY: ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_DRAWING_ENTRY); break;
            case eState.WAITING_FOR_CANVAS_OPINION_TIMER: StopDrawing(eState.PRETENDING_TO_PROCESS_PLAYER_CANVAS_OPINION_ENTRY); break;
            case eState.AWAITING_PLAYER_CANVAS_OPINION_ENTRY: ChangeCurrentState(eState.PRETENDING_TO_PROCESS_PLAYER_CANVAS_OPINION_ENTRY); break;
            case eState.WAITING_FOR_QUICK_DRAW_DRAWING_TIMER:
            case eState.AWAITING_PLAYER_QUICK_DRAW_DRAWING_ENTRY:
                // GUID and texture are added together, as the two lists are sent side by side as
                // the answers and must match index by index.
                quickDrawDrawingGuids.Add(zGUID);
                quickDrawDrawingTextures.Add(kept!);
                // Back to the holding step, which shows the next photo or, with none left, leads
                // on to the vote.
                ChangeCurrentState(eState.PRETENDING_TO_PROCESS_QUICK_DRAW_DRAWING_ENTRIES_HOLDING_SCREEN);
                break;
        }
    }

    private void ReceiveLocalPlayerPhoto(Texture2D zImage, string zGUID)
    {
        if (localPlayer == null)
            return;
        // The player holds this texture itself, whereas drawings, mimic photos and quick-draw
        // photos go through a copy.
        localPlayer.SetPicture(zImage, zGUID);
        serverHelper.SendPlayerPortraitThumbnailReceivedEvent(localPlayer.ID, DebugTextureProvider.Instance?.GetTexture(zGUID), localPlayer.UUID);
    }

    /// <summary>
    /// The phone's photo becomes the canvas: StartDrawing copies it to the other players and sends
    /// this GUID back to the phone.
    /// </summary>
    private void ReceiveLocalPlayerBackImage(Texture2D zImage, string zGUID)
    {
        SetPictureToDrawOn(zImage);
        pictureToDrawOnGUID = zGUID;
    }

    private void ReceiveMimicPhoto(Texture2D zImage, string zGUID)
    {
        localPlayer?.SetMimicPhoto(zImage, zGUID);
        // Accepted while the countdown runs and after it has ended. In any other state the photo
        // is kept but the game does not move, so a late one cannot start the processing again.
        if (currentState is eState.WAITING_FOR_MIMIC_THIS_TIMER or eState.AWAITING_PLAYER_MIMIC_THIS_ENTRY)
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_MIMIC_THIS_ENTRIES);
    }

    private void ReceiveQuickDrawPhoto(Texture2D zImage, string zGUID)
    {
        // Kept with the player until the end of the round, when DrawOnNextQuickDrawPhoto adds it
        // to the answers.
        localPlayer?.SetQuickDrawPhoto(zImage, zGUID);
        if (currentState == eState.AWAITING_PLAYER_QUICK_DRAW_ENTRY)
            ChangeCurrentState(eState.PRETENDING_TO_PROCESS_QUICK_DRAW_ENTRIES);
    }
}
