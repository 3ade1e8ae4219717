using System.Buffers;
using System.Collections;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// Lines cut from one text, kept as ranges of it: laying out a long text makes one small array, not a
/// string a line. A line becomes a string only when it is read as one, once.
/// </summary>
public sealed class UITextLines : IReadOnlyList<string>
{
    private readonly string m_text;
    // start and length of each line, in pairs
    private readonly int[] m_ranges;
    private string?[]? m_strings;

    private UITextLines(string zText, int[] zRanges, int zCount)
    {
        m_text = zText;
        m_ranges = zRanges;
        Count = zCount;
    }

    public int Count { get; private set; }

    public string this[int zIndex]
    {
        get
        {
            if ((uint)zIndex >= (uint)Count)
                throw new ArgumentOutOfRangeException(nameof(zIndex));
            var strings = m_strings ??= new string?[Count];
            return strings[zIndex] ??= Make(zIndex);
        }
    }

    /// <summary>A line's characters, without making its string.</summary>
    public ReadOnlySpan<char> Span(int zIndex)
    {
        if ((uint)zIndex >= (uint)Count)
            throw new ArgumentOutOfRangeException(nameof(zIndex));
        return m_text.AsSpan(m_ranges[2 * zIndex], m_ranges[2 * zIndex + 1]);
    }

    /// <summary>Drops the lines from <paramref name="zCount"/> on.</summary>
    public void Truncate(int zCount) => Count = Math.Clamp(zCount, 0, Count);

    public IEnumerator<string> GetEnumerator()
    {
        for (int i = 0; i < Count; i++)
            yield return this[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private string Make(int zIndex)
    {
        int start = m_ranges[2 * zIndex], length = m_ranges[2 * zIndex + 1];
        return start == 0 && length == m_text.Length ? m_text : m_text.Substring(start, length);
    }

    /// <summary>
    /// Gathers the ranges of a text's lines in a pooled buffer; only the finished list is allocated, at its size.
    /// </summary>
    public struct Builder(string zText) : IDisposable
    {
        private int[] m_buffer = ArrayPool<int>.Shared.Rent(32);
        private int m_count;

        public readonly string Text => zText;

        public void Add(int zStart, int zLength)
        {
            if (2 * m_count + 2 > m_buffer.Length)
            {
                var bigger = ArrayPool<int>.Shared.Rent(m_buffer.Length * 2);
                m_buffer.AsSpan(0, 2 * m_count).CopyTo(bigger);
                ArrayPool<int>.Shared.Return(m_buffer);
                m_buffer = bigger;
            }
            m_buffer[2 * m_count] = zStart;
            m_buffer[2 * m_count + 1] = zLength;
            m_count++;
        }

        public readonly UITextLines Finish() => new(zText, m_buffer.AsSpan(0, 2 * m_count).ToArray(), m_count);

        public void Dispose()
        {
            if (m_buffer.Length > 0)
                ArrayPool<int>.Shared.Return(m_buffer);
            m_buffer = [];
        }
    }
}
