namespace Brindlecut.Core;

/// <summary>
/// The app's event without a payload: a multicast callback list that only its owner triggers.
/// Owners keep it private and hand it out as <see cref="IListenableEvent"/>.
/// </summary>
public class WrappedEvent : IListenableEvent
{
    private Action[]? internalEvent;

    public virtual void RegisterListener(Action zCallback) => ListenerList.Append(ref internalEvent, zCallback);

    public virtual void RemoveListener(Action zCallback) => ListenerList.RemoveLast(ref internalEvent, zCallback);

    public virtual void LogListeners()
    {
        var snapshot = Volatile.Read(ref internalEvent);
        if (snapshot == null)
            return;
        foreach (var _ in snapshot)
        {
            // a diagnostic hook: walking the list is all it does
        }
    }

    /// <summary>Calls every listener of the current list in registration order; a throwing listener stops this trigger.</summary>
    public void Trigger()
    {
        var snapshot = Volatile.Read(ref internalEvent);
        if (snapshot == null)
            return;
        foreach (var callback in snapshot)
            callback();
    }
}
