using System.Globalization;

namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>Every console session message and timed command becomes its event, with its payload, at the app's event processor.</summary>
public class ConsoleEventTests
{
    public static TheoryData<string, string> SessionMessages => new()
    {
        { "{\"TypeString\":\"SessionStateMessage\",\"SessionID\":42}", "GameSessionEventArgs 42; GameStartedEventArgs" },
        { "{\"TypeString\":\"InterfaceVersionMessage\",\"InterfaceVersion\":\"2018-02-27-1648\"}", "DisconnectFromServerEventArgs True VersionDisparity" },
        { "{\"TypeString\":\"PlayerJoinedMessage\",\"CurrentPlayerID\":7,\"OldPlayerID\":2,\"SlotID\":3}", "PlayerJoinedGameEventArgs NETWORK 7 2 3 -1 networkGUID_7 UUID_7 NIMBL_ID_ 7 " },
        { "{\"TypeString\":\"PlayerLeftMessage\",\"PlayerID\":6}", "PlayerLeftGameEventArgs 6" },
        { "{\"TypeString\":\"AnswerTextQuizStateMessage\",\"PlayerID\":2,\"AnswerText\":\"blue\"}", "PlayerTextEntryReceivedEventArgs 2 blue" },
        { "{\"TypeString\":\"SyncJokersQuizStateMessage\",\"NumJokers\":3}", "PlayerJokerSyncReceivedEventArgs 4 3" },
        { "{\"TypeString\":\"PlayerNameQuizStateMessage\",\"PlayerID\":2,\"PlayerName\":\"Bo\"}", "PlayerNameReceivedEventArgs 2 Bo" },
        { "{\"TypeString\":\"AssignPlayerIDAndSlotMessage\",\"PlayerID\":9,\"SlotID\":1,\"UDPPortOffset\":0,\"DisplayName\":\"Ann\",\"NIMBLID\":\"n9\"}",
            "AssignPlayerIdEventArgs 9; PlayerJoinedGameEventArgs LOCAL 9 4 1 0 networkGUID_9 5f1d2c3b4a596877 n9 Ann" },
        { "{\"TypeString\":\"DisconnectCommandMessage\",\"Msg\":2}", "DisconnectFromServerEventArgs True GameFull" },
        { "{\"TypeString\":\"WouldYouRatherAnswerTextQuizMessage\",\"AnswerText\":\"fly\",\"AnswerId\":1}", "WouldYouRatherTextEntryReceivedEventArgs fly 1" },
        { "{\"TypeString\":\"JoinLeaveMessage\"}", "ServerJoinLeaveEventArgs" },
        { "{\"TypeString\":\"PauseMessage\",\"type\":0}", "PartyGamePauseEventArgs PAUSE" },
        { "{\"TypeString\":\"RejoiningClientOwnProfileMessage\",\"Name\":\"Ann\",\"PortraitGUID\":\"\",\"CardID\":\"c2\"}", "PlayerUpdateProfileDataEventArgs Ann c2 " },
        { "{\"TypeString\":\"ClientOnlineStateMessage\",\"IsOnline\":true}", "PartyGameOnlineStateEventArgs True" },
        { "{\"TypeString\":\"ClientUGCStateMessage\",\"ugcState\":12}", "PartyGameUgcEnabledEventArgs DISABLED_FIRST_RUN" },
        { "{\"TypeString\":\"ClientGameIDMessage\",\"GameID\":\"g7\"}", "PartyGameIdMessageEventArgs g7" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":14}", "ShowStartGameButtonDirectCommandEventArgs" },
        { "{\"TypeString\":\"ClientAnswerCommandMessage\",\"action\":3,\"roundID\":4,\"questionBarText\":\"Q\",\"jokersEnabled\":true,\"ImageGUIDs\":[\"a\",\"b\"]}",
            "AnswerQuestionDirectCommandEventArgs PICTURE_ANSWER_IMAGE Q True a,b" },
        { "{\"TypeString\":\"ClientTextEntryCommandMessage\",\"action\":8,\"TitleText\":\"Say\"}", "TextEntryDirectCommandEventArgs Say" },
        { "{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":18}", "TextEntryFinishedDirectCommandEventArgs; LookAtTVHoldingScreenDirectCommandEventArgs True" },
    };

