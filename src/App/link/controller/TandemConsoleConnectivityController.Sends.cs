/*
 * Carries what the player and the phone have to say to the console, by two routes. Short messages
 * go through JSONSend.SendMessage, which takes a callback that fills in the message's fields;
 * pictures, writing and sound go through GetContentSend() as content transfers. Both routes throw
 * until Awake has built the senders. Sends that depend on stored content look it up first and
 * start no transfer when it is missing. HandleSendCancelMessage runs the other way: the send queue
 * calls it when a transfer is cancelled.
 */
using System.Globalization;

namespace Brindlecut.Link;

/// <summary>The phone-to-console sends: each builds one message for the socket JSON sender or starts a content transfer.</summary>
public partial class TandemConsoleConnectivityController
{
    /// <summary>
    /// Passed as the same fixed metadata argument by both kinds of UGC transfer, so it says nothing
    /// about the particular creation.
    /// </summary>
    public const string UGC_METADATA = "metadata!";

    /// <summary>An answer travels as the decimal index of the chosen card.</summary>
    public static bool TryReadAnswerIndex(string zAnswer, out int zIndex) =>
        int.TryParse(zAnswer, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out zIndex);

    /// <summary>
    /// Only a plain decimal integer gets through: "12" sends 12 and "-1" sends -1, while "", " 3"
    /// and "1,000" are logged and dropped, because the parse allows a leading sign but no spaces or
    /// separators.
    /// </summary>
    public override void SendAnswer(string zAnswer)
    {
        if (!TryReadAnswerIndex(zAnswer, out int index))
        {
            ProjectNetworkHelpers.LogError("The answer \"" + WireJson.Cut(zAnswer) + "\" is not an answer index: nothing sent.");
            return;
        }
        JSONSend.SendMessage<AnswerIndexResponseMessage>(m => m.AnswerIndex = index);
    }

    public override void SendTextEntry(string zTextEntry) => JSONSend.SendMessage<TextAnswerReponseMessage>(m =>
    {
        m.Response = eResponseType.TextAnswer;
        m.Text = zTextEntry;
    });

    public override void SendJokerUsed(bool zJokerConsumed) => JSONSend.SendMessage<JokerConsumedResponseMessage>(m =>
    {
        m.Response = eResponseType.JokerConsumed;
        m.jokerConsumed = zJokerConsumed;
    });

    public override void Continue() => JSONSend.SendMessage<ContinuePressedResponseMessage>(m => m.Response = eResponseType.ContinuePressed);

    public override void StartGame() => JSONSend.SendMessage<StartGameButtonPressedResponseMessage>(m => m.Response = eResponseType.StartButtonPressed);

    public override void SendBackImageUsePic() => JSONSend.SendMessage<UsePicPressedResponseMessage>(m => m.Response = eResponseType.UsePicPressed);

    public void SendTopDrawerPhotoTaken() => JSONSend.SendMessage<TopDrawerPhotoTakenResponseMessage>(m => m.Response = eResponseType.TopDrawerPhotoTaken);

    /// <summary>The console knows the phone by its device identifier.</summary>
    public void SendRequestIDMessage() => JSONSend.SendMessage<ClientRequestPlayerIDMessage>(m => m.UID = DeviceUIDUtil.DeviceUID);

    public override void SendChatLogMessage(int zPlayerId, string zMessage, long zTimestamp) => JSONSend.SendMessage<ClientSendChatLogMessage>(m =>
    {
        m.PlayerId = zPlayerId;
        m.Message = zMessage;
        m.TickTimestamp = zTimestamp;
    });

    public void SendResourceRequest(string zGUID) => JSONSend.SendMessage<RequestResourceMessage>(m => m.ResourceGUID = zGUID);

    /// <summary>
    /// Lists only the requirements marked Required. ToList runs the filter while the message is
    /// being filled, so the message holds a finished list and not a query over the caller's
    /// sequence.
    /// </summary>
    public void SendAllResourcesReceivedMessage(IEnumerable<ResourceRequirement> zRequirements) =>
        JSONSend.SendMessage<AllResourcesReceivedMessage>(m =>
            m.Requirements = zRequirements.Where(r => r.Rqrmnt == ResourceRequirements.Requirement.Required).ToList());

    public void SendTrophyPhotoFXInfoMessage(string zImageGUID, bool zUsesFX) => JSONSend.SendMessage<TrophyPhotoFXInfoMessage>(m =>
    {
        m.ImageGUID = zImageGUID;
        m.usesFX = zUsesFX;
    });

    public void SendTrophyDrawingColouringInfoMessage(int zColoursAvail, int zColoursUsed, string zImageGUID) =>
        JSONSend.SendMessage<TrophyDrawingColouringInfoMessage>(m =>
        {
            m.ColoursAvailable = zColoursAvail;
            m.ColoursUsed = zColoursUsed;
            m.ImageGUID = zImageGUID;
        });

    public void SendPlayerProfileData(PlayerDetailState.eProfileType zProfileType, string zPlayerName, string zUppercasePlayerName, string zDeviceCultureName,
        string zPlayerCardId, ClientPlayerProfileMessage.UGCInfo zUgcInfo) => JSONSend.SendMessage<ClientPlayerProfileMessage>(m =>
        {
            // Three outcomes: GUEST writes 1, EXISTING writes 0, and any other profile type leaves
            // isGuest at whatever value a new message starts with.
            if (zProfileType == PlayerDetailState.eProfileType.GUEST)
                m.isGuest = 1;
            else if (zProfileType == PlayerDetailState.eProfileType.EXISTING)
                m.isGuest = 0;
            m.playerName = zPlayerName;
            m.uppercasePlayerName = zUppercasePlayerName;
            m.deviceCultureName = zDeviceCultureName;
            m.playerCardId = zPlayerCardId;
            m.ugcInfo = zUgcInfo;
        });

