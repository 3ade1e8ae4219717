/*
 * Applies player requests to the party controller, the roster and the rejoin record. On a session
 * id it loads the old session data and sends a join request with the old player id. A local join
 * then fills in the player's details, saves the id for a later rejoin, restores card and portrait,
 * and opens the data connection. The record and the texture store may both be absent, so their
 * uses are null-checked and fall back to defaults.
 */
namespace Brindlecut.Party;

/// <summary>Carries out the roster requests: joins and leaves, the session and rejoin record, names, portraits, jokers and typed answers.</summary>
public class PartyGamePlayerDetailsRequestProcessor : RequestProcessor
{
    private PartyGameController Controller => SystemInterface.PartyGameController;

    private PlayerDetailsController Roster => SystemInterface.PartyGameController.PlayerDetailsController;

    private PartyGameState Party => AppState.PartyGameState;

    /// <summary>
    /// Looked up on each use and may be null, in which case callers use -1 or empty strings.
    /// </summary>
    private static DebugGameDataSaveAndLoad? RejoinRecord => DebugGameDataSaveAndLoad.Instance;

    public void ProcessRequest(PartyGamePlayerJoinedRequest zRequest)
    {
        switch (zRequest.Type)
        {
            case PartyGamePlayerJoinedRequest.eType.NETWORK:
                // Ignores this phone's own id arriving as a network player, and any join once the
                // roster holds MAX_NUM_PLAYERS.
                if (zRequest.PlayerId == Party.LocalPlayerId || Party.CurrentPlayerDetailsState.GetNumPlayers() >= PartyGameState.MAX_NUM_PLAYERS)
                    return;
                Controller.NetworkPlayerJoined(zRequest.PlayerId, zRequest.SlotId, zRequest.PlayerNetworkGUID, zRequest.PlayerUUID, zRequest.PlayerNIMBLID, zRequest.DisplayName);
                break;
            case PartyGamePlayerJoinedRequest.eType.LOCAL:
                LocalPlayerJoined(zRequest);
                break;
            default:
                return;
        }
        // Reached only after a join was handed on; ignored joins and unknown types return earlier.
        Party.CurrentPlayerDetailsState.SanityCheck();
    }

    public void ProcessRequest(PartyGameAssignPlayerIdRequest zRequest) => Controller.AssignLocalPlayerIndex(zRequest.PlayerId);

    public void ProcessRequest(PartyGamePlayerLeftRequest zRequest) => Controller.PlayerLeft(zRequest.PlayerId);

    public void ProcessRequest(PartyGameUpdatePlayerNameRequest zRequest)
    {
        Roster.SetPlayerName(zRequest.PlayerId, zRequest.PlayerName);
        // The local name is also kept by the controller, so both copies must change together.
        if (zRequest.PlayerId == Party.LocalPlayerId)
            Controller.SetLocalPlayerName(zRequest.PlayerName);
    }

    public void ProcessRequest(PartyGameUpdatePlayerNimblNameRequest zRequest) => Roster.SetPlayerNimblName(zRequest.PlayerId, zRequest.PlayerNimblName);

    public void ProcessRequest(PartyGameUpdatePlayerPortraitRequest zRequest) => Roster.SetPlayerPortrait(zRequest.PlayerId, zRequest.PortraitId, zRequest.Texture);

    /// <summary>Stores a player's thumbnail and hands it to the chat log, whose messages show it beside the player's name.</summary>
    public void ProcessRequest(PartyGameUpdatePlayerPortraitThumbnailRequest zRequest)
    {
        // Stored first, so the chat log is given an id whose texture is already in the store.
        DebugTextureProvider.Instance?.StoreTexture(zRequest.Texture, zRequest.ImageGUID, false);
        SystemInterface.ChatLogWorker.UpdatePlayerPortraitThumbnail(zRequest.PlayerUID, zRequest.ImageGUID);
    }

