/*
 * Measures frames with one running stopwatch; each NextFrameDelta call moves the mark that the
 * next call subtracts, so a second call within a frame would shorten the following delta.
 */
using System.Diagnostics;

namespace Brindlecut.Engine.Runtime;

/// <summary>The machine's clock, for the host.</summary>
public sealed class RealClock : IFrameClock
{
    private readonly Stopwatch m_watch = Stopwatch.StartNew();
    private double m_lastFrame;

    public double RealSeconds => m_watch.Elapsed.TotalSeconds;

    public DateTime LocalNow => DateTime.Now;

    public double NextFrameDelta()
    {
        double now = RealSeconds;
        // The first delta counts from construction, since m_lastFrame starts at 0.
        double delta = now - m_lastFrame;
        m_lastFrame = now;
        return delta;
    }
}
