/*
 * Checks, command by command, which requests the interpreter issues and in what order. A static
 * table maps a case name to a setup step, a factory for the incoming event and the expected text.
 * The theory takes the names from the table and, for each, builds a new InterpreterRig, runs the
 * setup, sends the event with Run and compares the returned text with the row. The setup must come
 * first, because many commands act differently by game state, open screen, overlays, Wi-Fi or
 * active server. The private helpers build those starting states and the longer event arguments.
 */
namespace Brindlecut.Tests.Party.Game;

/// <summary>Every console command the interpreter takes: the command in, the requests out, in their order.</summary>
public sealed class InterpreterCommandTableTests
{
    /// <summary>
    /// An image id in GUID form. Rows use it as an answer, a portrait, a mimic target or a drawing
    /// background, and the answer rows expect it back unchanged in their text.
    /// </summary>
    private const string IMAGE_A = "0f0e0d0c-0b0a-4908-8706-050403020100";
    /// <summary>
    /// Has to differ from IMAGE_A. The portrait rows rely on that: when IMAGE_A arrives and the
    /// local portrait is IMAGE_A, PartyGamePortraitDownloaded follows the storage request; when the
    /// local portrait is IMAGE_B, only the storage request goes out. With equal ids the second row
    /// would fail.
    /// </summary>
    private const string IMAGE_B = "1f1e1d1c-1b1a-4918-8716-151413121110";

    /// <summary>
    /// One case of the table. Command is a factory and not a ready event, so the event is built
    /// only when its case runs, after Setup. Otherwise the rows that carry a JPEG would create
    /// textures while the static table is being initialised, before a rig exists. Expected holds
    /// the whole list of requests in one text, separated by commas.
    /// </summary>
    private sealed record Row(Action<InterpreterRig> Setup, Func<ConsoleConnectivityEventArgs> Command, string Expected);

    /// <summary>
    /// Setup for commands that need no prepared state. It must stay above s_rows: static field
    /// initialisers run in textual order, so if it stood below, the table would take up null and
    /// the rows that use it would throw when the theory calls Setup.
    /// </summary>
    private static readonly Action<InterpreterRig> s_nothing = _ => { };

