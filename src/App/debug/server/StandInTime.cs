namespace Brindlecut.Debug;

/// <summary>
/// The processor time the simulated console spends on its own work, apart from the phone's: the
/// console is a stand-in for another machine, yet it runs on the phone's thread, inside the phone's
/// frames (it answers a send before the send returns). Only the host sets a clock; without one
/// nothing is counted. Time the console spends handing an event to the phone is the phone's.
/// </summary>
public sealed class StandInTime
{
    private static readonly PerAppRun<StandInTime> s_current = new(() => new StandInTime());

    public static StandInTime Current => s_current.Value;

    // who runs now, innermost last: true for the console
    private readonly Stack<bool> m_running = new();
    private double m_since;

    /// <summary>The calling thread's processor time in seconds, from the host.</summary>
    public Func<double>? Clock { get; set; }

    /// <summary>Seconds of the console's own work so far.</summary>
    public double ConsoleSeconds { get; private set; }

    /// <summary>The console works until the scope ends.</summary>
    public static Scope Console() => Current.Enter(true);

    /// <summary>The phone works (an event handed over) until the scope ends.</summary>
    public static Scope Phone() => Current.Enter(false);

    internal Scope Enter(bool zConsole)
    {
        if (Clock == null)
            return default;
        Switch();
        m_running.Push(zConsole);
        return new Scope(this);
    }

    private void Leave()
    {
        Switch();
        m_running.Pop();
    }

    private void Switch()
    {
        double now = Clock!();
        if (m_running.TryPeek(out bool console) && console)
            ConsoleSeconds += now - m_since;
        m_since = now;
    }

    public readonly struct Scope : IDisposable
    {
        private readonly StandInTime? m_time;

        internal Scope(StandInTime zTime) => m_time = zTime;

        public void Dispose() => m_time?.Leave();
    }
}
