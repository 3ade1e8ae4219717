using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Brindlecut.Engine.Graphics;

/// <summary>
/// Renders the working canvas: the committed canvas ("_OtherTex" of the stamp material) with the
/// stroke layer applied by the stamp material's shader and "_Color". The result depends only on
/// the committed canvas, the layer and the material, so rendering again gives the same picture;
/// the pass recomputes only the rectangles, or failing those the tiles, whose layer changed since
/// it last wrote the target.
///
/// Pixel rules, all in bytes with straight alpha; c is the layer's alpha (coverage), d the
/// committed pixel with alpha da:
/// - brush: s = (c x A + 127) / 255 with A the colour's alpha byte. s = 0 keeps d. Otherwise,
///   over d: da = 0 gives (R, G, B, s); da = 255 gives rgb = (C x s + d x (255 - s) + 127) / 255
///   and alpha 255; any other da gives a' = s x 255 + da x (255 - s) (alpha times 255),
///   rgb = (C x s x 255 + d x da x (255 - s) + a' / 2) / a' and alpha (a' + 127) / 255.
/// - eraser: alpha = (da x (255 - c) + 127) / 255, rgb kept; a pixel left at alpha 0 becomes
///   transparent black.
/// </summary>
public sealed class StrokeCompositePass : IOffscreenPass
{
    private long m_targetId = -1;
    private long m_committedId = -1;
    private long m_seen = -1;
    private uint m_colour;
    private bool m_eraser;
    private Box[] m_boxes = Array.Empty<Box>();
    private readonly List<int> m_touched = new();

    public Material? material;

    public RenderTexture? strokeLayer;

    /// <summary>Pixels recomputed by the last render.</summary>
    public int LastPixels { get; private set; }

    public void Render(OffscreenCamera zCamera, RenderTexture zTarget)
    {
        LastPixels = 0;
        if (material?.GetTexture("_OtherTex") is not RenderTexture committed || strokeLayer == null)
            return;
        if (committed.Width != zTarget.Width || committed.Height != zTarget.Height || strokeLayer.Width != zTarget.Width || strokeLayer.Height != zTarget.Height)
            throw new InvalidOperationException("The stroke targets must share one size.");
        var c = (Color32)material.GetColor("_Color");
        uint colour = (uint)(c.r | c.g << 8 | c.b << 16 | c.a << 24);
        bool eraser = material.ShaderName == StrokeShaders.ERASER;

        // right after a bake the working canvas is the committed one and the layer is empty, which is
        // the picture this pass would make for any colour or shader
        if (zTarget.ContentId == committed.ContentId && strokeLayer.ClearedToZero)
        {
            m_targetId = zTarget.ContentId;
            m_committedId = committed.ContentId;
            m_seen = strokeLayer.FullChangeStamp;
            m_colour = colour;
            m_eraser = eraser;
        }
        bool incremental = zTarget.ContentId == m_targetId && committed.ContentId == m_committedId
            && colour == m_colour && eraser == m_eraser && strokeLayer.FullChangeStamp <= m_seen;
        long seen = RenderTexture.NextStamp();
        if (!incremental)
        {
            Compose(committed, strokeLayer, zTarget, 0, 0, zTarget.Width, zTarget.Height, colour, eraser);
            zTarget.MarkFullChange(false);
        }
        else if (strokeLayer.TryGetChangedRects(m_seen, out var rects))
        {
            if (rects.IsEmpty)
            {
                m_seen = seen;
                return;
            }
            ComposeRects(committed, strokeLayer, zTarget, rects, colour, eraser);
        }
        else
        {
            bool any = false;
            for (int ty = 0; ty < zTarget.TilesY; ty++)
            {
                for (int tx = 0; tx < zTarget.TilesX; tx++)
                {
                    if (strokeLayer.TileStamp(tx, ty) <= m_seen)
                        continue;
                    any = true;
                    int x0 = tx * RenderTexture.TILE, y0 = ty * RenderTexture.TILE;
                    Compose(committed, strokeLayer, zTarget, x0, y0, Math.Min(zTarget.Width, x0 + RenderTexture.TILE), Math.Min(zTarget.Height, y0 + RenderTexture.TILE), colour, eraser);
                    zTarget.MarkTilesChanged(tx, ty, tx, ty);
                }
            }
            if (!any)
            {
                m_seen = seen;
                return;
            }
        }
        m_targetId = zTarget.ContentId;
        m_committedId = committed.ContentId;
        m_seen = seen;
        m_colour = colour;
        m_eraser = eraser;
    }

