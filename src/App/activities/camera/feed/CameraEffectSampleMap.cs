using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Brindlecut.Activities;

/// <summary>
/// Where each output pixel of one effect reads the feed: the four texels and the two blend weights of
/// its bilinear read. An effect's bend depends only on the output size, the corner coordinates and
/// the feed's size, never on the frame, so it is worked out once and each frame only blends texels.
/// </summary>
internal sealed class CameraEffectSampleMap
{
    /// <summary>Maps kept per thread: the feed displays of a screen and the capture target each draw at their own size.</summary>
    private const int KEPT = 4;

    [ThreadStatic]
    private static List<CameraEffectSampleMap>? t_kept;

    [StructLayout(LayoutKind.Sequential)]
    private struct Tap
    {
        public int I00, I10, I01, I11;
        public float Ax, Ay;
    }

    internal readonly record struct Key(eCameraEffect Effect, Vector4 Bottom, Vector4 Top, int Width, int Height, int SourceWidth, int SourceHeight, int Bpp, bool Repeat);

    /// <summary>Rows a drawing made once works out and blends at a time, so it needs no whole map.</summary>
    private const int BAND_ROWS = 16;

    [ThreadStatic]
    private static Tap[]? t_band;

    private readonly Key m_key;
    private readonly Tap[] m_taps;

    // the rows the taps now hold, from the bottom: all of them, or one band of a drawing made once
    private int m_rowFrom;
    private int m_rowCount;

    // what the rows are worked out from, found once for the whole drawing
    private Action<int, int>? m_buildRows;

    private CameraEffectSampleMap(Key zKey)
        : this(zKey, new Tap[zKey.Width * zKey.Height])
    {
        BuildRows(0, zKey.Height);
    }

    private CameraEffectSampleMap(Key zKey, Tap[] zTaps)
    {
        m_key = zKey;
        m_taps = zTaps;
        Prepare();
    }

    internal static Key KeyFor(eCameraEffect zEffect, Vector4 zBottom, Vector4 zTop, int zWidth, int zHeight, Texture2D zSource) =>
        new(zEffect, zBottom, zTop, zWidth, zHeight, zSource.Width, zSource.Height, Texture2D.BytesPerPixel(zSource.Format), zSource.WrapMode == TextureWrapMode.Repeat);

    /// <summary>What the map was made for: a drawing of another key cannot use it.</summary>
    internal Key MadeFor => m_key;

    /// <summary>
    /// The whole map of a key, worked out from the key alone (no texture is read), so it can be made on
    /// another thread ahead of its drawing; the taps of a map no longer wanted are reused where they fit.
    /// </summary>
    internal static CameraEffectSampleMap Whole(Key zKey, CameraEffectSampleMap? zNoLongerWanted)
    {
        if (zNoLongerWanted?.m_taps is not { } taps || taps.Length != zKey.Width * zKey.Height)
            return new CameraEffectSampleMap(zKey);
        var map = new CameraEffectSampleMap(zKey, taps);
        map.BuildRows(0, zKey.Height);
        return map;
    }

    /// <summary>
    /// The map an owner keeps for its own drawing, made again only when the drawing asked for no
    /// longer fits it: a display that holds its map is never made to build it again by others.
    /// </summary>
    public static CameraEffectSampleMap Own(ref CameraEffectSampleMap? zKept, eCameraEffect zEffect, Vector4 zBottom, Vector4 zTop, int zWidth, int zHeight, Texture2D zSource)
    {
        var key = KeyFor(zEffect, zBottom, zTop, zWidth, zHeight, zSource);
        if (zKept == null || zKept.m_key != key)
            zKept = new CameraEffectSampleMap(key);
        return zKept;
    }

    /// <summary>The map for the drawing asked for, made when none of the kept ones fits.</summary>
    public static CameraEffectSampleMap For(eCameraEffect zEffect, Vector4 zBottom, Vector4 zTop, int zWidth, int zHeight, Texture2D zSource)
    {
        var key = KeyFor(zEffect, zBottom, zTop, zWidth, zHeight, zSource);
        var kept = t_kept ??= new List<CameraEffectSampleMap>(KEPT);
        for (int i = 0; i < kept.Count; i++)
        {
            var map = kept[i];
            if (map.m_key != key)
                continue;
            if (i > 0)
            {
                kept.RemoveAt(i);
                kept.Insert(0, map);
            }
            return map;
        }
        var made = new CameraEffectSampleMap(key);
        if (kept.Count == KEPT)
            kept.RemoveAt(KEPT - 1);
        kept.Insert(0, made);
        return made;
    }

