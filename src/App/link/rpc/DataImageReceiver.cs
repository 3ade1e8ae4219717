namespace Brindlecut.Link;

/// <summary>
/// Assembles content that arrives in parts over engine networking. Asked every frame by the content
/// receiver; in the running app nothing arrives this way.
/// </summary>
public class DataImageReceiver
{
    /// <summary>Most bytes held for transfers at once; past it the oldest unfinished transfer is dropped.</summary>
    public const int MaxHeldBytes = 8 * DataComms.MaxNetworkMessageSizeBytes;

    private sealed class Item
    {
        public int TransferID;
        public byte[] Data = [];
    }

    private readonly List<Item> m_incoming = new();
    private readonly List<Item> m_completed = new();
    private RPCDataReceiver? m_receiver;

    /// <summary>Handed on by the content receiver; reports go through the data receiver's own view.</summary>
    public INetworkView? NetworkView { get; set; }

    public void Initialise(RPCDataReceiver? receiver)
    {
        m_receiver = receiver;
        if (receiver != null)
            receiver.SendPartDataEvent += OnIncomingPart;
    }

    private void OnIncomingPart(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes, RPCCallInfo info)
    {
        // Sizes from the other end are bounded like every other length the link reads.
        if (totalBytes < 0 || totalBytes > DataComms.MaxNetworkMessageSizeBytes || byteOffset < 0 || byteOffset > totalBytes - bytes.Length)
            return;
        var item = m_incoming.Find(i => i.TransferID == transferID);
        if (item != null && item.Data.Length != totalBytes)
        {
            if (partIndex != 0)
                return;
            m_incoming.Remove(item);
            item = null;
        }
        if (item == null)
        {
            MakeRoom(totalBytes);
            item = new Item { TransferID = transferID, Data = new byte[totalBytes] };
            m_incoming.Add(item);
        }
        Array.Copy(bytes, 0, item.Data, byteOffset, bytes.Length);
        if (partIndex + 1 == partCount)
        {
            m_incoming.Remove(item);
            m_completed.Add(item);
        }
        m_receiver?.Calls.SendPartReceiveSuccess(transferID, totalBytes, partIndex, partCount);
    }

    /// <summary>Bytes held for unfinished and unclaimed transfers.</summary>
    public long HeldBytes => m_incoming.Sum(i => (long)i.Data.Length) + m_completed.Sum(i => (long)i.Data.Length);

    // Each new transfer id claims its declared size at once, so ids that never finish are dropped,
    // oldest first, and then unclaimed ones, before the total passes the cap.
    private void MakeRoom(int totalBytes)
    {
        while (HeldBytes + totalBytes > MaxHeldBytes && (m_incoming.Count > 0 || m_completed.Count > 0))
        {
            var list = m_incoming.Count > 0 ? m_incoming : m_completed;
            ProjectNetworkHelpers.LogError("DataImageReceiver: dropping " + (list == m_incoming ? "unfinished" : "unclaimed") + " transfer "
                + list[0].TransferID + " to hold at most " + MaxHeldBytes + " bytes");
            list.RemoveAt(0);
        }
    }

    public byte[]? GetData(int sender, int transferID)
    {
        var item = m_completed.Find(i => i.TransferID == transferID);
        if (item == null)
            return null;
        m_completed.RemoveAll(i => i.TransferID == transferID);
        return item.Data;
    }
}
