/*
 * Forwards the player's actions to an in-app simulated console and relays that console's events to
 * this worker's listeners. ChangeDebugConfiguration has to run first, because it creates the
 * console; Update then feeds it frame time, and the cheats registered in Awake can move its timer.
 * Operations that need the console pass through HaveServer, which logs a warning when there is
 * none. Some operations have no simulated counterpart: they either do nothing silently or throw
 * NotImplementedException.
 */
namespace Brindlecut.Link;

/// <summary>
/// The console link worker that plays against the simulated console inside the app. It opens no
/// socket; each operation hands the player's action to the simulated console, whose events come
/// out of this worker as console events. Until a configuration has made one, calls log and do nothing.
/// </summary>
public class DebugConsoleConnectivityWorker : ConsoleConnectivityWorker
{
    /// <summary>
    /// Read when ChangeDebugConfiguration runs: if true, the configuration field is used and the
    /// argument is ignored. Changing it later has no effect until the next configuration.
    /// </summary>
    public bool useEditorConfig;
    public DebugConsoleConnectivityConfig configuration = new();
    public float internalTimerSkipTo;

    private DebugConsoleConnectivityConfig? activeConfiguration;
    private DebugPartyGameServer? server;

    /// <summary>The configuration the simulated console was last made from, or none.</summary>
    public DebugConsoleConnectivityConfig? ActiveConfiguration => activeConfiguration;

    /// <summary>The simulated console, or none before the first configuration.</summary>
    public DebugPartyGameServer? Server => server;

    /// <summary>
    /// The console cheats read the server field when they run, so they reach the current console
    /// and do nothing before the first configuration. The two connection cheats raise their event
    /// directly and need no console.
    /// </summary>
    protected override void Awake()
    {
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/Debug_BadConnection",
            () => RaiseInputEvent(new PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus.BAD)));
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/Debug_GoodConnection",
            () => RaiseInputEvent(new PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus.GOOD)));
        StaticCheatObject.RegisterForCheat("DebugServer/NextStep", () => server?.ChangeInternalTimer(internalTimerSkipTo), KeyCode.Keypad2);
        // Infinity stays infinite whatever finite frame time is added or taken away, so a timer
        // holding it cannot run down.
        StaticCheatObject.RegisterForCheat("DebugServer/PauseServer", () => server?.ChangeInternalTimer(float.PositiveInfinity), KeyCode.Keypad3);
        StaticCheatObject.RegisterForCheat("DebugServer/DownloadImage", () => server?.PretendToHaveDownloadedPlayerPortrait());
    }

    protected override void Update() => server?.UpdateTime(GameEngine.Time.DeltaTime);

    // Every operation that needs the simulated console goes through here.
    private bool HaveServer(string zOperation)
    {
        if (server != null)
            return true;
        Dbg.LogWarning("DebugConsoleConnectivityWorker." + zOperation + ": there is no simulated console yet; nothing done.");
        return false;
    }

    public override void SendAnswer(string zAnswer)
    {
        if (HaveServer(nameof(SendAnswer)))
            server!.ReceiveAnswer(zAnswer);
    }

    public override void SendBackImageUsePic()
    {
        if (HaveServer(nameof(SendBackImageUsePic)))
            server!.ReceiveUsePic();
    }

    public override void SendJoker()
    {
        // HaveServer is tested before the party, so a missing console is logged even when jokers
        // are off. Without a party state the pattern fails and nothing is sent. JokerSent is not
        // consulted here, unlike in the production worker.
        var party = StateManager.Instance?.AppState.PartyGameState;
        if (HaveServer(nameof(SendJoker)) && party is { JokersEnabled: true })
            server!.ReceiveJoker(party.JokerUsed);
    }

    public override void Continue()
    {
        if (HaveServer(nameof(Continue)))
            server!.ReceiveContinue();
    }

    public override void Connect(DebugConsoleConnectionState.eStartedConnection zConnectFrom)
    {
        if (HaveServer(nameof(Connect)))
            server!.ReceiveConnection();
    }

    /// <summary>
    /// Throws with or without a console, instead of logging as the HaveServer operations do;
    /// CancelConnection and SetDisconnected behave the same way.
    /// </summary>
    public override void StartSearchingForConnections() => throw new NotImplementedException("The simulated console cannot be searched for.");

    public override void CancelConnection() => throw new NotImplementedException("The simulated console has no connection to cancel.");

    public override void StartGame()
    {
        if (HaveServer(nameof(StartGame)))
            server!.ReceiveStartGame();
    }

    public override void SendTextEntryAnswer(string zTextEntry)
    {
        if (HaveServer(nameof(SendTextEntryAnswer)))
            server!.GrabLocalPlayerTextEntry(zTextEntry);
    }

    public override void Disconnect()
    {
        if (HaveServer(nameof(Disconnect)))
            server!.Disconnect();
    }

    public override void SetDisconnected() => throw new NotImplementedException("The simulated console has no link to mark disconnected.");

    public override void SendPlayerSetupInfo()
    {
        // Hands over the chosen creation's id, or an empty string when none is chosen; the
        // player's name and portrait are not part of this call.
        if (HaveServer(nameof(SendPlayerSetupInfo)))
            server!.ReceivePlayerProfileSetup(StateManager.Instance?.AppState.PartyGameState.SelectedUGCId ?? "");
    }

    public override void SendUGC(string zUGCId)
    {
    }

    public override void SendImageResource(ClientImageResourceContentTransferMessage.ImageType zImgType, string zGUID)
    {
        if (HaveServer(nameof(SendImageResource)))
            server!.ReceiveImage(zImgType, zGUID);
    }

    public override void SendTrophyPhotoFXInfoMessage(string zImageGUID, bool zUsesFX)
    {
    }

    public override void SendTrophyDrawingColouringInfoMessage(int zColoursAvail, int zColoursUsed, string zImageGUID = "")
    {
    }

    public override void SendClientDisconnectFromServerMessage()
    {
    }

    public override void SendDeviceInfo()
    {
    }

    /// <summary>Every configuration makes a new simulated console; nothing of the last one carries over.</summary>
    public override void ChangeDebugConfiguration(DebugConsoleConnectivityConfig zConfig)
    {
        activeConfiguration = useEditorConfig ? configuration : zConfig;
        // Replacing the field is enough to switch consoles, since Update, the cheats and the
        // operations read it at each call. The listener must be added to each new console, or its
        // events would not leave this worker.
        server = new DebugPartyGameServer(activeConfiguration);
        server.ConsoleConnectivityEvent.RegisterListener(RaiseConsoleConnectivityEvent);
    }

    public override void SendChatLogMessage(string zMessage)
    {
    }

    public override void SendChatLogAudioMessage(ISoundRecording zRecording)
    {
    }
}