    // Stamps overlap a lot, so their rectangles are gathered per tile first: each tile composes the
    // box around its share of them once, never more pixels than the tile has.
    private void ComposeRects(RenderTexture zCommitted, RenderTexture zLayer, RenderTexture zTarget, ReadOnlySpan<ChangedRect> zRects, uint zColour, bool zEraser)
    {
        int tilesX = zTarget.TilesX, tiles = tilesX * zTarget.TilesY;
        if (m_boxes.Length != tiles)
        {
            m_boxes = new Box[tiles];
            Array.Fill(m_boxes, Box.Empty);
        }
        m_touched.Clear();
        const int T = RenderTexture.TILE;
        foreach (var rect in zRects)
        {
            for (int ty = rect.Y0 / T; ty <= (rect.Y1 - 1) / T; ty++)
            {
                for (int tx = rect.X0 / T; tx <= (rect.X1 - 1) / T; tx++)
                {
                    ref var box = ref m_boxes[ty * tilesX + tx];
                    if (box.X0 == int.MaxValue)
                        m_touched.Add(ty * tilesX + tx);
                    box = new Box(Math.Min(box.X0, Math.Max(rect.X0, tx * T)), Math.Min(box.Y0, Math.Max(rect.Y0, ty * T)),
                        Math.Max(box.X1, Math.Min(rect.X1, tx * T + T)), Math.Max(box.Y1, Math.Min(rect.Y1, ty * T + T)));
                }
            }
        }
        // side-by-side boxes of a tile row that span the same rows are composed as one, so that a
        // stamp across a tile edge gives whole rows rather than short ones
        m_touched.Sort();
        for (int t = 0; t < m_touched.Count; t++)
        {
            int tile = m_touched[t];
            var box = m_boxes[tile];
            m_boxes[tile] = Box.Empty;
            while (t + 1 < m_touched.Count && m_touched[t + 1] == tile + 1 && (tile + 1) % tilesX != 0
                && m_boxes[tile + 1] is var next && next.X0 == box.X1 && next.Y0 == box.Y0 && next.Y1 == box.Y1)
            {
                box = box with { X1 = next.X1 };
                m_boxes[++tile] = Box.Empty;
                t++;
            }
            Compose(zCommitted, zLayer, zTarget, box.X0, box.Y0, box.X1, box.Y1, zColour, zEraser);
            zTarget.MarkRectChanged(box.X0, box.Y0, box.X1, box.Y1);
        }
    }

    private readonly record struct Box(int X0, int Y0, int X1, int Y1)
    {
        public static readonly Box Empty = new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
    }

    private void Compose(RenderTexture zCommitted, RenderTexture zLayer, RenderTexture zTarget, int zX0, int zY0, int zX1, int zY1, uint zColour, bool zEraser)
    {
        var committed = MemoryMarshal.Cast<byte, uint>(zCommitted.Pixels.AsSpan());
        var layer = MemoryMarshal.Cast<byte, uint>(zLayer.Pixels.AsSpan());
        var target = MemoryMarshal.Cast<byte, uint>(zTarget.Pixels.AsSpan());
        int width = zTarget.Width;
        if (!zEraser)
        {
            int first = zY0 * width + zX0;
            BrushBox(committed[first..], layer[first..], target[first..], zX1 - zX0, width, zY1 - zY0, zColour);
        }
        else
        {
            for (int y = zY0; y < zY1; y++)
            {
                int row = y * width;
                EraseRow(committed.Slice(row + zX0, zX1 - zX0), layer.Slice(row + zX0, zX1 - zX0), target.Slice(row + zX0, zX1 - zX0));
            }
        }
        LastPixels += (zX1 - zX0) * (zY1 - zY0);
    }