    /// <summary>
    /// The key names the case and is the value the theory receives. The rows are written with the
    /// indexer, so a repeated key does not throw: the later row silently replaces the earlier one
    /// and a case is lost. Give a new row a name of its own. Many rows come in groups that differ
    /// mainly in Setup, such as "send answer", which sends ANSWER -1, and "send answer once sent",
    /// where SetAnswerSent(true) stops it. Change such rows together, since the contrast is what
    /// pins the condition.
    /// </summary>
    private static readonly Dictionary<string, Row> s_rows = new()
    {
        // connection and session
        ["connection error"] = new(s_nothing, () => new ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType.NO_VORN), "open CONNECTION_WARNING"),
        ["failed connection"] = new(s_nothing, () => new ConsoleConnectivityFailedConnectionEvent("timeout"), "send CONNECTION_FAILED timeout, open DISCONNECTED_POPUP"),
        ["many consoles"] = new(s_nothing, () => new ConsoleConnectivityFoundManyVORNEventArgs(), "screen CHOOSE_VORN"),
        ["many consoles on the console chooser"] = new(r => r.OnScreen(eGuiScreenType.CHOOSE_VORN, ChooseVORNScreenInitialConfiguration.ShowOnlyVOSK),
            () => new ConsoleConnectivityFoundManyVORNEventArgs(), ""),
        ["consoles discovered"] = new(s_nothing, () => new ConsolesDiscoveredEventArgs([new AvailableConsole("tv", "127.0.0.9", null)]), "ConsolesDiscoveredUpdate"),
        ["connected"] = new(s_nothing, () => new ConsoleConnectivitySuccessfulConnectionEvent(), "options GO_TOP_BAR_ONLY"),
        ["disconnect without popups"] = new(s_nothing, () => new DisconnectWithoutPopupsEventArgs(false), "disconnect other"),
        ["disconnect without popups over a popup"] = new(r => OpenPauseAndPopup(r, eBinaryPopupIntent.DISCONNECT), () => new DisconnectWithoutPopupsEventArgs(true),
            "disconnect self, close PAUSE, close BINARY_POPUP"),
        ["disconnect from a paused game"] = new(r => { r.InGame(); r.OnScreen(eGuiScreenType.JOINED_GAME); OpenPauseAndPopup(r, eBinaryPopupIntent.DISCONNECT); },
            () => new DisconnectFromServerEventArgs(false, NetworkLibrary.eDisconnectDisplayMessage.VersionDisparity),
            "disconnect other, screen INITIAL, close PAUSE, close BINARY_POPUP, open UNARY_POPUP"),
        ["disconnect from a game"] = new(r => { r.InGame(); r.OnScreen(eGuiScreenType.JOINED_GAME); }, () => new DisconnectFromServerEventArgs(true, NetworkLibrary.eDisconnectDisplayMessage.GameFull),
            "disconnect self, screen INITIAL, open UNARY_POPUP"),
        // the console lets the phone go without a reason once its game is over: that is no failure to report
        ["let go after the game"] = new(r => r.OnScreen(eGuiScreenType.JOINED_GAME), () => new DisconnectFromServerEventArgs(true, NetworkLibrary.eDisconnectDisplayMessage.Default),
            "disconnect self, screen INITIAL"),
        ["disconnect on the front screen"] = new(s_nothing, () => new DisconnectFromServerEventArgs(false, NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed), "disconnect other, open DISCONNECTED_POPUP"),
        ["online server join or leave"] = new(s_nothing, () => new ServerJoinLeaveEventArgs(), "disconnect self, screen INITIAL, open BINARY_POPUP"),
        ["game session"] = new(s_nothing, () => new GameSessionEventArgs("session-1"), "PartyGameUpdateGameSessionId"),
        ["assign player id"] = new(s_nothing, () => new AssignPlayerIdEventArgs(3), "PartyGameAssignPlayerId"),
        ["local player joined"] = new(s_nothing, () => Joined(PlayerJoinedGameEventArgs.ePlayerType.LOCAL, 2, 1), "joined LOCAL 2 slot 1"),
        ["network player joined"] = new(s_nothing, () => Joined(PlayerJoinedGameEventArgs.ePlayerType.NETWORK, 5, 4), "joined NETWORK 5 slot 4"),
        ["player of another kind joined"] = new(s_nothing, () => Joined((PlayerJoinedGameEventArgs.ePlayerType)7, 5, 4), ""),
        ["player left"] = new(s_nothing, () => new PlayerLeftGameEventArgs(5), "PartyGamePlayerLeft"),
        ["game started"] = new(UseSimulatedConsole, () => new GameStartedEventArgs(), "PartyGameStart, screen JOINED_GAME"),
        ["game started without Wi-Fi"] = new(r => { WifiOff(r); UseSimulatedConsole(r); }, () => new GameStartedEventArgs(), ""),
        ["game started by a console not connected"] = new(s_nothing, () => new GameStartedEventArgs(), ""),
        ["game started again"] = new(r => { UseSimulatedConsole(r); r.InGame(ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE); }, () => new GameStartedEventArgs(), ""),
        ["end of game session"] = new(r => r.InGame(), () => new EndGameSessionDirectCommandEventArgs(), "PartyGameEnd, screen JOINED_GAME, effect NONE, intent NONE"),
        ["simulated game finished"] = new(s_nothing, () => new GameFinishedEventArgs(), "screen DEBUG_SERVER_SETUP, GUIDebugServerSetupMenu"),
        ["pause"] = new(r => r.InGame(), () => new PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType.PAUSE), "open PAUSE, pause PAUSE"),
        ["unpause"] = new(r => r.InGame(), () => new PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType.UNPAUSE), "close PAUSE, pause UNPAUSE"),
        ["pause outside a game"] = new(s_nothing, () => new PartyGamePauseEventArgs(NetworkLibrary.ePauseMessageType.PAUSE), ""),
        ["online"] = new(s_nothing, () => new PartyGameOnlineStateEventArgs(true), "PartyGameSetOnlineState, open CHAT_LOG_OVERLAY, tutorial CHAT_BAR"),
        ["offline"] = new(s_nothing, () => new PartyGameOnlineStateEventArgs(false), "PartyGameSetOnlineState, close CHAT_LOG_OVERLAY"),
        ["creations enabled"] = new(s_nothing, () => new PartyGameUgcEnabledEventArgs(eUgcEnabledState.ENABLED), "ugc ENABLED"),
        ["creations disabled on the picker"] = new(r => { r.InGame(ePartyGameState.GAME_START_PROFILE_CREATION); r.OnScreen(eGuiScreenType.PARTY_UGC_PICKER); },
            () => new PartyGameUgcEnabledEventArgs(eUgcEnabledState.DISABLED_ONLINE), "ugc DISABLED_ONLINE, screen CONFIRM_PROFILE, open UNARY_POPUP"),
        ["creations enabled on the picker"] = new(r => { r.InGame(ePartyGameState.GAME_START_PROFILE_CREATION); r.OnScreen(eGuiScreenType.PARTY_UGC_PICKER); },
            () => new PartyGameUgcEnabledEventArgs(eUgcEnabledState.ENABLED), "ugc ENABLED"),
        ["creations disabled over an attach suggestion"] = new(r => OnConfirmScreenWithPopup(r, eBinaryPopupIntent.ATTACH_DRAWING_UGC_SUGGESTION),
            () => new PartyGameUgcEnabledEventArgs(eUgcEnabledState.DISABLED_FIRST_RUN), "ugc DISABLED_FIRST_RUN, close BINARY_POPUP"),
        ["creations disabled over another popup"] = new(r => OnConfirmScreenWithPopup(r, eBinaryPopupIntent.DISCONNECT),
            () => new PartyGameUgcEnabledEventArgs(eUgcEnabledState.DISABLED_FIRST_RUN), "ugc DISABLED_FIRST_RUN"),
        ["game id"] = new(s_nothing, () => new PartyGameIdMessageEventArgs("game-9"), "PartyGameSetGameID"),

        // questions, answers, jokers, continue and holding
        ["set question index"] = new(s_nothing, () => new SetQuestionIndexEventArgs(4), "where NONE INVALID 4"),
        ["set round type"] = new(r => { r.InGame(); r.Controller.ChangeScenario(Scenario.eScenarioType.TRAVEL); }, () => new SetRoundTypeEventArgs(RoundTypeEnumUtil.eRoundType.TEXT_ENTRY), "where TRAVEL TEXT_ENTRY 1"),
        ["set scenario"] = new(s_nothing, () => new SetScenarioEventArgs(Scenario.eScenarioType.TRAVEL), "where TRAVEL INVALID 0"),
        ["scenario transition"] = new(s_nothing, () => new ScenarioTransitionDirectCommandEventArgs(2), "where " + (Scenario.eScenarioType)2 + " INVALID 0"),
        ["scenario transition to no scenario"] = new(s_nothing, () => new ScenarioTransitionDirectCommandEventArgs(4711), "where INTO_THE_WILD INVALID 0"),
        // the catalogue's numbers: home is 0; numbers the catalogue lacks are the first scenario
        ["scenario transition home"] = new(s_nothing, () => new ScenarioTransitionDirectCommandEventArgs(0), "where HOME INVALID 0"),
        ["scenario transition to a number outside the catalogue"] = new(s_nothing, () => new ScenarioTransitionDirectCommandEventArgs(11), "where INTO_THE_WILD INVALID 0"),
        ["scenario transition to the debug number"] = new(s_nothing, () => new ScenarioTransitionDirectCommandEventArgs(99), "where INTO_THE_WILD INVALID 0"),
        ["answer question"] = new(r => r.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION), () => new AnswerQuestionDirectCommandEventArgs(RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE, "Q", true, [IMAGE_A, IMAGE_B]),
            $"PartyGameClearAnswerImages, answer 1 {IMAGE_A} '', answer 2 {IMAGE_B} '', jokers True, PartyGameResetAnswering, state QUESTION_ANSWERS, ConsoleConnectivityAnswerQuestionDirectCommand, screen CHOOSE_PLAYER_ANSWER, tutorial FLICK_CONFIRM_ANSWER"),
        ["answer question with the simulated console"] = new(r => { UseSimulatedConsole(r); r.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION); },
            () => new AnswerQuestionDirectCommandEventArgs(RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE, "Q", false, [IMAGE_A]),
            "jokers False, PartyGameResetAnswering, state QUESTION_ANSWERS, ConsoleConnectivityAnswerQuestionDirectCommand, screen CHOOSE_PLAYER_ANSWER, tutorial FLICK_CONFIRM_ANSWER"),
        ["answer quick-draw question with the simulated console"] = new(r => { UseSimulatedConsole(r); r.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION, RoundTypeEnumUtil.eRoundType.QUICK_DRAW); },
            () => new AnswerQuestionDirectCommandEventArgs(RoundTypeEnumUtil.eRoundType.QUICK_DRAW, "Q", false, [IMAGE_B]),
            $"PartyGameClearAnswerImages, answer 1 {IMAGE_B} '', jokers False, PartyGameResetAnswering, state QUESTION_ANSWERS, ConsoleConnectivityAnswerQuestionDirectCommand, screen CHOOSE_PLAYER_ANSWER, tutorial FLICK_CONFIRM_ANSWER"),
        ["set jokers enabled"] = new(s_nothing, () => new SetJokersEnabledEventArgs(false), "jokers False"),
        ["send answer"] = new(r => r.InGame(), () => new SendAnswerDirectCommandEventArgs(), "send ANSWER -1, ConsoleConnectivityChooseAnswerFinishedDirectCommand"),
        ["send answer once sent"] = new(r => { r.InGame(); r.Controller.SetAnswerSent(true); }, () => new SendAnswerDirectCommandEventArgs(), ""),
        ["send joker"] = new(r => r.InGame(), () => new SendJokerDirectCommandEventArgs(), "ConsoleConnectivitySendJoker"),
        ["send joker once sent"] = new(r => { r.InGame(); r.Controller.SetJokerSent(true); }, () => new SendJokerDirectCommandEventArgs(), ""),
        ["using joker finished"] = new(r => r.InGame(), () => new UsingJokerFinishedDirectCommandEventArgs(), "intent PARTY_HOLDING, screen GENERAL_HOLDING"),
        ["joker screen"] = new(r => r.InGame(), () => new JokerScreenDirectCommandEventArgs(1, 2), "jokers of 1 = 2, screen JOKER_EARNED"),
        ["idle"] = new(r => r.InGame(), () => new IdleDirectCommandEventArgs(), "state WAIT_BETWEEN_QUESTION, intent PARTY_HOLDING, screen GENERAL_HOLDING"),
        ["wait to take photo"] = new(r => r.InGame(), () => new WaitScreenToTakePhotoScreenDirectCommandEventArgs(), "state WAIT_BETWEEN_QUESTION, intent PARTY_HOLDING, screen GENERAL_HOLDING"),
        ["continue button"] = new(r => r.InGame(), () => new ContinueButtonDirectCommandEventArgs(), "state QUESTION_CONTINUE, ConsoleConnectivityContinueButtonDirectCommand, screen PARTY_CONTINUE"),
        ["show start button"] = new(r => r.InGame(ePartyGameState.GAME_START_PROFILE_CONFIRMED), () => new ShowStartGameButtonDirectCommandEventArgs(), "state GAME_SHOW_START_BUTTON, screen PARTY_CONTINUE"),
        ["holding screen"] = new(r => r.InGame(), () => new HoldingScreenDirectCommandEventArgs("wait", false, NetworkLibrary.eHoldingScreenType.CUSTOM_MESSAGE), "screen GENERAL_HOLDING"),
        ["rejoin holding screen"] = new(r => r.InGame(), () => new HoldingScreenDirectCommandEventArgs("back", true, NetworkLibrary.eHoldingScreenType.REJOIN), "screen GENERAL_HOLDING, TelemetryRecordGameRejoin"),
        ["drawing holding screen"] = new(r => r.InGame(), () => new DrawingHoldingScreenDirectCommandEventArgs("Bo draws", 2, false), "screen OTHER_PHOTO_HOLDING, state WAIT_BETWEEN_QUESTION"),
        ["creation holding screen"] = new(r => r.InGame(), () => new UGCHoldingScreenDirectCommandEventArgs("Bo picks", 2, false), "screen OTHER_UGC_HOLDING, state WAIT_BETWEEN_QUESTION"),
        ["blank holding screen"] = new(r => r.InGame(), () => new BlankHoldingScreenDirectCommandEventArgs(false), "state WAIT_BETWEEN_QUESTION, screen WAIT"),
        ["look at the TV"] = new(r => r.InGame(), () => new LookAtTVHoldingScreenDirectCommandEventArgs(false), "state WAIT_BETWEEN_QUESTION, effect NONE, intent PARTY_HOLDING, screen LOOK_AT_TV_HOLDING"),
        ["quick-draw holding screen"] = new(r => r.InGame(), () => new QuickDrawHoldingScreenDirectCommandEventArgs(false, IMAGE_A, "Draw", "{0} draws", "Ann"),
            "state WAIT_BETWEEN_QUESTION, PartyGameUpdateQuickDrawDetails, screen QUICK_DRAW_HOLDING"),
        ["quick drawings to go"] = new(s_nothing, () => new QuickDrawSetRemainingDrawingsEvent(3), "PartyGameUpdateRemainingQuickDrawDrawings"),

        // content, player data and profile
        ["resource requirements"] = new(s_nothing, () => new ResourceRequirementsEventArgs([]), "PartyGameResourceRequirements"),
        ["image received"] = new(s_nothing, () => new ImageResourceReceivedEventArgs(Jpeg(), IMAGE_A), "PartyGameImageResourceStorage"),
        ["own portrait received"] = new(r => { r.InGame(); r.Controller.SetLocalPortraitGUID(IMAGE_A); }, () => new ImageResourceReceivedEventArgs(Jpeg(), IMAGE_A),
            "PartyGameImageResourceStorage, PartyGamePortraitDownloaded"),
        ["other image received with a portrait of our own"] = new(r => { r.InGame(); r.Controller.SetLocalPortraitGUID(IMAGE_B); }, () => new ImageResourceReceivedEventArgs(Jpeg(), IMAGE_A),
            "PartyGameImageResourceStorage"),
        ["clear answer images"] = new(s_nothing, () => new ClearAnswerImagesEventArgs(), "PartyGameClearAnswerImages"),
        ["answer image set"] = new(s_nothing, () => new AnswerImageResourceSetEventArgs(2, IMAGE_B, "Bo"), $"answer 2 {IMAGE_B} 'Bo'"),
        ["drawing background"] = new(s_nothing, () => new UseImageResourceAsDrawingBackgroundEventArgs(IMAGE_A), "PartyGameUseImageResourceAsDrawingBackground"),
        ["portrait thumbnail"] = new(s_nothing, () => new PortraitThumbnailReceivedEventArgs(Jpeg(), IMAGE_B, "uid-2"), "PartyGameUpdatePlayerPortraitThumbnail"),
        ["player portrait"] = new(s_nothing, () => new PlayerPortraitReceivedEventArgs(2, IMAGE_B, null), "PartyGameUpdatePlayerPortrait"),
        ["player name"] = new(s_nothing, () => new PlayerNameReceivedEventArgs(2, "Bo"), "PartyGameUpdatePlayerName"),
        ["joker sync"] = new(s_nothing, () => new PlayerJokerSyncReceivedEventArgs(2, 1), "jokers of 2 = 1"),
        ["player text entry"] = new(s_nothing, () => new PlayerTextEntryReceivedEventArgs(2, "a cat"), "PartyGameUpdatePlayerTextEntry"),
        ["would-you-rather text"] = new(s_nothing, () => new WouldYouRatherTextEntryReceivedEventArgs("fly", 1), "PartyGameUpdateWouldYouRatherTextEntry"),
        ["rejoin profile data"] = new(r => r.InGame(), () => new PlayerUpdateProfileDataEventArgs("Ann", "card-2", IMAGE_A), "PartyGamePlayerRejoinDetailsUpdate"),
        ["creation requested"] = new(s_nothing, () => new UgcDataRequestedDirectCommandEventArgs("creation-1"), "ConsoleConnectivitySendUgcCreationDataDirectCommand"),
        ["profile asked"] = new(r => r.InGame(ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE), () => new EditProfileCreationDirectCommandEventArgs(false),
            "PartyGameProfileCreationStart, screen CARD_ENTRY, ConsoleConnectivitySendDeviceInfoDirectCommand"),
        ["profile skipped"] = new(r => r.InGame(ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE), () => new EditProfileCreationDirectCommandEventArgs(true),
            "PartyGameProfileSkipProfile, intent PARTY_HOLDING, screen GENERAL_HOLDING, ConsoleConnectivitySendDeviceInfoDirectCommand"),
        ["profile asked after a game ended"] = new(r => r.InGame(ePartyGameState.GAME_ENDED), () => new EditProfileCreationDirectCommandEventArgs(false),
            "PartyGameProfileCreationStart, screen CARD_ENTRY, ConsoleConnectivitySendDeviceInfoDirectCommand"),
        ["profile asked during its entry"] = new(r => r.InGame(ePartyGameState.GAME_START_PROFILE_CREATION), () => new EditProfileCreationDirectCommandEventArgs(false), ""),
        ["profile reopened"] = new(r => r.InGame(ePartyGameState.QUESTION_ANSWERS), () => new EditProfileCreationDirectCommandEventArgs(true), "PartyGameProfileCreationEdit, screen CARD_ENTRY"),

        // drawing, text and photo
        ["text entry"] = new(r => r.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY), () => new TextEntryDirectCommandEventArgs("Say"),
            "ConsoleConnectivityTextEntryDirectCommand, state TEXT_ENTRY, start TEXT_ENTRY, screen TEXT_ENTRY in 42"),
        ["text entry finished"] = new(r => r.InGame(ePartyGameState.TEXT_ENTRY, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY), () => new TextEntryFinishedDirectCommandEventArgs(),
            "PartyGameTextEntryScreenCompleteFlow, state WAIT_FOR_PLAYERS_TEXT_ENTRIES, state WAIT_BETWEEN_QUESTION"),
        ["text entry finished once sent"] = new(r => { r.InGame(ePartyGameState.TEXT_ENTRY); r.Controller.SetActivitySent(true); }, () => new TextEntryFinishedDirectCommandEventArgs(), ""),
        ["drawing"] = new(r => r.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION, RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING), () => new DrawingGenericDirectCommandEventArgs(IMAGE_A),
            "PartyGameUseImageResourceAsDrawingBackground, sound DRAWING_TOOL_ARRIVE, state DRAWING_DRAWING, start DRAWING, screen DRAWING in 162, tutorial DRAWING"),
        ["drawing finished"] = new(r => r.InGame(ePartyGameState.DRAWING_DRAWING), () => new DrawingFinishedDirectCommandEventArgs(), "PartyGameDrawingScreenCompleteFlow, state WAIT_BETWEEN_QUESTION"),
        ["quick-draw stop"] = new(r => r.InGame(ePartyGameState.DRAWING_DRAWING), () => new QuickDrawStopDrawingDirectCommandEventArgs(), "PartyGameDrawingScreenCompleteFlow, state WAIT_BETWEEN_QUESTION"),
        ["send drawing image"] = new(s_nothing, () => new SendDrawingImageEventArgs(), "PartyGameSendDrawing"),
        ["drawing canvas photo"] = new(r => r.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION), () => new TakeDrawingCanvasPhotoDirectCommandEventArgs("Snap it"),
            "start CAPTURE_PHOTO, state DRAWING_TAKE_PHOTO, screen QUICK_DRAW_PHOTO, intent PARTY_GAME_ACTIVITY"),
        ["quick-draw photo"] = new(r => r.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION), () => new QuickDrawTakePhotoDirectCommandEventArgs("Snap it"),
            "start CAPTURE_PHOTO, state QUICK_DRAW_PHOTO, screen QUICK_DRAW_PHOTO, facing FRONT_FACING, effect NONE, intent PARTY_GAME_ACTIVITY"),
        ["quick-draw start"] = new(r => r.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION, RoundTypeEnumUtil.eRoundType.QUICK_DRAW), () => new QuickDrawStartDrawingDirectCommandEventArgs(),
            "PartyGameUseImageResourceAsDrawingBackground, sound DRAWING_TOOL_ARRIVE, state DRAWING_DRAWING, start DRAWING, screen DRAWING in 167, tutorial DRAWING"),
        ["mimic this"] = new(r => r.InGame(ePartyGameState.WAIT_BETWEEN_QUESTION), () => new MimicThisDirectCommandEventArgs(IMAGE_A),
            "PartyGameSetMimicTarget, start CAPTURE_PHOTO, state MIMIC_PHOTO, screen MIMIC_PHOTO, facing FRONT_FACING, effect NONE, intent PARTY_GAME_ACTIVITY"),
        ["mimic photo without an activity"] = new(r => r.InGame(ePartyGameState.MIMIC_PHOTO), () => new MimicThisPhotoRequestedDirectCommandEventArgs(), ""),
        ["mimic photo taken"] = new(r => { r.InGame(ePartyGameState.MIMIC_PHOTO); r.App.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO)); r.App.Events.ActivityController.CapturePhotoActivityController.StoreNewPhoto(IMAGE_A); },
            () => new MimicThisPhotoRequestedDirectCommandEventArgs(),
            "PartyGameSendMimicPhoto, StopActivity, screen LOOK_AT_TV_HOLDING, facing FRONT_FACING, effect NONE, intent PARTY_HOLDING"),
        ["mimic photo once sent"] = new(r => { r.InGame(ePartyGameState.MIMIC_PHOTO); r.App.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO)); r.Controller.SetActivitySent(true); },
            () => new MimicThisPhotoRequestedDirectCommandEventArgs(), ""),
        ["mimic photo none taken"] = new(r => { r.InGame(ePartyGameState.MIMIC_PHOTO); r.App.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO)); },
            () => new MimicThisPhotoRequestedDirectCommandEventArgs(),
            "CameraTakePicture, tutorial FLICK_CONFIRM_SEND, PartyGameSendMimicPhoto, StopActivity, screen LOOK_AT_TV_HOLDING, facing FRONT_FACING, effect NONE, intent PARTY_HOLDING"),
    };

    /// <summary>
    /// Hands out the keys and not the rows. Row is private, so it could not appear in the type of
    /// this public property, and plain strings give each case a readable name in the test list. A
    /// row added to the table becomes a test without further registration.
    /// </summary>
    public static TheoryData<string> Commands => new(s_rows.Keys);

    /// <summary>
    /// The attribute belongs to the theory as a whole, not to one row. Its first text ends with
    /// "creation", which is how the id "creation-1" in the row "creation requested" begins, so
    /// renaming that id can break the match.
    /// </summary>
    [ExpectLogged("Could not find UGC creation with id:creation", "The image store looks for no file of an id that is not an image id")]
    [Theory]
    [MemberData(nameof(Commands))]
    public void A_console_command_issues_its_requests_in_order(string command)
    {
        // The names come from the keys of this same table, so the lookup cannot miss.
        var row = s_rows[command];
        // One rig for each case, disposed at its end. Rows set sent flags, turn Wi-Fi off or
        // switch the active server on their rig, and the next row must not start from that.
        using var rig = new InterpreterRig();
        // Has to finish before Run. Setup issues requests of its own, such as opening overlays,
        // and these do not belong to the expected text. How much it decides is plain in the mimic
        // rows: with no activity started nothing goes out; with an activity and a stored photo the
        // photo is sent at once; with an activity but no photo, CameraTakePicture and a tutorial
        // request come before the sending.
        row.Setup(rig);

        // Run returns the requests in the order of issue, some with their arguments and others as
        // a bare name. A "where" text gives scenario, round type and question index together, so a
        // command that sets one of them shows the other two as they stand: setting index 4 outside
        // a game gives "where NONE INVALID 4", and setting the round type in a prepared game gives
        // "where TRAVEL TEXT_ENTRY 1".
        string issued = rig.Run(row.Command());

        // The whole text is compared, so an extra request, a missing one or a changed order fails
        // the case. The order is pinned for each command and follows no common pattern: "blank
        // holding screen" expects the state before the screen, "drawing holding screen" the screen
        // before the state.
        Assert.Equal(row.Expected, issued);
    }

    /// <summary>
    /// Builds a join event from the three values that the expected text shows. Mind the order: the
    /// helper takes type, player id and slot, while the constructor takes player id and slot first
    /// and the type fifth. The strings are made from the player id, so Joined(NETWORK, 5, 4)
    /// carries "guid-5" and "P5" and is expected as "joined NETWORK 5 slot 4". The row with the
    /// type cast from 7 reaches the case of a kind that is neither LOCAL nor NETWORK.
    /// </summary>
    private static PlayerJoinedGameEventArgs Joined(PlayerJoinedGameEventArgs.ePlayerType zType, int zPlayerId, int zSlotId) =>
        new(zPlayerId, zSlotId, 0, -1, zType, "guid-" + zPlayerId, "uuid-" + zPlayerId, "nimbl-" + zPlayerId, "P" + zPlayerId);

    /// <summary>
    /// Puts the pause overlay and a binary popup with the given intent on top of whatever the rig
    /// shows, for the disconnect rows. Those rows expect both to be closed, PAUSE first and the
    /// popup second. In a paused game the closing comes after the change to the INITIAL screen and
    /// before the unary popup opens. The row "disconnect from a game" skips this helper and expects
    /// no close requests.
    /// </summary>
    private static void OpenPauseAndPopup(InterpreterRig zRig, eBinaryPopupIntent zIntent)
    {
        zRig.App.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE, null));
        // The intent travels in the overlay's configuration, as the overlay type is the same for
        // every binary popup.
        zRig.App.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(zIntent)));
        // Two frames let both overlays come up before the command arrives, since the rows expect
        // them to be found and closed.
        zRig.App.Step(2);
    }

    /// <summary>
    /// Leaves the rig in profile creation, on the confirm screen, with a binary popup of the wanted
    /// intent open. The two rows that use it send the same command and differ only in the intent:
    /// ATTACH_DRAWING_UGC_SUGGESTION is expected to add "close BINARY_POPUP" after the ugc update,
    /// while DISCONNECT stays open. So they pin that the intent decides, and not the mere presence
    /// of a popup.
    /// </summary>
    private static void OnConfirmScreenWithPopup(InterpreterRig zRig, eBinaryPopupIntent zIntent)
    {
        zRig.InGame(ePartyGameState.GAME_START_PROFILE_CREATION);
        zRig.OnScreen(eGuiScreenType.CONFIRM_PROFILE, ConfirmProfileScreenInitialConfiguration.nothing);
        // The confirm screen can bring up a binary popup of its own, the suggestion that the wait
        // below names. It has to go first, or the popup that is open when the command arrives
        // might have the wrong intent, and the DISCONNECT row would then test the other case.
        if (zRig.App.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP))
        {
            zRig.App.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.BINARY_POPUP));
            // Waits until the overlay's state no longer exists, which asks for more than its not
            // being open. The next request uses the same overlay type, so the old state must be
            // out of the way.
            zRig.App.StepUntil(() => !zRig.App.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.BINARY_POPUP), "the suggestion to go");
        }
        zRig.App.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, new BinaryPopupOverlayInitialConfiguration(zIntent)));
        // Waits for the popup to be open and not for a fixed number of frames, so the command does
        // not arrive while it is still on its way in. The text names what was awaited.
        zRig.App.StepUntil(() => zRig.App.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.BINARY_POPUP), "the popup");
    }

    // the link drops back to its console search when Wi-Fi goes, so a simulated console comes after
    private static void WifiOff(InterpreterRig zRig)
    {
        // Changes the simulated device and not the app's own state, so the app has to notice the
        // loss by itself while it is stepped.
        zRig.App.Engine.DeviceInstance.Wifi.Connected = false;
        // Two frames for the app to see the change and drop its link. UseSimulatedConsole has to
        // come after them: set earlier, the active server could be lost in that drop, and "game
        // started without Wi-Fi" would then pass for want of a console and no longer for want of
        // Wi-Fi.
        zRig.App.Step(2);
    }

    /// <summary>
    /// Writes the active server straight into the connectivity state, so there is no connection
    /// sequence to wait for. "game started" depends on it: with the simulated console the game
    /// starts and JOINED_GAME opens, while without it the same command does nothing. It changes
    /// "answer question" too. For PICTURE_ANSWER_IMAGE the answer images are then neither cleared
    /// nor filled, whereas QUICK_DRAW still clears them and sets answer 1.
    /// </summary>
    private static void UseSimulatedConsole(InterpreterRig zRig) =>
        zRig.App.States.ConsoleConnectivityState.activeServer = DebugConsoleConnectivityState.GameServer.DEBUG_SERVER;

    /// <summary>
    /// Encoded image bytes for the events that carry an image or a thumbnail. It needs the engine's
    /// texture type, so call it only from a row's Command factory, which runs once the rig is up.
    /// </summary>
    private static byte[] Jpeg()
    {
        // Four by four pixels with no content set are enough, because the rows compare the
        // requests and not the picture.
        var tex = new Texture2D(4, 4, TextureFormat.RGB24);
        return tex.EncodeToJPG();
    }
}
