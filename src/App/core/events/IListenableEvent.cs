namespace Brindlecut.Core;

/// <summary>The listen-only face of a <see cref="WrappedEvent"/>: listeners register and remove themselves, only the owner triggers.</summary>
public interface IListenableEvent
{
    void RegisterListener(Action zCallback);

    void RemoveListener(Action zCallback);

    void LogListeners();
}
