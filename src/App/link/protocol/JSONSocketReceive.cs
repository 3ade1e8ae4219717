using System.Text;

namespace Brindlecut.Link;

/// <summary>The JSON receiver of the socket transport: at most one JSON message is taken per pass.</summary>
public class JSONSocketReceive : JSONReceive
{
    private readonly byte[] m_receiveBuffer = new byte[DataComms.MaxNetworkMessageSizeBytes];

    public IDataCommsProvider? SocketDataComms { get; set; }

    public override void Update()
    {
        base.Update();
        if (SocketDataComms == null || !SocketDataComms.TryGetData(DataComms.s_JSONMessageTransferID, 0, m_receiveBuffer, out int size))
            return;
        HandleJSON(Encoding.UTF8.GetString(m_receiveBuffer, 0, size), GameEngine.Time.RealtimeSinceStartupAsDouble);
    }
}
