using System.Text;
using Brindlecut.Activities;
using Brindlecut.Core;
using Brindlecut.Debug;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Serialization;
using Brindlecut.Link;
using Brindlecut.Party;
using Brindlecut.Workshop;

namespace Brindlecut.Host.Wire;

/// <summary>
/// A console on the wire that plays the simulated console's game: a <see cref="ConsolePeer"/>
/// speaks the transport, and a <see cref="DebugPartyGameServer"/> made from the phone's saved setup
/// plays the game. Each server event goes out as the console message the phone's link reads
/// back into that event; each message from the phone goes into the server's matching operation.
/// In a test the engine's statics are the phone's, so <see cref="Pump"/> must run on the phone's
/// own thread, once a frame; stand-alone the console has an engine of its own, with its own image
/// store for the pictures the phone sends. The peer's socket thread only moves bytes.
/// </summary>
public sealed partial class WireGameConsole : IDisposable
{
    /// <summary>Transfer ids of the content this console sends; the phone's own start elsewhere.</summary>
    private const int FirstContentID = 20000;

    /// <summary>Seconds after its game before the console lets the phone go with its disconnect command.</summary>
    public const float LET_GO_SECONDS = 2f;

    private readonly Action<DebugPartyGameServer>? m_prepare;
    private readonly Func<DebugConsoleConnectivityConfig>? m_config;
    private readonly string? m_pictureFolder;
    private float m_sinceFinished = -1f;
    private readonly List<(int TransferID, byte[] Data)> m_pendingJson = new();
    private readonly List<string> m_leftOut = new();
    private readonly List<string> m_received = new();
    private readonly List<string> m_sent = new();
    private readonly List<TrophyDrawingColouringInfoMessage> m_drawingColours = new();
    private DebugPartyGameServer? m_server;
    private int m_jsonRead;
    private int m_nextContentID = FirstContentID;

    /// <summary>
    /// A console on loopback addresses of its own; <paramref name="prepare"/> sees the game before it
    /// begins, to shorten its timers (its questions are the setup's own records).
    /// </summary>
    public WireGameConsole(Action<DebugPartyGameServer>? prepare = null)
        : this(new ConsolePeer(), null, prepare)
    {
    }

    /// <summary>
    /// A console on the peer's addresses that plays the game of <paramref name="config"/> (by default
    /// the phone's saved setup); with <paramref name="pictureFolder"/> it keeps the pictures the phone
    /// sends in its own image store and as files there.
    /// </summary>
    public WireGameConsole(ConsolePeer peer, Func<DebugConsoleConnectivityConfig>? config, Action<DebugPartyGameServer>? prepare = null, string? pictureFolder = null)
    {
        m_prepare = prepare;
        m_config = config;
        m_pictureFolder = pictureFolder;
        Peer = peer;
    }

    /// <summary>Short waits between the game's steps, so a whole game takes seconds of real time.</summary>
    public static void Brisk(DebugPartyGameServer server)
    {
        server.QUESTION_WAIT_TIME = 1f;
        // the would-you-rather vote lasts one wait, so it gets a wait the player can answer in
        foreach (var question in server.Questions)
            (question.QuestionTime, question.WaitingTime) = (15f, question.RoundType == RoundTypeEnumUtil.eRoundType.WOULD_YOU_RATHER ? 2.5f : 0.5f);
    }

    /// <summary>What the console hears and says, as lines for a person to follow.</summary>
    public event Action<string>? Traced;

    /// <summary>The game has come to its end.</summary>
    public bool Finished => m_sinceFinished >= 0f;

    /// <summary>The console has let the phone go after its game.</summary>
    public bool LetGo { get; private set; }

    /// <summary>Keeps the phone after its game instead of letting it go, as a console may.</summary>
    public bool KeepsThePhone { get; set; }

    /// <summary>The phone said goodbye.</summary>
    public bool PhoneLeft { get; private set; }

    public ConsolePeer Peer { get; }

    public LinkAddresses Addresses => Peer.Addresses;

    /// <summary>The game's server, once the phone has joined.</summary>
    public DebugPartyGameServer? Server => m_server;

