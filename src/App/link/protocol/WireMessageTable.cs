/*
 * Maps a class name from the wire to a message class and makes new messages of it. Three static
 * tables are built once, when the class is first used: the entry list, then one dictionary by name
 * and one by type, both derived from it. A caller turns a "TypeString" into a type with Find and
 * passes that type to Create for an object to fill.
 */
namespace Brindlecut.Link;

/// <summary>
/// The wire classes by their "TypeString". A message names its class only through this table:
/// no type is ever looked up by a name that came from the network.
/// </summary>
public static class WireMessageTable
{
    /// <summary>
    /// This must stay above the two dictionaries, since static fields are initialised in textual
    /// order and both read it. A class left out can still be sent, but Find does not know it and
    /// MessageDictionary.Fill throws when Create refuses its type.
    /// </summary>
    private static readonly (Type Type, Func<JSONMessage> Create)[] s_entries =
    [
        Entry<AnswerIndexResponseMessage>(),
        Entry<TextAnswerReponseMessage>(),
        Entry<JokerConsumedResponseMessage>(),
        Entry<ContinuePressedResponseMessage>(),
        Entry<UsePicPressedResponseMessage>(),
        Entry<StartGameButtonPressedResponseMessage>(),
        Entry<TopDrawerPhotoTakenResponseMessage>(),
        Entry<DeviceInfoMessage>(),
        Entry<ClientRequestPlayerIDMessage>(),
        Entry<ClientSendChatLogMessage>(),
        Entry<ClientPlayerProfileMessage>(),
        Entry<RequestResourceMessage>(),
        Entry<AllResourcesReceivedMessage>(),
        Entry<TrophyPhotoFXInfoMessage>(),
        Entry<TrophyDrawingColouringInfoMessage>(),
        Entry<ClientDisconnectMessage>(),
        Entry<CancelContentSendMessage>(),
        Entry<ClientImageResourceContentTransferMessage>(),
        Entry<ClientImageUGCContentMessage>(),
        Entry<ClientQuestionUGCContentMessage>(),
        Entry<ClientAudioClipContentTransferMessage>(),
        Entry<ImageContentTransferMessage>(),
        Entry<DrawingCanvasContentTransferMessage>(),
        Entry<PlayerNameResponseMessage>(),
        Entry<PlayerCardResponseMessage>(),
        Entry<UGCDeclinedMessage>(),
        Entry<SessionStateMessage>(),
        Entry<InterfaceVersionMessage>(),
        Entry<PlayerJoinedMessage>(),
        Entry<PlayerLeftMessage>(),
        Entry<AssignPlayerIDAndSlotMessage>(),
        Entry<DisconnectCommandMessage>(),
        Entry<ClientReceiveChatLogMessage>(),
        Entry<RejoiningClientOwnProfileMessage>(),
        Entry<ClientGameIDMessage>(),
        Entry<AnswerTextQuizStateMessage>(),
        Entry<WouldYouRatherAnswerTextQuizMessage>(),
        Entry<SyncJokersQuizStateMessage>(),
        Entry<PlayerNameQuizStateMessage>(),
        Entry<JoinLeaveMessage>(),
        Entry<PauseMessage>(),
        Entry<ClientOnlineStateMessage>(),
        Entry<ClientUGCStateMessage>(),
        Entry<AcknowledgeContentTransferMessage>(),
        Entry<ResourceRequirementsMessage>(),
        Entry<QuestionDataMessage>(),
        Entry<ImageResourceContentTransferMessage>(),
        Entry<PortraitThumbnailContentTransferMessage>(),
        Entry<JoinResponseMessage>(),
        Entry<ClientReturnToProfileCreationMessage>(),
        Entry<ClientQuizCommandMessage>(),
        Entry<ClientAnswerCommandMessage>(),
        Entry<ClientHoldingScreenCommandMessage>(),
        Entry<ClientQuickDrawHoldingScreenCommandMessage>(),
        Entry<ClientTextEntryCommandMessage>(),
        Entry<ClientScenarioTransitionCommandMessage>(),
        Entry<ClientStartDrawingCommandMessage>(),
        Entry<ClientEndOfGameMessage>(),
        Entry<ClientJokerCommandMessage>(),
        Entry<ClientActivityCommandMessage>(),
        Entry<ClientMessageCollectionCommandMessage>(),
        Entry<ClientMimicThisCommandMessage>(),
        Entry<ClientQuickDrawTakePhotoCommandMessage>(),
        Entry<ClientTopDrawerTakePhotoCommandMessage>(),
        Entry<ClientSelectedUGCRequestMessage>(),
    ];

    /// <summary>
    /// The key is the bare class name, without namespace, compared ordinally: "PauseMessage" is
    /// found, "pausemessage" is not. Listing a class twice, or two classes with the same bare name,
    /// makes ToDictionary throw and the whole table unusable.
    /// </summary>
    private static readonly Dictionary<string, Type> s_classes =
        s_entries.ToDictionary(entry => entry.Type.Name, entry => entry.Type, StringComparer.Ordinal);

    /// <summary>
    /// Keyed by exact type, so a subclass of a listed message needs an entry of its own.
    /// </summary>
    private static readonly Dictionary<Type, Func<JSONMessage>> s_factories =
        s_entries.ToDictionary(entry => entry.Type, entry => entry.Create);

    public static IReadOnlyDictionary<string, Type> Classes => s_classes;

    /// <summary>
    /// An unknown name gives null, which the caller must handle; a null name throws.
    /// </summary>
    public static Type? Find(string typeString) => s_classes.TryGetValue(typeString, out var type) ? type : null;

    /// <summary>A new message of a wire class, with its constructor defaults.</summary>
    public static JSONMessage Create(Type messageType) =>
        s_factories.TryGetValue(messageType, out var create)
            ? create()
            : throw new ArgumentException(messageType.Name + " is not a wire message class.", nameof(messageType));

    /// <summary>
    /// The constraint lets the compiler reject a class that is not a JSONMessage or lacks a public
    /// parameterless constructor. The lambda constructs on every call, so Fill's trial object is
    /// separate from the real message.
    /// </summary>
    private static (Type, Func<JSONMessage>) Entry<T>() where T : JSONMessage, new() => (typeof(T), () => new T());
}
