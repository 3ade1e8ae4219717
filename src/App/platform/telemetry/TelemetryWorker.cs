/*
 * Turns calls from the app into telemetry events and drives the queue that sends them. Awake
 * builds the sender, queue and controller, Start enables the queue and fills the lasting header
 * fields, and Update runs the queue and handles failed events and withdrawn consent. A typical
 * event method takes a payload from ProjectTelemetryEvents, fills it and passes it to SetSendFree,
 * which adds the common ids, serialises it and gives it back to its pool. Where a payload reports
 * totals, the controller is told of the event first.
 */
namespace Brindlecut.Platform;

/// <summary>
/// The telemetry events that other areas send at the moments they name. Each operation fills one
/// pooled payload and passes it through the gate: with privacy consent and internet it is queued
/// for immediate sending, otherwise only the failed-event counter grows.
/// </summary>
public class TelemetryWorker : SceneComponent
{
    public const string NO_USER_ID = "User_ID_TBD";
    public const string NO_SESSION_ID = "Session_ID_TBD";
    public const string CHAT_SEND = "Send";
    public const string CHAT_RECEIVE = "Receive";
    public const string CHAT_MESSAGE_AUDIO = "Audio";
    public const string CHAT_MESSAGE_TEXT = "Text";

    /// <summary>
    /// Its kind is unspecified, and DateTime subtraction ignores kinds, so local clock time passes
    /// through unconverted.
    /// </summary>
    private static readonly DateTime EPOCH = new(1970, 1, 1);

    /// <summary>
    /// Null until Awake has run; the Queue and Controller properties throw if used before that.
    /// </summary>
    private TelemetrySender? m_sender;
    private TelemetryQueue? m_queue;
    private AppTelemetryController? telemetryController;
    /// <summary>
    /// One envelope is reused for every event. Header fields keep their values between events,
    /// while the payload is put in for each one.
    /// </summary>
    private readonly KestrineEvent m_event = new();

    public TelemetryQueue Queue => m_queue ?? throw new InvalidOperationException("The telemetry worker has not been created yet.");

    public AppTelemetryController Controller => telemetryController ?? throw new InvalidOperationException("The telemetry worker has not been created yet.");

    /// <summary>
    /// Needs a StateManager: without an instance this throws.
    /// </summary>
    private static AppTelemetryState TelemetryState => StateManager.Instance!.AppTelemetryState;

    /// <summary>
    /// The queue is built on the sender, so the sender comes first.
    /// </summary>
    protected override void Awake()
    {
        m_sender = new TelemetrySender(this);
        m_queue = new TelemetryQueue(m_sender);
        m_sender.OnSendComplete.RegisterListener(() => { });
        telemetryController = new AppTelemetryController();
    }

    protected override void Start()
    {
        Queue.Enabled = true;
        FillEventHeader();
    }

    protected override void Update()
    {
        if (InternetReachable && TelemetryState.FailedEventsSinceLastSuccess > 0)
        {
            // The payload copies the count before it is cleared; in the other order it would
            // report 0.
            SendFailedEventsCount();
            Controller.ClearFailedEvents();
        }
        // Consent withdrawn: what was queued under the old consent is not sent.
        if (ConsentKnownAndWithheld() && (Queue.WaitingCount > 0 || Queue.HasPreparedBatch || m_sender!.Active))
            Queue.Clear();
        // Runs after the consent check, so events dropped there cannot go out in this frame.
        Queue.Update(GameEngine.Time.DeltaTime);
    }

    /// <summary>
    /// Enum values are sent as their names, here and in the other events, so renaming a member
    /// changes the reported data.
    /// </summary>
    public void SendClientStartedEvent()
    {
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientStart>();
        payload.device_type = DeviceInformation.DeviceType.ToString();
        payload.device_size = DeviceInformation.GetDeviceSize().ToString();
        payload.device_os = GameEngine.Device.OperatingSystem;
        payload.device_model = GameEngine.Device.DeviceModel;
        payload.app_version = AppVersion;
        payload.network_type = WifiNetworkTypeName;
        SetSendFree(payload, true);
    }

