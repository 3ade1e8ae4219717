namespace Brindlecut.Link;

/// <summary>
/// Sends one transfer in parts of 50000 bytes, at most two awaiting their receipt, and finishes
/// once the last part is receipted by the peer it went to.
/// </summary>
public abstract class DataSend
{
    public const int s_partSizeBytes = 50000;
    public const int s_maxPartsInTransit = 2;

    public enum eState
    {
        ReadyToStart,
        NegotiatingSending,
        SendingParts,
        SentLastPartAwaitingReceipt,
        FinishedSending,
    }

    private byte[]? m_data;
    private bool[] m_receipted = [];
    private int m_peer;
    private int m_partCount;
    private int m_nextPart;
    private int m_partsInTransit;

    protected DataSend(IPartTransferHooks calls)
    {
        Calls = calls;
        Reset();
    }

    /// <summary>How this sender's parts travel.</summary>
    public IPartTransferHooks Calls { get; }

    public eState State { get; private set; }

    public int TransferID { get; private set; }

    public bool Completed { get; private set; }

    public bool Successful { get; private set; }

    public void Initialise(int peer, byte[] data, int transferID)
    {
        ArgumentNullException.ThrowIfNull(data);
        Reset();
        m_peer = peer;
        m_data = data;
        TransferID = transferID;
        m_partCount = (data.Length + s_partSizeBytes - 1) / s_partSizeBytes;
        m_receipted = new bool[m_partCount];
    }

    public void Reset()
    {
        State = eState.ReadyToStart;
        m_data = null;
        m_receipted = [];
        TransferID = -1;
        m_peer = -1;
        m_partCount = m_nextPart = m_partsInTransit = 0;
        Completed = Successful = false;
    }

    /// <summary>The receiving end always agrees to take the data.</summary>
    public bool NegotiateSendDataToClient() => true;

    public void Update()
    {
        switch (State)
        {
            case eState.ReadyToStart:
                State = eState.NegotiatingSending;
                State = eState.SendingParts;
                SendParts();
                break;
            case eState.SendingParts:
                SendParts();
                break;
            case eState.SentLastPartAwaitingReceipt:
                if (m_receipted[m_partCount - 1])
                    Finish(true);
                break;
        }
    }

    /// <summary>
    /// A receipt of a part from the peer. Only a receipt of a part in transit, from the peer it
    /// went to and for this transfer's size and part count, counts; a failed part ends the
    /// transfer as not successful.
    /// </summary>
    public void ClientToServer_AcknowledgeClientReceiptOfPart(int peer, int totalBytes, int partIndex, int partCount, bool success = true)
    {
        if (m_data == null || Completed || peer != m_peer || totalBytes != m_data.Length || partCount != m_partCount
            || partIndex < 0 || partIndex >= m_nextPart || m_receipted[partIndex])
            return;
        m_receipted[partIndex] = true;
        m_partsInTransit--;
        if (!success)
        {
            ProjectNetworkHelpers.LogError("DataSend: the peer could not take part " + partIndex + " of transfer " + TransferID);
            Finish(false);
        }
    }

    private void SendParts()
    {
        var data = m_data;
        if (data == null || m_partCount == 0)
        {
            ProjectNetworkHelpers.LogError("DataSend: transfer " + TransferID + " has no data to send");
            Finish(false);
            return;
        }
        while (m_partsInTransit < s_maxPartsInTransit && m_nextPart < m_partCount)
        {
            int offset = m_nextPart * s_partSizeBytes;
            try
            {
                Calls.SendPartData(TransferID, data.Length, offset, m_nextPart, m_partCount, data.AsSpan(offset, Math.Min(s_partSizeBytes, data.Length - offset)).ToArray());
            }
            catch (Exception ex)
            {
                ProjectNetworkHelpers.LogError("DataSend: sending part " + m_nextPart + " of transfer " + TransferID + " failed: " + ex.Message);
                Finish(false);
                return;
            }
            m_nextPart++;
            m_partsInTransit++;
        }
        if (m_nextPart == m_partCount)
            State = eState.SentLastPartAwaitingReceipt;
    }

    private void Finish(bool successful)
    {
        State = eState.FinishedSending;
        Completed = true;
        Successful = successful;
    }
}
