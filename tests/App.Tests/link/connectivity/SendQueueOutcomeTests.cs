namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>A send's outcome: acknowledged or given up after its silence, never sent twice.</summary>
public class SendQueueOutcomeTests
{
    private sealed class StuckProvider : IDataCommsProvider
    {
        private readonly WrappedEvent<TransferReceiveActivityEvent> m_activity = new();

        public bool Done;
        public int Starts;

        public IListenableEvent<TransferReceiveActivityEvent> OnTransferReceiveActivity => m_activity;

        public bool StartDataSend(int transferID, int receiverID, byte[] data)
        {
            Starts++;
            return true;
        }

        public bool GetSendCompleted(int clientID) => Done;

        public bool TryGetData(int dataTransferID, int senderID, byte[] buffer, out int dataSize)
        {
            dataSize = 0;
            return false;
        }

        public void Initialise() { }
        public void Update() { }
        public bool GetSendActivityFlag(int clientID) => false;
        public void ResetSendActivityFlag(int clientID) { }
        public void ResetConnection(int receiverID) { }
        public void SetReadyForSockets(bool zReady, int zUDPPortOffset) { }
        public bool GetReadyForSockets() => true;
        public void Destroy() { }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tracked_send_reports_what_became_of_it_and_is_started_once(bool acknowledged)
    {
        var clock = new VirtualClock();
        using var engine = GameEngine.Boot(new EngineOptions { Clock = clock });
        var provider = new StuckProvider();
        var queue = new SocketDataSendQueue(provider);
        int id = queue.InitiateTransfer(new byte[40], 12, true, 50, eContentImageType.NotSet);
        engine.Step();
        queue.Update();
        Assert.False(queue.GetTransferSuccessful(id));

        provider.Done = acknowledged;
        for (int i = 0; i < (DataSendQueue.s_transferTimeoutSec + 2) * 60; i++)
        {
            engine.Step();
            queue.Update();
        }

        Assert.True(queue.GetTransferCompleted(id));
        Assert.Equal(acknowledged, queue.GetTransferSuccessful(id));
        Assert.Equal(1, provider.Starts);
    }
}
