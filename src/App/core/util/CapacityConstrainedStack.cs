namespace Brindlecut.Core;

/// <summary>A list-backed stack that can also drop its oldest entry. The capacity only sizes the list.</summary>
public class CapacityConstrainedStack<T>
{
    /// <summary>Oldest entry first.</summary>
    public List<T> stackList;

    public CapacityConstrainedStack()
    {
        stackList = new List<T>();
    }

    public CapacityConstrainedStack(int zCapacity)
    {
        stackList = new List<T>(zCapacity);
    }

    public int Count => stackList.Count;

    public void Push(T zObject) => stackList.Add(zObject);

    /// <summary>Removes and returns the newest entry; the default value when empty.</summary>
    public T? Pop()
    {
        if (stackList.Count == 0)
            return default;
        var newest = stackList[^1];
        stackList.RemoveAt(stackList.Count - 1);
        return newest;
    }

    /// <summary>Removes and returns the oldest entry; the stack must not be empty.</summary>
    public T RemoveFirstEntered()
    {
        var oldest = stackList[0];
        stackList.RemoveAt(0);
        return oldest;
    }

    public void Clear() => stackList.Clear();
}
