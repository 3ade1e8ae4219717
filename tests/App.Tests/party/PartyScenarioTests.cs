/*
 * Runs the phone app through complete party sessions by sending it console messages and watching
 * both its state and its replies. StartSession brings a phone into the roster, and Command sends
 * one numbered quiz command and waits for its effect. The first test follows one game from the
 * roster to its end, the second covers players leaving and joining, and the third starts the app
 * twice on the same stored data. Messages act asynchronously, so nearly every send is followed by
 * a wait before state is compared. Where something must not happen, the app is run for a fixed
 * time first.
 */
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Link.Connectivity;

namespace Brindlecut.Tests.Party;

/// <summary>
/// A party game against the console peer over loopback, driven by the console's own messages
/// through the real road: session, roster, a question round with its resources, continue, holding
/// and the end of the game; then leaving, rejoining and a restart of the app.
/// </summary>
public sealed class PartyScenarioTests
{
    private const string IMAGE_A = "aaaaaaaa-1111-4111-8111-00000000000a";
    private const string IMAGE_B = "bbbbbbbb-1111-4111-8111-00000000000b";

    private static PartyGameState Party(LinkScenario zScenario) => zScenario.App.AppState.PartyGameState;

    /// <summary>
    /// The session has to start before the player id is assigned, so each message is awaited before
    /// the next. On return the local player is in the roster under zLocalId, which later messages
    /// and checks rely on.
    /// </summary>
    private static void StartSession(LinkScenario zScenario, ConsolePeer zPeer, int zSessionId, int zLocalId, int zSlot)
    {
        zScenario.Join();
        zPeer.SendJson($$"""{"TypeString":"SessionStateMessage","SessionID":{{zSessionId}}}""");
        zScenario.WaitFor(() => Party(zScenario).GameState == ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE, "the game to start");
        zPeer.SendJson($$"""{"TypeString":"AssignPlayerIDAndSlotMessage","PlayerID":{{zLocalId}},"SlotID":{{zSlot}},"UDPPortOffset":0,"DisplayName":"Ann","NIMBLID":"n{{zLocalId}}"}""");
        zScenario.WaitFor(() => Party(zScenario).CurrentPlayerDetailsState.GetLocalPlayer()?.PlayerId == zLocalId, "this phone in the roster");
    }

    /// <summary>
    /// zDone must still be false when the command is sent; a condition that already holds would end
    /// the wait before the command had any effect.
    /// </summary>
    private static void Command(LinkScenario zScenario, ConsolePeer zPeer, int zAction, Func<bool> zDone, string zWhat)
    {
        zPeer.SendJson($$"""{"TypeString":"ClientQuizCommandMessage","action":{{zAction}}}""");
        zScenario.WaitFor(zDone, zWhat);
    }

    private static byte[] Jpeg() => new Texture2D(8, 8, TextureFormat.RGB24).EncodeToJPG();

    /// <summary>
    /// The receiver needs the same transfer number in the JSON and with the bytes to pair the two.
    /// </summary>
    private static void Send(ConsolePeer zPeer, int zTransfer, string zImage) =>
        zPeer.SendContent($$"""{"TypeString":"ImageResourceContentTransferMessage","TransferID":{{zTransfer}},"ImageGUID":"{{zImage}}"}""", zTransfer, Jpeg());

    [Fact]
    public void A_question_round_runs_from_the_session_start_to_the_end_of_the_game()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.App.States.WritableUGCState ??= new UGCState();
        StartSession(s, peer, 42, 1, 0);
        Assert.Equal("42", Party(s).SessionId);
        s.WaitForAtConsole("ClientRequestPlayerIDMessage");

        // six players at most: this phone and five others; a seventh is not taken
        for (int id = 2; id <= 7; id++)
            peer.SendJson($$"""{"TypeString":"PlayerJoinedMessage","CurrentPlayerID":{{id}},"OldPlayerID":-1,"SlotID":{{id - 1}}}""");
        // This goes out after the joins, so once its effect is visible the joins have been handled
        // too, and the roster can be checked without a further wait.
        peer.SendJson("""{"TypeString":"SyncJokersQuizStateMessage","NumJokers":2}""");
        s.WaitFor(() => Party(s).CurrentPlayerDetailsState.GetLocalPlayer()!.JokersRemaining == 2, "the jokers");
        // Player 1 plus ids 2 to 6 fill the six places, so id 7 is the one turned away.
        Assert.Equal(PartyGameState.MAX_NUM_PLAYERS, Party(s).CurrentPlayerDetailsState.GetNumPlayers());
        Assert.Null(Party(s).CurrentPlayerDetailsState.GetPlayerDetailState(7));

