using System.Numerics;
using System.Runtime.InteropServices;

namespace Brindlecut.Engine.Graphics;

/// <summary>
/// Draws the quads of a mesh (4 vertices each: top-left, top-right, bottom-left, bottom-right)
/// as stamps of the renderer's material main texture into the camera's target, which is the
/// stroke layer.
///
/// Pixel rule of a stamp. The camera maps world (x, y) to target pixels by
/// px = (x / viewWidth + 0.5) x width, py = (y / viewHeight + 0.5) x height. An axis-aligned
/// quad becomes a block of round(side x scale) pixels (at least 1) whose bottom-left pixel is its
/// bottom-left corner rounded to the nearest pixel (halves up); block pixel (a, b) takes
/// coverage c = the brush alpha, bilinear with clamping, at ((a + 0.5) / w, (b + 0.5) / h),
/// as a byte rounded to nearest. A turned quad covers the pixels whose centres fall inside it,
/// with the brush sampled at the centre's own texture coordinates. Quads of size 0 and quads
/// outside the view draw nothing.
///
/// Combine rule of the layer. A layer pixel is white with alpha = the largest coverage any
/// stamp gave it since the layer was cleared: max(layer, stamp) per byte. Max is idempotent, so
/// drawing the same quads again leaves the layer as it is; that is why this pass redraws only
/// the quads that changed since its last render into the same layer, with the same brush.
/// </summary>
public sealed class StampLayerPass : IOffscreenPass
{
    private const uint WHITE = 0x00FFFFFFu;

    private readonly List<BrushMask> m_masks = new();
    private Vector3[] m_drawnCorners = Array.Empty<Vector3>();
    private long m_targetIdAfterDraw = -1;
    private object? m_drawnWith;
    private int m_drawnWithApplies = -1;
    private float m_drawnOrthoSize = float.NaN;
    private Mesh? m_drawnMesh;
    private int m_drawnUploads;

    public MeshFilter? meshFilter;

    public Renderer? renderer;

    /// <summary>Quads drawn by the last render (those skipped as unchanged not counted).</summary>
    public int LastDrawnQuads { get; private set; }

    public void Render(OffscreenCamera zCamera, RenderTexture zTarget)
    {
        LastDrawnQuads = 0;
        var mesh = meshFilter?.mesh;
        var brush = renderer?.SharedMaterial?.GetTexture("_MainTex") as Texture2D;
        if (mesh == null || brush == null || (renderer != null && !renderer.Visible))
            return;
        var vertices = mesh.Vertices;
        bool incremental = zTarget.ContentId == m_targetIdAfterDraw && ReferenceEquals(brush, m_drawnWith)
            && brush.ApplyCount == m_drawnWithApplies && zCamera.orthographicSize == m_drawnOrthoSize
            && m_drawnCorners.Length == vertices.Length;
        if (!incremental && m_drawnCorners.Length != vertices.Length)
            m_drawnCorners = new Vector3[vertices.Length];
        float viewH = 2f * zCamera.orthographicSize;
        float scale = zTarget.Height / viewH;
        float halfW = zTarget.Width * 0.5f, halfH = zTarget.Height * 0.5f;
        int quadBytes = 4 * Marshal.SizeOf<Vector3>();
        var now = MemoryMarshal.AsBytes(vertices);
        var drawn = MemoryMarshal.AsBytes(m_drawnCorners.AsSpan());
        // the mesh tells which vertices its uploads since the last render wrote: the rest is as drawn
        int from = 0, to = vertices.Length;
        if (incremental && ReferenceEquals(mesh, m_drawnMesh) && mesh.TryGetChangedVertices(m_drawnUploads, out int start, out int end))
            (from, to) = (start / 4 * 4, Math.Min(vertices.Length, (end + 3) / 4 * 4));
        for (int q = from; q + 3 < to; q += 4)
        {
            // an event moves a few quads of hundreds: skip the unchanged run at once, compared as
            // bytes (a quad equal but for the sign of a zero is drawn again, which changes nothing)
            if (incremental)
            {
                int same = now[(q * quadBytes / 4)..(to * quadBytes / 4)].CommonPrefixLength(drawn[(q * quadBytes / 4)..(to * quadBytes / 4)]);
                q += same / quadBytes * 4;
                if (q + 3 >= to)
                    break;
            }
            Vector3 tl = vertices[q], tr = vertices[q + 1], bl = vertices[q + 2], br = vertices[q + 3];
            if (tl == br)
                continue;
            bool changed = tl.Y == tr.Y && tl.X == bl.X && bl.Y == br.Y
                ? DrawAxisAligned(zTarget, brush, bl.X * scale + halfW, bl.Y * scale + halfH, (tr.X - tl.X) * scale, (tl.Y - bl.Y) * scale)
                : DrawTurned(zTarget, brush, ToPixels(tl, scale, halfW, halfH), ToPixels(bl, scale, halfW, halfH), ToPixels(br, scale, halfW, halfH));
            if (changed)
                LastDrawnQuads++;
        }
        // every quad of the range is drawn as it is now, or was so already
        if (from < to)
            vertices[from..to].CopyTo(m_drawnCorners.AsSpan(from));
        m_targetIdAfterDraw = zTarget.ContentId;
        m_drawnWith = brush;
        m_drawnWithApplies = brush.ApplyCount;
        m_drawnOrthoSize = zCamera.orthographicSize;
        m_drawnMesh = mesh;
        m_drawnUploads = mesh.UploadCount;
    }

