using Brindlecut.Debug;

namespace Brindlecut.Tests.Debug.Server;

public sealed class StandInTimeTests
{
    [Fact]
    public void The_console_is_charged_its_own_time_and_not_the_phones_it_hands_events_to()
    {
        double now = 0;
        var time = new StandInTime { Clock = () => now };
        using (time.Enter(true))
        {
            now = 5;
            // an event handed to the phone, which sends the console a picture while it handles it
            using (time.Enter(false))
            {
                now = 8;
                using (time.Enter(true))
                    now = 10;
                now = 11;
            }
            now = 14;
        }
        now = 20;

        Assert.Equal(5 + 2 + 3, time.ConsoleSeconds);
        // without a clock nothing is counted, and nothing fails
        var unclocked = new StandInTime();
        using (unclocked.Enter(true))
            Assert.Equal(0, unclocked.ConsoleSeconds);
    }
}
