namespace Brindlecut.Link;

/// <summary>The part sender of the engine-networking variant: each part is a remote call on the server.</summary>
public class RPCDataSend : DataSend
{
    private readonly RPCPartCalls m_calls;

    public RPCDataSend(INetworkView? networkView)
    {
        m_calls = new RPCPartCalls(() => networkView);
    }

    public override void SendPartData(int transferID, int totalBytes, int byteOffset, int partIndex, int partCount, byte[] bytes) =>
        m_calls.SendPartData(transferID, totalBytes, byteOffset, partIndex, partCount, bytes);

    public override void SendPartReceiveSuccess(int transferID, int totalBytes, int partIndex, int partCount) =>
        m_calls.SendPartReceiveSuccess(transferID, totalBytes, partIndex, partCount);

    public override void SendPartReceiveFail(int transferID, int totalBytes, int partIndex, int partCount) =>
        m_calls.SendPartReceiveFail(transferID, totalBytes, partIndex, partCount);
}