    /// <summary>
    /// The fields are copied one by one because the callback fills the sender's message, not the
    /// caller's. A field added to DeviceInfoMessage reaches the console only if it is copied here
    /// too.
    /// </summary>
    public void SendDeviceInfo(DeviceInfoMessage zDeviceInfo) => JSONSend.SendMessage<DeviceInfoMessage>(m =>
    {
        m.Response = eResponseType.DeviceInfo;
        m.DeviceSize = zDeviceInfo.DeviceSize;
        m.DeviceOS = zDeviceInfo.DeviceOS;
        m.DeviceModel = zDeviceInfo.DeviceModel;
        m.DeviceType = zDeviceInfo.DeviceType;
        m.DeviceUID = zDeviceInfo.DeviceUID;
        m.DeviceOperatingSystem = zDeviceInfo.DeviceOperatingSystem;
    });

    /// <summary>
    /// No field is filled in: the message type alone carries the meaning.
    /// </summary>
    public void SendClientDisconnectMessage() => JSONSend.SendMessage<ClientDisconnectMessage>(_ => { });

    /// <summary>A cancelled transfer that is not JSON is reported to the console.</summary>
    public void HandleSendCancelMessage(int zTransferId)
    {
        // The report below is itself a JSON message, so reporting a cancelled JSON message could
        // set off one cancel report after another.
        if (zTransferId == DataComms.s_JSONMessageTransferID)
            return;
        JSONSend.SendMessage<CancelContentSendMessage>(m => m.TransferID = zTransferId);
    }

    /// <summary>
    /// Returns without waiting for the encoding, since the transfer is given the JPEG as a task. An
    /// empty id, or one without a usable picture, sends nothing and logs nothing.
    /// </summary>
    public void SendImageResource(ClientImageResourceContentTransferMessage.ImageType zImgType, string zGUID)
    {
        if (string.IsNullOrEmpty(zGUID) || JpegOf(zGUID) is not { } jpeg)
            return;
        GetContentSend().StartContentTransfer_ImageResourceData(jpeg, zImgType, zGUID);
    }

    /// <summary>
    /// Asks only for the EncodedPlayerPortrait kind, whatever image type was passed to
    /// SendImageResource.
    /// </summary>
    public void CancelImageResourceSend() => GetContentSend().CancelExistingTransferIfNotStarted(eContentImageType.EncodedPlayerPortrait);

    public void SendUGC(string zUGCId)
    {
        // A missing StateManager gives null here too, and is logged like a creation that was not
        // found.
        var creation = StateManager.Instance?.UGCState.GetCompleteCreation(zUGCId);
        if (creation == null)
        {
            // every build: a creation the console asked for and the phone lacks is worth knowing
            GameEngine.Log.LogError("Could not find UGC creation with id:" + zUGCId);
            return;
        }
        // The runtime type of the creation picks the transfer; a type with no case below sends
        // nothing.
        switch (creation)
        {
            case UgcCompleteWritingCreationState writing:
                GetContentSend().StartContentTransfer_UGCWritingData(writing.ChallengeId, GuiInputFieldHelper.BreakDownLongWords(writing.QuestionText), UGC_METADATA);
                break;
            // A drawing whose picture JpegOf cannot supply is skipped without a log entry.
            case UgcCompleteDrawingCreationState drawing:
                if (JpegOf(drawing.DrawingId) is { } jpeg)
                    GetContentSend().StartContentTransfer_UGCDrawingData(jpeg, drawing.DrawingId, UGC_METADATA, drawing.ChallengeId);
                break;
        }
    }

    /// <summary>
    /// The sound bytes are fetched here, before the transfer starts. A recording codec other than 1
    /// or 2 is still sent, labelled NotSet.
    /// </summary>
    public void SendChatLogAudioMessage(ISoundRecording zRecording) =>
        GetContentSend().StartContentTransfer_AudioData(zRecording.GetSoundBytes(), GetAudioCodecType(zRecording.AudioCodecType));

    /// <summary>The two sides number their codecs the other way round.</summary>
    public static NetworkLibrary.AudioCodec GetAudioCodecType(int zRecordingCodec) => zRecordingCodec switch
    {
        1 => NetworkLibrary.AudioCodec.Opus,
        2 => NetworkLibrary.AudioCodec.Speex,
        _ => NetworkLibrary.AudioCodec.NotSet,
    };

    // An id the store does not hold sends nothing: the store would answer with its placeholder. A picture
    // still encoding (a drawing or a photo stored this frame) is not waited for here: it goes out once made.
    private static Task<byte[]>? JpegOf(string zImageId)
    {
        var store = DebugTextureProvider.Instance;
        if (store == null || !store.HasTextureOrIsOnDisk(zImageId) || store.GetTexture(zImageId) is not { } holder)
            return null;
        var jpeg = holder.JPEGDataMade;
        // Only a finished encoding can be checked for emptiness: reading Result would block on a
        // running task and throw on a failed one. Zero bytes count as no picture; a running or
        // failed task is handed on as it is.
        return jpeg.IsCompletedSuccessfully && jpeg.Result.Length == 0 ? null : jpeg;
    }
}