    /// <summary>
    /// The duration runs from the last level load, not from the start of the app.
    /// </summary>
    public void SendClientClosedEvent()
    {
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientClose>();
        payload.active_duration = TelemetryNumberFormat.Seconds(GameEngine.Time.TimeSinceLevelLoad);
        SetSendFree(payload, true);
    }

    /// <summary>
    /// One event serves both outcomes. The reason is passed on as given, also for a successful
    /// connection.
    /// </summary>
    public void SendClientVornConnectivityEvent(string zVornId, bool zConnectionSuccess, string zRejectionReason)
    {
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientVornConnectivity>();
        payload.app_version = AppVersion;
        payload.connection_success = zConnectionSuccess;
        payload.network_type = WifiNetworkTypeName;
        payload.num_ugcs_on_device = NumCompleteCreations;
        payload.vorn_id = zVornId;
        payload.rejection_reason = zRejectionReason;
        payload.wifi_direct = IsWifiDirect;
        SetSendFree(payload, true);
    }

    /// <summary>
    /// Three cases: no valid creation selected, one selected but gone from the device (logged, then
    /// sent as unused), and one found, which fills the ugc fields.
    /// </summary>
    public void SendClientProfileConfirmedEvent()
    {
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientConfirmedProfile>();
        var selectedId = StateManager.Instance!.AppState.PartyGameState.SelectedUGCId;
        var creation = UgcHelper.IsUgcGuidValid(selectedId) ? StateManager.Instance.UGCState.GetCompleteCreation(selectedId) : null;
        if (UgcHelper.IsUgcGuidValid(selectedId) && creation == null)
            GameEngine.Log.LogWarning("Attached creation " + selectedId + " is no longer on the device; profile sent without it");
        if (creation != null)
        {
            payload.ugc_used = true;
            payload.ugc_type = creation.ChallengeType.ToString();
            payload.ugc_challenge_id = creation.ChallengeId;
            // The use is recorded before UgcStats is counted below, so that the total includes
            // this one.
            Controller.UgcUsedInGame(creation.UGCId);
        }
        else
        {
            // Set explicitly because the payload is reused and could still hold the values of an
            // earlier profile.
            payload.ugc_used = false;
            payload.ugc_type = "";
            payload.ugc_challenge_id = "";
        }
        payload.num_ugc_on_device = NumCompleteCreations;
        // Uses are recorded by creation id, so they are counted by creation id.
        payload.times_ugc_used = creation == null ? 0 : TelemetryState.UgcStats.Count(u => u.ChallengeId == creation.UGCId);
        SetSendFree(payload, true);
    }

    /// <summary>
    /// The count is read at the time of the call, so a caller that adds or removes a creation
    /// should update UGCState first if the count is to show it.
    /// </summary>
    public void SendClientUGCEvent(eKestrineUGCEventType zUGCEventType, eUgcChallengeType zChallengeType, string zChallengeId)
    {
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientUGC>();
        payload.ugc_action_type = zUGCEventType.ToString();
        payload.ugc_challenge_id = zChallengeId;
        payload.ugc_challenge_type = zChallengeType.ToString();
        payload.ugc_count = NumCompleteCreations;
        SetSendFree(payload, true);
    }

    public void SendPermissionRequestResultEvent(eAppPermissionType zPermission, eAppPermissionState zState)
    {
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientPermissionRequestResult>();
        payload.permission = zPermission.ToString();
        payload.result = zState.ToString();
        SetSendFree(payload, true);
    }

    public void RejoinedGame() => Controller.RejoinedGame();

    /// <summary>
    /// Ends the wait that RejoinedGame began. With GameRejoinedTime at 120 and the clock at 127.5,
    /// it reports 7.5 seconds.
    /// </summary>
    public void ShownContinueButton()
    {
        // With no rejoin being timed there is no wait to report, so showing the button on other
        // occasions sends nothing.
        if (!TelemetryState.TimingGameRejoin)
            return;
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientReconnectedToGame>();
        payload.wait_duration = TelemetryNumberFormat.Seconds(GameEngine.Time.RealtimeSinceStartup - TelemetryState.GameRejoinedTime);
        SetSendFree(payload, true);
        // Told last, because the payload above still needs the rejoin time from the state.
        Controller.GameContinued();
    }

