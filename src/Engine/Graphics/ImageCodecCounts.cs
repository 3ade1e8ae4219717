using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Graphics;

/// <summary>How many pictures this engine's codec decoded and encoded, from any thread: what a pass costs, in work rather than time.</summary>
public sealed class ImageCodecCounts
{
    private static readonly EngineLocal<ImageCodecCounts> s_counts = new(() => new ImageCodecCounts());

    private int m_decodes;
    private int m_encodes;

    public static ImageCodecCounts Current => s_counts.Value;

    public int Decodes => Volatile.Read(ref m_decodes);

    /// <summary>Encodes asked for, the ones the codec answered from the last picture among them.</summary>
    public int Encodes => Volatile.Read(ref m_encodes);

    internal static void Decoded() => Interlocked.Increment(ref s_counts.Value.m_decodes);

    internal static void Encoded() => Interlocked.Increment(ref s_counts.Value.m_encodes);
}
