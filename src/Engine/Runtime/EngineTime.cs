namespace Brindlecut.Engine.Runtime;

/// <summary>
/// Time as components see it. Game time advances with frames (never while paused); a frame's
/// game delta is capped at <see cref="MaximumDeltaTime"/>, as an engine does after a stall.
/// </summary>
public sealed class EngineTime
{
    private readonly IFrameClock m_clock;

    public EngineTime(IFrameClock clock)
    {
        m_clock = clock;
    }

    public IFrameClock Clock => m_clock;

    /// <summary>Game seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, uncapped.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since start.</summary>
    public float Time => (float)TimeAsDouble;

    public double TimeAsDouble { get; private set; }

    /// <summary>Game seconds since the last scene load.</summary>
    public float TimeSinceLevelLoad => (float)(TimeAsDouble - m_levelLoadTime);

    public float RealtimeSinceStartup => (float)m_clock.RealSeconds;

    public double RealtimeSinceStartupAsDouble => m_clock.RealSeconds;

    public int FrameCount { get; private set; }

    public DateTime Now => m_clock.LocalNow;

    public DateTime UtcNow => m_clock.LocalNow.ToUniversalTime();

    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>The frame rate the app asks for; the host's loop honours it, -1 for as fast as possible.</summary>
    public int TargetFrameRate { get; set; } = -1;

    public int VSyncCount { get; set; } = 1;

    private double m_levelLoadTime;

    internal void BeginFrame(bool paused)
    {
        double delta = m_clock.NextFrameDelta();
        UnscaledDeltaTime = (float)delta;
        if (paused)
        {
            DeltaTime = 0f;
            return;
        }
        DeltaTime = Math.Min((float)delta, MaximumDeltaTime);
        TimeAsDouble += DeltaTime;
        FrameCount++;
    }

    internal void MarkLevelLoaded() => m_levelLoadTime = TimeAsDouble;
}