        // the question's images: both asked for, all-received only once both are really here
        peer.SendJson($$"""{"TypeString":"ResourceRequirementsMessage","Requirements":[{"GUID":"{{IMAGE_A}}","Rqrmnt":1},{"GUID":"{{IMAGE_B}}","Rqrmnt":1}]}""");
        s.WaitFor(() => s.ReceivedAtConsole("RequestResourceMessage").Count == 2, "both images asked for");
        Send(peer, 12, IMAGE_A);
        s.WaitFor(() => DebugTextureProvider.Instance!.HasTexture(IMAGE_A), "the first image");
        // Runs the app for 300 ms with one of two images present, giving a premature all-received
        // message time to reach the console.
        NetworkWait.StepUntil(s.App.Engine, () => false, TimeSpan.FromMilliseconds(300));
        Assert.Empty(s.ReceivedAtConsole("AllResourcesReceivedMessage"));
        Send(peer, 13, IMAGE_B);
        s.WaitForAtConsole("AllResourcesReceivedMessage");

        // scenario, round type, then the question with its answer images
        peer.SendJson("""{"TypeString":"ClientScenarioTransitionCommandMessage","action":9,"Scenario":3}""");
        peer.SendJson("""{"TypeString":"QuestionDataMessage","RoundType":4,"QuestionText":"q"}""");
        peer.SendJson($$"""{"TypeString":"ClientAnswerCommandMessage","action":3,"roundID":4,"questionBarText":"Q","jokersEnabled":true,"ImageGUIDs":["{{IMAGE_A}}","{{IMAGE_B}}"]}""");
        s.WaitFor(() => s.App.IsShowing(eGuiScreenType.CHOOSE_PLAYER_ANSWER), "the answer screen");
        Assert.Equal((Scenario.eScenarioType.TRAVEL, RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE, ePartyGameState.QUESTION_ANSWERS),
            (Party(s).CurrentScenario, Party(s).CurrentRoundType, Party(s).GameState));
        // Answer ids are the one-based positions in the ImageGUIDs list, so choosing "2" below
        // means IMAGE_B.
        Assert.Equal([(1, IMAGE_A), (2, IMAGE_B)], s.App.States.QuestionResourcesState.AnswerImages.Select(a => (a.Id, a.ImageId)));

        // the player picks card 2 and plays the joker; the console asks twice for each
        s.App.Events.HandleReceivedEvent(new ChooseAnswerScreenAnswerButtonClickedEventArgs("2"));
        s.App.Events.HandleReceivedEvent(new GuiUseJokerToggleInputEventArgs(true));
        // Picking an answer and staking the joker send nothing by themselves; the answer goes out
        // on action 16 and the joker on action 17.
        Command(s, peer, 16, () => s.ReceivedAtConsole("AnswerIndexResponseMessage").Count == 1, "the answer at the console");
        // The repeat is awaited as a dispatched event, because the console's count should stay at
        // one. Reaching two events proves the second command was really handled.
        Command(s, peer, 16, () => s.Dispatched<SendAnswerDirectCommandEventArgs>().Count() == 2, "a repeated send-answer");
        Command(s, peer, 17, () => s.ReceivedAtConsole("JokerConsumedResponseMessage").Count == 1, "the joker at the console");
        Command(s, peer, 17, () => s.Dispatched<SendJokerDirectCommandEventArgs>().Count() == 2, "a repeated send-joker");
        // time for a second answer or joker to reach the console, were one sent
        NetworkWait.StepUntil(s.App.Engine, () => false, TimeSpan.FromMilliseconds(300));
        Assert.Equal(2, Assert.Single(s.ReceivedAtConsole("AnswerIndexResponseMessage")).Value<int>("AnswerIndex"));
        Assert.True(Assert.Single(s.ReceivedAtConsole("JokerConsumedResponseMessage")).Value<bool>("jokerConsumed"));
        // One joker of the two is spent, which leaves 1 remaining and 1 counted as used.
        Assert.Equal((1, 1), (Party(s).CurrentPlayerDetailsState.GetLocalPlayer()!.JokersRemaining, Party(s).NumJokerUsedInPartyGame));

