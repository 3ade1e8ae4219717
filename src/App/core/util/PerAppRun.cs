namespace Brindlecut.Core;

/// <summary>
/// A static value that belongs to one run of the app: made on first use and made again when a
/// new engine runs, as a phone's plug-in statics would be after a restart. Each engine keeps its
/// own, so engines side by side (parallel tests) never share one; safe to read from the network
/// thread.
/// </summary>
internal sealed class PerAppRun<T>(Func<T> zMake) where T : class
{
    private readonly EngineLocal<T> m_value = new(zMake);

    public T Value => m_value.Value;
}