    /// <summary>
    /// A drawing done once, as a capture is: the same bytes as a map's, worked out and blended a band of
    /// rows at a time, so no map of the whole picture is made (and kept) for a single use.
    /// </summary>
    public static void DrawOnce(eCameraEffect zEffect, Vector4 zBottom, Vector4 zTop, int zWidth, int zHeight, Texture2D zSource, Span<byte> zRgba)
    {
        var key = KeyFor(zEffect, zBottom, zTop, zWidth, zHeight, zSource);
        int bandLength = zWidth * Math.Min(BAND_ROWS, zHeight);
        if (t_band is not { } band || band.Length < bandLength)
            t_band = band = new Tap[bandLength];
        var map = new CameraEffectSampleMap(key, band);
        bool rgba = Texture2D.BytesPerPixel(zSource.Format) == 4 && zSource.Format != TextureFormat.ARGB32;
        for (int from = 0; from < zHeight; from += BAND_ROWS)
        {
            map.BuildRows(from, Math.Min(BAND_ROWS, zHeight - from));
            if (rgba)
                map.DrawRgba(zSource.RawData, zRgba);
            else
                map.DrawAny(zSource.RawData, zRgba, zSource.Format == TextureFormat.ARGB32);
        }
    }

    private void BuildRows(int zFrom, int zCount)
    {
        m_rowFrom = zFrom;
        m_rowCount = zCount;
        m_buildRows!(zFrom, zFrom + zCount);
    }

    // the tap of a pixel in the rows the taps now hold
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref Tap TapOf(int zX, int zY) => ref m_taps[(zY - m_rowFrom) * m_key.Width + zX];

    // the same arithmetic, in the same order, as sampling each pixel afresh, so the bytes are the same;
    // where an effect bends a column by its column alone and a row by its row alone, or adds to the
    // one a term of the other, those terms are worked out once a column and once a row
    private void Prepare()
    {
        var k = m_key;
        var cols = new float[k.Width];
        var rows = new float[k.Height];
        for (int x = 0; x < k.Width; x++)
            cols[x] = (x + 0.5f) / k.Width;
        for (int y = 0; y < k.Height; y++)
            rows[y] = (y + 0.5f) / k.Height;
        switch (k.Effect)
        {
            case eCameraEffect.NONE:
                BuildSeparable(cols, rows);
                break;
            case eCameraEffect.MIRROR:
                BuildSeparable(Each(cols, s => CameraEffectShader.Bend(k.Effect, s, 0.5f).S), rows);
                break;
            case eCameraEffect.V2_MIRROR or eCameraEffect.STRETCH:
                BuildSeparable(cols, Each(rows, t => CameraEffectShader.Bend(k.Effect, 0.5f, t).T));
                break;
            case eCameraEffect.SQUARE or eCameraEffect.GRID:
                BuildSeparable(Each(cols, s => CameraEffectShader.Bend(k.Effect, s, 0.5f).S), Each(rows, t => CameraEffectShader.Bend(k.Effect, 0.5f, t).T));
                break;
            case eCameraEffect.WARP:
                BuildWarp(cols, rows);
                break;
            default:
                m_buildRows = (from, to) =>
                {
                    for (int y = from; y < to; y++)
                        for (int x = 0; x < k.Width; x++)
                            Place(x, y, CameraEffectShader.Bend(k.Effect, cols[x], rows[y]));
                };
                break;
        }
    }

    private static float[] Each(float[] zValues, Func<float, float> zBend)
    {
        var bent = new float[zValues.Length];
        for (int i = 0; i < bent.Length; i++)
            bent[i] = zBend(zValues[i]);
        return bent;
    }

