/*
 * Checks each datagram given to ReadAcknowledgement and turns an acknowledgement into an
 * OnAckReceived call with its transfer id and bitmaps; others are ignored.
 */
namespace Brindlecut.Link;

/// <summary>Picks acknowledgement datagrams out of everything received and hands them to the sender.</summary>
public sealed class UDPAcknowledgementNotifier
{
    private readonly Action<string> m_logDelegate;
    private readonly bool m_verboseLogging;

    public UDPAcknowledgementNotifier(Action<string> logDelegate, bool verboseLogging)
    {
        m_logDelegate = logDelegate;
        m_verboseLogging = verboseLogging;
    }

    public delegate void AckReceived(int transferID, ulong parts0_63, ulong parts64_127, ulong parts128_191, ulong parts192_255);

    /// <summary>
    /// Raised whatever the transfer id is; UDPAcknowledgedSend.OnAcknowledgement fits the delegate
    /// and does that check.
    /// </summary>
    public event AckReceived? OnAckReceived;

    public void ReadAcknowledgement(byte[] data, int dataSize)
    {
        // ReadAck tests nothing, so this keeps part datagrams from being read as bitmaps.
        if (!UDPAcknowledgement.GetIsAckData(data, dataSize))
        {
            if (m_verboseLogging)
                m_logDelegate("UDPAcknowledgementNotifier - doesn't look like ack data");
            return;
        }
        UDPAcknowledgement.ReadAck(data, out int transferID, out ulong b0, out ulong b1, out ulong b2, out ulong b3);
        if (m_verboseLogging)
            m_logDelegate("UDPAcknowledgementNotifier.ReadAcknowledgement - transfer " + transferID);
        OnAckReceived?.Invoke(transferID, b0, b1, b2, b3);
    }
}
