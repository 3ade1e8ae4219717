using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Brindlecut.Engine.Graphics;

/// <summary>
/// A texture scaled to another size by the bilinear filter with clamped edges, a row at a time:
/// output pixel (i, j) is exactly <c>Texture2D.ToColor32(GetPixelBilinear((i + 0.5) / width,
/// (j + 0.5) / height))</c>, the same float steps in the same order, so the bytes match. Each
/// source row's horizontal blend is worked out once and kept while the rows below use it; the
/// buffers are kept for the next picture of the same sizes.
/// </summary>
internal sealed class BilinearRows
{
    private Texture2D? m_source;
    private int m_width;
    private bool m_repeat;
    private float[] m_u = [];
    private float[] m_v = [];
    private int[] m_x0 = [];
    private int[] m_x1 = [];
    private float[] m_tx = [];
    private float[] m_texels = [];
    private float[] m_blendA = [];
    private float[] m_blendB = [];
    private int m_rowA = -1;
    private int m_rowB = -1;

    /// <summary>Starts a picture: the source as it is now, scaled to the output size.</summary>
    public void Begin(Texture2D zSource, int zWidth, int zHeight)
    {
        Grow(ref m_u, zWidth);
        Grow(ref m_v, zHeight);
        for (int i = 0; i < zWidth; i++)
            m_u[i] = (i + 0.5f) / zWidth;
        for (int j = 0; j < zHeight; j++)
            m_v[j] = (j + 0.5f) / zHeight;
        Start(zSource, zWidth, zHeight, false);
    }

    /// <summary>
    /// Starts a picture sampled at the given places, one column per u and one row per v:
    /// output pixel (i, j) is exactly <c>Texture2D.ToColor32(GetPixelBilinear(u[i], v[j]))</c>,
    /// outside 0..1 by the texture's wrap mode as that call reads it.
    /// </summary>
    public void Begin(Texture2D zSource, ReadOnlySpan<float> zUs, ReadOnlySpan<float> zVs)
    {
        Grow(ref m_u, zUs.Length);
        Grow(ref m_v, zVs.Length);
        zUs.CopyTo(m_u);
        zVs.CopyTo(m_v);
        Start(zSource, zUs.Length, zVs.Length, zSource.WrapMode == TextureWrapMode.Repeat);
    }

    private void Start(Texture2D zSource, int zWidth, int zHeight, bool zRepeat)
    {
        m_source = zSource;
        m_width = zWidth;
        m_repeat = zRepeat;
        m_rowA = m_rowB = -1;
        Grow(ref m_x0, zWidth);
        Grow(ref m_x1, zWidth);
        Grow(ref m_tx, zWidth);
        Grow(ref m_texels, zSource.Width * 4);
        Grow(ref m_blendA, zWidth * 4);
        Grow(ref m_blendB, zWidth * 4);
        int sw = zSource.Width;
        for (int i = 0; i < zWidth; i++)
        {
            float fx = m_u[i] * sw - 0.5f;
            int x0 = (int)MathF.Floor(fx);
            m_tx[i] = fx - x0;
            m_x0[i] = Wrap(x0, sw) * 4;
            m_x1[i] = Wrap(x0 + 1, sw) * 4;
        }
    }

    private int Wrap(int zAt, int zLength) => m_repeat ? ((zAt % zLength) + zLength) % zLength : Math.Clamp(zAt, 0, zLength - 1);

