namespace Brindlecut.Tests.Party.Resources;

/// <summary>A console link worker that only notes what the party game sent through it.</summary>
internal sealed class RecordingWorker : ConsoleConnectivityWorker
{
    public List<string> Sent { get; } = new();

    public override void SendResourceRequest(string zGUID) => Sent.Add("ask " + Letter(zGUID));

    public override void SendAllResourcesReceivedMessage(IEnumerable<ResourceRequirement> zRequirements) => Sent.Add($"all received ({zRequirements.Count()})");

    public override void SendJoinRequest(int zPlayerID) => Sent.Add("join " + zPlayerID);

    public override void ConnectDataTransit(int zUDPPortOffset) => Sent.Add("data " + zUDPPortOffset);

    public override void SendImageResource(ClientImageResourceContentTransferMessage.ImageType zImgType, string zGUID)
    {
        Sent.Add("image " + zImgType);
        ImageIds.Add(zGUID);
        // the bytes the link would put on the wire: the stored image's JPEG at the moment of sending
        // (none for an id that names no image, which the store would refuse with an error)
        SentImageBytes.Add(global::Brindlecut.Activities.ImageIds.IsValid(zGUID) ? DebugTextureProvider.Instance?.GetTexture(zGUID)?.JPEGData : null);
        AnswerToImage?.Invoke();
    }

    /// <summary>What the console does before the image's send returns, as the simulated console answers at once.</summary>
    public Action? AnswerToImage { get; set; }

    /// <summary>The ids of the images sent, in order.</summary>
    public List<string> ImageIds { get; } = new();

    /// <summary>The JPEG bytes of each image sent, in order.</summary>
    public List<byte[]?> SentImageBytes { get; } = new();

    public override void SendAnswer(string zAnswer) => Sent.Add("answer " + zAnswer);

    public override void SendJoker() => Sent.Add("joker");

    public override void SendBackImageUsePic() => PhotoNotes.Add("use pic");

    public override void Continue()
    {
    }

    public override void Connect(DebugConsoleConnectionState.eStartedConnection zConnectFrom)
    {
    }

    public override void StartSearchingForConnections()
    {
    }

    public override void CancelConnection()
    {
    }

    public override void StartGame()
    {
    }

    public override void SendTextEntryAnswer(string zTextEntry) => Sent.Add("text " + zTextEntry);

    public override void Disconnect()
    {
    }

    public override void SetDisconnected()
    {
    }

    public override void SendPlayerSetupInfo() => Sent.Add("profile");

    public override void SendUGC(string zUGCId)
    {
    }

    /// <summary>Called with each chat line sent, so a test can look at the app at that moment.</summary>
    public Action<string>? OnChatLine { get; set; }

    public override void SendChatLogMessage(string zMessage) => OnChatLine?.Invoke(zMessage);

    /// <summary>What a photo route told the console besides the image itself, kept apart so the lists of sends stay as they were.</summary>
    public List<string> PhotoNotes { get; } = new();

    public override void SendTrophyPhotoFXInfoMessage(string zImageGUID, bool zUsesFX) => PhotoNotes.Add("fx " + (zUsesFX ? "on" : "off"));

    public override void CancelImageResourceSend(ClientImageResourceContentTransferMessage.ImageType zImgType, string zGUID) => PhotoNotes.Add("cancel " + zImgType);

    public override void TopDrawerPhotoTaken() => PhotoNotes.Add("top drawer");

    public override void SendTrophyDrawingColouringInfoMessage(int zColoursAvail, int zColoursUsed, string zImageGUID = "") => Sent.Add($"colours {zColoursAvail} {zColoursUsed} {zImageGUID}");

    public override void SendClientDisconnectFromServerMessage()
    {
    }

    public override void SendDeviceInfo()
    {
    }

    public override void ChangeDebugConfiguration(DebugConsoleConnectivityConfig zConfig)
    {
    }

    // the tests' image ids are one letter repeated
    private static string Letter(string zGUID) => zGUID.Length > 0 ? zGUID[..1].ToUpperInvariant() : "";
}