    internal static void BrushRow(ReadOnlySpan<uint> zDst, ReadOnlySpan<uint> zLayer, Span<uint> zOut, uint zColour) =>
        BrushBox(zDst, zLayer, zOut, zOut.Length, zOut.Length, 1, zColour);

    /// <summary>
    /// The brush over a box of <paramref name="zRows"/> rows of <paramref name="zWidth"/> pixels,
    /// each row <paramref name="zStride"/> pixels after the one before, from the start of each span.
    /// </summary>
    internal static void BrushBox(ReadOnlySpan<uint> zDst, ReadOnlySpan<uint> zLayer, Span<uint> zOut, int zWidth, int zStride, int zRows, uint zColour)
    {
        if (zWidth <= 0 || zRows <= 0)
            return;
        if (zRows > 1 && zStride < zWidth)
            throw new ArgumentOutOfRangeException(nameof(zStride), "Rows of " + zWidth + " pixels cannot lie " + zStride + " apart.");
        // the box's bounds are checked once here: the wide loop reads and writes without checks
        int length = (zRows - 1) * zStride + zWidth;
        zDst = zDst[..length];
        zLayer = zLayer[..length];
        zOut = zOut[..length];
        if (Vector.IsHardwareAccelerated && zWidth >= Vector<int>.Count)
        {
            BrushBoxVector(zDst, zLayer, zOut, zWidth, zStride, zRows, zColour);
            return;
        }
        for (int r = 0; r < zRows; r++)
            BrushRowScalar(zDst.Slice(r * zStride, zWidth), zLayer.Slice(r * zStride, zWidth), zOut.Slice(r * zStride, zWidth), zColour);
    }

    internal static void EraseRow(ReadOnlySpan<uint> zDst, ReadOnlySpan<uint> zLayer, Span<uint> zOut)
    {
        int i = Vector.IsHardwareAccelerated ? EraseRowVector(zDst, zLayer, zOut) : 0;
        if (i < zOut.Length && CanRedoTail(zDst, zLayer, zOut, i))
            EraseRowVector(zDst[^Vector<int>.Count..], zLayer[^Vector<int>.Count..], zOut[^Vector<int>.Count..]);
        else
            EraseRowScalar(zDst[i..], zLayer[i..], zOut[i..]);
    }

    // A row's last few pixels are done as one vector ending at the row's end: the pixels it does
    // again get the same values, since each output pixel depends only on its own inputs, provided
    // the output is not also an input.
    private static bool CanRedoTail(ReadOnlySpan<uint> zDst, ReadOnlySpan<uint> zLayer, ReadOnlySpan<uint> zOut, int zDone) =>
        zDone > 0 && !zOut.Overlaps(zDst) && !zOut.Overlaps(zLayer);

    // The vector forms are written once for the machine's natural width (Vector<T>): eight pixels
    // where there is AVX2, four on a phone's NEON or a build for the baseline x64 processor.

    // x / 255 rounded down, exact for 0 <= x < 65535 + 255
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<int> Div255(Vector<int> zX) => (zX + Vector<int>.One + (zX >>> 8)) >>> 8;

