namespace Brindlecut.Engine.Runtime;

/// <summary>Where frame times come from: scripted in tests, the real clock in the host.</summary>
public interface IFrameClock
{
    /// <summary>Seconds since the previous frame, asked once at the start of each frame.</summary>
    double NextFrameDelta();

    /// <summary>Seconds of real time since the clock was made; goes on while the app is paused.</summary>
    double RealSeconds { get; }

    /// <summary>The local wall-clock time now.</summary>
    DateTime LocalNow { get; }
}
