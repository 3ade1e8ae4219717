namespace Brindlecut.Link;

/// <summary>
/// The wire classes by their "TypeString". A message names its class only through this table:
/// no type is ever looked up by a name that came from the network.
/// </summary>
public static class WireMessageTable
{
    private static readonly Dictionary<string, Type> s_classes = new(StringComparer.Ordinal)
    {
        [nameof(AnswerIndexResponseMessage)] = typeof(AnswerIndexResponseMessage),
        [nameof(TextAnswerReponseMessage)] = typeof(TextAnswerReponseMessage),
        [nameof(JokerConsumedResponseMessage)] = typeof(JokerConsumedResponseMessage),
        [nameof(ContinuePressedResponseMessage)] = typeof(ContinuePressedResponseMessage),
        [nameof(UsePicPressedResponseMessage)] = typeof(UsePicPressedResponseMessage),
        [nameof(StartGameButtonPressedResponseMessage)] = typeof(StartGameButtonPressedResponseMessage),
        [nameof(TopDrawerPhotoTakenResponseMessage)] = typeof(TopDrawerPhotoTakenResponseMessage),
        [nameof(DeviceInfoMessage)] = typeof(DeviceInfoMessage),
        [nameof(ClientRequestPlayerIDMessage)] = typeof(ClientRequestPlayerIDMessage),
        [nameof(ClientSendChatLogMessage)] = typeof(ClientSendChatLogMessage),
        [nameof(ClientPlayerProfileMessage)] = typeof(ClientPlayerProfileMessage),
        [nameof(RequestResourceMessage)] = typeof(RequestResourceMessage),
        [nameof(AllResourcesReceivedMessage)] = typeof(AllResourcesReceivedMessage),
        [nameof(TrophyPhotoFXInfoMessage)] = typeof(TrophyPhotoFXInfoMessage),
        [nameof(TrophyDrawingColouringInfoMessage)] = typeof(TrophyDrawingColouringInfoMessage),
        [nameof(ClientDisconnectMessage)] = typeof(ClientDisconnectMessage),
        [nameof(CancelContentSendMessage)] = typeof(CancelContentSendMessage),
        [nameof(ClientImageResourceContentTransferMessage)] = typeof(ClientImageResourceContentTransferMessage),
        [nameof(ClientImageUGCContentMessage)] = typeof(ClientImageUGCContentMessage),
        [nameof(ClientQuestionUGCContentMessage)] = typeof(ClientQuestionUGCContentMessage),
        [nameof(ClientAudioClipContentTransferMessage)] = typeof(ClientAudioClipContentTransferMessage),
        [nameof(ImageContentTransferMessage)] = typeof(ImageContentTransferMessage),
        [nameof(DrawingCanvasContentTransferMessage)] = typeof(DrawingCanvasContentTransferMessage),
        [nameof(PlayerNameResponseMessage)] = typeof(PlayerNameResponseMessage),
        [nameof(PlayerCardResponseMessage)] = typeof(PlayerCardResponseMessage),
        [nameof(UGCDeclinedMessage)] = typeof(UGCDeclinedMessage),
        [nameof(SessionStateMessage)] = typeof(SessionStateMessage),
        [nameof(InterfaceVersionMessage)] = typeof(InterfaceVersionMessage),
        [nameof(PlayerJoinedMessage)] = typeof(PlayerJoinedMessage),
        [nameof(PlayerLeftMessage)] = typeof(PlayerLeftMessage),
        [nameof(AssignPlayerIDAndSlotMessage)] = typeof(AssignPlayerIDAndSlotMessage),
        [nameof(DisconnectCommandMessage)] = typeof(DisconnectCommandMessage),
        [nameof(ClientReceiveChatLogMessage)] = typeof(ClientReceiveChatLogMessage),
        [nameof(RejoiningClientOwnProfileMessage)] = typeof(RejoiningClientOwnProfileMessage),
        [nameof(ClientGameIDMessage)] = typeof(ClientGameIDMessage),
        [nameof(AnswerTextQuizStateMessage)] = typeof(AnswerTextQuizStateMessage),
        [nameof(WouldYouRatherAnswerTextQuizMessage)] = typeof(WouldYouRatherAnswerTextQuizMessage),
        [nameof(SyncJokersQuizStateMessage)] = typeof(SyncJokersQuizStateMessage),
        [nameof(PlayerNameQuizStateMessage)] = typeof(PlayerNameQuizStateMessage),
        [nameof(JoinLeaveMessage)] = typeof(JoinLeaveMessage),
        [nameof(PauseMessage)] = typeof(PauseMessage),
        [nameof(ClientOnlineStateMessage)] = typeof(ClientOnlineStateMessage),
        [nameof(ClientUGCStateMessage)] = typeof(ClientUGCStateMessage),
        [nameof(AcknowledgeContentTransferMessage)] = typeof(AcknowledgeContentTransferMessage),
        [nameof(ResourceRequirementsMessage)] = typeof(ResourceRequirementsMessage),
        [nameof(QuestionDataMessage)] = typeof(QuestionDataMessage),
        [nameof(ImageResourceContentTransferMessage)] = typeof(ImageResourceContentTransferMessage),
        [nameof(PortraitThumbnailContentTransferMessage)] = typeof(PortraitThumbnailContentTransferMessage),
        [nameof(JoinResponseMessage)] = typeof(JoinResponseMessage),
        [nameof(ClientReturnToProfileCreationMessage)] = typeof(ClientReturnToProfileCreationMessage),
    };

    public static IReadOnlyDictionary<string, Type> Classes => s_classes;

    public static Type? Find(string typeString) => s_classes.TryGetValue(typeString, out var type) ? type : null;
}
