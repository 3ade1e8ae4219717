namespace Brindlecut.Core;

/// <summary>The app's event with one payload; see <see cref="WrappedEvent"/>.</summary>
public class WrappedEvent<T> : IListenableEvent<T>
{
    private Action<T>[]? internalEvent;

    public virtual void RegisterListener(Action<T> zCallback) => ListenerList.Append(ref internalEvent, zCallback);

    public virtual void RemoveListener(Action<T> zCallback) => ListenerList.RemoveLast(ref internalEvent, zCallback);

    public void Trigger(T zEventArgument)
    {
        var snapshot = Volatile.Read(ref internalEvent);
        if (snapshot == null)
            return;
        foreach (var callback in snapshot)
            callback(zEventArgument);
    }

    public void LogListeners()
    {
        var snapshot = Volatile.Read(ref internalEvent);
        if (snapshot == null)
            return;
        foreach (var _ in snapshot)
        {
            // a diagnostic hook: walking the list is all it does
        }
    }
}
