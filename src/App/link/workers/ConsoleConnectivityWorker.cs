namespace Brindlecut.Link;

/// <summary>
/// The console link that request processors drive: the real console over UDP or the simulated one
/// in the app. It raises its own events on <see cref="ConsoleConnectivityEvent"/> and the few of
/// other areas (connection quality, going back) on <see cref="InputEvent"/>.
/// </summary>
public abstract class ConsoleConnectivityWorker : SceneComponent
{
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();
    private readonly WrappedEvent<InputEventArgs> inputEvent = new();

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IListenableEvent<InputEventArgs> InputEvent => inputEvent;

    public abstract void SendAnswer(string zAnswer);

    public abstract void SendBackImageUsePic();

    public abstract void SendJoker();

    public abstract void Continue();

    public abstract void Connect(DebugConsoleConnectionState.eStartedConnection zConnectFrom);

    public abstract void StartSearchingForConnections();

    public abstract void CancelConnection();

    public abstract void StartGame();

    public abstract void SendTextEntryAnswer(string zTextEntry);

    public abstract void Disconnect();

    public abstract void SetDisconnected();

    public abstract void SendPlayerSetupInfo();

    public abstract void SendUGC(string zUGCId);

    public abstract void SendImageResource(ClientImageResourceContentTransferMessage.ImageType zImgType, string zGUID);

    public abstract void SendTrophyPhotoFXInfoMessage(string zImageGUID, bool zUsesFX);

    /// <summary>The drawing's image id travels too, so the message passes its own validity rule.</summary>
    public abstract void SendTrophyDrawingColouringInfoMessage(int zColoursAvail, int zColoursUsed, string zImageGUID = "");

    public abstract void SendClientDisconnectFromServerMessage();

    public abstract void SendDeviceInfo();

    public abstract void ChangeDebugConfiguration(DebugConsoleConnectivityConfig zConfig);

    public virtual void SetConsoleIPAddress(string zNewConsoleIPAddress)
    {
    }

    public virtual void SetConsoleName(string zNewConsoleName)
    {
    }

    public virtual void CancelImageResourceSend(ClientImageResourceContentTransferMessage.ImageType zImgType, string zGUID)
    {
    }

    public virtual void SendJoinRequest(int zPlayerID)
    {
    }

    public virtual void ConnectDataTransit(int zUDPPortOffset)
    {
    }

    public virtual void SetAvailableConsoles(IReadOnlyList<AvailableConsole> consoles)
    {
    }

    public virtual void SendResourceRequest(string zGUID)
    {
    }

    public virtual void SendAllResourcesReceivedMessage(IEnumerable<ResourceRequirement> zRequirements)
    {
    }

    public virtual void SetValidConsoleIPAddress(bool isvalid)
    {
    }

    public virtual void SendChatLogMessage(string zMessage)
    {
    }

    public virtual void SendChatLogAudioMessage(ISoundRecording zRecording)
    {
    }

    public virtual void TopDrawerPhotoTaken()
    {
    }

    public virtual void ConnectedToGame()
    {
    }

    /// <summary>Closes the link when the app quits.</summary>
    public virtual void Quit()
    {
    }

    protected void RaiseConsoleConnectivityEvent(ConsoleConnectivityEventArgs zEvent) => consoleConnectivityEvent.Trigger(zEvent);

    protected void RaiseInputEvent(InputEventArgs zEvent) => inputEvent.Trigger(zEvent);
}
