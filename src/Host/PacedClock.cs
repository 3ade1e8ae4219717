using System.Diagnostics;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Host;

/// <summary>
/// Frames of exactly 1/60 s of game time, each held back until real time has caught up with it,
/// so the game runs at 60 frames a second however long a frame's own work takes.
/// </summary>
public sealed class PacedClock : IFrameClock
{
    public const double FRAME = 1.0 / 60.0;

    private readonly Stopwatch m_watch = Stopwatch.StartNew();
    private long m_frames;

    public double RealSeconds => m_watch.Elapsed.TotalSeconds;

    public DateTime LocalNow => DateTime.Now;

    /// <summary>How long the last frame was held back, which is no work of the frame's own.</summary>
    public TimeSpan LastWait { get; private set; }

    public double NextFrameDelta()
    {
        m_frames++;
        double due = m_frames * FRAME;
        double wait = due - RealSeconds;
        LastWait = TimeSpan.Zero;
        if (wait > 0)
        {
            long start = Stopwatch.GetTimestamp();
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            LastWait = Stopwatch.GetElapsedTime(start);
        }
        return FRAME;
    }
}
