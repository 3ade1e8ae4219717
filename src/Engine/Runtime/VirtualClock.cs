namespace Brindlecut.Engine.Runtime;

/// <summary>
/// A deterministic clock: each frame lasts <see cref="FixedDelta"/> unless frame times were
/// scripted; real time moves only with frames and <see cref="AdvanceReal"/>.
/// </summary>
public sealed class VirtualClock : IFrameClock
{
    private readonly Queue<double> m_script = new();
    private double m_real;

    public VirtualClock(double fixedDelta = 1.0 / 60.0, DateTime? start = null)
    {
        FixedDelta = fixedDelta;
        Start = start ?? new DateTime(2026, 12, 18, 12, 0, 0, DateTimeKind.Local);
    }

    public double FixedDelta { get; set; }

    /// <summary>The wall-clock time at real second zero.</summary>
    public DateTime Start { get; set; }

    public double RealSeconds => m_real;

    public DateTime LocalNow => Start.AddSeconds(m_real);

    /// <summary>Queues the lengths of the coming frames, after which frames last <see cref="FixedDelta"/> again.</summary>
    public void Script(params double[] frameDeltas)
    {
        foreach (var d in frameDeltas)
            m_script.Enqueue(d);
    }

    /// <summary>Lets real time pass without a frame (the phone in the background).</summary>
    public void AdvanceReal(double seconds) => m_real += seconds;

    public double NextFrameDelta()
    {
        double delta = m_script.Count > 0 ? m_script.Dequeue() : FixedDelta;
        m_real += delta;
        return delta;
    }
}
