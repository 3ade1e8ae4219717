using Brindlecut.Core;
using Brindlecut.Link;

namespace Brindlecut.Tests.Support.Fakes;

/// <summary>
/// The transport under the send queue, as the test drives it: a send starts only while the sender
/// is free (unless told to take every send), the sender stays busy until the test frees it, and
/// nothing is ever received.
/// </summary>
public sealed class FakeDataCommsProvider : IDataCommsProvider
{
    private readonly WrappedEvent<TransferReceiveActivityEvent> m_activity = new();

    /// <summary>What the sender answers when asked whether the last send completed.</summary>
    public bool SendCompleted { get; set; } = true;

    /// <summary>A sender that takes every send at once, however the last one stands.</summary>
    public bool TakesEverySend { get; set; }

    public List<(int TransferID, byte[] Data)> Started { get; } = new();

    public IListenableEvent<TransferReceiveActivityEvent> OnTransferReceiveActivity => m_activity;

    public bool StartDataSend(int transferID, int receiverID, byte[] data)
    {
        if (!TakesEverySend)
        {
            if (!SendCompleted)
                return false;
            SendCompleted = false;
        }
        Started.Add((transferID, data));
        return true;
    }

    public bool GetSendCompleted(int clientID) => SendCompleted;

    public bool TryGetData(int dataTransferID, int senderID, byte[] buffer, out int dataSize)
    {
        dataSize = 0;
        return false;
    }

    public void Initialise()
    {
    }

    public void Update()
    {
    }

    /// <summary>Whether the sender handed a part over since the queue last looked.</summary>
    public bool SendActivity { get; set; }

    public bool GetSendActivityFlag(int clientID) => SendActivity;

    public void ResetSendActivityFlag(int clientID) => SendActivity = false;

    public void ResetConnection(int receiverID)
    {
    }

    public void SetReadyForSockets(bool zReady, int zUDPPortOffset)
    {
    }

    public bool GetReadyForSockets() => true;

    public void Destroy()
    {
    }
}
