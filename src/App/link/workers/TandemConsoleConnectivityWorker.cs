/*
 * Runs the phone's side of the link to a real console by passing operations to a child controller
 * and stepping a small state machine each frame. Awake finds the controller and relays its events;
 * Update refreshes the Wi-Fi cache first, then advances the search or connection attempt, then
 * closes links that are leaving or stray. The search finds consoles by discovery or, on a Wi-Fi
 * Direct network, tries the address derived from the phone's own. Its states share
 * awaitingConnectionTimer, which keeps running from one state to the next, while leaving links
 * have a timer of their own. Operations that use the controller throw if Awake found none.
 */
using System.Globalization;

namespace Brindlecut.Link;

/// <summary>
/// The production console link worker: it talks to the real console over the local network
/// through the link controller among its children. Every frame it refreshes the Wi-Fi cache, runs
/// the console search, keeps discovery on only on the initial screen and ends leaving links.
/// </summary>
public class TandemConsoleConnectivityWorker : ConsoleConnectivityWorker
{
    public const string WIFI_DIRECT_CONSOLE_NAME = "wifiDirect";
    public const string NETWORK_GUID_PREFIX = "networkGUID_";

    /// <summary>
    /// Limit on the shared timer both for a search that finds no console and for a connection that
    /// stays in CONNECTING.
    /// </summary>
    public float awaitingConnectionTimeout = 10f;
    public float minimumAwaitingConnectionDuration = 1f;
    public float wifiDirectConnectionTimeout = 3f;
    public float awaitingDisconnectTimeout = 1f;

    private bool keepDiscoverabilityOn;
    private TandemConsoleConnectivityController? controller;
    private float awaitingConnectionTimer;
    private float awaitingDisconnectTimer;

    public bool KeepDiscoverabilityOn
    {
        get => keepDiscoverabilityOn;
        set => keepDiscoverabilityOn = value;
    }

    public TandemConsoleConnectivityController Controller =>
        controller ?? throw new InvalidOperationException("The production worker has no link controller among its children.");

    protected override void Awake()
    {
        controller = SceneObject.GetComponentInChildren<TandemConsoleConnectivityController>(true);
        // Without a controller no events are relayed, and Update stops after refreshing the Wi-Fi
        // cache.
        if (controller == null)
            return;
        // The event is handed this worker, so it can call back the HandleEvent overload for its
        // own type; those overloads turn link-internal player events into console events.
        controller.PrototypeConnectivityEvent.RegisterListener(e => e.ConnectivityWorkerHandshake(this));
        controller.ConsoleConnectivityEvent.RegisterListener(RaiseConsoleConnectivityEvent);
        controller.InputEvent.RegisterListener(RaiseInputEvent);
    }

    private static DebugConsoleConnectivityState State => StateManager.Instance!.ConsoleConnectivityState;

    private static PartyGameState? Party => StateManager.Instance is { HasAppState: true } m ? m.AppState.PartyGameState : null;

    private static GuiScreenState? CurrentScreen => StateManager.Instance is { HasAppState: true } m ? m.AppState.GuiState.CurrentScreen : null;

    // ---- operations --------------------------------------------------------------------------

    public override void SendAnswer(string zAnswer) => Controller.SendAnswer(zAnswer);

    public override void SendBackImageUsePic() => Controller.SendBackImageUsePic();

    public override void SendJoker()
    {
        var party = Party;
        if (party != null && party.JokersEnabled && !party.JokerSent)
            Controller.SendJokerUsed(party.JokerUsed);
    }

    public override void Continue() => Controller.Continue();

