namespace Brindlecut.Link;

/// <summary>
/// The engine-networking data receiver: its remote entry points raise the receiver's events, and
/// its reports go to the server through the network view of its own scene object. The app never
/// opens an engine-networking connection, so in the running app nothing calls it.
/// </summary>
public class RPCDataReceiver : DataReceiver
{
    private readonly RPCPartCalls m_calls;

    public RPCDataReceiver()
        : this(new RPCPartCalls())
    {
    }

    private RPCDataReceiver(RPCPartCalls calls)
        : base(calls)
    {
        m_calls = calls;
    }

    protected override void Awake() => m_calls.View = GetComponent<INetworkView>();

    public void RPCDataComms_SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes, RPCCallInfo info) =>
        RaiseSendPartData(transferID, totalBytes, byteOffset, partIndex, partCount, bytes, info);

    public void RPCDataComms_PartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount, RPCCallInfo info) =>
        RaiseReceivePartData(transferID, totalBytes, partIndex, partCount, info, true);

    public void RPCDataComms_PartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount, RPCCallInfo info) =>
        RaiseReceivePartData(transferID, totalBytes, partIndex, partCount, info, false);
}