    /// <summary>The server events that have no form on the wire, by class name, in the order they came.</summary>
    public IReadOnlyList<string> LeftOut => m_leftOut;

    /// <summary>The colour reports of the drawings the phone sent, in the order they came.</summary>
    public IReadOnlyList<TrophyDrawingColouringInfoMessage> DrawingColours => m_drawingColours;

    /// <summary>The type names of the phone's messages, in the order they came.</summary>
    public IReadOnlyList<string> Received => m_received;

    /// <summary>The type names of the messages this console sent, in the order it sent them.</summary>
    public IReadOnlyList<string> Sent => m_sent;

    /// <summary>One phone frame: the join, the phone's new messages, the game's clock, and what the game said in the meantime.</summary>
    public void Pump()
    {
        if (m_server == null)
        {
            if (Peer.Joins == 0)
                return;
            m_server = MakeServer();
            m_server.ConsoleConnectivityEvent.RegisterListener(Write);
            m_server.ReceiveConnection();
        }
        var json = Peer.ReceivedJson;
        for (; m_jsonRead < json.Count; m_jsonRead++)
            Read(json[m_jsonRead]);
        m_server.UpdateTime(GameEngine.Time.DeltaTime);
        WaitForCanvas(GameEngine.Time.DeltaTime);
        if (Finished && !LetGo && !KeepsThePhone && (m_sinceFinished += GameEngine.Time.DeltaTime) >= LET_GO_SECONDS)
        {
            LetGo = true;
            Json<DisconnectCommandMessage>(m => m.Msg = NetworkLibrary.eDisconnectDisplayMessage.Default);
        }
        FlushJson();
    }

    private DebugPartyGameServer MakeServer()
    {
        var config = m_config?.Invoke() ?? DebugServerSetupConfigurationConverter.Convert(DebugServerSetupJsonSaveAndLoad.LoadSetup()
            ?? throw new InvalidOperationException("The console plays the phone's saved setup, and there is none at " + DebugServerSetupJsonSaveAndLoad.SetupFilePath + "."));
        var server = new DebugPartyGameServer(config);
        m_prepare?.Invoke(server);
        return server;
    }

    // ---- the phone's messages into the game -----------------------------------------------------

