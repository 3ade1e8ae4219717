using System.Text;

namespace Brindlecut.Link;

/// <summary>
/// The JSON receiver of the socket transport. Every pass claims every JSON message waiting, so a
/// burst is never left to expire unclaimed; what the console being joined sends before the join is
/// answered is kept, bounded, and handled once the phone has joined.
/// </summary>
public class JSONSocketReceive : JSONReceive
{
    /// <summary>Messages kept from before the join answer; a console sends a handful at the start of a session.</summary>
    public const int MaxEarlyMessages = 64;

    private readonly byte[] m_receiveBuffer = new byte[DataComms.MaxNetworkMessageSizeBytes];
    private readonly Queue<(string Json, double Timestamp)> m_earlyMessages = new();

    public IDataCommsProvider? SocketDataComms { get; set; }

    public int EarlyMessageCount => m_earlyMessages.Count;

    public override void Update()
    {
        base.Update();
        if (SocketDataComms == null)
            return;
        var record = StateManager.Instance?.ConsoleConnectivityState.ConnectionState;
        if (record == null || record.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED)
        {
            while (m_earlyMessages.Count > 0)
            {
                var (json, timestamp) = m_earlyMessages.Dequeue();
                HandleJSON(json, timestamp);
            }
            while (SocketDataComms.TryGetData(DataComms.s_JSONMessageTransferID, 0, m_receiveBuffer, out int size))
                HandleJSON(Encoding.UTF8.GetString(m_receiveBuffer, 0, size), ClientQuizCommandSchedulerHandler.NetworkTime);
            return;
        }
        if (record.Status != DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT || SocketDataComms is not ClientUDPCommsProvider provider)
            return;
        while (provider.TryGetJoiningData(DataComms.s_JSONMessageTransferID, m_receiveBuffer, out int early))
        {
            if (m_earlyMessages.Count >= MaxEarlyMessages)
            {
                ProjectNetworkHelpers.LogError("More than " + MaxEarlyMessages + " console messages before the join answer: the oldest is dropped.");
                m_earlyMessages.Dequeue();
            }
            m_earlyMessages.Enqueue((Encoding.UTF8.GetString(m_receiveBuffer, 0, early), ClientQuizCommandSchedulerHandler.NetworkTime));
        }
    }

    public override void ResetLinkQueues()
    {
        base.ResetLinkQueues();
        m_earlyMessages.Clear();
    }
}
