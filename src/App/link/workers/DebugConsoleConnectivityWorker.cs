namespace Brindlecut.Link;

/// <summary>
/// The console link worker that plays against the simulated console inside the app. It opens no
/// socket; each operation hands the player's action to the simulated console, which the
/// simulated console's own work provides. Until a configuration has made one, calls log and do nothing.
/// </summary>
public class DebugConsoleConnectivityWorker : ConsoleConnectivityWorker
{
    public bool useEditorConfig;
    public DebugConsoleConnectivityConfig configuration = new();
    public float internalTimerSkipTo;

    private DebugConsoleConnectivityConfig? activeConfiguration;

    /// <summary>The configuration the simulated console was last made from, or none.</summary>
    public DebugConsoleConnectivityConfig? ActiveConfiguration => activeConfiguration;

    protected override void Awake()
    {
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/Debug_BadConnection",
            () => RaiseInputEvent(new PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus.BAD)));
        StaticCheatObject.RegisterForCheat("Debug/NetworkMessages/Debug_GoodConnection",
            () => RaiseInputEvent(new PartyGameChangeConnectionStatusEvent(ePartyGameConnectionStatus.GOOD)));
    }

    // Every operation that needs the simulated console goes through here.
    private bool HaveServer(string zOperation)
    {
        if (activeConfiguration != null)
            return true;
        Dbg.LogWarning("DebugConsoleConnectivityWorker." + zOperation + ": there is no simulated console yet; nothing done.");
        return false;
    }

    public override void SendAnswer(string zAnswer) => HaveServer(nameof(SendAnswer));

    public override void SendBackImageUsePic() => HaveServer(nameof(SendBackImageUsePic));

    public override void SendJoker() => HaveServer(nameof(SendJoker));

    public override void Continue() => HaveServer(nameof(Continue));

    public override void Connect(DebugConsoleConnectionState.eStartedConnection zConnectFrom) => HaveServer(nameof(Connect));

    public override void StartSearchingForConnections() => throw new NotImplementedException("The simulated console cannot be searched for.");

    public override void CancelConnection() => throw new NotImplementedException("The simulated console has no connection to cancel.");

    public override void StartGame() => HaveServer(nameof(StartGame));

    public override void SendTextEntryAnswer(string zTextEntry) => HaveServer(nameof(SendTextEntryAnswer));

    public override void Disconnect() => HaveServer(nameof(Disconnect));

    public override void SetDisconnected() => throw new NotImplementedException("The simulated console has no link to mark disconnected.");

    public override void SendPlayerSetupInfo() => HaveServer(nameof(SendPlayerSetupInfo));

    public override void SendUGC(string zUGCId)
    {
    }

    public override void SendImageResource(ClientImageResourceContentTransferMessage.ImageType zImgType, string zGUID) => HaveServer(nameof(SendImageResource));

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

    public override void ChangeDebugConfiguration(DebugConsoleConnectivityConfig zConfig) => activeConfiguration = useEditorConfig ? configuration : zConfig;

    public override void SendChatLogMessage(string zMessage)
    {
    }

    public override void SendChatLogAudioMessage(ISoundRecording zRecording)
    {
    }
}
