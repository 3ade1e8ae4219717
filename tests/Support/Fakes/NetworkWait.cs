using System.Diagnostics;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Tests.Support.Fakes;

/// <summary>
/// Waits for loopback traffic without letting game time run: frames are stepped with no time in
/// them until the condition holds, bounded by real time.
/// </summary>
public static class NetworkWait
{
    public static readonly TimeSpan DEFAULT_TIMEOUT = TimeSpan.FromSeconds(10);

    public static bool StepUntil(GameEngine zEngine, VirtualClock zClock, Func<bool> zCondition, TimeSpan? zTimeout = null)
    {
        var limit = zTimeout ?? DEFAULT_TIMEOUT;
        var watch = Stopwatch.StartNew();
        double delta = zClock.FixedDelta;
        zClock.FixedDelta = 0;
        try
        {
            while (!zCondition())
            {
                if (watch.Elapsed > limit)
                    return false;
                zEngine.Step();
                if (!zCondition())
                    Thread.Sleep(1); // real sockets are working on other threads
            }
            return true;
        }
        finally
        {
            zClock.FixedDelta = delta;
        }
    }
}
