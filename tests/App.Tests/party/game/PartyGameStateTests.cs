/*
 * Checks the party game state object without booting the app: a test builds a PartyGameState,
 * writes through its IWritablePartyGameState view and reads the result back from the class. A
 * table pairs each game state with the predicate answers it must give, and a separate test holds
 * that table against the enum. The other tests cover the starting values, what Reset and
 * NextSession keep or replace, and when an ImageState reports a texture.
 */
namespace Brindlecut.Tests.Party.Game;

/// <summary>The party game state's predicates, its two resets and the round records.</summary>
public sealed class PartyGameStateTests
{
    // state: in party game, in profile creation, confirmed profile, all confirmed and started
    public static TheoryData<ePartyGameState, bool, bool, bool, bool> Predicates => new()
    {
        { ePartyGameState.NONE, false, false, false, false },
        { ePartyGameState.GAME_NOT_STARTED, false, false, false, false },
        { ePartyGameState.GAME_ENDED, false, false, false, false },
        { ePartyGameState.GAME_START_PROFILE_CREATION, true, true, false, false },
        { ePartyGameState.GAME_START_PROFILE_CONFIRMED, true, false, true, true },
        { ePartyGameState.QUESTION_ANSWERS, true, false, true, true },
        { ePartyGameState.QUESTION_CONTINUE, true, false, true, true },
        { ePartyGameState.DRAWING_TAKE_PHOTO, true, false, true, true },
        { ePartyGameState.DRAWING_WAIT, true, false, true, true },
        { ePartyGameState.DRAWING_DRAWING, true, false, true, true },
        { ePartyGameState.TEXT_ENTRY, true, false, true, true },
        { ePartyGameState.WAIT_FOR_PLAYERS_DRAWINGS, true, false, true, true },
        { ePartyGameState.WAIT_BETWEEN_QUESTION, true, false, true, true },
        { ePartyGameState.WAIT_FOR_PLAYERS_TEXT_ENTRIES, true, false, true, true },
        { ePartyGameState.RECONNECTED_WAIT_FOR_NEXT_QUESTION, false, false, false, false },
        { ePartyGameState.CHOOSE_UGC, true, false, true, true },
        { ePartyGameState.GAME_SHOW_START_BUTTON, true, false, true, false },
        { ePartyGameState.MIMIC_PHOTO, true, false, true, true },
        { ePartyGameState.QUICK_DRAW_PHOTO, true, false, true, true },
        { ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE, true, false, false, false },
    };

    /// <summary>
    /// Both sides are sorted and compared as whole sequences, so a missing state and a doubled row
    /// both fail. A new enum member breaks this test until the table has a row for it.
    /// </summary>
    [Fact]
    public void The_predicate_table_names_every_game_state() =>
        Assert.Equal(Enum.GetValues<ePartyGameState>().Order(), Predicates.Select(row => (ePartyGameState)row[0]).Order());

    /// <summary>
    /// The online answer has no column of its own: with Online set it must equal the in-game
    /// answer, which is why inGame stands twice in the expected tuple.
    /// </summary>
    [Theory]
    [MemberData(nameof(Predicates))]
    public void Each_game_state_answers_the_predicates(ePartyGameState state, bool inGame, bool inProfile, bool confirmed, bool allConfirmedStarted)
    {
        var party = new PartyGameState();
        IWritablePartyGameState writable = party;
        writable.GameState = state;
        writable.Online = true;

        Assert.Equal((inGame, inProfile, confirmed, allConfirmedStarted, inGame),
            (party.IsInPartyGame(), party.IsInProfileCreation(), party.HaveConfirmedProfile(), party.AreAllProfilesConfirmedGameStarted(), party.IsInOnlinePartyGame()));
    }

    [Fact]
    public void A_fresh_state_is_out_of_any_game()
    {
        var party = new PartyGameState();

        // LocalPlayerId and ChosenAnswerId start at -1 and JokersEnabled at true, none of them the
        // default of its type, so the state has to set them itself.
        Assert.Equal((false, -1, -1, RoundTypeEnumUtil.eRoundType.INVALID, true, ePartyGameProfileCreationState.START, ePartyGameState.GAME_NOT_STARTED, eUgcEnabledState.ENABLED),
            (party.IsInPartyGame(), party.LocalPlayerId, party.ChosenAnswerId, party.CurrentRoundType, party.JokersEnabled, party.ProfileCreationState, party.GameState, party.UgcEnabled));
        Assert.Equal(-1, party.SkipProfileSelfieIndex);
        Assert.Equal(-1, party.QuickDrawState.RemainingDrawings);
    }

    [Fact]
    public void Reset_starts_the_game_afresh_but_keeps_the_activity_flag_the_selfie_and_the_panel_texts()
    {
        var party = new PartyGameState();
        IWritablePartyGameState writable = party;
        // Held from before the reset, so that a replaced roster can be told from one that was only
        // emptied.
        var roster = party.CurrentPlayerDetailsState;
        writable.GameState = ePartyGameState.QUESTION_ANSWERS;
        writable.LocalPlayerId = 3;
        writable.SessionId = "s";
        writable.ActivitySent = true;
        // The index starts at -1, so finding 2 after the reset proves it was left alone.
        writable.SkipProfileSelfieIndex = 2;
        writable.CurrentInfoPanelExtraText = "info";
        writable.TopDrawerPhotoInfoPanelExtraText = "top";
        writable.ConnectionState.Status = ePartyGameConnectionStatus.BAD;

        writable.Reset();

        Assert.Equal((ePartyGameState.GAME_NOT_STARTED, -1, "", ePartyGameConnectionStatus.NONE), (party.GameState, party.LocalPlayerId, party.SessionId, party.ConnectionState.Status));
        // The roster is a new object after a reset. Code that kept the old reference goes on
        // reading the previous game's players and must fetch it again from the state.
        Assert.NotSame(roster, party.CurrentPlayerDetailsState);
        Assert.Equal((true, 2, "info", "top"), (party.ActivitySent, party.SkipProfileSelfieIndex, party.CurrentInfoPanelExtraText, party.TopDrawerPhotoInfoPanelExtraText));
    }

    [Fact]
    public void The_next_session_keeps_the_players_and_the_session_and_waits_for_the_profile()
    {
        var party = new PartyGameState();
        IWritablePartyGameState writable = party;
        var roster = party.CurrentPlayerDetailsState;
        var chat = party.ChatLogState;
        writable.LocalPlayerId = 3;
        writable.LocalPlayerName = "Ann";
        writable.SessionId = "s";
        writable.GameId = "g";
        writable.GameState = ePartyGameState.QUESTION_CONTINUE;
        writable.AnswerSent = true;

        writable.NextSession();

        // NextSession is narrower than Reset: the same roster object stays, while the chat log is
        // replaced and the game id emptied. By the predicate table, the state it ends in counts as
        // in the game but without a confirmed profile.
        Assert.Same(roster, party.CurrentPlayerDetailsState);
        Assert.NotSame(chat, party.ChatLogState);
        Assert.Equal((3, "Ann", "s", "", ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE, false),
            (party.LocalPlayerId, party.LocalPlayerName, party.SessionId, party.GameId, party.GameState, party.AnswerSent));
    }

    [Fact]
    public void An_empty_image_reference_has_no_picture()
    {
        Assert.False(new ImageState("").HasTexture);
        Assert.False(new ImageState().HasTexture);
        // Nothing is stored under "x", yet the answer is true: HasTexture speaks of the reference,
        // not of a picture that can be loaded.
        Assert.True(new ImageState("x").HasTexture);
    }
}
