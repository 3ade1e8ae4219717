namespace Brindlecut.Link;

/// <summary>
/// Assembles content that arrives in parts over engine networking. Asked every frame by the content
/// receiver; in the running app nothing arrives this way.
/// </summary>
public class DataImageReceiver
{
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
        if (item == null)
        {
            item = new Item { TransferID = transferID, Data = new byte[totalBytes] };
            m_incoming.Add(item);
        }
        else if (item.Data.Length != totalBytes)
        {
            if (partIndex != 0)
                return;
            item.Data = new byte[totalBytes];
        }
        Array.Copy(bytes, 0, item.Data, byteOffset, bytes.Length);
        if (partIndex + 1 == partCount)
        {
            m_incoming.Remove(item);
            m_completed.Add(item);
        }
        m_receiver?.Calls.SendPartReceiveSuccess(transferID, totalBytes, partIndex, partCount);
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