    // Per vector of pixels the cheapest exact form that serves them all: no coverage keeps the
    // committed pixels, full coverage gives the opaque colour whatever lies below (so those
    // pixels are not even read: a large brush's core is about half its box), an opaque or an
    // empty canvas needs no division, and a mix takes the general blend in floats. Called once a
    // box, it would long run unoptimised under the runtime's tiering, so it is compiled optimised
    // at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BrushBoxVector(ReadOnlySpan<uint> zDst, ReadOnlySpan<uint> zLayer, Span<uint> zOut, int zWidth, int zStride, int zRows, uint zColour)
    {
        int N = Vector<int>.Count;
        var c255 = new Vector<int>(255);
        var ca = new Vector<int>((int)(zColour >> 24));
        var rgb = new Vector<int>((int)(zColour & 0x00FFFFFF));
        var solid = new Vector<int>((int)(zColour | 0xFF000000));
        Vector.Widen(new Vector<uint>(zColour & 0x00FFFFFF).As<uint, byte>(), out var colour16, out _);
        var colourF = (R: new Vector<float>((zColour & 0xFF) * 255), G: new Vector<float>(((zColour >> 8) & 0xFF) * 255), B: new Vector<float>(((zColour >> 16) & 0xFF) * 255));
        // a colour of full alpha, the usual case, scales no coverage: s is the coverage itself
        bool fullAlpha = zColour >> 24 == 255;
        bool redoTail = CanRedoTail(zDst, zLayer, zOut, N);
        ref uint dst = ref MemoryMarshal.GetReference(zDst);
        ref uint lay = ref MemoryMarshal.GetReference(zLayer);
        ref uint output = ref MemoryMarshal.GetReference(zOut);
        for (int r = 0; r < zRows; r++)
        {
            int row = r * zStride;
            for (int i = 0; i < zWidth; i += N)
            {
                int at = i;
                if (i + N > zWidth)
                {
                    if (!redoTail)
                    {
                        BrushRowScalar(zDst.Slice(row + i, zWidth - i), zLayer.Slice(row + i, zWidth - i), zOut.Slice(row + i, zWidth - i), zColour);
                        break;
                    }
                    at = zWidth - N;
                }
                nuint p = (nuint)(row + at);
                var l = Vector.LoadUnsafe(ref lay, p).As<uint, int>();
                var s = fullAlpha ? l >>> 24 : Div255((l >>> 24) * ca + new Vector<int>(127));
                if (s == c255)
                {
                    solid.As<int, uint>().StoreUnsafe(ref output, p);
                    continue;
                }
                var d = Vector.LoadUnsafe(ref dst, p).As<uint, int>();
                Vector<int> o;
                if (s == Vector<int>.Zero)
                    o = d;
                else if ((d >>> 24) == c255)
                    o = OverOpaque(d, s, colour16);
                else if ((d >>> 24) == Vector<int>.Zero)
                    o = Vector.ConditionalSelect(Vector.Equals(s, Vector<int>.Zero), d, rgb | s << 24);
                else
                    o = OverAny(d, s, colourF.R, colourF.G, colourF.B);
                o.As<int, uint>().StoreUnsafe(ref output, p);
            }
        }
    }

