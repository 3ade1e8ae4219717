namespace Brindlecut.Link;

/// <summary>The socket transport's part-transfer calls: parts and receipts travel inside the acknowledged UDP transfers, so these do nothing.</summary>
public sealed class SocketPartCalls : IPartTransferHooks
{
    public static readonly SocketPartCalls Instance = new();

    private SocketPartCalls()
    {
    }

    public void SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes)
    {
    }

    public void SendPartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount)
    {
    }

    public void SendPartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount)
    {
    }
}
