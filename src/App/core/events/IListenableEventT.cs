namespace Brindlecut.Core;

/// <summary>The listen-only face of a <see cref="WrappedEvent{T}"/>.</summary>
public interface IListenableEvent<out T>
{
    void RegisterListener(Action<T> zCallback);

    void RemoveListener(Action<T> zCallback);
}
