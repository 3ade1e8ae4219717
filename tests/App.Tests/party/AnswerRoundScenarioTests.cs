/*
 * Plays whole answer rounds on the phone app while a console peer sends the commands and collects
 * the replies. Each test joins the game, gets the answer screen up, acts on it (or lets the
 * console close the question first), and then compares what reached the console with the player's
 * state. Content must arrive before the command that opens the screen: images or answer texts
 * first, then the question data, then the answer command. Card positions are zero-based, while the
 * answers sent count from one, with -1 for no choice.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Link.Connectivity;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Party;

/// <summary>Answer rounds against the console peer over loopback, played on the answer screen by touches only.</summary>
public sealed class AnswerRoundScenarioTests
{
    /// <summary>
    /// The images are sent and listed in the order A, B, C, so the card at index 1 shows IMAGE_B
    /// and stands for answer 2.
    /// </summary>
    private const string IMAGE_A = "aaaaaaaa-2222-4222-8222-00000000000a";
    private const string IMAGE_B = "bbbbbbbb-2222-4222-8222-00000000000b";
    private const string IMAGE_C = "cccccccc-2222-4222-8222-00000000000c";

    private static PartyGameState Party(LinkScenario zScenario) => zScenario.App.AppState.PartyGameState;

    private static byte[] Jpeg() => new Texture2D(8, 8, TextureFormat.RGB24).EncodeToJPG();

    /// <summary>
    /// Each image is awaited in the texture store before the next goes out, so the question can't
    /// open with a picture still on its way. The transfer number (20, 21, 22) goes both into the
    /// JSON and alongside the bytes, and the two must agree.
    /// </summary>
    private static void JoinWithImages(LinkScenario zScenario, ConsolePeer zPeer)
    {
        Join(zScenario, zPeer);
        int transfer = 20;
        foreach (var image in new[] { IMAGE_A, IMAGE_B, IMAGE_C })
        {
            zPeer.SendContent($$"""{"TypeString":"ImageResourceContentTransferMessage","TransferID":{{transfer}},"ImageGUID":"{{image}}"}""", transfer, Jpeg());
            zScenario.WaitFor(() => DebugTextureProvider.Instance!.HasTexture(image), "the image " + image);
            transfer++;
        }
    }

    /// <summary>
    /// Waiting for the two jokers gives later checks a known starting stock. The intro slides are
    /// closed if present, because the tests go on to touch the answer screen.
    /// </summary>
    private static void Join(LinkScenario zScenario, ConsolePeer zPeer)
    {
        zScenario.JoinTheGameAsPlayerOne();
        zPeer.SendJson("""{"TypeString":"SyncJokersQuizStateMessage","NumJokers":2}""");
        zScenario.WaitFor(() => Party(zScenario).CurrentPlayerDetailsState.GetLocalPlayer()!.JokersRemaining == 2, "the jokers");
        if (zScenario.App.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.INTRO_SLIDES))
            zScenario.App.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
    }

    /// <summary>
    /// Needs the three images stored beforehand. The answer command repeats the round number of the
    /// question data, and the view is looked up only once its screen is showing.
    /// </summary>
    private static ChoosePlayerAnswerScreenView AskQuestion(LinkScenario zScenario, ConsolePeer zPeer)
    {
        zPeer.SendJson("""{"TypeString":"QuestionDataMessage","RoundType":4,"QuestionText":"q"}""");
        zPeer.SendJson($$"""{"TypeString":"ClientAnswerCommandMessage","action":3,"roundID":4,"questionBarText":"Q","jokersEnabled":true,"ImageGUIDs":["{{IMAGE_A}}","{{IMAGE_B}}","{{IMAGE_C}}"]}""");
        zScenario.WaitFor(() => zScenario.App.IsShowing(eGuiScreenType.CHOOSE_PLAYER_ANSWER), "the answer screen");
        return zScenario.App.Find<ChoosePlayerAnswerScreenView>("Screen_CHOOSE_PLAYER_ANSWER");
    }

    private static void Flick(AppHarness zApp, FlickableAnswerView zCard) => AnswerRoundFixture.Flick(zApp, zCard);

    [Fact]
    public void ThePlayerPicksAPictureCardStakesAJokerFlicksItAndTheConsoleGetsOneAnswerAndOneJoker()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        JoinWithImages(s, peer);
        var view = AskQuestion(s, peer);
        var app = s.App;
        var cards = view.answerButtonContainer!.Cards;
        Assert.Equal(3, cards.Count);
        Assert.All(cards, c => Assert.NotNull(((FlickablePictureAnswerView)c).pictureTextureWidget!.mainTexture));

        app.Tap(cards[1].button!);
        // The joker button belongs to an area that slides in after a card is tapped, so the tap on
        // it waits until that transition has ended.
        app.StepUntil(() => view.confirmationAreaView.Value!.transition!.Timeline.TransitionState == TransitionState.eState.IN, "the joker controls in");
        var joker = view.confirmationAreaView.Value!.jokerView!;
        app.Tap(joker.jokersButton!);
        app.Step();
        Assert.True(Party(s).JokerUsed);
        // Staking lowers the displayed number from 2 to 1 at once; the player's real stock is
        // checked at the end, after the console has collected the joker.
        Assert.Equal("1", joker.jokersNumLabel!.text);

        Flick(app, cards[1]);
        s.WaitFor(() => s.ReceivedAtConsole("AnswerIndexResponseMessage").Count == 1, "the answer at the console");
        // The answer leaves with the flick, but the joker waits for the console's own request, so
        // the screen stays in this state until action 17.
        s.WaitFor(() => app.CurrentScreen is ChoosePlayerAnswerScreenState { State: ChoosePlayerAnswerScreenState.eScreenFlowState.ENABLING_JOKER }, "the joker message");
        // the console closes the question twice and asks for the joker: one answer, one joker
        peer.SendJson("""{"TypeString":"ClientQuizCommandMessage","action":16}""", """{"TypeString":"ClientQuizCommandMessage","action":16}""");
        peer.SendJson("""{"TypeString":"ClientQuizCommandMessage","action":17}""");
        s.WaitFor(() => s.ReceivedAtConsole("JokerConsumedResponseMessage").Count == 1, "the joker at the console");
        // The condition is never true, so this simply keeps the app running for 300 ms, long
        // enough for a wrongly repeated answer or joker to show up in the counts below.
        NetworkWait.StepUntil(app.Engine, () => false, TimeSpan.FromMilliseconds(300));
        Assert.Equal(2, Assert.Single(s.ReceivedAtConsole("AnswerIndexResponseMessage")).Value<int>("AnswerIndex"));
        Assert.True(Assert.Single(s.ReceivedAtConsole("JokerConsumedResponseMessage")).Value<bool>("jokerConsumed"));
        Assert.Equal(1, Party(s).CurrentPlayerDetailsState.GetLocalPlayer()!.JokersRemaining);
    }

    [Fact]
    public void WhenTheConsoleEndsTheQuestionBeforeAnyCardIsChosenTheCardsLeaveForHoldingAndTheAnswerSentIsNone()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        JoinWithImages(s, peer);
        var view = AskQuestion(s, peer);
        var cards = view.answerButtonContainer!.Cards;
        peer.SendJson("""{"TypeString":"ClientQuizCommandMessage","action":16}""");
        s.WaitFor(() => s.App.IsShowing(eGuiScreenType.GENERAL_HOLDING), "the holding screen");
        // Cards already destroyed by the screen change are left out, since only living ones still
        // have a transition to inspect.
        Assert.All(cards.Where(c => c.IsAlive), c => Assert.Equal(DebugTransition.eState.OUT, c.LeavingTransition!.State));
        NetworkWait.StepUntil(s.App.Engine, () => false, TimeSpan.FromMilliseconds(300));
        // the console's close still gets this phone's answer, which is none
        Assert.Equal(-1, Assert.Single(s.ReceivedAtConsole("AnswerIndexResponseMessage")).Value<int>("AnswerIndex"));
    }

    [Fact]
    public void ThePlayerPicksATextAnswerInARoundWithoutJokersFlicksItAndTheConsoleGetsThatPlayersId()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        Join(s, peer);
        var app = s.App;
        peer.SendJson("""{"TypeString":"PlayerJoinedMessage","CurrentPlayerID":2,"SlotID":1,"OldPlayerID":-1}""",
            """{"TypeString":"PlayerJoinedMessage","CurrentPlayerID":3,"SlotID":2,"OldPlayerID":-1}""");
        // The join made this phone player 1, so players 2 and 3 bring the roster to three before
        // any answer text names them.
        s.WaitFor(() => Party(s).CurrentPlayerDetailsState.GetPlayerDetailStateCollection().Count() == 3, "the other players");
        // the texts arrive last player first: the cards must still follow the players' ids
        peer.SendJson("""{"TypeString":"AnswerTextQuizStateMessage","PlayerID":3,"AnswerText":"Grandma's hat"}""",
            """{"TypeString":"AnswerTextQuizStateMessage","PlayerID":1,"AnswerText":"A goat"}""",
            """{"TypeString":"AnswerTextQuizStateMessage","PlayerID":2,"AnswerText":"The moon"}""");
        peer.SendJson("""{"TypeString":"QuestionDataMessage","RoundType":32,"QuestionText":"q"}""");
        peer.SendJson("""{"TypeString":"ClientAnswerCommandMessage","action":3,"roundID":32,"questionBarText":"Q","jokersEnabled":false}""");
        s.WaitFor(() => app.IsShowing(eGuiScreenType.CHOOSE_PLAYER_ANSWER), "the answer screen");
        var view = app.Find<ChoosePlayerAnswerScreenView>("Screen_CHOOSE_PLAYER_ANSWER");
        var cards = view.answerButtonContainer!.Cards;
        Assert.Equal(["A goat", "The moon", "Grandma's hat"], cards.Select(c => ((FlickableTextAnswerView)c).textLabel!.text));

        // Index 2 is the third card in id order, so it belongs to player 3, although that text
        // arrived first.
        app.Tap(cards[2].button!);
        app.StepUntil(() => view.confirmationAreaView.Value!.transition!.Timeline.TransitionState == TransitionState.eState.IN, "the confirmation area in");
        // The confirmation area still comes in when jokers are off; only this object inside it
        // stays inactive.
        Assert.False(view.confirmationAreaView.Value!.transitionAreaObject!.ActiveSelf);
        Flick(app, cards[2]);
        s.WaitFor(() => s.ReceivedAtConsole("AnswerIndexResponseMessage").Count == 1, "the answer at the console");
        s.WaitFor(() => app.IsShowing(eGuiScreenType.GENERAL_HOLDING), "the holding screen");
        // The flick has already sent the answer, so this close of the question must not produce a
        // second one.
        peer.SendJson("""{"TypeString":"ClientQuizCommandMessage","action":16}""");
        NetworkWait.StepUntil(app.Engine, () => false, TimeSpan.FromMilliseconds(300));
        Assert.Equal(3, Assert.Single(s.ReceivedAtConsole("AnswerIndexResponseMessage")).Value<int>("AnswerIndex"));
        Assert.Empty(s.ReceivedAtConsole("JokerConsumedResponseMessage"));
        // Nothing was staked, so both jokers from the join remain.
        Assert.Equal(2, Party(s).CurrentPlayerDetailsState.GetLocalPlayer()!.JokersRemaining);
    }
}