    private static Vector2 ToPixels(Vector3 zWorld, float zScale, float zHalfW, float zHalfH) => new(zWorld.X * zScale + zHalfW, zWorld.Y * zScale + zHalfH);

    /// <summary>
    /// The block of pixels an axis-aligned quad stamps, from its bottom-left corner and size in
    /// target pixels: its bottom-left pixel and its width and height; null when it stamps nothing.
    /// </summary>
    public static (int X, int Y, int W, int H)? AxisAlignedBlock(float zX, float zY, float zW, float zH)
    {
        int w = Math.Max(1, (int)MathF.Floor(zW + 0.5f));
        int h = Math.Max(1, (int)MathF.Floor(zH + 0.5f));
        if (zW <= 0f || zH <= 0f || w > 8192 || h > 8192)
            return null;
        return ((int)MathF.Floor(zX + 0.5f), (int)MathF.Floor(zY + 0.5f), w, h);
    }

    /// <summary>The brush's coverage bytes over a block of the given size, rows from the bottom up.</summary>
    public static byte[] Coverage(Texture2D zBrush, int zW, int zH)
    {
        var coverage = new byte[zW * zH];
        var wrap = zBrush.WrapMode;
        zBrush.WrapMode = TextureWrapMode.Clamp;
        for (int b = 0; b < zH; b++)
            for (int a = 0; a < zW; a++)
                coverage[b * zW + a] = ToCoverage(zBrush.GetPixelBilinear((a + 0.5f) / zW, (b + 0.5f) / zH).a);
        zBrush.WrapMode = wrap;
        return coverage;
    }

    private bool DrawAxisAligned(RenderTexture zTarget, Texture2D zBrush, float zX, float zY, float zW, float zH)
    {
        // most quads of a long move lie off the target: a block starting a pixel past its far
        // edge, or ending two before its near one, has no pixel on it whatever the rounding
        if (zX >= zTarget.Width + 1 || zY >= zTarget.Height + 1 || zX + zW < -2f || zY + zH < -2f)
            return false;
        if (AxisAlignedBlock(zX, zY, zW, zH) is not (int ox, int oy, int w, int h))
            return false;
        if (Math.Max(0, ox) >= Math.Min(zTarget.Width, ox + w) || Math.Max(0, oy) >= Math.Min(zTarget.Height, oy + h))
            return false;
        var mask = MaskFor(zBrush, w, h);
        // max with a coverage of 0 changes nothing, so only the brush's covered box is drawn and
        // marked: the passes after this one then redo those pixels only
        int x0 = Math.Max(0, ox + mask.X0), y0 = Math.Max(0, oy + mask.Y0);
        int x1 = Math.Min(zTarget.Width, ox + mask.X1), y1 = Math.Min(zTarget.Height, oy + mask.Y1);
        if (x0 >= x1 || y0 >= y1)
            return true;
        var target = MemoryMarshal.Cast<byte, uint>(zTarget.Pixels.AsSpan());
        int width = zTarget.Width;
        for (int y = y0; y < y1; y++)
        {
            var src = mask.Pixels.AsSpan((y - oy) * w + (x0 - ox), x1 - x0);
            var dst = target.Slice(y * width + x0, x1 - x0);
            MaxInto(MemoryMarshal.AsBytes(src), MemoryMarshal.AsBytes(dst));
        }
        zTarget.MarkRectChanged(x0, y0, x1, y1);
        return true;
    }

