namespace Brindlecut.Link;

/// <summary>Which peer a transfer event concerns, and which transfer.</summary>
public class TransferReceiveActivityEvent
{
    public int senderID;
    public int transferID;

    public TransferReceiveActivityEvent(int zSenderID, int zTransferID)
    {
        senderID = zSenderID;
        transferID = zTransferID;
    }
}