    /// <summary>
    /// The controller notes the start before the event goes out. SendGameStartedEvent alone sends
    /// the event without that step.
    /// </summary>
    public void GameStarted()
    {
        Controller.GameStarted();
        SendGameStartedEvent();
    }

    public void SendGameStartedEvent()
    {
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientPartyGame>();
        payload.vorn_id = ConsoleName;
        SetSendFree(payload, true);
    }

    public void SendGameEndedEvent()
    {
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientPartyGameComplete>();
        payload.vorn_id = ConsoleName;
        payload.battery_percent_used = TelemetryNumberFormat.Seconds(DebugBatteryLevel.GetBatteryLevel() - TelemetryState.GameStartBatteryLevel);
        SetSendFree(payload, true);
    }

    /// <summary>
    /// The game is recorded first so that the total includes it: the third finished game reports 3.
    /// </summary>
    public void SendPassAndPlayCompleteEvent(string zChallengeId, int zNumPlayersInvolved)
    {
        Controller.PassAndPlayCompleted(zChallengeId, zNumPlayersInvolved);
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientPassAndPlay>();
        payload.challenge_id = zChallengeId;
        payload.num_players_involved = zNumPlayersInvolved;
        payload.total_pp_games_completed = TelemetryState.PassPlayStats.Count;
        SetSendFree(payload, true);
    }

    /// <summary>
    /// Recorded first so that both counts include this photo: one for its context, one for all
    /// contexts together. The facing direction goes only into the event, not to the controller.
    /// </summary>
    public void SendPhotoTakenEvent(string zContext, eCameraEffect zEffectUsed, eCameraFacingDirection zFacingDirection)
    {
        Controller.PhotoTaken(zContext, zEffectUsed);
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientPhotoTaken>();
        payload.photo_context = zContext;
        payload.effect_used = zEffectUsed.ToString();
        payload.facing_direction = zFacingDirection.ToString();
        payload.photo_context_count = TelemetryState.NumPhotosTakenInContext(zContext);
        payload.photo_total_count = TelemetryState.PhotoStats.Count;
        SetSendFree(payload, true);
    }

    /// <summary>
    /// Both arguments are plain strings passed on unchecked; use the CHAT_ constants, because the
    /// count is looked up by the exact message type.
    /// </summary>
    public void SendChatMessageEvent(string zSendReceive, string zMessageType)
    {
        Controller.ChatMessageEvent(zSendReceive, zMessageType);
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientChatMessage>();
        payload.send_receive = zSendReceive;
        payload.message_type = zMessageType;
        payload.count_similar_messages_sent = TelemetryState.NumChatMessagesSent(zMessageType);
        SetSendFree(payload, true);
    }

    /// <summary>
    /// This and the next three calls only update the controller. Their results leave the device in
    /// one event, when SendDrawingFinishedEvent reads the gathered statistics.
    /// </summary>
    public void DrawingStarted() => Controller.DrawingStarted();

    public void DrawingToolUsed(eDrawingToolType zType, eDrawingToolSize zSize) => Controller.DrawingToolUsed(zType, zSize);

    public void UndoUsed() => Controller.UndoUsed();

    public void UndoFailedDueToLimit() => Controller.UndoFailedDueToLimit();