    /// <summary>The console's events in a readable form: the class and its payload in declaration order.</summary>
    public static string Describe(ConsoleConnectivityEventArgs e) => e switch
    {
        GameSessionEventArgs g => Line(g, g.SessionId),
        DisconnectFromServerEventArgs d => Line(d, d.DisconnectSelf, d.Message),
        PlayerJoinedGameEventArgs p => Line(p, p.Type, p.PlayerId, p.OldPlayerId, p.SlotId, p.UDPPortOffset, p.PlayerNetworkGUID, p.PlayerUUID, p.PlayerNIMBLID, p.DisplayName),
        PlayerLeftGameEventArgs l => Line(l, l.PlayerId),
        PlayerTextEntryReceivedEventArgs t => Line(t, t.PlayerId, t.AnswerText),
        PlayerJokerSyncReceivedEventArgs j => Line(j, j.PlayerId, j.JokersNum),
        PlayerNameReceivedEventArgs n => Line(n, n.PlayerId, n.PlayerName),
        AssignPlayerIdEventArgs a => Line(a, a.PlayerId),
        WouldYouRatherTextEntryReceivedEventArgs w => Line(w, w.AnswerText, w.AnswerId),
        PartyGamePauseEventArgs p => Line(p, p.MessageType),
        PlayerUpdateProfileDataEventArgs u => Line(u, u.PlayerName, u.CardId, u.PortraitId),
        PartyGameOnlineStateEventArgs o => Line(o, o.Online),
        PartyGameUgcEnabledEventArgs u => Line(u, u.UgcState),
        PartyGameIdMessageEventArgs g => Line(g, g.GameId),
        AnswerQuestionDirectCommandEventArgs a => Line(a, a.roundType, a.questionBarText, a.jokersEnabled, string.Join(",", a.ImageGUIDs)),
        TextEntryDirectCommandEventArgs t => Line(t, t.TitleText),
        LookAtTVHoldingScreenDirectCommandEventArgs l => Line(l, l.ShowPortraitPhotoControls),
        JokerScreenDirectCommandEventArgs j => Line(j, j.PreviousJokerCount, j.CurrentJokerCount),
        HoldingScreenDirectCommandEventArgs h => Line(h, h.HoldingScreenText, h.TextIsStringId, h.HoldingScreenType),
        BlankHoldingScreenDirectCommandEventArgs b => Line(b, b.ShowPortraitPhotoControls),
        UGCHoldingScreenDirectCommandEventArgs u => Line(u, u.HoldingScreenText, u.OtherPlayerIndex, u.ShowPortraitPhotoControls),
        DrawingHoldingScreenDirectCommandEventArgs d => Line(d, d.HoldingScreenText, d.OtherPlayerIndex, d.ShowPortraitPhotoControls),
        QuickDrawHoldingScreenDirectCommandEventArgs q => Line(q, q.ShowPortraitPhotoControls, q.ImageGUID, q.Heading, q.Description, q.PlayerName),
        QuickDrawSetRemainingDrawingsEvent r => Line(r, r.Remaining),
        DrawingGenericDirectCommandEventArgs d => Line(d, d.CanvasGUID),
        ScenarioTransitionDirectCommandEventArgs t => Line(t, t.Scenario),
        TakeDrawingCanvasPhotoDirectCommandEventArgs t => Line(t, t.Description),
        UgcDataRequestedDirectCommandEventArgs u => Line(u, u.UgcCreationId),
        MimicThisDirectCommandEventArgs m => Line(m, m.ImageGUID),
        QuickDrawTakePhotoDirectCommandEventArgs q => Line(q, q.Body),
        _ => e.GetType().Name,
    };

    private static string Line(object e, params object[] payload) =>
        string.Join(" ", payload.Select(p => Convert.ToString(p, CultureInfo.InvariantCulture)).Prepend(e.GetType().Name));

    [ExpectLogged("The image store looks for no file of an id that is not an image id")]
    [Theory]
    [MemberData(nameof(SessionMessages))]
    public void A_console_message_becomes_its_events_at_the_app(string json, string expected)
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.BecomePlayer(4);
        int before = s.App.Dispatched.Count;

        peer.SendJson(json);
        int count = expected.Split("; ").Length;
        bool Arrived() => s.App.Dispatched.Skip(before).OfType<ConsoleConnectivityEventArgs>().Count() >= count;
        s.WaitFor(Arrived, expected);
        s.App.Step(3);