    /// <summary>Writes output row <paramref name="zRow"/> as RGBA bytes.</summary>
    public void Row(int zRow, Span<byte> zRgba)
    {
        var source = m_source ?? throw new InvalidOperationException("Begin a picture first.");
        float fy = m_v[zRow] * source.Height - 0.5f;
        int y0 = (int)MathF.Floor(fy);
        float ty = fy - y0;
        int r0 = Wrap(y0, source.Height), r1 = Wrap(y0 + 1, source.Height);
        var bottom = Blended(r0, r1);
        var top = Blended(r1, r0);
        int n = m_width * 4;
        int i = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            var t = Vector128.Create(ty);
            var one = Vector128<float>.One;
            var scale = Vector128.Create(255f);
            ref float b = ref MemoryMarshal.GetArrayDataReference(bottom);
            ref float u = ref MemoryMarshal.GetArrayDataReference(top);
            ref byte o = ref MemoryMarshal.GetReference(zRgba);
            for (; i + 16 <= n; i += 16)
            {
                var p0 = Channel(ref b, ref u, i, t, one, scale);
                var p1 = Channel(ref b, ref u, i + 4, t, one, scale);
                var p2 = Channel(ref b, ref u, i + 8, t, one, scale);
                var p3 = Channel(ref b, ref u, i + 12, t, one, scale);
                Bytes(p0, p1, p2, p3).StoreUnsafe(ref o, (nuint)i);
            }
        }
        for (; i < n; i++)
        {
            float c = bottom[i] + (top[i] - bottom[i]) * ty;
            zRgba[i] = Texture2D.ToByte(c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> Channel(ref float zBottom, ref float zTop, int zAt, Vector128<float> zT, Vector128<float> zOne, Vector128<float> zScale)
    {
        var b = Vector128.LoadUnsafe(ref zBottom, (nuint)zAt);
        var u = Vector128.LoadUnsafe(ref zTop, (nuint)zAt);
        var c = b + (u - b) * zT;
        c = Vector128.Min(Vector128.Max(c, Vector128<float>.Zero), zOne) * zScale;
        // 0 to 255 always, so the processor's own truncation is the byte's
        return Vector128.ConvertToInt32Native(c);
    }

    /// <summary>Sixteen channels of 0 to 255 as bytes: packed where the processor packs, which saturates to the same values.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static Vector128<byte> Bytes(Vector128<int> z0, Vector128<int> z1, Vector128<int> z2, Vector128<int> z3)
    {
        if (Sse2.IsSupported)
            return Sse2.PackUnsignedSaturate(Sse2.PackSignedSaturate(z0, z1), Sse2.PackSignedSaturate(z2, z3));
        return Vector128.Narrow(Vector128.Narrow(z0, z1).AsUInt16(), Vector128.Narrow(z2, z3).AsUInt16());
    }

    // a source row blended across for every output column, kept while the next output rows use it;
    // the row to keep is the other one the current output row needs
    private float[] Blended(int zSourceRow, int zKeep)
    {
        if (zSourceRow == m_rowA)
            return m_blendA;
        if (zSourceRow == m_rowB)
            return m_blendB;
        if (m_rowA == zKeep)
        {
            BlendRow(zSourceRow, m_blendB);
            m_rowB = zSourceRow;
            return m_blendB;
        }
        BlendRow(zSourceRow, m_blendA);
        m_rowA = zSourceRow;
        return m_blendA;
    }

    private void BlendRow(int zSourceRow, float[] zInto)
    {
        var source = m_source!;
        var raw = source.PixelsToRead;
        int sw = source.Width;
        int bpp = Texture2D.BytesPerPixel(source.Format);
        var texels = m_texels;
        var row = raw.Slice(zSourceRow * sw * bpp, sw * bpp);
        // the texture's own channel order into r, g, b, a
        switch (source.Format)
        {
            case TextureFormat.RGB24:
                for (int x = 0, s = 0; x < sw; x++, s += 3)
                {
                    texels[x * 4] = Texture2D.s_unit[row[s]];
                    texels[x * 4 + 1] = Texture2D.s_unit[row[s + 1]];
                    texels[x * 4 + 2] = Texture2D.s_unit[row[s + 2]];
                    texels[x * 4 + 3] = 1f;
                }
                break;
            case TextureFormat.RGBA32:
                for (int s = 0; s < sw * 4; s++)
                    texels[s] = Texture2D.s_unit[row[s]];
                break;
            default:
                for (int s = 0; s < sw * 4; s += 4)
                {
                    texels[s] = Texture2D.s_unit[row[s + 1]];
                    texels[s + 1] = Texture2D.s_unit[row[s + 2]];
                    texels[s + 2] = Texture2D.s_unit[row[s + 3]];
                    texels[s + 3] = Texture2D.s_unit[row[s]];
                }
                break;
        }
        if (Vector128.IsHardwareAccelerated)
        {
            ref float t = ref MemoryMarshal.GetArrayDataReference(texels);
            ref float o = ref MemoryMarshal.GetArrayDataReference(zInto);
            for (int i = 0; i < m_width; i++)
            {
                var a = Vector128.LoadUnsafe(ref t, (nuint)m_x0[i]);
                var b = Vector128.LoadUnsafe(ref t, (nuint)m_x1[i]);
                (a + (b - a) * Vector128.Create(m_tx[i])).StoreUnsafe(ref o, (nuint)(i * 4));
            }
            return;
        }
        for (int i = 0; i < m_width; i++)
        {
            for (int c = 0; c < 4; c++)
            {
                float a = texels[m_x0[i] + c], b = texels[m_x1[i] + c];
                zInto[i * 4 + c] = a + (b - a) * m_tx[i];
            }
        }
    }

    private static void Grow<T>(ref T[] zArray, int zLength)
    {
        if (zArray.Length < zLength)
            zArray = new T[zLength];
    }
}