    public override void Connect(DebugConsoleConnectionState.eStartedConnection zConnectFrom)
    {
        var state = State;
        state.ClearConnection();
        // Address, port and password come from the state, not from arguments, so
        // SetConsoleIPAddress and SetConsoleName have to run before Connect, as AdvanceObservance
        // does.
        string ip = state.Ip;
        var rejoin = DebugGameDataSaveAndLoad.Instance;
        rejoin?.SaveServerIP(ip);
        rejoin?.SaveServerName(state.ServerId ?? "");
        Controller.Connect(ip, state.Port, state.Password, zConnectFrom);
        // Puts the attempt under the CONNECTING timeout in AdvanceObservance. The automatic paths
        // there set another state right after Connect returns, which replaces this one.
        Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.CONNECTING);
        // the profile's name is capitalised for the console once the player confirms it
        LocalisationManager.Instance?.PrepareCasing();
    }

    public override void StartSearchingForConnections() =>
        Controller.SetServerObservanceState(WifiInformation.IsWifiAvailable && WifiInformation.IsWifiDirect
            ? DebugConsoleConnectivityState.eServerObservanceState.ATTEMPTING_WIFI_DIRECT_CONNECTION
            : DebugConsoleConnectivityState.eServerObservanceState.SEARCHING);

    public override void CancelConnection()
    {
        var state = State;
        // Setting the status does not close the link by itself: EndLeavingConnection sees
        // REJECT_CONNECTION and closes it once awaitingDisconnectTimeout has passed.
        if (state.ConnectionState != null)
            state.ConnectionState.Status = DebugConsoleConnectionState.eConnectionStatus.REJECT_CONNECTION;
        if (state.ServerObservanceState != DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING)
        {
            Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
            awaitingConnectionTimer = 0f;
        }
    }

    public override void StartGame() => Controller.StartGame();

    public override void SendTextEntryAnswer(string zTextEntry) => Controller.SendTextEntry(zTextEntry);

    public override void Disconnect()
    {
        Controller.Disconnect();
        State.ClearConnection();
    }

    public override void SetDisconnected() => Controller.SetDisconnected();

    public override void SendPlayerSetupInfo()
    {
        var party = Party;
        var player = party?.CurrentPlayerDetailsState.GetLocalPlayer();
        if (party == null || player == null)
        {
            Dbg.LogWarning("SendPlayerSetupInfo: there is no local player to describe.");
            return;
        }
        // the console shows the name upper-cased by the app's own locale, not the phone's
        var localisation = LocalisationManager.Instance;
        var culture = localisation?.CurrentCultureInfo ?? CultureInfo.CurrentCulture;
        string upperName = localisation != null ? localisation.CapitaliseString(player.Name) : player.Name.ToUpper(culture);
        // Sent with the profile even when no creation is chosen. The fields are filled in only if
        // the id is valid, the complete creation is found and its challenge has a scenario;
        // without a scenario data manager, scenarioInt is -1.
        var ugcInfo = new ClientPlayerProfileMessage.UGCInfo();
        string? creationId = party.SelectedUGCId;
        var creation = UgcHelper.IsUgcGuidValid(creationId) ? StateManager.Instance?.UGCState.GetCompleteCreation(creationId) : null;
        if (creation != null && ChallengeScenario(creation.ChallengeId) is { } scenario)
        {
            ugcInfo.scenario = (int)scenario;
            ugcInfo.scenarioInt = ScenarioDataManager.Instance?.GetScenarioInt(scenario) ?? -1;
            ugcInfo.challengeID = creation.ChallengeId;
            ugcInfo.creationID = creationId;
            ugcInfo.set = true;
        }
        // Profile, portrait and effect message go out in this order. The last two carry the same
        // PortraitTextureId, which ties the effect flag to its image.
        Controller.SendPlayerProfileData(party.LocalPlayerProfileType, player.Name, upperName, culture.Name, player.CardId, ugcInfo);
        SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, player.PortraitTextureId);
        var camera = StateManager.Instance!.AppState.CameraState;
        SendTrophyPhotoFXInfoMessage(player.PortraitTextureId, camera.CurrentCameraEffect != eCameraEffect.NONE);
    }

    // A creation whose challenge the catalogue no longer knows is not described.
    private static Scenario.eScenarioType? ChallengeScenario(string zChallengeId) => UGCChallengeDataList.Instance?.GetChallenge(zChallengeId)?.Scenario;

    public override void SendUGC(string zUGCId) => Controller.SendUGC(zUGCId);

    public override void SendImageResource(ClientImageResourceContentTransferMessage.ImageType zImgType, string zGUID) => Controller.SendImageResource(zImgType, zGUID);

    public override void SendTrophyPhotoFXInfoMessage(string zImageGUID, bool zUsesFX) => Controller.SendTrophyPhotoFXInfoMessage(zImageGUID, zUsesFX);

    public override void SendTrophyDrawingColouringInfoMessage(int zColoursAvail, int zColoursUsed, string zImageGUID = "") =>
        Controller.SendTrophyDrawingColouringInfoMessage(zColoursAvail, zColoursUsed, zImageGUID);

    public override void SendClientDisconnectFromServerMessage()
    {
        Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
        // without a connection there is no console to tell; queued, the message would go out on the
        // next join and make the console drop the phone it has just let in
        if (StateManager.Instance?.ConsoleConnectivityState.ConnectionState == null)
            return;
        // DISCONNECTING starts the clock in EndLeavingConnection and makes IsStrayLink wait for
        // the goodbye to be acknowledged. If the acknowledgement does not come, the link still
        // closes once awaitingDisconnectTimeout has passed.
        Controller.SetConnectionStateStatus(DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING);
        Controller.SendClientDisconnectMessage();
    }

    public override void SendDeviceInfo() => Controller.SendDeviceInfo(new DeviceInfoMessage
    {
        DeviceOS = DeviceInformation.GetDeviceOS(),
        DeviceSize = DeviceInformation.GetDeviceSize(),
        DeviceModel = GameEngine.Device.DeviceModel,
        DeviceType = GameEngine.Device.DeviceKind,
        DeviceUID = DeviceUIDUtil.DeviceUID,
        DeviceOperatingSystem = GameEngine.Device.OperatingSystem,
    });

    public override void ChangeDebugConfiguration(DebugConsoleConnectivityConfig zConfig)
    {
    }

    public override void SetConsoleIPAddress(string zNewConsoleIPAddress) => Controller.SetConsoleIPAddress(zNewConsoleIPAddress);

    public override void SetConsoleName(string zNewConsoleName) => Controller.SetConsoleName(zNewConsoleName);

    public override void CancelImageResourceSend(ClientImageResourceContentTransferMessage.ImageType zImgType, string zGUID) => Controller.CancelImageResourceSend();

    public override void SendJoinRequest(int zPlayerID) => Controller.SendRequestIDMessage();

    public override void ConnectDataTransit(int zUDPPortOffset) => Controller.ConnectSockets(zUDPPortOffset);

    public override void SetAvailableConsoles(IReadOnlyList<AvailableConsole> consoles) => State.SetAvailableConsoles(consoles.ToList());

    public override void SendResourceRequest(string zGUID) => Controller.SendResourceRequest(zGUID);

    public override void SendAllResourcesReceivedMessage(IEnumerable<ResourceRequirement> zRequirements) => Controller.SendAllResourcesReceivedMessage(zRequirements);

    public override void SetValidConsoleIPAddress(bool isvalid) => Controller.SetValidConsoleIPAddress(isvalid);

    /// <summary>
    /// The sender is -1 when there is no party state. The time is the phone's local clock in ticks
    /// of 100 nanoseconds, not UTC.
    /// </summary>
    public override void SendChatLogMessage(string zMessage) =>
        Controller.SendChatLogMessage(Party?.LocalPlayerId ?? -1, zMessage, DateTime.Now.Ticks);

    public override void SendChatLogAudioMessage(ISoundRecording zRecording) => Controller.SendChatLogAudioMessage(zRecording);

    public override void TopDrawerPhotoTaken() => Controller.SendTopDrawerPhotoTaken();

    /// <summary>
    /// Ends the CONNECTING wait. If that state stayed on, AdvanceObservance would report that no
    /// console was found once awaitingConnectionTimeout had passed, although the game had been
    /// joined.
    /// </summary>
    public override void ConnectedToGame() => Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);

    public override void Quit() => Controller.Quit();

    // ---- link-internal player events ----------------------------------------------------------

    public void HandleEvent(PrototypePlayerJoinedEventArgs e)
    {
        PlayerJoinedGameEventArgs.ePlayerType type;
        switch (e.PlayerType)
        {
            case PrototypePlayerJoinedEventArgs.ePlayerType.LOCAL:
                type = PlayerJoinedGameEventArgs.ePlayerType.LOCAL;
                break;
            case PrototypePlayerJoinedEventArgs.ePlayerType.NETWORK:
                type = PlayerJoinedGameEventArgs.ePlayerType.NETWORK;
                break;
            default:
                return;
        }
        // Player 7 gets the id networkGUID_7; the invariant culture keeps the number's form the
        // same whatever the phone's locale. Player types other than the two above have already
        // returned without an event.
        RaiseConsoleConnectivityEvent(new PlayerJoinedGameEventArgs(e.PlayerId, e.SlotId, e.UDPPortOffset, e.OldPlayerId, type,
            NETWORK_GUID_PREFIX + e.PlayerId.ToString(CultureInfo.InvariantCulture), e.PlayerUUID, e.PlayerNIMBLID, e.DisplayName));
    }

    public void HandleEvent(PrototypePlayerLeftEventArgs e)
    {
        // The local player's own leaving is not passed on. Without a party state the comparison
        // with null is false, so the event is raised.
        if (e.PlayerId == Party?.LocalPlayerId)
            return;
        RaiseConsoleConnectivityEvent(new PlayerLeftGameEventArgs(e.PlayerId));
    }

    // ---- every frame ---------------------------------------------------------------------------

    protected override void Update()
    {
        // the network thread reads the Wi-Fi facts without a lock; they are refreshed here first
        WifiInformation.CacheWifiState();
        if (controller == null)
            return;
        var state = State;
        // Uses the Wi-Fi values refreshed just above and may start a connection, so it runs before
        // the checks below that look at the connection's status.
        AdvanceObservance(state);
        var screen = CurrentScreen;
        bool onInitial = screen?.ScreenType == eGuiScreenType.INITIAL;
        controller.SetEnableConsoleDiscovery(keepDiscoverabilityOn || onInitial);
        // Repeated each frame while Wi-Fi is unavailable, so a later search does not begin with
        // consoles found before the loss.
        if (!WifiInformation.IsWifiAvailable)
            SetAvailableConsoles(Array.Empty<AvailableConsole>());
        EndLeavingConnection(state);
        // A missing screen counts as settled, because null does not match the pattern; the screen
        // type tests below then fail on their own.
        bool settled = screen is not TransitioningGuiScreenState { IsMidTransition: true };
        var party = Party;
        // Leaves the creation picker once the party does not have it enabled. The event is raised
        // again each frame until the screen changes or a transition begins, which clears settled.
        if (screen?.ScreenType == eGuiScreenType.PARTY_UGC_PICKER && settled && party != null && party.UgcEnabled != eUgcEnabledState.ENABLED)
            RaiseInputEvent(new GuiBackEventArgs());
        if (onInitial && settled)
            state.activeServer = DebugConsoleConnectivityState.GameServer.VORN_SERVER;
        if (WifiInformation.IsWifiAvailable && onInitial && IsStrayLink(state, controller) && controller.HeartBeatsEnabled)
            controller.SetDisconnected();
    }

    /// <summary>
    /// Decides whether a link may be dropped on the initial screen. With no connection the status
    /// is null and matches none of the status cases, so the answer then depends on whether a search
    /// is running; the same goes for statuses not named here.
    /// </summary>
    private static bool IsStrayLink(DebugConsoleConnectivityState zState, TandemConsoleConnectivityController zController)
    {
        var status = zState.ConnectionState?.Status;
        // a leaving link is kept until its goodbye is acknowledged, else the console is never told;
        // the 1 s close of a leaving link bounds the wait
        if (status == DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING)
            return !zController.HasUnacknowledgedSends;
        if (status is DebugConsoleConnectionState.eConnectionStatus.NOT_TRYING or DebugConsoleConnectionState.eConnectionStatus.FAILED
            or DebugConsoleConnectionState.eConnectionStatus.REJECT_CONNECTION)
            return true;
        return zState.ServerObservanceState == DebugConsoleConnectivityState.eServerObservanceState.SEARCHING;
    }

    private void EndLeavingConnection(DebugConsoleConnectivityState zState)
    {
        if (zState.ConnectionState?.Status is DebugConsoleConnectionState.eConnectionStatus.DISCONNECTING or DebugConsoleConnectionState.eConnectionStatus.REJECT_CONNECTION)
        {
            // The limit must be exceeded, not just reached. With frames of 0.25 s, four frames add
            // up to 1.0 and the link stays; the fifth makes 1.25 and closes it.
            awaitingDisconnectTimer += GameEngine.Time.DeltaTime;
            if (awaitingDisconnectTimer > awaitingDisconnectTimeout)
            {
                Controller.Disconnect();
                zState.ClearConnection();
                awaitingDisconnectTimer = 0f;
            }
            return;
        }
        // Another status, or no connection, restarts the wait, so time left over from one leaving
        // link does not shorten the next one's.
        awaitingDisconnectTimer = 0f;
    }

    /// <summary>
    /// Asking also counts: each call adds the current frame's time before comparing. It must run at
    /// most once per frame, because a second call, or a separate call to ManageTimer, would make
    /// the wait pass too soon.
    /// </summary>
    private bool Waited(float zLimit)
    {
        ManageTimer();
        return awaitingConnectionTimer > zLimit;
    }

    public void ManageTimer() => awaitingConnectionTimer += GameEngine.Time.DeltaTime;

    /// <summary>Counts the frame, then whether the shortest wait of the search has passed.</summary>
    public bool HasMinimumAwaitingTimePast() => Waited(minimumAwaitingConnectionDuration);

    /// <summary>
    /// Also reached when a search starts during the UNDETERMINED wait after a reconnect, since
    /// IsWifiAvailable is false then too. The timer is not reset here; the default case of
    /// AdvanceObservance does that once the state is NOT_SEARCHING.
    /// </summary>
    private void WifiFailure()
    {
        RaiseConsoleConnectivityEvent(new ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType.WIFI));
        Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
    }

    private void NoConsole()
    {
        awaitingConnectionTimer = 0f;
        RaiseConsoleConnectivityEvent(new ConsoleConnectivityConnectionErrorEvent(eConnectionWarningPopupType.NO_VORN));
        Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
    }

    private void AdvanceObservance(DebugConsoleConnectivityState zState)
    {
        switch (zState.ServerObservanceState)
        {
            case DebugConsoleConnectivityState.eServerObservanceState.SEARCHING:
                if (!WifiInformation.IsWifiAvailable)
                {
                    WifiFailure();
                    return;
                }
                // Called ahead of the branches so that the timer grows by one frame whatever has
                // been found. The timeout test further down reads the field directly, which avoids
                // counting the frame twice.
                bool pastMinimum = HasMinimumAwaitingTimePast();
                var running = zState.RunningAppConsoles;
                // The minimum wait gives further consoles time to show up before one is picked. A
                // single running console found at 0.3 s is joined just after 1 s; if a second
                // appears by then, the branch below reports several instead. With none running,
                // the search goes on until the timeout.
                if (zState.AvailableConsoles.Count > 0 && running.Count == 1 && pastMinimum)
                {
                    var console = running[0];
                    SetConsoleIPAddress(console.IPAddress);
                    SetConsoleName(console.ConsoleName);
                    Connect(DebugConsoleConnectionState.eStartedConnection.AUTO_CONNECT);
                    // Replaces the CONNECTING that Connect has just set, so the CONNECTING case
                    // and its timeout do not apply to this automatic join.
                    Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
                }
                else if (running.Count >= 2 && pastMinimum)
                {
                    // The state changes before the event is raised, so a state that a listener
                    // sets in response is not overwritten here.
                    Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.NOT_SEARCHING);
                    RaiseConsoleConnectivityEvent(new ConsoleConnectivityFoundManyVORNEventArgs());
                }
                else if (awaitingConnectionTimer > awaitingConnectionTimeout)
                {
                    NoConsole();
                }
                return;
            case DebugConsoleConnectivityState.eServerObservanceState.ATTEMPTING_WIFI_DIRECT_CONNECTION:
                if (!WifiInformation.IsWifiAvailable || !WifiInformation.IsWifiDirect)
                {
                    WifiFailure();
                    return;
                }
                if (HasMinimumAwaitingTimePast())
                {
                    SetConsoleIPAddress(WifiInformation.WifiDirectConsoleIP);
                    SetConsoleName(WIFI_DIRECT_CONSOLE_NAME);
                    Connect(DebugConsoleConnectionState.eStartedConnection.AUTO_CONNECT);
                    // Replaces CONNECTING, so an attempt that brings no result falls back to the
                    // ordinary search instead of raising the no-console error.
                    Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.AWAITING_RESULTS_OF_WIFI_DIRECT);
                }
                return;
            case DebugConsoleConnectivityState.eServerObservanceState.AWAITING_RESULTS_OF_WIFI_DIRECT:
                if (!WifiInformation.IsWifiAvailable || !WifiInformation.IsWifiDirect)
                {
                    WifiFailure();
                    return;
                }
                // The timer was not reset after the attempt, so the limits count from its start.
                // With the defaults and a timer starting at 0, the connection is tried just after
                // 1 s, this state ends just after 3 s, and SEARCHING goes on with its minimum wait
                // already met and about 7 s left before it gives up.
                if (Waited(wifiDirectConnectionTimeout))
                    Controller.SetServerObservanceState(DebugConsoleConnectivityState.eServerObservanceState.SEARCHING);
                return;
            case DebugConsoleConnectivityState.eServerObservanceState.CONNECTING:
                if (!WifiInformation.IsWifiAvailable)
                {
                    WifiFailure();
                    return;
                }
                if (Waited(awaitingConnectionTimeout))
                    NoConsole();
                return;
            default:
                // NOT_SEARCHING ends up here. Holding the timer at 0 lets the next search or
                // connection begin with its full wait.
                awaitingConnectionTimer = 0f;
                return;
        }
    }
}