    public void SendDrawingFinishedEvent()
    {
        var stats = TelemetryState.DrawingStats;
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientFinishedDrawing>();
        // The nine durations match the tool and size pairs that AppTelemetryDrawingStats creates,
        // so a new tool or size needs a payload field here as well.
        payload.tool_duration_brush_small = stats.GetToolUsageDuration(eDrawingToolType.BRUSH, eDrawingToolSize.SMALL);
        payload.tool_duration_brush_medium = stats.GetToolUsageDuration(eDrawingToolType.BRUSH, eDrawingToolSize.MEDIUM);
        payload.tool_duration_brush_large = stats.GetToolUsageDuration(eDrawingToolType.BRUSH, eDrawingToolSize.LARGE);
        payload.tool_duration_spray_small = stats.GetToolUsageDuration(eDrawingToolType.SPRAY, eDrawingToolSize.SMALL);
        payload.tool_duration_spray_medium = stats.GetToolUsageDuration(eDrawingToolType.SPRAY, eDrawingToolSize.MEDIUM);
        payload.tool_duration_spray_large = stats.GetToolUsageDuration(eDrawingToolType.SPRAY, eDrawingToolSize.LARGE);
        payload.tool_duration_eraser_small = stats.GetToolUsageDuration(eDrawingToolType.ERASER, eDrawingToolSize.SMALL);
        payload.tool_duration_eraser_medium = stats.GetToolUsageDuration(eDrawingToolType.ERASER, eDrawingToolSize.MEDIUM);
        payload.tool_duration_eraser_large = stats.GetToolUsageDuration(eDrawingToolType.ERASER, eDrawingToolSize.LARGE);
        payload.tool_duration_zoom = TelemetryNumberFormat.Seconds(stats.ZoomDuration);
        payload.undo_count = stats.UndoCount;
        payload.undo_max_limit_count = stats.UndoFails;
        SetSendFree(payload, true);
        // Comes last, so that the statistics are read before the controller closes the drawing.
        Controller.DrawingEnded();
    }

    /// <summary>
    /// Reads the counter but does not reset it. Update clears it straight afterwards; without that
    /// the count would be sent again on every frame with internet.
    /// </summary>
    public void SendFailedEventsCount()
    {
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventClientSendCountFailedEvents>();
        payload.failed_events_count = TelemetryState.FailedEventsSinceLastSuccess;
        SetSendFree(payload, true);
    }

    public void SendAutomationTestResultEvent(string zJsonString, string zReadableJsonString)
    {
        var payload = ProjectTelemetryEvents.GetObject<KestrineEventAutomatedTestResult>();
        payload.test_result = zJsonString;
        SetSendFree(payload, true);
    }

    /// <summary>
    /// Only informs the controller; no payload is filled or queued here.
    /// </summary>
    public void SendTutorialActivatedEvent(eTutorialType zTutorialType) => Controller.TutorialActivated(zTutorialType);

    public void SetAllTutorialForceShow(bool zForceShow) => Controller.SetAllTutorialForceShow(zForceShow);

    /// <summary>The gate: queues the event with consent and internet, else counts it as failed.</summary>
    public void SetSendFree(KestrineCustomData zCustomData, bool zForceSend)
    {
        // Fields common to all payloads are set here, so the event methods fill only their own.
        // This needs a StateManager, also when the event is not sent.
        var states = StateManager.Instance!;
        var party = states.AppState.PartyGameState;
        bool inParty = party.IsInPartyGame();
        // Outside a game the console ids are reset, so a reused payload does not report the last game's ids.
        zCustomData.vorn_session_id = inParty ? party.SessionId : KestrineCustomData.INVALID_ID;
        zCustomData.vorn_game_id = inParty ? party.GameId : KestrineCustomData.INVALID_ID;
        zCustomData.device_uuid = DeviceUID;
        zCustomData.client_session_id = states.AppState.ClientSessionId;
        zCustomData.client_app_version = AppVersion;
        // The header always has a session: the party's during a game, otherwise the client's own.
        m_event.header.session_id = inParty ? party.SessionId : states.AppState.ClientSessionId;

        // Holds the record still to be given back at the end: the data record after queueing, or
        // the payload itself when the event is not sent. Each record taken thus goes back exactly
        // once.
        IPoolItem toReturn;
        if (HasPrivacyPermission && InternetReachable)
        {
            var data = ProjectTelemetryEvents.GetObject<KestrineEventCodedAppEventData>();
            // GetType gives the payload's runtime type, so the event type follows the record
            // passed in, not the base class of the parameter.
            data.SetEventType(zCustomData.GetType());
            m_event.custom_data = zCustomData;
            m_event.data = data;
            // Stamped when the event is queued, so time spent waiting in the queue does not shift
            // it.
            m_event.header.client_timestamp = CurrentTimestamp();
            // Must come before the records go back, since a later event may refill the same
            // objects.
            Queue.Enqueue(KestrineEventSerialize.Serialize(m_event), zForceSend);
            ProjectTelemetryEvents.ReturnObject(zCustomData);
            toReturn = data;
        }
        else
        {
            Controller.StoreFailedEvent();
            toReturn = zCustomData;
        }
        ProjectTelemetryEvents.ReturnObject(toReturn);
        // The payload now belongs to its pool, so the shared envelope lets go of it.
        m_event.custom_data = null;
    }

