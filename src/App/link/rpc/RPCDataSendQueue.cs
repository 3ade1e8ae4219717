namespace Brindlecut.Link;

/// <summary>
/// The engine-networking send queue. The content sender makes one, but nothing initialises, ticks
/// or fills it: every transfer of the app goes through the socket queue.
/// </summary>
public class RPCDataSendQueue : DataSendQueue
{
    public RPCDataReceiver? RPCDataReceiver { get; set; }

    public override int InitiateTransfer(byte[] data, int transferID, bool trackCompletion, int priority, eContentImageType contentImageType) =>
        Find(transferID) == null ? transferID : GetTransferID();

    public override bool GetTransferCompleted(int transferID) => Unknown(transferID);

    public override bool GetTransferSuccessful(int transferID) => Unknown(transferID);

    public override void DeleteTransfer(int transferID) => Unknown(transferID);

    public override void CancelExistingTransferIfNotStarted(eContentImageType contentImageType) =>
        throw new NotImplementedException("RPCDataSendQueue cannot cancel transfers");

    private static bool Unknown(int transferID)
    {
        Dbg.LogErrorIf(true, "Don't have a transfer with ID " + transferID);
        return false;
    }
}
