namespace Brindlecut.Link;

/// <summary>
/// The one outgoing queue of the link: keeps transfers in order, merges small untracked ones into
/// batches of at most 1410 bytes, and hands the first one the comms provider accepts to its sender.
/// </summary>
public class SocketDataSendQueue : DataSendQueue
{
    public const int s_maxBatchSize = 1410;

    private readonly IDataCommsProvider socketDataComms;
    private readonly WrappedEvent<TransferReceiveActivityEvent> onTransferActivity = new();
    private readonly WrappedEvent<TransferReceiveActivityEvent> onTransferStarted = new();
    private readonly WrappedEvent<int> onSendCancelMessage = new();
    private const int serverId = 0;

    public SocketDataSendQueue()
        : this(new ClientUDPCommsProvider())
    {
    }

    public SocketDataSendQueue(IDataCommsProvider commsProvider)
    {
        if (!NetworkConfig.UDPEnable)
            throw new NotImplementedException("Only UDP is supported now");
        socketDataComms = commsProvider;
    }

    public IDataCommsProvider SocketDataComms => socketDataComms;

    public IListenableEvent<TransferReceiveActivityEvent> OnTransferActivity => onTransferActivity;

    public IListenableEvent<TransferReceiveActivityEvent> OnTransferStarted => onTransferStarted;

    public IListenableEvent<int> OnSendCancelMessage => onSendCancelMessage;

    public override void Initialise() => socketDataComms.Initialise();

    /// <summary>
    /// Queues a transfer; returns the id it went under, or -1 when the data cannot travel in one
    /// network message (empty or larger than its data limit).
    /// </summary>
    public override int InitiateTransfer(byte[] data, int transferID, bool trackCompletion, int priority, eContentImageType contentImageType)
    {
        if (Refused(data))
            return -1;
        var added = Add(data, transferID, trackCompletion, priority, contentImageType);
        MergeIntoEarlier(m_clientTransfers.Count - 1);
        Order();
        return added.m_transferID;
    }

    /// <summary>
    /// Queues a transfer whose data is still being made off the frame (a picture still encoding): it takes its
    /// place now, and neither it nor anything queued after it starts before <paramref name="zMade"/> is done;
    /// then <paramref name="zData"/> gives the data, on the main thread, or null when it cannot be sent.
    /// </summary>
    public int InitiateTransferWhenMade(Task zMade, Func<byte[]?> zData, int transferID, bool trackCompletion, int priority, eContentImageType contentImageType)
    {
        var added = Add(null, transferID, trackCompletion, priority, contentImageType);
        added.m_made = zMade;
        added.m_makeData = zData;
        Order();
        return added.m_transferID;
    }

    private static bool Refused(byte[] data)
    {
        if (data.Length > 0 && data.Length <= DataComms.MaxNetworkMessageDataBytes)
            return false;
        ProjectNetworkHelpers.LogError("SocketDataSendQueue: refusing a transfer of " + data.Length + " bytes; a transfer holds 1 to "
            + DataComms.MaxNetworkMessageDataBytes + " bytes");
        return true;
    }

    private DataTransfer Add(byte[]? data, int transferID, bool trackCompletion, int priority, eContentImageType contentImageType)
    {
        int id = transferID;
        if (transferID != DataComms.s_JSONMessageTransferID && Find(transferID) != null)
        {
            id = GetTransferID();
            Dbg.LogErrorIf(true, "SocketDataSendQueue.InitiateTransfer - ID " + transferID + "already in use - using " + id + " instead");
        }
        var added = new DataTransfer
        {
            m_data = data,
            m_playerIDOneBased = serverId,
            m_transferID = id,
            m_deleteOnCompletion = !trackCompletion,
            m_priority = priority,
            contentImageType = contentImageType,
        };
        m_clientTransfers.Add(added);
        return added;
    }

    private void Order()
    {
        // A stable sort: equal priorities keep their order.
        var ordered = m_clientTransfers.OrderBy(t => t.m_priority).ToList();
        m_clientTransfers.Clear();
        m_clientTransfers.AddRange(ordered);
    }

    private void MergeIntoEarlier(int n)
    {
        bool merged = true;
        while (merged)
        {
            merged = false;
            for (int i = m_clientTransfers.Count - 1; i >= 0; i--)
            {
                if (i == n)
                    continue;
                var target = m_clientTransfers[i];
                var other = m_clientTransfers[n];
                if (!GetTransferPropertiesBatchable(target, other) || !TryBatchingTransfers(target, other))
                    continue;
                target.m_transferID = GetTransferID();
                m_clientTransfers.RemoveAt(n);
                n = i < n ? i : i - 1;
                merged = true;
                break;
            }
        }
    }

    public static bool GetTransferPropertiesBatchable(DataTransfer a, DataTransfer b) =>
        a.m_playerIDOneBased == b.m_playerIDOneBased && a.m_deleteOnCompletion && b.m_deleteOnCompletion && a.m_priority == b.m_priority
        && !a.m_started && !b.m_started && a.contentImageType == b.contentImageType && a.m_data != null && b.m_data != null;

    public static bool TryBatchingTransfers(DataTransfer target, DataTransfer other)
    {
        var targetData = target.m_data!;
        var otherData = other.m_data!;
        int size = UDPBatch.GetTotalBatchedSize(targetData, targetData.Length, otherData, otherData.Length);
        if (size > s_maxBatchSize)
            return false;
        var merged = new byte[size];
        Array.Copy(targetData, merged, targetData.Length);
        UDPBatch.AppendData(merged, targetData.Length, target.m_transferID, otherData, otherData.Length, other.m_transferID);
        target.m_data = merged;
        return true;
    }