    private void Read(string zJson)
    {
        if (JSONConvertor.DeserialiseString(zJson) is not Dictionary<string, object?> members || members.GetValueOrDefault("TypeString") is not string typeString)
            return;
        m_received.Add(typeString);
        Traced?.Invoke("phone: " + typeString);
        if (ReadChat(typeString, zJson))
            return;
        var server = m_server!;
        switch (typeString)
        {
            case nameof(ClientPlayerProfileMessage):
                ReceiveProfile(Decode<ClientPlayerProfileMessage>(zJson));
                break;
            case nameof(StartGameButtonPressedResponseMessage):
                server.ReceiveStartGame();
                break;
            case nameof(AnswerIndexResponseMessage):
                server.ReceiveAnswer(Decode<AnswerIndexResponseMessage>(zJson).AnswerIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            case nameof(JokerConsumedResponseMessage):
                server.ReceiveJoker(Decode<JokerConsumedResponseMessage>(zJson).jokerConsumed);
                break;
            case nameof(ContinuePressedResponseMessage):
                server.ReceiveContinue();
                break;
            case nameof(UsePicPressedResponseMessage):
                server.ReceiveUsePic();
                break;
            case nameof(TextAnswerReponseMessage):
                server.GrabLocalPlayerTextEntry(Decode<TextAnswerReponseMessage>(zJson).Text);
                break;
            case nameof(ClientImageResourceContentTransferMessage):
                // the picture came in the same batch; the game takes it from the phone's image store under its id
                var image = Decode<ClientImageResourceContentTransferMessage>(zJson);
                if (m_pictureFolder != null)
                    Keep(image);
                if (image.ImgType == ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing)
                    DrawingArrived();
                server.ReceiveImage(image.ImgType, image.ImageGUID);
                break;
            case nameof(RequestResourceMessage):
                SendAgain(Decode<RequestResourceMessage>(zJson).ResourceGUID);
                break;
            case nameof(AllResourcesReceivedMessage):
                PhoneHas(Decode<AllResourcesReceivedMessage>(zJson).Requirements);
                break;
            case nameof(TrophyDrawingColouringInfoMessage):
                m_drawingColours.Add(Decode<TrophyDrawingColouringInfoMessage>(zJson));
                break;
            case nameof(ClientDisconnectMessage):
                PhoneLeft = true;
                server.Disconnect();
                break;
        }
    }

    // Stand-alone the picture lands in the console's own store under its id, as the game looks it up there.
    private void Keep(ClientImageResourceContentTransferMessage zImage)
    {
        var bytes = Peer.ReceivedChunks.LastOrDefault(c => c.TransferID == zImage.TransferID).Data;
        if (bytes == null || !Guid.TryParse(zImage.ImageGUID, out var guid))
        {
            Dbg.LogWarning("Wire console: the picture " + zImage.ImageGUID + " came without its bytes or with an id that is not a GUID; not kept.");
            return;
        }
        // the id names the file, so only its GUID form is used
        var id = guid.ToString("D");
        DebugTextureProvider.Instance?.StoreTexture(new JPEGTextureHolder(bytes, id), id, false);
        bool png = bytes.Length > 4 && bytes[0] == 0x89 && bytes[1] == (byte)'P';
        var path = Path.Combine(m_pictureFolder!, zImage.ImgType + "-" + id + (png ? ".png" : ".jpg"));
        File.WriteAllBytes(path, bytes);
        Traced?.Invoke($"kept the {zImage.ImgType} picture the phone sent ({bytes.Length} bytes) at {path}");
    }

    private static T Decode<T>(string zJson) where T : JSONMessage, new() => JsonUtility.FromJson<T>(WireEnumNames.ToNumbers(zJson, typeof(T)));

    // ---- the game's events onto the wire --------------------------------------------------------

    private void Write(ConsoleConnectivityEventArgs zEvent)
    {
        Traced?.Invoke("console: " + Host.HostTrace.ConsoleName(zEvent));
        if (zEvent is GameFinishedEventArgs && !Finished)
            m_sinceFinished = 0f;
        switch (zEvent)
        {
            case GameSessionEventArgs session:
                // early in the session the interface version, then the session, which also starts the game on the phone
                Json<InterfaceVersionMessage>(m => m.InterfaceVersion = NetworkLibrary.Version);
                Json<SessionStateMessage>(m => m.SessionID = SessionNumber(session.SessionId));
                break;
            case PlayerJoinedGameEventArgs { Type: PlayerJoinedGameEventArgs.ePlayerType.LOCAL } local:
                Json<AssignPlayerIDAndSlotMessage>(m =>
                {
                    m.PlayerID = local.PlayerId;
                    m.SlotID = local.SlotId;
                    m.UDPPortOffset = local.UDPPortOffset;
                    m.DisplayName = local.DisplayName;
                    m.NIMBLID = local.PlayerNIMBLID;
                });
                break;
            case PlayerJoinedGameEventArgs other:
                // the name follows in its own message, as the game sends it
                Json<PlayerJoinedMessage>(m =>
                {
                    m.CurrentPlayerID = other.PlayerId;
                    m.SlotID = other.SlotId;
                    m.OldPlayerID = other.OldPlayerId;
                });
                break;
            case PlayerNameReceivedEventArgs name:
                Json<PlayerNameQuizStateMessage>(m => (m.PlayerID, m.PlayerName) = (name.PlayerId, name.PlayerName));
                break;
            case PlayerJokerSyncReceivedEventArgs jokers:
                Json<SyncJokersQuizStateMessage>(m => m.NumJokers = jokers.JokersNum);
                break;
            case PlayerTextEntryReceivedEventArgs text:
                Json<AnswerTextQuizStateMessage>(m => (m.PlayerID, m.AnswerText) = (text.PlayerId, text.AnswerText));
                break;
            case WouldYouRatherTextEntryReceivedEventArgs choice:
                Json<WouldYouRatherAnswerTextQuizMessage>(m => (m.AnswerId, m.AnswerText) = (choice.AnswerId, choice.AnswerText));
                break;
            case PartyGameOnlineStateEventArgs online:
                Json<ClientOnlineStateMessage>(m => m.IsOnline = online.Online);
                break;
            case PartyGameUgcEnabledEventArgs ugc:
                Json<ClientUGCStateMessage>(m => m.ugcState = UgcStateFlags(ugc.UgcState));
                break;
            case SetRoundTypeEventArgs round:
                Json<QuestionDataMessage>(m => m.RoundType = WireRoundType(round.RoundType));
                break;
            case ResourceRequirementsEventArgs requirements:
                SendRequirementsWithCanvasAgain(requirements.Requirements ?? []);
                break;
            case SetScenarioEventArgs scenario:
                Command<ClientScenarioTransitionCommandMessage>(NetworkLibrary.eAction.ScenarioTransition, m => m.Scenario = (int)scenario.Scenario);
                break;
            case EditProfileCreationDirectCommandEventArgs:
                // the phone decides from its own state whether to skip the profile
                Command<ClientQuizCommandMessage>(NetworkLibrary.eAction.EditProfile);
                break;
            case ShowStartGameButtonDirectCommandEventArgs:
                Command<ClientQuizCommandMessage>(NetworkLibrary.eAction.StartGameButtonPrompt);
                break;
            case JokerScreenDirectCommandEventArgs joker:
                Command<ClientJokerCommandMessage>(NetworkLibrary.eAction.JokerScreen, m => (m.PreNumJokers, m.CurNumJokers) = (joker.PreviousJokerCount, joker.CurrentJokerCount));
                break;
            case AnswerQuestionDirectCommandEventArgs question:
                Command<ClientAnswerCommandMessage>(NetworkLibrary.eAction.AnswerQuestion, m =>
                {
                    m.roundID = WireRoundType(question.roundType);
                    m.questionBarText = question.questionBarText;
                    m.jokersEnabled = question.jokersEnabled;
                    m.ImageGUIDs = [.. question.ImageGUIDs];
                });
                break;
            case SendAnswerDirectCommandEventArgs:
                Command<ClientQuizCommandMessage>(NetworkLibrary.eAction.SendAnswer);
                break;
            case SendJokerDirectCommandEventArgs:
                // the phone reads this command as the joker request and the end of the answer screen
                Command<ClientQuizCommandMessage>(NetworkLibrary.eAction.SendJoker);
                break;
            case ContinueButtonDirectCommandEventArgs:
                Command<ClientQuizCommandMessage>(NetworkLibrary.eAction.ContinueButton);
                break;
            case LookAtTVHoldingScreenDirectCommandEventArgs holding:
                Command<ClientHoldingScreenCommandMessage>(NetworkLibrary.eAction.HoldingScreen, m =>
                {
                    m.HoldingScreenType = NetworkLibrary.eHoldingScreenType.LOOK_AT_TV;
                    m.HoldingScreenText = "";
                    m.ShowPortraitPhotoControls = holding.ShowPortraitPhotoControls;
                });
                break;
            case GameFinishedEventArgs:
                Command<ClientEndOfGameMessage>(NetworkLibrary.eAction.EndOfGameMessage);
                break;
            case ImageResourceReceivedEventArgs image:
                SendImage(image.GUID, image.ImageData);
                break;
            case PortraitThumbnailReceivedEventArgs thumbnail:
                Content<PortraitThumbnailContentTransferMessage>(thumbnail.ImageData, (m, id) => (m.TransferID, m.ClientUID) = (id, thumbnail.ClientUID));
                break;
            case DrawingGenericDirectCommandEventArgs drawing:
                SendCanvas(drawing.CanvasGUID);
                Command<ClientStartDrawingCommandMessage>(NetworkLibrary.eAction.Drawing, m => m.CanvasGUID = drawing.CanvasGUID);
                break;
            case DrawingFinishedDirectCommandEventArgs:
                Command<ClientQuizCommandMessage>(NetworkLibrary.eAction.SendDrawing);
                break;
            case TextEntryDirectCommandEventArgs text:
                Command<ClientTextEntryCommandMessage>(NetworkLibrary.eAction.TextEntry, m => m.TitleText = text.TitleText);
                break;
            case TextEntryFinishedDirectCommandEventArgs:
                Command<ClientQuizCommandMessage>(NetworkLibrary.eAction.SendTextEntry);
                break;
            default:
                if (!WritePhotoRound(zEvent))
                    LeaveOut(zEvent);
                break;
        }
    }

    // The phone takes these from other messages (the game start from the session message, the question
    // number from the round type, the answer pictures and their clearing from the question command,
    // the end of joker use from the joker command, a drawing's background from its start command) or not at all.
    private void LeaveOut(ConsoleConnectivityEventArgs zEvent)
    {
        var name = zEvent.GetType().Name;
        m_leftOut.Add(name);
        Dbg.Log("Wire console: " + name + " has no console message; not sent.");
    }

    private void Json<T>(Action<T> zFill) where T : JSONMessage, new()
    {
        if (Hold(() => Json(zFill)))
            return;
        var message = new T();
        zFill(message);
        m_sent.Add(message.TypeString);
        m_pendingJson.Add((PeerWire.JsonTransferID, Encoding.UTF8.GetBytes(JSONConvertor.SerialiseObject(message))));
    }

    /// <summary>A timed command, due as soon as it arrives.</summary>
    private void Command<T>(NetworkLibrary.eAction zAction, Action<T>? zFill = null) where T : ClientQuizCommandMessage, new() => Json<T>(m =>
    {
        m.action = zAction;
        m.time = 0;
        zFill?.Invoke(m);
    });

    /// <summary>An announcement and its bytes in one batch, after the messages before it.</summary>
    private void Content<T>(byte[] zData, Action<T, int> zFill) where T : JSONMessage, new()
    {
        if (Hold(() => Content(zData, zFill)))
            return;
        FlushJson();
        int id = m_nextContentID++;
        var announcement = new T();
        zFill(announcement, id);
        m_sent.Add(announcement.TypeString);
        Peer.SendContent(JSONConvertor.SerialiseObject(announcement), id, zData);
    }

    // What one phone frame's worth of the game said goes as one batch.
    private void FlushJson()
    {
        if (m_pendingJson.Count == 0)
            return;
        Peer.SendBatch([.. m_pendingJson]);
        m_pendingJson.Clear();
    }

    /// <summary>The wire's round type that the phone reads as this one.</summary>
    private static NetworkLibrary.RoundType WireRoundType(RoundTypeEnumUtil.eRoundType zRound) =>
        Enum.GetValues<NetworkLibrary.RoundType>().FirstOrDefault(r => r != NetworkLibrary.RoundType.NoType && RoundTypeEnumUtil.ConvertRoundType(r) == zRound, NetworkLibrary.RoundType.NoType);

    /// <summary>The reason flag that the phone reads as this creation state.</summary>
    private static NetworkLibrary.eEnabledUgcState UgcStateFlags(eUgcEnabledState zState) =>
        new[] { 0, 1, 2, 4, 8 }.Select(v => (NetworkLibrary.eEnabledUgcState)v).FirstOrDefault(v => ClientGameSessionHandler.ConvertState((int)v) == zState);

    /// <summary>The wire's session id is a positive number; the game's may be any text.</summary>
    private static int SessionNumber(string zSessionId)
    {
        if (int.TryParse(zSessionId, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int number) && number > 0)
            return number;
        uint hash = 2166136261;
        foreach (char c in zSessionId)
            hash = (hash ^ c) * 16777619;
        return 1 + (int)(hash % (int.MaxValue - 1));
    }

    /// <summary>Where the console's game stood, for a failed test to print.</summary>
    public string Describe() =>
        "Wire console: joins " + Peer.Joins + ", datagrams sent " + Peer.DatagramsSent + (Peer.SendsDone ? ", nothing left to send" : ", sends waiting for acknowledgement")
        + "; game " + (m_server == null ? "not begun" : "in state " + m_server.CurrentState + " at question " + m_server.NextQuestionIndex)
        + "\nFrom the phone: " + string.Join(", ", m_received) + "\nLeft out: " + string.Join(", ", m_leftOut.Distinct());

    public void Dispose() => Peer.Dispose();
}