    /// <summary>Puts a given data record and payload into the envelope as they are and queues the event; nothing uses it.</summary>
    public void SetSendFree(KestrineEventData zEventData, KestrineCustomData zCustomData, bool zForceSend)
    {
        m_event.data = zEventData;
        m_event.custom_data = zCustomData;
        Queue.Enqueue(KestrineEventSerialize.Serialize(m_event), zForceSend);
        // Both records go back only after they are serialised, because the next GetObject may hand
        // them out again.
        ProjectTelemetryEvents.ReturnObject(zEventData);
        ProjectTelemetryEvents.ReturnObject(zCustomData);
        m_event.data = null;
        m_event.custom_data = null;
    }

    /// <summary>
    /// Called once from Start. User, title and time zone then stay as they are, while SetSendFree
    /// renews the session id and timestamp for the events it queues.
    /// </summary>
    private void FillEventHeader()
    {
        var now = GameEngine.Time.Now;
        m_event.header.user_id = DeviceUID;
        m_event.header.title_id = ProjectTelemetryConfig.titleIDMaster;
        m_event.header.client_timestamp = CurrentTimestamp();
        // Minutes ahead of UTC, negative to the west: +5:30 gives 330 and -3:00 gives -180. The
        // offset is the one in force now, daylight saving included.
        m_event.header.client_timezone = (int)Math.Round(TimeZoneInfo.Local.GetUtcOffset(now).TotalMinutes, MidpointRounding.ToEven);
    }

    // The phone's local wall clock read as if it were UTC; the offset travels in client_timezone.
    private static long CurrentTimestamp() => (long)(GameEngine.Time.Now - EPOCH).TotalMilliseconds;

    /// <summary>
    /// Any kind of connection counts, not just Wi-Fi.
    /// </summary>
    private static bool InternetReachable => GameEngine.Device.InternetReachability != NetworkReachability.NotReachable;

    /// <summary>
    /// Without a privacy API there is no consent, so events are counted as failed and not queued.
    /// </summary>
    private static bool HasPrivacyPermission => AppPrivacyPermissionApi.Instance?.HasPrivacyPermission() ?? false;

    /// <summary>
    /// Stricter than the negation of HasPrivacyPermission: while the status is still unknown this
    /// is false, so Update leaves the queue alone until a refusal is certain.
    /// </summary>
    private static bool ConsentKnownAndWithheld()
    {
        var controller = AppPrivacyPermissionApi.Instance?.privacyPermissionController;
        return controller != null && controller.HasStatus() && !controller.HasPrivacyPermission();
    }

    private static int NumCompleteCreations => StateManager.Instance!.UGCState.CompleteCreations.Count;

    private static string DeviceUID => DeviceUIDUtil.DeviceUID;

    private static string AppVersion => VersionUtil.AppVersion;

    // Stand-ins until the console link keeps the console's name and the Wi-Fi Direct subnet check.
    private static string ConsoleName => "";

    private static bool IsWifiDirect => false;

    /// <summary>
    /// The type name comes from the cached Wi-Fi address, so it describes the address last stored.
    /// </summary>
    private static string WifiNetworkTypeName => IPUtil.GetIPType(DeviceConnectivityPlugin.GetCachedLocalWifiIpAddress()).ToString();
}