    public override bool GetTransferCompleted(int transferID)
    {
        var transfer = Find(transferID);
        if (transfer == null)
        {
            LogUnknown(transferID);
            return false;
        }
        return transfer.m_complete;
    }

    /// <summary>Whether the console acknowledged the whole transfer; false while it is on its way and when it was given up.</summary>
    public override bool GetTransferSuccessful(int transferID)
    {
        var transfer = Find(transferID);
        if (transfer != null)
            return transfer.m_successful;
        LogUnknown(transferID);
        return false;
    }

    public int GetTransferSize(int transferID)
    {
        var transfer = Find(transferID);
        if (transfer == null)
        {
            LogUnknown(transferID);
            return 0;
        }
        return transfer.m_data?.Length ?? 0;
    }

    public override void DeleteTransfer(int transferID)
    {
        var transfer = Find(transferID);
        if (transfer == null)
        {
            LogUnknown(transferID);
            return;
        }
        if (!transfer.m_complete)
            Dbg.LogErrorIf(true, "SocketDataSendQueue: Deleting transfer " + transferID + " which hasn't completed!");
        m_clientTransfers.RemoveAll(t => t.m_transferID == transferID);
    }

    public override void CancelExistingTransferIfNotStarted(eContentImageType contentImageType)
    {
        var cancelled = m_clientTransfers.Where(t => !t.m_started && t.contentImageType == contentImageType).ToList();
        foreach (var transfer in cancelled)
        {
            m_clientTransfers.Remove(transfer);
            onSendCancelMessage.Trigger(transfer.m_transferID);
        }
    }

    public void ClearTransfers() => m_clientTransfers.Clear();

    public List<int> GetActiveSendExceedTimePlayerIDs(float timeSec)
    {
        float now = GameEngine.Time.RealtimeSinceStartup;
        return m_clientTransfers.Where(t => t.m_started && !t.m_complete && now - t.m_startTime > timeSec).Select(t => t.m_playerIDOneBased).ToList();
    }

    public int GetMaxBatchSize() => s_maxBatchSize;

    public void ResetConnection(int peerID) => socketDataComms.ResetConnection(peerID);

    public override void Update()
    {
        socketDataComms.Update();
        float now = GameEngine.Time.RealtimeSinceStartup;
        // data still being made holds back what was queued after it, so the console gets everything in its order
        bool heldBack = false;
        foreach (var transfer in m_clientTransfers)
        {
            if (!transfer.m_started)
            {
                if (!heldBack && TakeInMade(transfer, ref heldBack))
                    TryStart(transfer, now);
            }
            else if (!transfer.m_complete)
            {
                Watch(transfer, now);
            }
        }
        m_clientTransfers.RemoveAll(static t => (t.m_started && t.m_complete && t.m_deleteOnCompletion) || t.m_dropped);
    }

    // whether the transfer has its data: data still being made is taken in once made, or the transfer dropped
    private static bool TakeInMade(DataTransfer transfer, ref bool heldBack)
    {
        if (transfer.m_made is not { } made)
            return !transfer.m_dropped;
        if (!made.IsCompleted)
        {
            heldBack = true;
            return false;
        }
        byte[]? data = null;
        if (made.IsCompletedSuccessfully)
            data = transfer.m_makeData!();
        else
            ProjectNetworkHelpers.LogError("SocketDataSendQueue: the data of transfer " + transfer.m_transferID + " could not be made: " + made.Exception?.GetBaseException().Message);
        transfer.m_made = null;
        transfer.m_makeData = null;
        if (data == null || Refused(data))
        {
            transfer.m_dropped = true;
            return false;
        }
        transfer.m_data = data;
        return true;
    }

    private void TryStart(DataTransfer transfer, float now)
    {
        if (!socketDataComms.StartDataSend(transfer.m_transferID, transfer.m_playerIDOneBased, transfer.m_data!))
            return;
        transfer.m_started = true;
        transfer.m_lastActivityTime = transfer.m_startTime = now;
        onTransferStarted.Trigger(new TransferReceiveActivityEvent(transfer.m_playerIDOneBased, transfer.m_transferID));
    }

    private void Watch(DataTransfer transfer, float now)
    {
        int peer = transfer.m_playerIDOneBased;
        transfer.m_complete = socketDataComms.GetSendCompleted(peer);
        if (transfer.m_complete)
        {
            transfer.m_successful = true;
            return;
        }
        if (socketDataComms.GetSendActivityFlag(peer))
        {
            transfer.m_lastActivityTime = now;
            socketDataComms.ResetSendActivityFlag(peer);
            onTransferActivity.Trigger(new TransferReceiveActivityEvent(peer, transfer.m_transferID));
        }
        // The sender may still be delivering the first copy, so a restart would deliver it twice:
        // a transfer silent this long is given up instead, and reported as failed.
        if (now - s_transferTimeoutSec > transfer.m_lastActivityTime)
        {
            socketDataComms.ResetConnection(peer);
            transfer.m_complete = true;
            transfer.m_successful = false;
            ProjectNetworkHelpers.LogError("SocketDataSendQueue: transfer " + transfer.m_transferID + " had no activity for " + s_transferTimeoutSec + " s and was given up.");
        }
    }

    private static void LogUnknown(int transferID) => Dbg.LogErrorIf(true, "SocketDataSendQueue: Don't have a transfer with ID " + transferID);
}
