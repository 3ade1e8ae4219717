namespace Brindlecut.Core;

/// <summary>
/// The immutable listener list behind the wrapped events. Changes install a new array with one
/// compare-and-swap loop, so registering and removing are safe from any thread and a trigger
/// always walks the list that was current when it began.
/// </summary>
internal static class ListenerList
{
    public static void Append<TDelegate>(ref TDelegate[]? list, TDelegate callback) where TDelegate : Delegate
    {
        while (true)
        {
            var current = Volatile.Read(ref list);
            TDelegate[] next;
            if (current == null)
            {
                next = [callback];
            }
            else
            {
                next = new TDelegate[current.Length + 1];
                Array.Copy(current, next, current.Length);
                next[^1] = callback;
            }
            if (Interlocked.CompareExchange(ref list, next, current) == current)
                return;
        }
    }

    /// <summary>Removes the last occurrence of an equal callback (same target, same method).</summary>
    public static void RemoveLast<TDelegate>(ref TDelegate[]? list, TDelegate callback) where TDelegate : Delegate
    {
        while (true)
        {
            var current = Volatile.Read(ref list);
            if (current == null)
                return;
            int index = Array.LastIndexOf(current, callback);
            if (index < 0)
                return;
            var next = new TDelegate[current.Length - 1];
            Array.Copy(current, 0, next, 0, index);
            Array.Copy(current, index + 1, next, index, current.Length - index - 1);
            if (Interlocked.CompareExchange(ref list, next, current) == current)
                return;
        }
    }
}
