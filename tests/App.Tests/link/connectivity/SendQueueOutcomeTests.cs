/*
 * Drives a SocketDataSendQueue against a fake provider on a virtual clock and checks how a tracked
 * transfer ends. Each test starts one transfer, then alternates engine.Step, which moves the
 * clock, with queue.Update, which lets the queue look at the provider. The fake's SendCompleted
 * and SendActivity flags play the receiving side, and the id from InitiateTransfer is the key for
 * asking about the outcome.
 */
using Brindlecut.Tests.Support.Fakes;

namespace Brindlecut.Tests.Link.Connectivity;

/// <summary>A send's outcome: acknowledged or given up after its silence, never sent twice.</summary>
public class SendQueueOutcomeTests
{
    [ExpectLogged("SocketDataSendQueue")]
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

        // Set only once the transfer is under way. The loop then runs two seconds past the timeout
        // at 60 steps a second, so the unacknowledged row has been given up by its end.
        provider.SendCompleted = acknowledged;
        for (int i = 0; i < (DataSendQueue.s_transferTimeoutSec + 2) * 60; i++)
        {
            engine.Step();
            queue.Update();
        }

        // Completed means finished either way; only GetTransferSuccessful tells an acknowledged
        // transfer from an abandoned one.
        Assert.True(queue.GetTransferCompleted(id));
        Assert.Equal(acknowledged, queue.GetTransferSuccessful(id));
        Assert.Single(provider.Started);
    }

    [ExpectLogged("SocketDataSendQueue")]
    [Fact]
    public void A_send_that_keeps_moving_is_not_given_up_but_thirty_seconds_of_silence_give_it_up()
    {
        using var engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock() });
        var provider = new FakeDataCommsProvider { SendCompleted = false, TakesEverySend = true };
        var queue = new SocketDataSendQueue(provider);
        int id = queue.InitiateTransfer(new byte[40], 12, true, 50, eContentImageType.NotSet);
        void Run(double zSeconds, bool zMoving)
        {
            for (int i = 0; i < zSeconds * 60; i++)
            {
                provider.SendActivity = zMoving;
                engine.Step();
                queue.Update();
            }
        }

        Run(40, zMoving: true);
        Assert.False(queue.GetTransferCompleted(id));
        // Silence counts from the last movement, not from the start: 40 moving seconds plus 29
        // silent ones leave the transfer open, and 2 more make 31, past the limit.
        Run(29, zMoving: false);
        Assert.False(queue.GetTransferCompleted(id));
        Run(2, zMoving: false);
        Assert.True(queue.GetTransferCompleted(id));
        Assert.False(queue.GetTransferSuccessful(id));
    }
}
