namespace Brindlecut.Link;

/// <summary>Where parts of content and the peer's reports on sent parts arrive.</summary>
public abstract class DataReceiver : SceneComponent
{
    protected DataReceiver(IPartTransferHooks calls)
    {
        Calls = calls;
    }

    public delegate void PartDataHandler(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes, RPCCallInfo info);

    public delegate void PartReportHandler(int transferID, int totalBytes, int partIndex, int partCount, RPCCallInfo info, bool success);

    /// <summary>An incoming part.</summary>
    public event PartDataHandler? SendPartDataEvent;

    /// <summary>The peer's report on a part this end sent, received or not.</summary>
    public event PartReportHandler? ReceivePartDataEvent;

    /// <summary>How this end sends parts and its reports on the parts it received.</summary>
    public IPartTransferHooks Calls { get; }

    protected void RaiseSendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes, RPCCallInfo info) =>
        SendPartDataEvent?.Invoke(transferID, totalBytes, byteOffset, partIndex, partCount, bytes, info);

    protected void RaiseReceivePartData(int transferID, int totalBytes, int partIndex, int partCount, RPCCallInfo info, bool success) =>
        ReceivePartDataEvent?.Invoke(transferID, totalBytes, partIndex, partCount, info, success);
}
