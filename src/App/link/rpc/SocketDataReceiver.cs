namespace Brindlecut.Link;

/// <summary>The socket transport's data receiver: parts and their receipts travel inside the acknowledged UDP transfers instead.</summary>
public class SocketDataReceiver : DataReceiver
{
    public override void SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes)
    {
    }

    public override void SendPartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount)
    {
    }

    public override void SendPartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount)
    {
    }
}
