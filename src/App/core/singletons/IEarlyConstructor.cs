namespace Brindlecut.Core;

/// <summary>The two early steps of a self-creating singleton.</summary>
public interface IEarlyConstructor
{
    void OnAwake();

    void OnCreate();
}
