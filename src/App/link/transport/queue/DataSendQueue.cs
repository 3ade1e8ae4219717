namespace Brindlecut.Link;

/// <summary>The base of the outgoing queues: the transfer-id counter and the ordered transfers.</summary>
public abstract class DataSendQueue
{
    public const float s_transferTimeoutSec = 30f;

    public enum Priority
    {
        Default = 50,
        PortraitRelay = 100,
    }

    protected int lastUsedTransferID;
    protected readonly List<DataTransfer> m_clientTransfers = new();

    public IReadOnlyList<DataTransfer> Transfers => m_clientTransfers;

    /// <summary>The engine's network view; only the engine-networking queue sends through it.</summary>
    public INetworkView? NetworkView { get; set; }

    public virtual void Initialise()
    {
    }

    public virtual void Update()
    {
    }

    public abstract int InitiateTransfer(byte[] data, int transferID, bool trackCompletion, int priority, eContentImageType contentImageType);

    public abstract bool GetTransferCompleted(int transferID);

    public abstract bool GetTransferSuccessful(int transferID);

    public abstract void DeleteTransfer(int transferID);

    public abstract void CancelExistingTransferIfNotStarted(eContentImageType contentImageType);

    /// <summary>The next id of the counter; the first is 1.</summary>
    public int GetTransferID() => ++lastUsedTransferID;

    protected DataTransfer? Find(int transferID)
    {
        foreach (var transfer in m_clientTransfers)
        {
            if (transfer.m_transferID == transferID)
                return transfer;
        }
        return null;
    }
}
