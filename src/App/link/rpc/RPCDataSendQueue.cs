namespace Brindlecut.Link;

/// <summary>
/// The engine-networking send queue: one part sender per transfer, ticked together, each finished
/// by the console's reports on its parts. The content sender makes one, but nothing initialises,
/// ticks or fills it: every transfer of the app goes through the socket queue.
/// </summary>
public class RPCDataSendQueue : DataSendQueue
{
    private const int s_serverPeer = 0;

    private readonly List<RPCDataSend> m_partSenders = new();

    public RPCDataReceiver? RPCDataReceiver { get; set; }

    public IReadOnlyList<RPCDataSend> PartSenders => m_partSenders;

    public override void Initialise()
    {
        if (RPCDataReceiver != null)
            RPCDataReceiver.ReceivePartDataEvent += OnPartReport;
    }

    public override void Update()
    {
        foreach (var sender in m_partSenders)
            sender.Update();
    }

    /// <summary>Priority, tracking and kind do not apply: nothing is merged and every transfer is kept until deleted.</summary>
    public override int InitiateTransfer(byte[] data, int transferID, bool trackCompletion, int priority, eContentImageType contentImageType)
    {
        // An id already in use would leave the second transfer without its reports.
        if (Find(transferID) != null || FindSender(transferID) != null)
            transferID = GetTransferID();
        var sender = new RPCDataSend(NetworkView);
        sender.Initialise(s_serverPeer, data, transferID);
        m_partSenders.Add(sender);
        return transferID;
    }

    public override bool GetTransferCompleted(int transferID) => FindSender(transferID)?.Completed ?? Unknown(transferID);

    public override bool GetTransferSuccessful(int transferID) => FindSender(transferID)?.Successful ?? Unknown(transferID);

    public override void DeleteTransfer(int transferID)
    {
        var sender = FindSender(transferID);
        if (sender == null)
        {
            Unknown(transferID);
            return;
        }
        Dbg.LogErrorIf(!sender.Completed, "Deleting transfer " + transferID + " which hasn't completed!");
        m_partSenders.Remove(sender);
    }

    public override void CancelExistingTransferIfNotStarted(eContentImageType contentImageType) =>
        throw new NotImplementedException("RPCDataSendQueue cannot cancel transfers");

    private void OnPartReport(int transferID, int totalBytes, int partIndex, int partCount, RPCCallInfo info, bool success) =>
        FindSender(transferID)?.ClientToServer_AcknowledgeClientReceiptOfPart(info.Sender, totalBytes, partIndex, partCount, success);

    private RPCDataSend? FindSender(int transferID) => m_partSenders.Find(sender => sender.TransferID == transferID);

    private static bool Unknown(int transferID)
    {
        Dbg.LogErrorIf(true, "Don't have a transfer with ID " + transferID);
        return false;
    }
}
