namespace Brindlecut.Core;

/// <summary>
/// One value that holds for one run of the app: a new engine sees the default again, so a
/// remembered instance or flag from an earlier run (or test) is never handed out.
/// </summary>
internal sealed class PerAppRunSlot<T>
{
    private sealed class Box
    {
        public T? value;
    }

    private readonly PerAppRun<Box> m_run = new(() => new Box());

    public T? Value
    {
        get => m_run.Value.value;
        set => m_run.Value.value = value;
    }
}