        // what the interpreter does next (a disconnect starts discovery again) is not this message's
        var events = s.App.Dispatched.Skip(before).OfType<ConsoleConnectivityEventArgs>().Take(count).Select(Describe).ToList();
        Assert.Equal(expected, string.Join("; ", events));
    }

    [Fact]
    public void The_console_naming_this_phone_as_a_leaver_raises_no_player_left()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.BecomePlayer(4);

        peer.SendJson("{\"TypeString\":\"PlayerLeftMessage\",\"PlayerID\":4}", "{\"TypeString\":\"PlayerLeftMessage\",\"PlayerID\":6}");
        s.WaitFor(() => s.Dispatched<PlayerLeftGameEventArgs>().Any(), "the other player's leave");
        s.App.Step(3);

        Assert.Equal([6], s.Dispatched<PlayerLeftGameEventArgs>().Select(e => e.PlayerId));
    }

    [Fact]
    public void The_consoles_continue_clears_the_answer_the_player_had_chosen()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.BecomePlayer(4);
        s.App.Events.PartyGameController.SetChosenAnswer(1);

        peer.SendJson("{\"TypeString\":\"ClientQuizCommandMessage\",\"action\":4}");
        s.WaitFor(() => s.Dispatched<ContinueButtonDirectCommandEventArgs>().Any(), "the continue command");
        s.App.Step(3);

        Assert.Equal(-1, s.App.AppState.PartyGameState.ChosenAnswerId);
    }

    [Fact]
    public void A_chat_line_from_the_console_reaches_the_chat_log_with_who_sent_it()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();

        peer.SendJson("{\"TypeString\":\"ClientReceiveChatLogMessage\",\"PlayerId\":2,\"Message\":\"hi\",\"TickTimestamp\":99,\"NIMBLID\":\"n2\",\"ClientUID\":\"u2\",\"DisplayName\":\"Bo\",\"SlotID\":5}");
        s.WaitFor(() => s.Dispatched<ChatLogMessageReceivedEventArgs>().Any(), "the chat line");

        var chat = s.Dispatched<ChatLogMessageReceivedEventArgs>().Single();
        Assert.Equal((2, "hi", 99L, "n2", "u2", "Bo", 5), (chat.PlayerId, chat.Message, chat.TickTimestamp, chat.NIMBLID, chat.PlayerUUID, chat.DisplayName, chat.SlotId));
    }

    [Fact]
    public void A_burst_of_console_messages_is_handled_whole_even_when_it_outnumbers_two_seconds_of_frames()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.BecomePlayer(4);

        // six batches of fifty, back to back: far more than the 120 frames of two seconds would take one at a time
        for (int batch = 0; batch < 6; batch++)
            peer.SendJson(Enumerable.Range(10 + 50 * batch, 50).Select(i => "{\"TypeString\":\"PlayerLeftMessage\",\"PlayerID\":" + i + "}").ToArray());
        s.WaitFor(() => s.Dispatched<PlayerLeftGameEventArgs>().Count() >= 300, "all 300 player-left events");

        Assert.Equal(Enumerable.Range(10, 300), s.Dispatched<PlayerLeftGameEventArgs>().Select(e => e.PlayerId));
    }

    [Fact]
    public void Enumerations_written_by_member_name_are_read_as_their_numbers()
    {
        using var peer = new ConsolePeer();
        using var s = new LinkScenario(peer);
        s.Join();
        s.BecomePlayer(4);

        // the disconnect goes last: the interpreter really leaves the console on it
        peer.SendJson("{\"TypeString\":\"ClientHoldingScreenCommandMessage\",\"action\":\"HoldingScreen\",\"HoldingScreenType\":\"LOOK_AT_TV\",\"HoldingScreenText\":\"t\",\"ShowPortraitPhotoControls\":true}");
        s.WaitFor(() => s.Dispatched<LookAtTVHoldingScreenDirectCommandEventArgs>().Any(), "the holding screen command");
        peer.SendJson("{\"TypeString\":\"DisconnectCommandMessage\",\"Msg\":\"GameFull\"}");
        s.WaitFor(() => s.Dispatched<DisconnectFromServerEventArgs>().Any(), "the disconnect");

        Assert.Equal(NetworkLibrary.eDisconnectDisplayMessage.GameFull, s.Dispatched<DisconnectFromServerEventArgs>().Single().Message);
        Assert.True(s.Dispatched<LookAtTVHoldingScreenDirectCommandEventArgs>().Single().ShowPortraitPhotoControls);
    }
}
