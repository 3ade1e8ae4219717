using System.Runtime.CompilerServices;

namespace Brindlecut.Engine.Scenes;

/// <summary>
/// Walks lists as they stood when each walk began, for walks whose steps may add to or remove from
/// the list they walk: nested walks (a subtree's children, each child's own) stack their copies in one
/// array, so walking a tree of thousands of objects allocates nothing once the array has grown.
/// </summary>
internal sealed class WalkStack<T> where T : class
{
    // Object slots: storing a component of a derived type into a T[] checks its type on every store,
    // and the walks store every child and component of every object they pass.
    private object?[] m_items = new object?[64];
    private int m_top;

    /// <summary>Runs the step on each item of the list as it stood when the walk began.</summary>
    public void Each(List<T> zList, Action<T> zStep)
    {
        int first = m_top, count = zList.Count;
        if (first + count > m_items.Length)
            Array.Resize(ref m_items, Math.Max(first + count, m_items.Length * 2));
        // most objects hold a handful: a loop beats a bulk copy's set-up
        var items = m_items;
        for (int i = 0; i < count; i++)
            items[first + i] = zList[i];
        m_top = first + count;
        try
        {
            // a nested walk may grow the array: read it afresh
            for (int i = first; i < first + count; i++)
                zStep(Unsafe.As<T>(m_items[i]!));
        }
        finally
        {
            // the stack keeps no object alive
            for (int i = first; i < m_top; i++)
                m_items[i] = null;
            m_top = first;
        }
    }
}