    private static bool DrawTurned(RenderTexture zTarget, Texture2D zBrush, Vector2 zTl, Vector2 zBl, Vector2 zBr)
    {
        var eu = zBr - zBl;
        var ev = zTl - zBl;
        float det = eu.X * ev.Y - eu.Y * ev.X;
        if (MathF.Abs(det) < 1e-6f)
            return false;
        var tr = zBr + ev;
        float minX = MathF.Min(MathF.Min(zTl.X, zBl.X), MathF.Min(zBr.X, tr.X)), maxX = MathF.Max(MathF.Max(zTl.X, zBl.X), MathF.Max(zBr.X, tr.X));
        float minY = MathF.Min(MathF.Min(zTl.Y, zBl.Y), MathF.Min(zBr.Y, tr.Y)), maxY = MathF.Max(MathF.Max(zTl.Y, zBl.Y), MathF.Max(zBr.Y, tr.Y));
        int x0 = Math.Max(0, (int)MathF.Floor(minX)), x1 = Math.Min(zTarget.Width, (int)MathF.Ceiling(maxX));
        int y0 = Math.Max(0, (int)MathF.Floor(minY)), y1 = Math.Min(zTarget.Height, (int)MathF.Ceiling(maxY));
        if (x0 >= x1 || y0 >= y1)
            return false;
        var wrap = zBrush.WrapMode;
        zBrush.WrapMode = TextureWrapMode.Clamp;
        var px = zTarget.Pixels;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f) - zBl;
                float u = (p.X * ev.Y - p.Y * ev.X) / det;
                float v = (eu.X * p.Y - eu.Y * p.X) / det;
                if (u < 0f || u >= 1f || v < 0f || v >= 1f)
                    continue;
                byte c = ToCoverage(zBrush.GetPixelBilinear(u, v).a);
                int i = (y * zTarget.Width + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = Math.Max(px[i + 3], c);
            }
        }
        zBrush.WrapMode = wrap;
        zTarget.MarkRectChanged(x0, y0, x1, y1);
        return true;
    }

    // max is idempotent, so a row's last bytes are done as one vector ending at the row's end:
    // the bytes it does again get the same value
    internal static void MaxInto(ReadOnlySpan<byte> zSource, Span<byte> zDestination)
    {
        int n = zSource.Length, i = 0, count = Vector<byte>.Count;
        if (Vector.IsHardwareAccelerated && n >= count)
        {
            ref byte src = ref MemoryMarshal.GetReference(zSource);
            ref byte dst = ref MemoryMarshal.GetReference(zDestination);
            for (; i + count <= n; i += count)
                Vector.Max(Vector.LoadUnsafe(ref dst, (nuint)i), Vector.LoadUnsafe(ref src, (nuint)i)).StoreUnsafe(ref dst, (nuint)i);
            if (i < n)
                Vector.Max(Vector.LoadUnsafe(ref dst, (nuint)(n - count)), Vector.LoadUnsafe(ref src, (nuint)(n - count))).StoreUnsafe(ref dst, (nuint)(n - count));
            return;
        }
        for (; i < n; i++)
            zDestination[i] = Math.Max(zDestination[i], zSource[i]);
    }

    private static byte ToCoverage(float zAlpha) => (byte)MathF.Floor(Math.Clamp(zAlpha, 0f, 1f) * 255f + 0.5f);

    private BrushMask MaskFor(Texture2D zBrush, int zW, int zH)
    {
        foreach (var m in m_masks)
        {
            if (ReferenceEquals(m.Brush, zBrush) && m.Applies == zBrush.ApplyCount && m.W == zW && m.H == zH)
                return m;
        }
        var coverage = Coverage(zBrush, zW, zH);
        var pixels = new uint[zW * zH];
        int x0 = zW, y0 = zH, x1 = 0, y1 = 0;
        for (int b = 0; b < zH; b++)
        {
            for (int a = 0; a < zW; a++)
            {
                byte c = coverage[b * zW + a];
                pixels[b * zW + a] = WHITE | (uint)c << 24;
                if (c != 0)
                {
                    x0 = Math.Min(x0, a);
                    y0 = Math.Min(y0, b);
                    x1 = Math.Max(x1, a + 1);
                    y1 = Math.Max(y1, b + 1);
                }
            }
        }
        // a handful of brushes and zooms are in use at once; older masks go first
        if (m_masks.Count >= 8)
            m_masks.RemoveAt(0);
        var mask = new BrushMask(zBrush, zBrush.ApplyCount, zW, zH, pixels, x0, y0, x1, y1);
        m_masks.Add(mask);
        return mask;
    }

    /// <summary>A brush sampled at one block size; [X0, X1) x [Y0, Y1) holds every pixel of non-zero coverage.</summary>
    private sealed record BrushMask(Texture2D Brush, int Applies, int W, int H, uint[] Pixels, int X0, int Y0, int X1, int Y1);
}
