namespace Brindlecut.Core;

/// <summary>An object that pools hand out again; reset when handed out.</summary>
public interface IPoolItem
{
    void Reset();
}
