namespace Brindlecut.Core;

/// <summary>
/// A static value that belongs to one run of the app: made on first use and made again when a
/// new engine runs, as a phone's plug-in statics would be after a restart.
/// </summary>
internal sealed class PerAppRun<T>(Func<T> zMake) where T : class
{
    private T? m_value;
    private int m_generation = -1;

    public T Value
    {
        get
        {
            int generation = GameEngine.Current?.Generation ?? 0;
            if (m_value == null || generation != m_generation)
            {
                m_value = zMake();
                m_generation = generation;
            }
            return m_value;
        }
    }
}
