/*
 * Checks how the party roster changes as players join, leave, return and are renumbered, and what
 * becomes of their names, jokers and portraits. The constructor boots an app and joins the phone
 * itself as player 1 in slot 0, so the tests begin with one local entry. Most then issue requests
 * through Join and GiveProfile and compare the text that Describe makes of a roster. Two rosters
 * matter: the current one, and the old one, which holds the profiles of players who left until
 * they return. The portrait tests also look at the texture store, in memory and on disk.
 */
namespace Brindlecut.Tests.Party.Requests;

/// <summary>Players joining, leaving and coming back, through the party requests.</summary>
public sealed class RosterTests : IDisposable
{
    /// <summary>
    /// These two have the form of image ids because their tests reach the disk, and the store
    /// refuses a file name that is not an image id.
    /// </summary>
    private const string FACE_BO = "2b2b2b2b-1a1a-4c4c-8d8d-0e0e0e0e0e0e";
    private const string FACE_BACK = "3c3c3c3c-1a1a-4c4c-8d8d-0e0e0e0e0e0e";

    private readonly AppHarness m_app = AppHarness.Boot();

    public RosterTests()
    {
        Join(PartyGamePlayerJoinedRequest.eType.LOCAL, 1, 0, "me");
    }

    private PartyGameState Party => m_app.AppState.PartyGameState;

    private PlayerDetailsState Roster => Party.CurrentPlayerDetailsState;

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// The guid and uuid are built from zWho, so a second join with the same zWho is the same
    /// person even under another player id. The name given here does not fill the profile: an entry
    /// prints '' until a name request comes.
    /// </summary>
    private void Join(PartyGamePlayerJoinedRequest.eType zType, int zPlayerId, int zSlotId, string zWho) =>
        m_app.Issue(new PartyGamePlayerJoinedRequest(zType, zPlayerId, zSlotId, 0, -1, "guid-" + zWho, "uuid-" + zWho, "nimbl-" + zWho, zWho));

    /// <summary>
    /// Sets the three profile fields that Describe prints. The null means that only the portrait's
    /// id is sent, without a picture.
    /// </summary>
    private void GiveProfile(int zPlayerId, string zName)
    {
        m_app.Issue(new PartyGameUpdatePlayerNameRequest(zPlayerId, zName));
        m_app.Issue(new PartyGameUpdateJokersRemainingRequest(zPlayerId, 2));
        m_app.Issue(new PartyGameUpdatePlayerPortraitRequest(zPlayerId, "portrait-" + zName, null));
    }

    /// <summary>
    /// Bo as player 2 in slot 1 with a profile prints as "2@1 REMOTE 'Bo' 2 portrait-Bo". An entry
    /// without a profile ends in "'' 0 " with a trailing space, because its portrait id is empty.
    /// </summary>
    private string Describe(PlayerDetailsState zRoster) =>
        string.Join("; ", zRoster.GetPlayerDetailStateCollection().Select(p => $"{p.PlayerId}@{p.SlotId} {p.PlayerNetworkState} '{p.Name}' {p.JokersRemaining} {p.PortraitTextureId}"));

