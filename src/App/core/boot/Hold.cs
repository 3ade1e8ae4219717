namespace Brindlecut.Core;

/// <summary>A hold on something deferred: its release runs once, however often it is disposed.</summary>
public sealed class Hold(Action zRelease) : IDisposable
{
    private Action? m_release = zRelease;

    public void Dispose() => Interlocked.Exchange(ref m_release, null)?.Invoke();
}
