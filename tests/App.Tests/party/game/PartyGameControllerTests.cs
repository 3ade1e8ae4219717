/*
 * Calls the party game controller directly on a booted app and reads the results back from
 * PartyGameState, with no console events in between. Controller and Party both reach into the same
 * harness, so each call changes the state the assertions read. Two tests also use the static
 * texture store and the saved game record, which they fill before the call under test.
 */
namespace Brindlecut.Tests.Party.Game;

/// <summary>The party game controller's round records, game end, local join and quick-draw text.</summary>
public sealed class PartyGameControllerTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    private PartyGameController Controller => m_app.Events.PartyGameController;

    private PartyGameState Party => m_app.AppState.PartyGameState;

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// The record for question 0 exists from the start and takes the first round set.
    /// ChangeQuestion(1) opens a record with the round current at that moment, so the later switch
    /// to TEXT_ENTRY leaves it alone and shows only in the record for question 2.
    /// </summary>
    [Fact]
    public void One_round_record_is_kept_per_question_and_the_start_record_takes_the_first()
    {
        Controller.StartGame();
        Controller.ChangeRound(RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE);
        Controller.ChangeQuestion(1);
        Controller.ChangeRound(RoundTypeEnumUtil.eRoundType.TEXT_ENTRY);
        Controller.ChangeQuestion(2);

        var rounds = Party.SessionStats.AllRounds.Select(r => (r.QuestionId, r.RoundType)).ToList();
        Assert.Equal([(0, RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE), (1, RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE), (2, RoundTypeEnumUtil.eRoundType.TEXT_ENTRY)], rounds);
    }

    [Fact]
    public void Round_records_keep_the_session_id()
    {
        Controller.SetSessionId("session-7");
        Controller.StartGame();
        Controller.ChangeQuestion(1);

        Assert.Equal("session-7", Party.SessionStats.SessionId);
    }

    [ExpectLogged("Refused an image file name that is not an image id", "Refused to delete an image whose id is not an image id")]
    [Fact]
    public void Leaving_the_game_removes_the_other_players_pictures_and_keeps_the_local_portrait()
    {
        var store = DebugTextureProvider.Instance!;
        Controller.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
        Controller.NetworkPlayerJoined(2, 1, "g2", "u2", "n2", "Bo");
        Controller.SetLocalPortraitGUID("own");
        // Ties the picture id to player 2, which is how the stored texture counts as another
        // player's when the game ends.
        Controller.ReceivedPlayerPortrait(2, "bo-portrait", null);
        store.StoreBitmapTexture(new Texture2D(2, 2), "own", false);
        store.StoreBitmapTexture(new Texture2D(2, 2), "bo-portrait", false);

        Controller.EndGame();

        Assert.Equal((true, false), (store.HasTexture("own"), store.HasTexture("bo-portrait")));
        // After the end, -1 stands for no local player and the player list is empty.
        Assert.Equal((-1, 0, ePartyGameState.GAME_NOT_STARTED), (Party.LocalPlayerId, Party.CurrentPlayerDetailsState.GetNumPlayers(), Party.GameState));
    }

    [Fact]
    public void The_local_join_renumbers_an_existing_entry_and_a_new_one_takes_the_rejoin_records_card_and_portrait()
    {
        var record = DebugGameDataSaveAndLoad.Instance!;
        record.LoadOldSessionData("s");
        record.SavePortraitID("old-portrait");
        // Local entry 7 exists before the join, so the join below must turn it into player 3.
        Controller.AddPlayer(7, true, "card-7");
        Controller.SetLocalPlayerId(7);

        Controller.SetLocalPlayerDetails(3, 2, "g", "u", "n", "Ann");

        // Single fails if the join adds an entry for 3 and leaves 7 behind. The portrait id comes
        // from the saved record, as the join call passes none for it.
        var local = Assert.Single(Party.CurrentPlayerDetailsState.GetPlayerDetailStateCollection());
        Assert.Equal((3, 2, "old-portrait", 3), (local.PlayerId, local.SlotId, local.PortraitTextureId, Party.LocalPlayerId));
    }

    /// <summary>
    /// Every {0} is replaced, not just the first, and a description without a placeholder stays as
    /// it is.
    /// </summary>
    [Theory]
    [InlineData("{0} draws, {0} wins", "[u]Ann[/u] draws, [u]Ann[/u] wins")]
    [InlineData("Draw a cat", "Draw a cat")]
    public void The_quick_draw_description_underlines_the_player_name(string description, string stored)
    {
        Controller.SetQuickDrawStateDetails("img", "Heading", description, "Ann");

        Assert.Equal(stored, Party.QuickDrawState.Description);
    }

    [Fact]
    public void Guest_profiles_are_not_offered_and_a_cleared_creation_is_none()
    {
        Controller.AssignLocalPlayerProfileType(PlayerDetailState.eProfileType.GUEST);
        Controller.SetLocalPlayerAttachedUgc("c");
        Controller.ClearLocalPlayerAttachedUgc();

        // Assigning GUEST is read back as EXISTING.
        Assert.Equal(PlayerDetailState.eProfileType.EXISTING, Party.LocalPlayerProfileType);
        // Clearing must give null, not an empty id.
        Assert.Null(Party.SelectedUGCId);
    }
}