    [Fact]
    public void The_roster_takes_at_most_six_players_and_never_a_second_entry_for_this_phone()
    {
        // the phone's own id from the console adds nothing, even with room to spare
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 1, 9, "me-again");
        Assert.Equal(1, Roster.GetNumPlayers());
        // With the phone already in, ids 2 to 6 fill the roster to six, and id 7 is the one that
        // must be turned away.
        for (int id = 2; id <= 7; id++)
            Join(PartyGamePlayerJoinedRequest.eType.NETWORK, id, id - 1, "p" + id);
        // The same join is tried again on a full roster, so both the limit and the check for the
        // phone's own id are in play.
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 1, 9, "me-again");

        Assert.Equal(PartyGameState.MAX_NUM_PLAYERS, Roster.GetNumPlayers());
        Assert.Null(Roster.GetPlayerDetailState(7));
        Assert.Equal(PlayerDetailState.ePlayerNetworkState.LOCAL, Roster.GetLocalPlayer()!.PlayerNetworkState);
        Assert.Equal(1, Roster.GetLocalPlayer()!.PlayerId);
    }

    [Fact]
    public void A_player_who_leaves_and_comes_back_into_the_slot_gets_the_profile_back()
    {
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");
        GiveProfile(2, "Bo");

        m_app.Issue(new PartyGamePlayerLeftRequest(2));
        Assert.DoesNotContain("'Bo'", Describe(Roster));
        // Bo returns as player 5, not 2, so the profile has to be found by who joins and not by
        // player id.
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 5, 1, "bo");

        Assert.Contains("5@1 REMOTE 'Bo' 2 portrait-Bo", Describe(Roster));
        // Coming back moves the profile out of the old roster; left there, it would exist twice.
        Assert.Equal(0, Party.OldPlayerDetailsState.GetNumPlayers());
    }

    [Fact]
    public void A_new_player_in_a_slot_that_another_player_left_starts_with_a_clean_profile()
    {
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");
        GiveProfile(2, "Bo");
        m_app.Issue(new PartyGamePlayerLeftRequest(2));

        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 6, 1, "cy");

        Assert.Contains("6@1 REMOTE '' 0 ", Describe(Roster));
        Assert.DoesNotContain("'Bo'", Describe(Roster));
        // Bo's profile must outlast Cy taking the slot, since Bo may still return and claim it.
        Assert.Contains("'Bo'", Describe(Party.OldPlayerDetailsState));
    }

    [Fact]
    public void A_stranger_joining_a_slot_a_current_player_holds_starts_clean_and_the_holder_can_come_back()
    {
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");
        GiveProfile(2, "Bo");

        // Nobody sent a leave request for Bo, so this join itself has to move Bo out of slot 1 and
        // keep the profile.
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 6, 1, "cy");

        // The whole text is compared, so this also proves that Cy has no portrait id and that Bo
        // has left the current roster.
        Assert.Equal("1@0 LOCAL '' 0 ; 6@1 REMOTE '' 0 ", Describe(Roster));
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 8, 1, "bo");
        Assert.Equal("Bo", Roster.GetPlayerDetailStateFromSlotId(1)!.Name);
        // Cy held slot 1 a moment ago, so Bo's return has to replace that entry and not add a
        // second one beside it.
        Assert.Single(Roster.GetPlayerDetailStateCollection(), p => p.SlotId == 1);
    }

    [Theory]
    [InlineData("guid-bo", "uuid-bo")]
    [InlineData("", "uuid-bo")]
    [InlineData("guid-bo", "")]
    [InlineData("", "")] // a join that names nobody cannot be told from the holder
    public void The_same_player_joining_their_own_slot_again_keeps_the_profile(string networkGuid, string uuid)
    {
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");
        GiveProfile(2, "Bo");

        // The player id changes from 2 to 4 while the slot stays 1. One matching id is enough when
        // the other is empty.
        m_app.Issue(new PartyGamePlayerJoinedRequest(PartyGamePlayerJoinedRequest.eType.NETWORK, 4, 1, 0, -1, networkGuid, uuid, "nimbl-bo", "bo"));

        Assert.Contains("4@1 REMOTE 'Bo' 2 portrait-Bo", Describe(Roster));
        // The phone and Bo: the entry was taken over, not added to.
        Assert.Equal(2, Roster.GetNumPlayers());
    }

    [Fact]
    public void A_returning_player_takes_the_slot_back_without_two_entries_sharing_it()
    {
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");
        GiveProfile(2, "Bo");
        m_app.Issue(new PartyGamePlayerLeftRequest(2));
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 6, 1, "cy");

        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 8, 1, "bo");

        Assert.Single(Roster.GetPlayerDetailStateCollection(), p => p.SlotId == 1);
        Assert.Equal("Bo", Roster.GetPlayerDetailStateFromSlotId(1)!.Name);
    }

    [Fact]
    public void A_players_thumbnail_is_stored_and_shown_beside_their_chat_messages()
    {
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");
        var thumbnail = new Texture2D(3, 3);
        m_app.Issue(new PartyGameStateChangeRequest(ePartyGameState.QUESTION_ANSWERS));

        // The thumbnail is addressed by uuid and not by player id, so it must match the "uuid-"
        // text that Join builds.
        m_app.Issue(new PartyGameUpdatePlayerPortraitThumbnailRequest("uuid-bo", "thumb-bo", new BitmapTextureHolder(thumbnail, "thumb-bo")));

        Assert.True(DebugTextureProvider.Instance!.HasTexture("thumb-bo"));
        Assert.Same(thumbnail, m_app.Events.ChatLogWorker.State.GetPlayerPortrait("uuid-bo", 1));
    }

    [Fact]
    public void A_portrait_that_comes_with_its_picture_is_written_to_its_file_at_once()
    {
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");

        m_app.Issue(new PartyGameUpdatePlayerPortraitRequest(2, FACE_BO, new BitmapTextureHolder(new Texture2D(4, 4), FACE_BO)));
        // Emptying memory first leaves the file as the only place where the next check can find
        // the picture.
        DebugTextureProvider.Instance!.Purge(null);

        Assert.True(DebugTextureProvider.Instance.HasTextureOrIsOnDisk(FACE_BO));
        Assert.Equal(FACE_BO, Roster.GetPlayerDetailState(2)!.PortraitTextureId);
    }

    [Fact]
    public void A_player_who_leaves_keeps_their_portrait_on_disk_through_a_purge_of_memory()
    {
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");
        var store = DebugTextureProvider.Instance!;
        store.StoreBitmapTexture(new Texture2D(4, 4), FACE_BO, false);
        // The picture is already in the store, so the request carries the id alone.
        m_app.Issue(new PartyGameUpdatePlayerPortraitRequest(2, FACE_BO, null));

        m_app.Issue(new PartyGamePlayerLeftRequest(2));
        store.Purge(null);

        // HasTexture looks at memory only. False beside true shows that the purge did drop the
        // picture and that the file remained.
        Assert.Equal((false, true), (store.HasTexture(FACE_BO), store.HasTextureOrIsOnDisk(FACE_BO)));
    }

    [Theory]
    [InlineData(true, FACE_BACK)]
    [InlineData(false, "")]
    public void A_rejoining_player_takes_the_consoles_portrait_only_when_the_phone_has_that_picture(bool stored, string portrait)
    {
        if (stored)
            DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(4, 4), FACE_BACK, false);

        m_app.Issue(new PartyGamePlayerRejoinDetailsUpdateRequest("Ann", "card-3", FACE_BACK));

        // Name and card id are taken in both cases; the portrait id stays empty when the store
        // lacks the picture.
        var local = Roster.GetLocalPlayer()!;
        Assert.Equal(("Ann", "card-3", portrait), (Party.LocalPlayerName, local.CardId, local.PortraitTextureId));
    }

    [Fact]
    public void A_name_for_another_player_leaves_the_local_name_alone()
    {
        Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");

        m_app.Issue(new PartyGameUpdatePlayerNameRequest(2, "Bo"));
        m_app.Issue(new PartyGameUpdatePlayerNameRequest(1, "Ann"));

        Assert.Equal(("Ann", "Bo", "Ann"), (Party.LocalPlayerName, Roster.GetPlayerDetailState(2)!.Name, Roster.GetLocalPlayer()!.Name));
        // The local player's name is also written to the settings, apart from the party state.
        Assert.Equal("Ann", m_app.Engine.SettingsInstance.GetString(DebugGameDataSaveAndLoad.OLD_NAME));
    }

    // a new id of its own, the id a stale entry holds, before or after the phone in the roster
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(3, 2, false)]
    [InlineData(2, 1, false)]
    [InlineData(2, 3, false)]
    [InlineData(3, 1, false)]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, true)]
    [InlineData(4, 2, true)]
    public void A_second_assignment_from_the_console_renumbers_this_phone_and_leaves_one_local_entry(int zNewId, int zNewSlot, bool zOtherFirst)
    {
        if (zOtherFirst)
        {
            // The constructor has already joined the phone, so the game is ended and the roster
            // built again with Bo's entry made before the phone's.
            m_app.Events.PartyGameController.EndGame();
            Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");
            m_app.Issue(new PartyGameAssignPlayerIdRequest(1));
            Join(PartyGamePlayerJoinedRequest.eType.LOCAL, 1, 0, "me");
        }
        else
        {
            Join(PartyGamePlayerJoinedRequest.eType.NETWORK, 2, 1, "bo");
        }

        m_app.Issue(new PartyGameAssignPlayerIdRequest(zNewId));
        // Assigning the id and joining are two steps that must carry the same id. In the row (2,
        // 1, true) the phone goes from id 1 to id 2 and into slot 1, both of which Bo's entry
        // holds.
        Join(PartyGamePlayerJoinedRequest.eType.LOCAL, zNewId, zNewSlot, "me");

        var local = Assert.Single(Roster.GetPlayerDetailStateCollection(), p => p.PlayerNetworkState == PlayerDetailState.ePlayerNetworkState.LOCAL);
        Assert.Equal((zNewId, zNewSlot, zNewId), (local.PlayerId, local.SlotId, Party.LocalPlayerId));
        // When the new id is Bo's old one, the stale entry has to go, or a lookup by id could find
        // the wrong player.
        Assert.Single(Roster.GetPlayerDetailStateCollection(), p => p.PlayerId == zNewId);
    }

    [ExpectLogged("Assertion failed")]
    [Fact]
    public void Two_local_entries_fail_the_roster_check()
    {
        // The controller is called directly to add a second local entry, 9 beside the phone's 1, a
        // state the join requests are meant to prevent.
        m_app.Events.PartyGameController.AddPlayer(9, true);

        var failure = Assert.ThrowsAny<Exception>(() => Roster.SanityCheck());

        Assert.Contains("More than one local player!", failure.Message);
    }

    [Fact]
    public void A_cleared_portrait_empties_the_id_at_once_and_leaves_the_store_after_sixty_frames()
    {
        const string FACE = "dddddddd-1111-4111-8111-00000000000d";
        m_app.Issue(new PartyGameUpdatePlayerPortraitRequest(1, FACE, new BitmapTextureHolder(new Texture2D(2, 2), FACE)));

        m_app.Events.PartyGameController.ClearPlayerPortrait(1);

        Assert.Equal("", Roster.GetLocalPlayer()!.PortraitTextureId);
        Assert.Equal("", m_app.Engine.SettingsInstance.GetString(DebugGameDataSaveAndLoad.OLD_PORTRAIT_ID));
        // At 30 frames the picture must still be there; the 40 below bring the total to 70, past
        // the sixty-frame delay.
        m_app.Step(30);
        Assert.True(DebugTextureProvider.Instance!.HasTexture(FACE));
        m_app.Step(40);
        Assert.False(DebugTextureProvider.Instance!.HasTexture(FACE));
    }
}