    public void ProcessRequest(PartyGameUpdateJokersRemainingRequest zRequest) => Roster.SetJokersRemainingPlayerDetailState(zRequest.PlayerId, zRequest.JokersRemaining);

    public void ProcessRequest(PartyGameUpdatePlayerTextEntryRequest zRequest) => Roster.SetPlayerTextEntry(zRequest.PlayerId, zRequest.AnswerText);

    public void ProcessRequest(PartyGameUpdateWouldYouRatherTextEntryRequest zRequest) =>
        SystemInterface.QuestionResourcesController.SetWouldYouRatherTextEntry(zRequest.AnswerText, zRequest.AnswerId);

    /// <summary>The console's session id: a phone coming back to the same session gets its old name and player id back.</summary>
    public void ProcessRequest(PartyGameUpdateGameSessionIdRequest zRequest)
    {
        Controller.SetSessionId(zRequest.SessionId);
        var record = RejoinRecord;
        // Must precede the two reads below, which return what was loaded for this session.
        record?.LoadOldSessionData(zRequest.SessionId);
        // With no record, -1 goes out in the join request as the old player id.
        int oldPlayerId = record?.GetOldPlayerId() ?? -1;
        Controller.SetLocalPlayerName(record?.GetOldPlayerName() ?? "");
        SystemInterface.ConsoleConnectivityWorker.SendJoinRequest(oldPlayerId);
    }

    public void ProcessRequest(PartyGamePlayerRejoinDetailsUpdateRequest zRequest)
    {
        var store = DebugTextureProvider.Instance;
        // The portrait is set only if the store has it and a local player exists; name and card
        // are applied either way.
        if (store != null && store.HasTextureOrIsOnDisk(zRequest.PortraitId) && Party.CurrentPlayerDetailsState.GetLocalPlayer() is { } local)
            Roster.SetPlayerPortrait(local.PlayerId, zRequest.PortraitId, store.GetTexture(zRequest.PortraitId));
        Controller.SetLocalPlayerName(zRequest.PlayerName);
        Controller.SetLocalPlayerCardId(zRequest.CardId);
    }

    public void ProcessRequest(PartyGamePortraitDownloadedRequest zRequest) => Controller.LocalPlayerPortraitDownlaoded();

    public void ProcessRequest(PartyGameSetProfileUgcAttachmentRequest zRequest) => Controller.SetLocalPlayerAttachedUgc(zRequest.UgcCreationId);

    public void ProcessRequest(PartyGameClearProfileUgcAttachmentRequest zRequest) => Controller.ClearLocalPlayerAttachedUgc();

    public void ProcessRequest(PartyGameAssignProfileTypeRequest zRequest) => Controller.AssignLocalPlayerProfileType(zRequest.Type);

    private void LocalPlayerJoined(PartyGamePlayerJoinedRequest zRequest)
    {
        // Comes first: the record is then asked to save the local player id without being passed
        // it, and the portrait lookup below needs the local player.
        Controller.SetLocalPlayerDetails(zRequest.PlayerId, zRequest.SlotId, zRequest.PlayerNetworkGUID, zRequest.PlayerUUID, zRequest.PlayerNIMBLID, zRequest.DisplayName);
        var record = RejoinRecord;
        record?.SaveLocalPlayerID();
        Controller.SetLocalPlayerCardId(record?.GetOldCardId() ?? "");
        Controller.SetLocalPortraitGUID(record?.GetOldPortraitId() ?? "");
        var worker = SystemInterface.ConsoleConnectivityWorker;
        // Connected before the portrait is requested; the port offset comes from the join request.
        worker.ConnectDataTransit(zRequest.UDPPortOffset);
        string portrait = Party.CurrentPlayerDetailsState.GetLocalPlayer()?.PortraitTextureId ?? "";
        // Asks the console for the portrait only when an id is known and its image is not already
        // present.
        if (portrait.Length > 0 && !QuestionResourcesController.IsImagePresent(portrait))
            worker.SendResourceRequest(portrait);
    }
}
