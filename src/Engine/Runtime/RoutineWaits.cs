namespace Brindlecut.Engine.Runtime;

/// <summary>What a routine may yield besides null (one frame), another routine or a nested enumerator.</summary>
public interface IRoutineWait
{
    /// <summary>Asked once per frame, after the frame's updates; the routine goes on when this is false.</summary>
    bool KeepWaiting(EngineTime time);

    /// <summary>Called when the routine yields it.</summary>
    void Begin(EngineTime time) { }
}

/// <summary>Waits a number of seconds of game time, which does not pass while the app is paused.</summary>
public sealed class WaitSeconds(float seconds) : IRoutineWait
{
    private double m_until;

    public float Seconds { get; } = seconds;

    public void Begin(EngineTime time) => m_until = time.TimeAsDouble + Seconds;

    public bool KeepWaiting(EngineTime time) => time.TimeAsDouble < m_until;
}

/// <summary>Waits a number of seconds of real time.</summary>
public sealed class WaitRealSeconds(float seconds) : IRoutineWait
{
    private double m_until;

    public void Begin(EngineTime time) => m_until = time.RealtimeSinceStartupAsDouble + seconds;

    public bool KeepWaiting(EngineTime time) => time.RealtimeSinceStartupAsDouble < m_until;
}

/// <summary>Waits until a condition holds.</summary>
public sealed class WaitUntil(Func<bool> condition) : IRoutineWait
{
    public bool KeepWaiting(EngineTime time) => !condition();
}

/// <summary>Waits while a condition holds.</summary>
public sealed class WaitWhile(Func<bool> condition) : IRoutineWait
{
    public bool KeepWaiting(EngineTime time) => condition();
}

/// <summary>
/// Waits for the end of the frame: the routine goes on after the frame's updates, late updates and
/// drawing, once everything the frame changed has been laid out. Yielded during that end-of-frame
/// pass itself, it waits for the end of the next frame.
/// </summary>
public sealed class WaitForEndOfFrame : IRoutineWait
{
    public bool KeepWaiting(EngineTime time) => true;
}
