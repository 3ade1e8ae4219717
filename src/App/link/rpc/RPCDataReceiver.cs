namespace Brindlecut.Link;

/// <summary>
/// The engine-networking data receiver. The app never opens an engine-networking connection, so
/// nothing calls its remote entry points; they exist for the transport variant's shape.
/// </summary>
public class RPCDataReceiver : SceneComponent
{
    public delegate void SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes);

    public delegate void ReceivePartData(int transferID, int totalBytes, int partIndex, int partCount, bool success);

    public event SendPartData? SendPartDataEvent;

    public event ReceivePartData? ReceivePartDataEvent;

    public void RPCDataComms_SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes) =>
        SendPartDataEvent?.Invoke(transferID, totalBytes, byteOffset, partIndex, partCount, bytes);

    public void RPCDataComms_PartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount) =>
        ReceivePartDataEvent?.Invoke(transferID, totalBytes, partIndex, partCount, true);

    public void RPCDataComms_PartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount) =>
        ReceivePartDataEvent?.Invoke(transferID, totalBytes, partIndex, partCount, false);

    /// <summary>Would report a part to the console over engine networking, which has no connection here.</summary>
    public virtual void SendPartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount)
    {
    }

    public virtual void SendPartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount)
    {
    }
}
