namespace Brindlecut.Engine.Runtime;

/// <summary>
/// A static value that belongs to one engine: each engine makes its own on first use, so a new
/// engine (and each of several engines running side by side) sees a fresh one. Safe from any
/// thread that sees the engine, the link's network thread among them.
/// </summary>
public sealed class EngineLocal<T>(Func<T> make) where T : class
{
    private readonly int m_slot = EngineLocalSlots.Next();
    private T? m_withoutEngine;

    /// <summary>The value of the current engine; without one, a value kept for no engine.</summary>
    public T Value
    {
        get
        {
            var engine = GameEngine.Current;
            if (engine != null)
                return engine.Local(m_slot, make);
            var held = Volatile.Read(ref m_withoutEngine);
            if (held != null)
                return held;
            return Interlocked.CompareExchange(ref m_withoutEngine, make(), null) ?? m_withoutEngine!;
        }
    }
}

// one numbering for every kind of value, so no two values share an engine's slot
internal static class EngineLocalSlots
{
    private static int s_count;

    public static int Next() => Interlocked.Increment(ref s_count) - 1;
}
