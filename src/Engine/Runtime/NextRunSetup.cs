namespace Brindlecut.Engine.Runtime;

/// <summary>
/// A setup a test gives the simulated phone of the next engine it boots. With engines scoped to
/// their callers it is kept for the caller alone, so a test beside it never takes it.
/// </summary>
internal sealed class NextRunSetup<T>
{
    private readonly AsyncLocal<Action<T>?> m_scoped = new();
    private Action<T>? m_shared;

    public void Set(Action<T> setup)
    {
        if (GameEngine.IsScopedToCaller)
            m_scoped.Value = setup;
        else
            Volatile.Write(ref m_shared, setup);
    }

    /// <summary>The setup, handed out once.</summary>
    public Action<T>? Take()
    {
        if (!GameEngine.IsScopedToCaller)
            return Interlocked.Exchange(ref m_shared, null);
        var setup = m_scoped.Value;
        m_scoped.Value = null;
        return setup;
    }
}
