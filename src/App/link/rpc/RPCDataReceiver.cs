namespace Brindlecut.Link;

/// <summary>
/// The engine-networking data receiver: its remote entry points raise the receiver's events, and
/// its reports go to the server through the network view of its own scene object. The app never
/// opens an engine-networking connection, so in the running app nothing calls it.
/// </summary>
public class RPCDataReceiver : DataReceiver
{
    private readonly RPCPartCalls m_calls;
    private INetworkView? m_networkView;

    public RPCDataReceiver()
    {
        m_calls = new RPCPartCalls(() => m_networkView);
    }

    protected override void Awake() => m_networkView = GetComponent<INetworkView>();

    public void RPCDataComms_SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes, RPCCallInfo info) =>
        RaiseSendPartData(transferID, totalBytes, byteOffset, partIndex, partCount, bytes, info);

    public void RPCDataComms_PartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount, RPCCallInfo info) =>
        RaiseReceivePartData(transferID, totalBytes, partIndex, partCount, info, true);

    public void RPCDataComms_PartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount, RPCCallInfo info) =>
        RaiseReceivePartData(transferID, totalBytes, partIndex, partCount, info, false);

    public override void SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes) =>
        m_calls.SendPartData(transferID, totalBytes, byteOffset, partIndex, partCount, bytes);

    public override void SendPartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount) =>
        m_calls.SendPartReceiveSuccess(transferID, totalBytes, partIndex, partCount);

    public override void SendPartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount) =>
        m_calls.SendPartReceiveFail(transferID, totalBytes, partIndex, partCount);
}