    private void BuildSeparable(float[] zBentCols, float[] zBentRows)
    {
        var k = m_key;
        if (!Upright(k))
        {
            m_buildRows = (from, to) =>
            {
                for (int y = from; y < to; y++)
                    for (int x = 0; x < k.Width; x++)
                        Place(x, y, (zBentCols[x], zBentRows[y]));
            };
            return;
        }
        // upright corners: the feed's u follows the column alone and its v the row alone (the other
        // term of each is zero), so each column's and each row's half of the read is found once
        var cols = new (int I0, int I1, float A)[k.Width];
        for (int x = 0; x < k.Width; x++)
        {
            float bs = zBentCols[x];
            float bu = k.Bottom.X + (k.Bottom.Z - k.Bottom.X) * bs, tu = k.Top.X + (k.Top.Z - k.Top.X) * bs;
            cols[x] = Axis(bu + (tu - bu) * zBentRows[0], k.SourceWidth);
        }
        m_buildRows = (from, to) =>
        {
            for (int y = from; y < to; y++)
            {
                float bt = zBentRows[y];
                float bv = k.Bottom.Y + (k.Bottom.W - k.Bottom.Y) * zBentCols[0], tv = k.Top.Y + (k.Top.W - k.Top.Y) * zBentCols[0];
                var (y0, y1, ay) = Axis(bv + (tv - bv) * bt, k.SourceHeight);
                int row0 = y0 * k.SourceWidth, row1 = y1 * k.SourceWidth;
                for (int x = 0; x < k.Width; x++)
                {
                    var (x0, x1, ax) = cols[x];
                    TapOf(x, y) = new Tap
                    {
                        I00 = (row0 + x0) * k.Bpp,
                        I10 = (row0 + x1) * k.Bpp,
                        I01 = (row1 + x0) * k.Bpp,
                        I11 = (row1 + x1) * k.Bpp,
                        Ax = ax,
                        Ay = ay,
                    };
                }
            }
        };
    }

    private static bool Upright(Key zKey) =>
        zKey.Bottom.X == zKey.Top.X && zKey.Bottom.Z == zKey.Top.Z && zKey.Bottom.Y == zKey.Bottom.W && zKey.Top.Y == zKey.Top.W;

    // one coordinate's two texels and blend weight, as a read of the feed finds them
    private (int I0, int I1, float A) Axis(float zCoordinate, int zSize)
    {
        float f = zCoordinate * zSize - 0.5f;
        int i0 = (int)MathF.Floor(f);
        return (Wrap(i0, zSize), Wrap(i0 + 1, zSize), f - i0);
    }

    // s plus a term of t, and t plus a term of s
    private void BuildWarp(float[] zCols, float[] zRows)
    {
        var alongS = Each(zRows, t => CameraEffectShader.WarpTerm(t));
        var alongT = Each(zCols, s => CameraEffectShader.WarpTerm(s));
        m_buildRows = (from, to) =>
        {
            for (int y = from; y < to; y++)
                for (int x = 0; x < m_key.Width; x++)
                    Place(x, y, (zCols[x] + alongS[y], zRows[y] + alongT[x]));
        };
    }

