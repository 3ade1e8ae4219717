namespace Brindlecut.Link;

/// <summary>
/// Keeps the announced incoming transfers, polls for their data every frame and, once it is there,
/// raises the event that carries it.
/// </summary>
public class ContentReceive
{
    private readonly List<ContentReceiveTransfer> pendingContentTransfers = new();
    private readonly byte[] m_receiveBuffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
    private readonly DataImageReceiver m_imageReceiver = new();
    private readonly WrappedEvent<PrototypeConnectivityEventArgs> prototypeConnectivityEvent = new();
    private readonly WrappedEvent<ConsoleConnectivityEventArgs> consoleConnectivityEvent = new();

    public IDataCommsProvider? SocketDataComms { get; set; }

    public JSONSend? JSONSend { get; set; }

    public RPCDataReceiver? RPCDataReceiver { get; set; }

    public INetworkView? NetworkView
    {
        set => m_imageReceiver.NetworkView = value;
    }

    public IListenableEvent<PrototypeConnectivityEventArgs> PrototypeConnectivityEvent => prototypeConnectivityEvent;

    public IListenableEvent<ConsoleConnectivityEventArgs> ConsoleConnectivityEvent => consoleConnectivityEvent;

    public IReadOnlyList<ContentReceiveTransfer> PendingTransfers => pendingContentTransfers;

    public void Initialise() => m_imageReceiver.Initialise(RPCDataReceiver);

    /// <summary>
    /// A new announcement replaces an older one under the same transfer id, so data that comes
    /// later under a reused id never completes the older record.
    /// </summary>
    public void HandleImageTransferEvent(ContentReceiveTransfer record)
    {
        int replaced = pendingContentTransfers.RemoveAll(r => r.DataTransferID == record.DataTransferID && r.SenderID == record.SenderID);
        if (replaced > 0)
            ProjectNetworkHelpers.LogError("ContentReceive: a new announcement reuses transfer id " + record.DataTransferID + "; the older one is dropped.");
        record.LastActivityTime = GameEngine.Time.RealtimeSinceStartup;
        pendingContentTransfers.Add(record);
    }

    /// <summary>The link closed: nothing announced on it will come.</summary>
    public void ClearPending() => pendingContentTransfers.Clear();

    public void OnTransferReceiveActivity(TransferReceiveActivityEvent activity)
    {
        float now = GameEngine.Time.RealtimeSinceStartup;
        foreach (var record in pendingContentTransfers)
            record.LastActivityTime = now;
    }

    public void Update()
    {
        // nothing announced: the usual frame, and nothing to copy or sweep
        if (pendingContentTransfers.Count == 0)
            return;
        foreach (var record in pendingContentTransfers.ToArray())
        {
            byte[]? data = m_imageReceiver.GetData(record.SenderID, record.DataTransferID);
            if (SocketDataComms != null && SocketDataComms.TryGetData(record.DataTransferID, record.SenderID, m_receiveBuffer, out int size))
                data = m_receiveBuffer[..size];
            if (data == null)
                continue;
            record.ContentReceiveHandshake(this, data);
            record.Completed = true;
        }
        pendingContentTransfers.RemoveAll(record => record.Completed);
        // an announcement whose data never came would otherwise wait for ever
        int expired = RemoveExpired(GameEngine.Time.RealtimeSinceStartup);
        if (expired > 0)
            ProjectNetworkHelpers.LogError("ContentReceive: " + expired + " announced transfer(s) got no data within " + NetworkConfig.contentReceiveTimeoutSec + " s and were dropped.");
    }

    // its own method, so the lambda's capture of the time is made only when there is something to sweep
    private int RemoveExpired(float zNow) => pendingContentTransfers.RemoveAll(record => zNow - record.LastActivityTime > NetworkConfig.contentReceiveTimeoutSec);

    public void ProcessData(ContentReceiveTransfer_ImageResource record, byte[] data) =>
        consoleConnectivityEvent.Trigger(new ImageResourceReceivedEventArgs(data, record.GUID));

    public void ProcessData(ContentReceiveTransfer_PortraitThumbnail record, byte[] data) =>
        consoleConnectivityEvent.Trigger(new PortraitThumbnailReceivedEventArgs(data, Guid.NewGuid().ToString("D"), record.ClientUID));

    public void ProcessData(ContentReceiveTransfer_TrafficTest record, byte[] data)
    {
    }
}
