using System.Diagnostics;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Tests.Support;

/// <summary>
/// Waits for loopback traffic that real sockets carry on other threads: frames are stepped until
/// the condition holds, bounded by real time.
/// </summary>
public static class NetworkWait
{
    public static readonly TimeSpan DEFAULT_TIMEOUT = TimeSpan.FromSeconds(10);

    /// <summary>Steps frames, paced against real time, until the condition holds; false once the limit has passed.</summary>
    public static bool StepUntil(GameEngine zEngine, Func<bool> zCondition, TimeSpan? zTimeout = null)
    {
        var limit = zTimeout ?? DEFAULT_TIMEOUT;
        var watch = Stopwatch.StartNew();
        while (!zCondition())
        {
            if (watch.Elapsed > limit)
                return false;
            zEngine.Step();
            if (!zCondition())
                Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>The same with no game time in the frames, so no timer of the app moves while it waits.</summary>
    public static bool StepUntil(GameEngine zEngine, VirtualClock zClock, Func<bool> zCondition, TimeSpan? zTimeout = null)
    {
        double delta = zClock.FixedDelta;
        zClock.FixedDelta = 0;
        try
        {
            return StepUntil(zEngine, zCondition, zTimeout);
        }
        finally
        {
            zClock.FixedDelta = delta;
        }
    }

    /// <summary>
    /// The same with game time never ahead of real time, as on a phone: what the app gives a second
    /// to cross a socket has that second however slow the machine is.
    /// </summary>
    public static bool StepUntilInRealTime(GameEngine zEngine, VirtualClock zClock, Func<bool> zCondition, TimeSpan? zTimeout = null)
    {
        var limit = zTimeout ?? DEFAULT_TIMEOUT;
        var watch = Stopwatch.StartNew();
        double gameSeconds = 0;
        while (!zCondition())
        {
            if (watch.Elapsed > limit)
                return false;
            double ahead = gameSeconds - watch.Elapsed.TotalSeconds;
            if (ahead > 0)
                Thread.Sleep(TimeSpan.FromSeconds(ahead));
            zEngine.Step();
            gameSeconds += zClock.FixedDelta;
        }
        return true;
    }
}
