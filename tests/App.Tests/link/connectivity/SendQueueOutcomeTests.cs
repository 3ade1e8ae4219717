using Brindlecut.Tests.Support.Fakes;

namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>A send's outcome: acknowledged or given up after its silence, never sent twice.</summary>
public class SendQueueOutcomeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tracked_send_reports_what_became_of_it_and_is_started_once(bool acknowledged)
    {
        var clock = new VirtualClock();
        using var engine = GameEngine.Boot(new EngineOptions { Clock = clock });
        var provider = new FakeDataCommsProvider { SendCompleted = false, TakesEverySend = true };
        var queue = new SocketDataSendQueue(provider);
        int id = queue.InitiateTransfer(new byte[40], 12, true, 50, eContentImageType.NotSet);
        engine.Step();
        queue.Update();
        Assert.False(queue.GetTransferSuccessful(id));

        provider.SendCompleted = acknowledged;
        for (int i = 0; i < (DataSendQueue.s_transferTimeoutSec + 2) * 60; i++)
        {
            engine.Step();
            queue.Update();
        }

        Assert.True(queue.GetTransferCompleted(id));
        Assert.Equal(acknowledged, queue.GetTransferSuccessful(id));
        Assert.Single(provider.Started);
    }
}