    // Over an opaque pixel: rgb = (C x s + d x (255 - s) + 127) / 255, alpha 255, a channel to each
    // 16-bit lane; every sum is at most 255 x 255, where the shifts divide exactly.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<int> OverOpaque(Vector<int> zDst, Vector<int> zS, Vector<ushort> zColour)
    {
        var c255 = new Vector<ushort>(255);
        var opaque = new Vector<int>(unchecked((int)0xFF000000));
        if (Avx2.IsSupported && Vector<byte>.Count == Vector256<byte>.Count)
        {
            // shuffles and unpacks within each 128-bit half keep the pixels in place for the pack,
            // and (x + 128) x 257 / 65536 is the rounded division by 255 in one multiply
            var spreadLow = Vector256.Create((byte)0, 0x80, 0, 0x80, 0, 0x80, 0, 0x80, 4, 0x80, 4, 0x80, 4, 0x80, 4, 0x80, 0, 0x80, 0, 0x80, 0, 0x80, 0, 0x80, 4, 0x80, 4, 0x80, 4, 0x80, 4, 0x80);
            var spreadHigh = Vector256.Create((byte)8, 0x80, 8, 0x80, 8, 0x80, 8, 0x80, 12, 0x80, 12, 0x80, 12, 0x80, 12, 0x80, 8, 0x80, 8, 0x80, 8, 0x80, 8, 0x80, 12, 0x80, 12, 0x80, 12, 0x80, 12, 0x80);
            var s = zS.AsVector256().AsByte();
            var d = zDst.AsVector256().AsByte();
            var colour = zColour.AsVector256();
            var sLo = Avx2.Shuffle(s, spreadLow).AsUInt16();
            var sHi = Avx2.Shuffle(s, spreadHigh).AsUInt16();
            var dLo = Avx2.UnpackLow(d, Vector256<byte>.Zero).AsUInt16();
            var dHi = Avx2.UnpackHigh(d, Vector256<byte>.Zero).AsUInt16();
            var half = Vector256.Create((ushort)128);
            var m257 = Vector256.Create((ushort)257);
            var lo = Avx2.MultiplyHigh(colour * sLo + dLo * (c255.AsVector256() - sLo) + half, m257);
            var hi = Avx2.MultiplyHigh(colour * sHi + dHi * (c255.AsVector256() - sHi) + half, m257);
            return Avx2.PackUnsignedSaturate(lo.AsInt16(), hi.AsInt16()).AsInt32().AsVector() | opaque;
        }
        // s to each byte of its pixel by shifts: a 32-bit multiply is several instructions on SSE2
        var s2 = zS | zS << 8;
        Vector.Widen((s2 | s2 << 16).As<int, byte>(), out var sLoW, out var sHiW);
        Vector.Widen(zDst.As<int, byte>(), out var dLoW, out var dHiW);
        var low = RoundDiv255(zColour * sLoW + dLoW * (c255 - sLoW));
        var high = RoundDiv255(zColour * sHiW + dHiW * (c255 - sHiW));
        return Vector.Narrow(low, high).As<byte, int>() | opaque;
    }

    // (x + 127) / 255 rounded down, exact for 0 <= x <= 65152, where the sum stays in 16 bits
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<ushort> RoundDiv255(Vector<ushort> zX)
    {
        var t = zX + new Vector<ushort>(128);
        return (t + (t >>> 8)) >>> 8;
    }

    // The general blend over any committed alpha da: a' = s x 255 + da x (255 - s) and each
    // channel (C x 255 x s + d x da x (255 - s) + a' / 2) / a'. Every term is a whole number below
    // 2^24, so floats hold each sum exactly; the quotient is below 256 and a' at most 65,025, so a
    // quotient that is not whole lies at least 1 / 65,025 from the next, more than half a float step
    // there, and the rounded float division truncates to the exact integer quotient. With da = 0 or
    // 255 this gives the transparent and opaque forms; a' = 0 (no coverage on an empty pixel) keeps d.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<int> OverAny(Vector<int> zDst, Vector<int> zS, Vector<float> zR255, Vector<float> zG255, Vector<float> zB255)
    {
        var bytes = new Vector<int>(0xFF);
        var f255 = new Vector<float>(255f);
        var s = Vector.ConvertToSingle(zS);
        var dw = Vector.ConvertToSingle(zDst >>> 24) * (f255 - s);
        var a = s * f255 + dw;
        // a' is whole, so half of it rounded down comes from the integer; the baseline x64
        // processor has no vector floor, which would go a lane at a time
        var ai = Truncate(a);
        var half = Vector.ConvertToSingle(ai >>> 1);
        var safe = Vector.Max(a, Vector<float>.One);
        var r = Truncate((zR255 * s + Vector.ConvertToSingle(zDst & bytes) * dw + half) / safe);
        var g = Truncate((zG255 * s + Vector.ConvertToSingle((zDst >>> 8) & bytes) * dw + half) / safe);
        var b = Truncate((zB255 * s + Vector.ConvertToSingle((zDst >>> 16) & bytes) * dw + half) / safe);
        var o = r | g << 8 | b << 16 | Div255(ai + new Vector<int>(127)) << 24;
        return Vector.ConditionalSelect(Vector.Equals(ai, Vector<int>.Zero), zDst, o);
    }