        // continue, a holding screen, then the end of this game of the session
        Command(s, peer, 4, () => s.App.IsShowing(eGuiScreenType.PARTY_CONTINUE), "the continue screen");
        // Continuing clears the round: the choice returns to -1 and the answer images are dropped,
        // so neither carries over into the next question.
        Assert.Equal((ePartyGameState.QUESTION_CONTINUE, -1), (Party(s).GameState, Party(s).ChosenAnswerId));
        Assert.Empty(s.App.States.QuestionResourcesState.AnswerImages);
        peer.SendJson("""{"TypeString":"ClientHoldingScreenCommandMessage","action":5,"HoldingScreenType":6,"HoldingScreenText":"wait"}""");
        s.WaitFor(() => s.App.IsShowing(eGuiScreenType.GENERAL_HOLDING), "the holding screen");
        Command(s, peer, 15, () => s.App.IsShowing(eGuiScreenType.JOINED_GAME), "the joined-game screen");
        // Only the game ends, not the session, so the six players, the local id and the session id
        // all survive while the state goes back to waiting for a profile.
        Assert.Equal((ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE, 6, 1, "42"),
            (Party(s).GameState, Party(s).CurrentPlayerDetailsState.GetNumPlayers(), Party(s).LocalPlayerId, Party(s).SessionId));
    }

    [Fact]
    public void A_player_who_leaves_and_comes_back_gets_the_profile_back_and_a_stranger_in_the_slot_does_not()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        StartSession(s, peer, 42, 1, 0);
        peer.SendJson("""{"TypeString":"PlayerJoinedMessage","CurrentPlayerID":2,"OldPlayerID":-1,"SlotID":1}""",
            """{"TypeString":"PlayerNameQuizStateMessage","PlayerID":2,"PlayerName":"Bo"}""");
        s.WaitFor(() => Party(s).CurrentPlayerDetailsState.GetPlayerDetailState(2)?.Name == "Bo", "Bo's name");

        peer.SendJson("""{"TypeString":"PlayerLeftMessage","PlayerID":2}""");
        s.WaitFor(() => Party(s).CurrentPlayerDetailsState.GetNumPlayers() == 1, "Bo to leave");
        // OldPlayerID names the id the player had before, and that is what brings the profile
        // back. No name is sent again, so "Bo" can only come from what the phone remembered.
        peer.SendJson("""{"TypeString":"PlayerJoinedMessage","CurrentPlayerID":2,"OldPlayerID":2,"SlotID":1}""");
        s.WaitFor(() => Party(s).CurrentPlayerDetailsState.GetNumPlayers() == 2, "Bo to come back");
        Assert.Equal("Bo", Party(s).CurrentPlayerDetailsState.GetPlayerDetailState(2)!.Name);

        // An OldPlayerID of -1 marks a newcomer. The slot is the same as Bo's, so an empty name
        // shows that profiles follow the player and not the slot.
        peer.SendJson("""{"TypeString":"PlayerLeftMessage","PlayerID":2}""", """{"TypeString":"PlayerJoinedMessage","CurrentPlayerID":5,"OldPlayerID":-1,"SlotID":1}""");
        s.WaitFor(() => Party(s).CurrentPlayerDetailsState.GetPlayerDetailState(5) != null, "a new player in Bo's slot");
        Assert.Equal("", Party(s).CurrentPlayerDetailsState.GetPlayerDetailState(5)!.Name);
        Assert.Single(Party(s).CurrentPlayerDetailsState.GetPlayerDetailStateCollection(), p => p.SlotId == 1);
    }

    [Fact]
    public void After_a_restart_the_phone_rejoins_its_session_with_name_card_and_portrait()
    {
        // Declared outside the inner block so that the stored data outlives the first app and is
        // there for the second.
        using var data = new DataFolder();
        const string PORTRAIT = "cccccccc-1111-4111-8111-00000000000c";
        // Leaving this block disposes the first app and then its console, which stands for the app
        // being closed before it is started again.
        using (var peer = new ConsolePeer())
        {
            using var first = new LinkScenario(peer, data);
            StartSession(first, peer, 77, 3, 2);
            // These changes need the local player in the roster, which StartSession has ensured.
            // They are what the second app has to recover.
            first.App.Issue(new PartyGameUpdatePlayerNameRequest(3, "Ann"));
            first.App.Issue(new PartyGameCardEntryEndRequest("card-5"));
            first.App.Events.PartyGameController.SetLocalPortraitGUID(PORTRAIT);
        }

        using var console = new ConsolePeer();
        using var again = new LinkScenario(console, data);
        again.Join();
        console.SendJson("""{"TypeString":"SessionStateMessage","SessionID":77}""");
        // The name is awaited before the id assignment is sent, since that message carries "Ann"
        // as well and would hide a failure to remember it. The session id must match the first
        // run's 77.
        again.WaitFor(() => Party(again).LocalPlayerName == "Ann", "the remembered name");
        Assert.False(string.IsNullOrEmpty(again.WaitForAtConsole("ClientRequestPlayerIDMessage").Value<string>("UID")));

        console.SendJson("""{"TypeString":"AssignPlayerIDAndSlotMessage","PlayerID":3,"SlotID":2,"UDPPortOffset":0,"DisplayName":"Ann","NIMBLID":"n3"}""");
        again.WaitFor(() => Party(again).CurrentPlayerDetailsState.GetLocalPlayer() != null, "this phone in the roster");
        var local = Party(again).CurrentPlayerDetailsState.GetLocalPlayer()!;
        Assert.Equal(("card-5", PORTRAIT), (local.CardId, local.PortraitTextureId));
        // Only the portrait's id was stored and its picture was never sent, so the phone has to
        // ask the console for it.
        Assert.Equal(PORTRAIT, again.WaitForAtConsole("RequestResourceMessage").Value<string>("ResourceGUID"));
    }
}