    // a capture places every pixel of a photo: inlined, with the key read where it lies rather than copied
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Place(int zX, int zY, (float S, float T) zBent)
    {
        ref readonly var k = ref m_key;
        var (bs, bt) = zBent;
        var bottom = k.Bottom;
        var top = k.Top;
        float bu = bottom.X + (bottom.Z - bottom.X) * bs, bv = bottom.Y + (bottom.W - bottom.Y) * bs;
        float tu = top.X + (top.Z - top.X) * bs, tv = top.Y + (top.W - top.Y) * bs;
        TapOf(zX, zY) = TapAt(bu + (tu - bu) * bt, bv + (tv - bv) * bt);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Tap TapAt(float u, float v)
    {
        ref readonly var k = ref m_key;
        float fx = u * k.SourceWidth - 0.5f, fy = v * k.SourceHeight - 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float ax = fx - x0, ay = fy - y0;
        int x1 = Wrap(x0 + 1, k.SourceWidth), y1 = Wrap(y0 + 1, k.SourceHeight);
        x0 = Wrap(x0, k.SourceWidth);
        y0 = Wrap(y0, k.SourceHeight);
        int w = k.SourceWidth, bpp = k.Bpp;
        return new Tap
        {
            I00 = (y0 * w + x0) * bpp,
            I10 = (y0 * w + x1) * bpp,
            I01 = (y1 * w + x0) * bpp,
            I11 = (y1 * w + x1) * bpp,
            Ax = ax,
            Ay = ay,
        };
    }

    // one step round is the usual case; the divisions only for coordinates far outside
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Wrap(int i, int n)
    {
        if ((uint)i < (uint)n)
            return i;
        if (!m_key.Repeat)
            return i < 0 ? 0 : n - 1;
        return ((i % n) + n) % n;
    }

    /// <summary>Blends the feed's RGBA texels into the output, a pixel's four channels at once.</summary>
    public void DrawRgba(ReadOnlySpan<byte> zSource, Span<byte> zRgba)
    {
        var taps = m_taps.AsSpan(0, m_rowCount * m_key.Width);
        int first = m_rowFrom * m_key.Width;
        if (zRgba.Length < (first + taps.Length) * 4)
            throw new ArgumentException("The output holds fewer pixels than the map draws.", nameof(zRgba));
        // the taps were made for this source's size, so every index lies inside it
        if (zSource.Length < m_key.SourceWidth * m_key.SourceHeight * 4)
            throw new ArgumentException("The feed is smaller than the map was made for.", nameof(zSource));
        ref byte src = ref MemoryMarshal.GetReference(zSource);
        ref byte dst = ref Unsafe.Add(ref MemoryMarshal.GetReference(zRgba), first * 4);
        var half = Vector128.Create(0.5f);
        for (int i = 0; i < taps.Length; i++)
        {
            ref readonly var tap = ref taps[i];
            var p00 = Texel(ref src, tap.I00);
            var p10 = Texel(ref src, tap.I10);
            var p01 = Texel(ref src, tap.I01);
            var p11 = Texel(ref src, tap.I11);
            var ax = Vector128.Create(tap.Ax);
            var b = p00 + (p10 - p00) * ax;
            var t = p01 + (p11 - p01) * ax;
            var blended = b + (t - b) * Vector128.Create(tap.Ay) + half;
            // 0.5 to 255.5 always, so the processor's own truncation is the byte's
            var ints = Vector128.ConvertToInt32Native(blended);
            Unsafe.WriteUnaligned(ref Unsafe.Add(ref dst, i * 4), Narrow(ints));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Texel(ref byte zSource, int zAt)
    {
        var bytes = Vector128.CreateScalar(Unsafe.ReadUnaligned<uint>(ref Unsafe.Add(ref zSource, zAt))).AsByte();
        if (Sse2.IsSupported)
        {
            var words = Sse2.UnpackLow(bytes, Vector128<byte>.Zero).AsInt16();
            return Sse2.ConvertToVector128Single(Sse2.UnpackLow(words, Vector128<short>.Zero).AsInt32());
        }
        return Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(bytes)).AsInt32());
    }

    // four channels of 0 to 255 as the four bytes of a pixel
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Narrow(Vector128<int> zChannels)
    {
        if (Sse2.IsSupported)
        {
            var words = Sse2.PackSignedSaturate(zChannels, zChannels);
            return Sse2.PackUnsignedSaturate(words, words).AsUInt32().ToScalar();
        }
        return Vector128.Narrow(Vector128.Narrow(zChannels, zChannels).AsUInt16(), Vector128<ushort>.Zero).AsUInt32().ToScalar();
    }

    /// <summary>Blends texels of any layout, reading each output channel's byte where the format keeps it (255 where it has none).</summary>
    public void DrawAny(ReadOnlySpan<byte> zSource, Span<byte> zRgba, bool zArgb)
    {
        int bpp = m_key.Bpp;
        Span<int> channel = stackalloc int[4];
        for (int c = 0; c < 4; c++)
            channel[c] = bpp == 3 ? (c < 3 ? c : -1) : zArgb ? (c + 1) % 4 : c;
        var taps = m_taps.AsSpan(0, m_rowCount * m_key.Width);
        int first = m_rowFrom * m_key.Width;
        for (int i = 0; i < taps.Length; i++)
        {
            var tap = taps[i];
            int at = (first + i) * 4;
            for (int c = 0; c < 4; c++)
            {
                int ch = channel[c];
                if (ch < 0)
                {
                    zRgba[at + c] = 255;
                    continue;
                }
                float b = zSource[tap.I00 + ch] + (zSource[tap.I10 + ch] - zSource[tap.I00 + ch]) * tap.Ax;
                float t = zSource[tap.I01 + ch] + (zSource[tap.I11 + ch] - zSource[tap.I01 + ch]) * tap.Ax;
                zRgba[at + c] = (byte)(b + (t - b) * tap.Ay + 0.5f);
            }
        }
    }
}