    // every value here lies in [0, 65,025], so the plain truncating conversion needs none of the
    // portable form's fix-ups for values out of range
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<int> Truncate(Vector<float> zX) => Vector.ConvertToInt32Native(zX);

    private static int EraseRowVector(ReadOnlySpan<uint> zDst, ReadOnlySpan<uint> zLayer, Span<uint> zOut)
    {
        var c255 = new Vector<int>(255);
        var rgb = new Vector<int>(0x00FFFFFF);
        ref uint dst = ref MemoryMarshal.GetReference(zDst);
        ref uint lay = ref MemoryMarshal.GetReference(zLayer);
        ref uint output = ref MemoryMarshal.GetReference(zOut);
        int n = zOut.Length, i = 0;
        for (; i + Vector<int>.Count <= n; i += Vector<int>.Count)
        {
            var c = Vector.LoadUnsafe(ref lay, (nuint)i).As<uint, int>() >>> 24;
            // full coverage erases to transparent black whatever lies below
            if (c == c255)
            {
                Vector<uint>.Zero.StoreUnsafe(ref output, (nuint)i);
                continue;
            }
            var d = Vector.LoadUnsafe(ref dst, (nuint)i).As<uint, int>();
            var a = Div255((d >>> 24) * (c255 - c) + new Vector<int>(127));
            var o = Vector.AndNot((d & rgb) | a << 24, Vector.Equals(a, Vector<int>.Zero));
            Vector.ConditionalSelect(Vector.Equals(c, Vector<int>.Zero), d, o).As<int, uint>().StoreUnsafe(ref output, (nuint)i);
        }
        return i;
    }

    internal static void BrushRowScalar(ReadOnlySpan<uint> zDst, ReadOnlySpan<uint> zLayer, Span<uint> zOut, uint zColour)
    {
        uint cr = zColour & 0xFF, cg = (zColour >> 8) & 0xFF, cb = (zColour >> 16) & 0xFF, ca = zColour >> 24;
        for (int i = 0; i < zOut.Length; i++)
        {
            uint d = zDst[i];
            uint s = ((zLayer[i] >> 24) * ca + 127) / 255;
            if (s == 0)
            {
                zOut[i] = d;
                continue;
            }
            uint da = d >> 24;
            if (da == 0)
            {
                zOut[i] = cr | cg << 8 | cb << 16 | s << 24;
                continue;
            }
            uint ns = 255 - s;
            uint dr = d & 0xFF, dg = (d >> 8) & 0xFF, db = (d >> 16) & 0xFF;
            if (da == 255)
            {
                zOut[i] = (cr * s + dr * ns + 127) / 255 | (cg * s + dg * ns + 127) / 255 << 8 | (cb * s + db * ns + 127) / 255 << 16 | 0xFF000000u;
                continue;
            }
            uint a = s * 255 + da * ns;
            uint dw = da * ns;
            uint half = a / 2;
            zOut[i] = (cr * s * 255 + dr * dw + half) / a | (cg * s * 255 + dg * dw + half) / a << 8 | (cb * s * 255 + db * dw + half) / a << 16 | (a + 127) / 255 << 24;
        }
    }

    internal static void EraseRowScalar(ReadOnlySpan<uint> zDst, ReadOnlySpan<uint> zLayer, Span<uint> zOut)
    {
        for (int i = 0; i < zOut.Length; i++)
        {
            uint d = zDst[i];
            uint c = zLayer[i] >> 24;
            if (c == 0)
            {
                zOut[i] = d;
                continue;
            }
            uint a = ((d >> 24) * (255 - c) + 127) / 255;
            zOut[i] = a == 0 ? 0u : (d & 0x00FFFFFFu) | a << 24;
        }
    }
}
