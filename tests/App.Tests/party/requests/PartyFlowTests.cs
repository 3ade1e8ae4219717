/*
 * Issues flow requests to a booted app and checks two results: the party state they leave behind
 * and what they send to the console. The link is replaced by a RecordingWorker, which notes each
 * send as a short text, so order and number of messages can be compared as plain strings. The
 * tests cover finished answers, the order of the profile steps, the automatic filling of a skipped
 * profile, the return to a known session and the chat warning. Settings for skipping are written
 * through PartyGameController before the skip request is issued, because the request reads them
 * when it runs.
 */
using Brindlecut.Tests.Party.Resources;

namespace Brindlecut.Tests.Party.Requests;

/// <summary>The flow requests that finish a player's work and step the profile on.</summary>
public sealed class PartyFlowTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly RecordingWorker m_worker = new();

    /// <summary>
    /// The recording worker must be in place before a request is issued, or the first sends would
    /// escape the record. The local player is set because most of these requests read or change
    /// that player's details.
    /// </summary>
    public PartyFlowTests()
    {
        m_app.Events.tandemConsoleConnectivityWorker = m_worker;
        m_app.Events.PartyGameController.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
    }

    private PartyGameState Party => m_app.AppState.PartyGameState;

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Each colour sets the bit of its own number, so a repeated colour changes nothing and NONE
    /// adds nothing. 32766 is bits 1 to 14 with bit 0 clear; BLACK and RED together give 2 + 4 = 6.
    /// </summary>
    [Fact]
    public void The_colours_of_a_drawing_travel_as_bits_of_their_numbers() =>
        Assert.Equal((32766, 6), (PartyGameFlowRequestProcessor.CalculateColourBitMask(Enum.GetValues<eDrawingColour>()),
            PartyGameFlowRequestProcessor.CalculateColourBitMask([eDrawingColour.BLACK, eDrawingColour.RED, eDrawingColour.BLACK, eDrawingColour.NONE])));

    /// <summary>
    /// No drawing has been started, so the request finds nothing to finish and the worker's record
    /// must stay empty.
    /// </summary>
    [Fact]
    public void A_drawing_finished_with_no_drawing_running_sends_and_changes_nothing()
    {
        m_app.Issue(new PartyGameDrawingScreenCompleteFlowRequest());

        Assert.Empty(m_worker.Sent);
    }

    [Fact]
    public void A_typed_answer_goes_once_broken_for_display_and_is_kept_as_the_local_players()
    {
        // The update only stores the draft; the completing request below breaks the text into
        // lines and sends it.
        m_app.Issue(new PartyGameAnswerTextUpdateRequest("a supercalifragilisticexpialidocious cat"));

        m_app.Issue(new PartyGameTextEntryScreenCompleteFlowRequest());

        string sent = Assert.Single(m_worker.Sent);
        Assert.StartsWith("text a ", sent);
        Assert.Contains("\n", sent);
        // The first five characters are the recorder's own "text " prefix. What follows must equal
        // the stored answer, so the player keeps the broken text that was sent and not the draft.
        Assert.Equal((sent[5..], true), (Party.CurrentPlayerDetailsState.GetLocalPlayer()!.AnswerTextEntry, Party.ActivitySent));
    }

    /// <summary>
    /// Ending the card entry moves the step on from SET_CARD, and ending the portrait brings it to
    /// SET_NAME. A later card entry still stores its card but leaves the step alone, so a player
    /// who goes back to change the card does not repeat the steps after it. Only the edit request
    /// returns the step to SET_CARD, and it sets the game state with it.
    /// </summary>
    [Fact]
    public void The_profile_step_never_moves_back_except_when_the_console_reopens_the_profile()
    {
        m_app.Issue(new PartyGameProfileCreationStartRequest());
        Assert.Equal(ePartyGameProfileCreationState.SET_CARD, Party.ProfileCreationState);
        m_app.Issue(new PartyGameCardEntryEndRequest("card-2"));
        m_app.Issue(new PartyGameInitialPortraitEndRequest());
        Assert.Equal(ePartyGameProfileCreationState.SET_NAME, Party.ProfileCreationState);

        m_app.Issue(new PartyGameCardEntryEndRequest("card-3"));
        Assert.Equal((ePartyGameProfileCreationState.SET_NAME, "card-3"), (Party.ProfileCreationState, Party.CurrentPlayerDetailsState.GetLocalPlayer()!.CardId));
        m_app.Issue(new PartyGameNameEntryEndRequest());
        Assert.Equal(ePartyGameProfileCreationState.COMPLETE, Party.ProfileCreationState);

        m_app.Issue(new PartyGameProfileCreationEditRequest());
        Assert.Equal((ePartyGameProfileCreationState.SET_CARD, ePartyGameState.GAME_START_PROFILE_CREATION), (Party.ProfileCreationState, Party.GameState));
    }

    [Fact]
    public void A_skipped_profile_gets_a_name_the_first_card_and_a_two_colour_portrait_sent_with_it()
    {
        m_app.Issue(new PartyGameProfileSkipProfileRequest());

        var local = Party.CurrentPlayerDetailsState.GetLocalPlayer()!;
        Assert.Equal(("PLAYER_1", "PLAYER_1_NIMBL", CardTextureProvider.Instance!.GetCardFromIndex(0).CardId), (local.Name, local.NimblName, local.CardId));
        var portrait = DebugTextureProvider.Instance!.GetTexture(local.PortraitTextureId)!.Texture;
        Assert.Equal((10, 10), (portrait.Width, portrait.Height));
        // The image goes out before the profile that belongs to it, and the comparison of the
        // lists fixes that order.
        Assert.Equal(["image PlayerPortrait", "profile"], m_worker.Sent);
        Assert.True(string.IsNullOrEmpty(Party.SelectedUGCId));
    }

    [Fact]
    public void A_skipped_profile_keeps_a_portrait_it_already_has_and_sends_none()
    {
        // Only the id is set and no image is stored for it: the presence of an id is enough to
        // keep the portrait and to leave out the image message.
        m_app.Events.PartyGameController.SetLocalPortraitGUID("d4d4d4d4-1a1a-4c4c-8d8d-0e0e0e0e0e0e");

        m_app.Issue(new PartyGameProfileSkipProfileRequest());

        Assert.Equal("d4d4d4d4-1a1a-4c4c-8d8d-0e0e0e0e0e0e", Party.CurrentPlayerDetailsState.GetLocalPlayer()!.PortraitTextureId);
        Assert.Equal(["profile"], m_worker.Sent);
    }

    /// <summary>
    /// The first skip has no creation to use and must make one; the second, with the same settings,
    /// must find that one again. The DEBUG_EITHER row leaves kind and scenario open, so its checks
    /// accept either kind and a scenario from 1 to 10.
    /// </summary>
    [Theory]
    [InlineData(eUgcChallengeType.DRAWING, Scenario.eScenarioType.TRAVEL)]
    [InlineData(eUgcChallengeType.WRITING, Scenario.eScenarioType.LOVE)]
    [InlineData(eUgcChallengeType.DEBUG_EITHER, Scenario.eScenarioType.DEBUG)]
    public void A_skipped_profile_asked_for_a_creation_makes_one_of_that_kind_and_later_attaches_its_own(eUgcChallengeType zType, Scenario.eScenarioType zScenario)
    {
        m_app.Events.PartyGameController.SetSkipProfileUgcType(zType);
        m_app.Events.PartyGameController.SetSkipProfileUgcScenario(zScenario);

        m_app.Issue(new PartyGameProfileSkipProfileRequest());

        var content = m_app.States.LoadedUGCState!;
        var made = Assert.Single(content.CompleteCreations);
        // The new creation is selected in the same request, so making and attaching are one step
        // for the caller.
        Assert.Equal(made.UGCId, Party.SelectedUGCId);
        var challenge = UGCChallengeDataList.Instance!.GetChallenge(made.ChallengeId)!;
        // DEBUG_EITHER is not a kind a creation can be compared with, so this check applies to the
        // fixed kinds only.
        if (zType != eUgcChallengeType.DEBUG_EITHER)
            Assert.Equal(zType, made.ChallengeType);
        if (zScenario == Scenario.eScenarioType.DEBUG)
            Assert.InRange((int)challenge.Scenario, 1, 10);
        else
            Assert.Equal(zScenario, challenge.Scenario);
        switch (made)
        {
            case UgcCompleteWritingCreationState writing:
                Assert.Equal("Debug UGC question, Player 1 for Scenario: " + challenge.Scenario, writing.QuestionText);
                break;
            case UgcCompleteDrawingCreationState drawing:
                Assert.NotNull(DebugTextureProvider.Instance!.GetTexture(drawing.DrawingId));
                break;
            default:
                Assert.Fail("a creation of neither kind");
                break;
        }

        // asked again (fixed settings), the player's own matching creation is attached and nothing new is made
        if (zType == eUgcChallengeType.DEBUG_EITHER)
            return;
        // Clears the attachment first; otherwise the id left from the first skip would satisfy the
        // check without any search.
        m_app.Events.PartyGameController.SetLocalPlayerAttachedUgc("");
        m_app.Issue(new PartyGameProfileSkipProfileRequest());
        Assert.Equal((1, made.UGCId), (content.CompleteCreations.Count, Party.SelectedUGCId));
    }

    /// <summary>
    /// A missing kind, a missing scenario, or a pair no challenge offers ends the same way: the
    /// profile still goes out with its portrait, but with no creation made or attached.
    /// </summary>
    [Theory]
    [InlineData(eUgcChallengeType.NONE, Scenario.eScenarioType.TRAVEL)]
    [InlineData(eUgcChallengeType.DRAWING, Scenario.eScenarioType.NONE)]
    [InlineData(eUgcChallengeType.WRITING, Scenario.eScenarioType.HOME)] // no challenge to belong to
    public void A_skipped_profile_attaches_no_creation_unless_both_settings_name_one_a_challenge_can_hold(eUgcChallengeType zType, Scenario.eScenarioType zScenario)
    {
        m_app.Events.PartyGameController.SetSkipProfileUgcType(zType);
        m_app.Events.PartyGameController.SetSkipProfileUgcScenario(zScenario);

        m_app.Issue(new PartyGameProfileSkipProfileRequest());

        Assert.Empty(m_app.States.LoadedUGCState!.CompleteCreations);
        Assert.True(string.IsNullOrEmpty(Party.SelectedUGCId));
        Assert.Equal(["image PlayerPortrait", "profile"], m_worker.Sent);
    }

    // the scene's holder has four selfies: index 5 wraps round to the second
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    [InlineData(SkipProfileHelper.RANDOM_SELFIE_INDEX, -1)]
    public void A_skipped_profile_with_a_selfie_index_gets_a_copy_of_that_selfie_as_portrait(int zIndex, int zSelfie)
    {
        m_app.Events.PartyGameController.SetSkipProfileSelfieIndex(zIndex);
        var selfies = SkipProfileSelfiesHolder.Instance!.selfies;

        m_app.Issue(new PartyGameProfileSkipProfileRequest());

        var portrait = DebugTextureProvider.Instance!.GetTexture(Party.CurrentPlayerDetailsState.GetLocalPlayer()!.PortraitTextureId)!.Texture;
        // The portrait must be a separate texture object, so it is matched with its source by the
        // raw pixel bytes. If none matches, FindIndex gives -1 and both checks below fail.
        Assert.DoesNotContain(portrait, selfies);
        var match = selfies.FindIndex(s => s.GetRawTextureData().AsSpan().SequenceEqual(portrait.GetRawTextureData()));
        if (zSelfie >= 0)
            Assert.Equal(zSelfie, match);
        else
            Assert.InRange(match, 0, selfies.Count - 1);
    }

    /// <summary>
    /// The session is ended and joined again under the same id. The details come back from what was
    /// kept for that session, and the app joins as player 3 instead of as a new player. Only the
    /// portrait's image may be lacking: when it is not in memory the app also asks for it, which is
    /// the extra "ask F".
    /// </summary>
    [Theory]
    [InlineData(false, "join 3, data 4, ask F")]
    [InlineData(true, "join 3, data 4")]
    public void A_phone_back_in_its_session_gets_its_player_name_card_and_portrait_back(bool portraitInMemory, string sentOnReturn)
    {
        m_app.Issue(new PartyGameUpdateGameSessionIdRequest("s1"));
        m_app.Issue(new PartyGamePlayerJoinedRequest(PartyGamePlayerJoinedRequest.eType.LOCAL, 3, 2, 4, -1, "g3", "u3", "n3", "Ann"));
        m_app.Issue(new PartyGameUpdatePlayerNameRequest(3, "Ann"));
        m_app.Events.PartyGameController.SetLocalPlayerCardId("card-2");
        m_app.Events.PartyGameController.SetLocalPortraitGUID("ffffffff-1a1a-4c4c-8d8d-0e0e0e0e0e0e");
        // Ending the game comes after name, card and portrait are set, so the values checked at
        // the end must have been restored.
        m_app.Events.PartyGameController.EndGame();
        if (portraitInMemory)
            DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(2, 2), "ffffffff-1a1a-4c4c-8d8d-0e0e0e0e0e0e", false);
        // Drops the sends of the first visit, so only those of the return are compared.
        m_worker.Sent.Clear();

        m_app.Issue(new PartyGameUpdateGameSessionIdRequest("s1"));
        m_app.Issue(new PartyGamePlayerJoinedRequest(PartyGamePlayerJoinedRequest.eType.LOCAL, 3, 2, 4, -1, "g3", "u3", "n3", "Ann"));

        var local = Party.CurrentPlayerDetailsState.GetLocalPlayer()!;
        Assert.Equal(("Ann", 3, "card-2", "ffffffff-1a1a-4c4c-8d8d-0e0e0e0e0e0e"), (Party.LocalPlayerName, local.PlayerId, local.CardId, local.PortraitTextureId));
        Assert.Equal(sentOnReturn, string.Join(", ", m_worker.Sent));
    }

    [Fact]
    public void The_skip_profile_option_toggles_on_and_back_off()
    {
        m_app.Issue(new PartyGameToggleSkipProfileRequest());
        Assert.True(Party.SkipProfileInput);

        m_app.Issue(new PartyGameToggleSkipProfileRequest());
        Assert.False(Party.SkipProfileInput);
    }

    /// <summary>
    /// Old session data and a name are put in place first, so there is something to wipe. An id
    /// with no kept player joins with -1, where a returning player would send the number held
    /// before.
    /// </summary>
    [Fact]
    public void A_new_session_id_starts_clean_and_asks_to_join_as_a_new_player()
    {
        var record = DebugGameDataSaveAndLoad.Instance!;
        record.LoadOldSessionData("old");
        m_app.Issue(new PartyGameUpdatePlayerNameRequest(1, "Ann"));
        m_app.Issue(new PartyGameUpdateGameSessionIdRequest("new"));

        Assert.Equal(("new", "", "new"), (Party.SessionId, Party.LocalPlayerName, Party.SessionStats.SessionId));
        Assert.Equal(["join -1"], m_worker.Sent);
    }

    /// <summary>
    /// The warning is expected where the player has something to do, such as answering or making a
    /// profile, and not where the game waits or has not begun.
    /// </summary>
    [Theory]
    [InlineData(ePartyGameState.QUESTION_ANSWERS, true)]
    [InlineData(ePartyGameState.QUESTION_CONTINUE, true)]
    [InlineData(ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE, true)]
    [InlineData(ePartyGameState.WAIT_BETWEEN_QUESTION, false)]
    [InlineData(ePartyGameState.WAIT_FOR_PLAYERS_TEXT_ENTRIES, false)]
    [InlineData(ePartyGameState.GAME_NOT_STARTED, false)]
    public void The_chat_log_warns_that_the_game_needs_the_player_only_where_it_does(ePartyGameState state, bool warned)
    {
        // The overlay must be open before the state changes, because the warning is kept in the
        // overlay's own state.
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CHAT_LOG_OVERLAY));

        m_app.Issue(new PartyGameStateChangeRequest(state));

        var chat = Assert.IsType<ChatLogOverlayState>(m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.CHAT_LOG_OVERLAY));
        Assert.Equal((state, warned), (Party.GameState, chat.ReturnToGameWarningVisible));
    }
}
