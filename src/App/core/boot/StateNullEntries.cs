using System.Collections;

namespace Brindlecut.Core;

/// <summary>
/// A state file may hold a null among a list's entries, which stands for nothing the app ever wrote and
/// would fail every query that meets it; after a read such entries go, in the whole tree of state read.
/// </summary>
internal static class StateNullEntries
{
    // a state file's nesting is bounded by the reader's depth limit; this bound only guards a cycle
    private const int MAX_DEPTH = 64;

    public static void Drop(object zState) => Drop(zState, 0);

    private static void Drop(object zOwner, int zDepth)
    {
        if (zDepth > MAX_DEPTH || StateFieldTable.Of(zOwner.GetType()) is not { } fields)
            return;
        foreach (var field in fields)
        {
            switch (field.GetValue(zOwner))
            {
                case IList list when !list.IsReadOnly && !list.IsFixedSize:
                    for (int i = list.Count - 1; i >= 0; i--)
                    {
                        if (list[i] == null)
                            list.RemoveAt(i);
                        else
                            Drop(list[i]!, zDepth + 1);
                    }
                    break;
                case { } value when !value.GetType().IsValueType:
                    Drop(value, zDepth + 1);
                    break;
            }
        }
    }
}
