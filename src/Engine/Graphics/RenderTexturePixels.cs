namespace Brindlecut.Engine.Graphics;

/// <summary>
/// The pixels of a render target: RGBA bytes with straight alpha, rows from the bottom up, as a
/// texture holds them. Every change is stamped so that passes can redo only what changed: a
/// full change stamps the whole target, a region change stamps its 32-pixel tiles. A copy gives
/// the destination the source's content id, so "these two targets hold the same picture" is a
/// comparison of ids. Region changes since the last full change are also kept as rectangles, so
/// a pass that follows a small change redoes just those pixels rather than whole tiles.
/// </summary>
public sealed partial class RenderTexture
{
    public const int TILE = 32;

    /// <summary>Region changes kept as rectangles between full changes; past that only tiles tell.</summary>
    public const int MAX_CHANGED_RECTS = 2048;

    private static long s_stamps;

    private byte[]? m_pixels;
    private long[]? m_tileStamps;
    private ChangedRect[]? m_changedRects;
    private int m_changedRectCount;
    private long m_rectsCompleteAfter;
    private RenderTexture? m_copiedFrom;
    private long m_copiedAt;
    private long m_idAfterCopy;

    public byte[] Pixels => m_pixels ??= new byte[checked(Width * Height * 4)];

    /// <summary>Whether the pixels are made yet: a target nothing has drawn into or read has none.</summary>
    public bool HasPixels => m_pixels != null;

    /// <summary>
    /// Gives a target whose pixels are not made yet a blank (all zero) buffer of its size made on another
    /// thread, which then paid for the fresh memory instead of the frame that first draws here. False, and
    /// nothing changed, when the target has its pixels or the buffer is not of its size.
    /// </summary>
    public bool AdoptBlankPixels(byte[] zBlank)
    {
        if (m_pixels != null || zBlank.Length != (long)Width * Height * 4)
            return false;
        m_pixels = zBlank;
        return true;
    }

    public int TilesX => (Width + TILE - 1) / TILE;

    public int TilesY => (Height + TILE - 1) / TILE;

    /// <summary>The same for two targets exactly when one was copied from the other and neither changed since.</summary>
    public long ContentId { get; private set; } = NextStamp();

    /// <summary>The stamp of the last change that touched every pixel.</summary>
    public long FullChangeStamp { get; private set; }

    /// <summary>Whether the last full change left every pixel transparent black.</summary>
    public bool ClearedToZero { get; private set; } = true;

    public long TileStamp(int tx, int ty) => Math.Max(FullChangeStamp, Tiles[ty * TilesX + tx]);

    private long[] Tiles => m_tileStamps ??= new long[TilesX * TilesY];

    public static long NextStamp() => Interlocked.Increment(ref s_stamps);

    /// <summary>Fills the target with one colour.</summary>
    public void Clear(Color32 zColour)
    {
        if (zColour.r == 0 && zColour.g == 0 && zColour.b == 0 && zColour.a == 0)
        {
            // pixels not made yet are transparent black already
            if (m_pixels != null)
                Array.Clear(m_pixels);
        }
        else
        {
            uint packed = (uint)(zColour.r | zColour.g << 8 | zColour.b << 16 | zColour.a << 24);
            System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Fill(packed);
        }
        MarkFullChange(zColour.a == 0 && zColour.r == 0 && zColour.g == 0 && zColour.b == 0);
    }

    /// <summary>
    /// Tells the renderer the contents will be overwritten. The pixels stay as they are (a later
    /// full overwrite replaces them), but nothing may rely on them any more.
    /// </summary>
    public void DiscardContents() => MarkFullChange(false);

    /// <summary>Copies a target of the same size exactly; another size is scaled by the bilinear filter.</summary>
    public void CopyFrom(RenderTexture zSource)
    {
        if (zSource.Width == Width && zSource.Height == Height)
        {
            zSource.Pixels.AsSpan().CopyTo(Pixels);
            MarkFullChange(zSource.ClearedToZero && zSource.IsUnchangedSinceFullChange());
            ContentId = zSource.ContentId;
            return;
        }
        var tex = new Texture2D(zSource.Width, zSource.Height, TextureFormat.RGBA32) { WrapMode = TextureWrapMode.Clamp };
        zSource.Pixels.AsSpan().CopyTo(tex.RawData);
        CopyFrom(tex);
    }

    /// <summary>Copies a texture into the whole target: exact at the same size, else scaled by the bilinear filter.</summary>
    public void CopyFrom(Texture2D zSource)
    {
        var px = Pixels;
        if (zSource.Width == Width && zSource.Height == Height && !zSource.IsDestroyed)
        {
            // byte for byte: going through the filter's floats would round some channels down a level
            var raw = zSource.RawData;
            var level0 = px.AsSpan(0, Width * Height * 4);
            switch (zSource.Format)
            {
                case TextureFormat.RGB24:
                    PixelRows.Rgb24ToRgba(raw[..(Width * Height * 3)], level0);
                    break;
                case TextureFormat.ARGB32:
                    PixelRows.ArgbToRgba(raw[..level0.Length], level0);
                    break;
                default:
                    raw[..level0.Length].CopyTo(level0);
                    break;
            }
        }
        else
        {
            // the filter reads the edges clamped whatever the texture's own wrap mode
            var scaler = new BilinearRows();
            scaler.Begin(zSource, Width, Height);
            for (int y = 0; y < Height; y++)
                scaler.Row(y, px.AsSpan(y * Width * 4, Width * 4));
        }
        MarkFullChange(false);
    }

    /// <summary>
    /// Back to transparent black. When the last full change was a clear to zero, only the tiles
    /// changed since are cleared: every other pixel is zero still.
    /// </summary>
    public void ClearChanges()
    {
        if (!ClearedToZero || m_pixels == null)
        {
            Clear(default);
            return;
        }
        ChangedRuns(FullChangeStamp, null);
        MarkFullChange(true);
    }

    /// <summary>
    /// Copies a target of the same size exactly, like <see cref="CopyFrom(RenderTexture)"/>. When
    /// this target still holds what the last such copy from the same source gave it, and the
    /// source had no full change since, only the tiles the source changed since are copied.
    /// </summary>
    public void CopyChangesFrom(RenderTexture zSource)
    {
        if (ReferenceEquals(zSource, m_copiedFrom) && ContentId == m_idAfterCopy && zSource.FullChangeStamp <= m_copiedAt
            && zSource.Width == Width && zSource.Height == Height && m_pixels != null)
        {
            zSource.ChangedRuns(m_copiedAt, this);
            ContentId = zSource.ContentId;
        }
        else
        {
            CopyFrom(zSource);
        }
        m_copiedFrom = zSource;
        m_copiedAt = NextStamp();
        m_idAfterCopy = ContentId;
    }

    // Runs of side-by-side tiles, a tile row at a time, changed after a stamp: copied into a target
    // of the same size (and marked there), or without one cleared here.
    private void ChangedRuns(long zAfter, RenderTexture? zInto)
    {
        var tiles = Tiles;
        var px = Pixels;
        for (int ty = 0; ty < TilesY; ty++)
        {
            int y0 = ty * TILE, y1 = Math.Min(Height, y0 + TILE);
            for (int tx = 0; tx < TilesX; tx++)
            {
                if (tiles[ty * TilesX + tx] <= zAfter)
                    continue;
                int end = tx + 1;
                while (end < TilesX && tiles[ty * TilesX + end] > zAfter)
                    end++;
                int x0 = tx * TILE, x1 = Math.Min(Width, end * TILE);
                for (int y = y0; y < y1; y++)
                {
                    var run = px.AsSpan((y * Width + x0) * 4, (x1 - x0) * 4);
                    if (zInto == null)
                        run.Clear();
                    else
                        run.CopyTo(zInto.Pixels.AsSpan((y * Width + x0) * 4));
                }
                zInto?.MarkRectChanged(x0, y0, x1, y1);
                tx = end;
            }
        }
    }

    /// <summary>Reads a rectangle of the target into a texture at a pixel position; parts outside either are skipped.</summary>
    public void ReadPixels(int zX, int zY, int zWidth, int zHeight, Texture2D zDestination, int zDestX, int zDestY)
    {
        // the part inside both the target and the texture, a row at a time; a byte through a colour
        // and back is the same byte, so the channels are copied as they are
        int x0 = Math.Max(Math.Max(0, zX), zX + (0 - zDestX));
        int x1 = Math.Min(Math.Min(zX + zWidth, Width), zX + (zDestination.Width - zDestX));
        int y0 = Math.Max(Math.Max(0, zY), zY + (0 - zDestY));
        int y1 = Math.Min(Math.Min(zY + zHeight, Height), zY + (zDestination.Height - zDestY));
        if (x1 <= x0 || y1 <= y0)
            return;
        var px = Pixels;
        var raw = zDestination.RawData;
        int bpp = Texture2D.BytesPerPixel(zDestination.Format);
        int n = x1 - x0;
        for (int sy = y0; sy < y1; sy++)
        {
            var source = px.AsSpan((sy * Width + x0) * 4, n * 4);
            int dy = zDestY + (sy - zY), dx = zDestX + (x0 - zX);
            var target = raw.Slice((dy * zDestination.Width + dx) * bpp, n * bpp);
            switch (zDestination.Format)
            {
                case TextureFormat.RGBA32:
                    source.CopyTo(target);
                    break;
                case TextureFormat.RGB24:
                    PixelRows.RgbaToRgb24(source, target);
                    break;
                default:
                    PixelRows.RgbaToArgb(source, target);
                    break;
            }
        }
    }

    public Color32 GetPixel(int zX, int zY)
    {
        int i = (zY * Width + zX) * 4;
        var px = Pixels;
        return new Color32(px[i], px[i + 1], px[i + 2], px[i + 3]);
    }

    /// <summary>The target as a new 32-bit texture of its size, for saving and looking at.</summary>
    public Texture2D ToTexture()
    {
        var tex = new Texture2D(Width, Height, TextureFormat.RGBA32) { WrapMode = TextureWrapMode.Clamp };
        Pixels.AsSpan().CopyTo(tex.RawData);
        tex.Apply();
        return tex;
    }

    /// <summary>Records that a pass rewrote every pixel.</summary>
    public void MarkFullChange(bool zClearedToZero)
    {
        FullChangeStamp = NextStamp();
        ContentId = FullChangeStamp;
        ClearedToZero = zClearedToZero;
        m_changedRectCount = 0;
        m_rectsCompleteAfter = FullChangeStamp;
    }

    /// <summary>Records that a pass changed the pixels of the tiles in [tx0, tx1] x [ty0, ty1].</summary>
    public void MarkTilesChanged(int zTx0, int zTy0, int zTx1, int zTy1)
    {
        long stamp = StampTiles(zTx0, zTy0, zTx1, zTy1);
        // a change known only by its tiles: the rectangles no longer tell everything before it
        m_changedRectCount = 0;
        m_rectsCompleteAfter = stamp;
    }

    /// <summary>Records that a pass changed the pixels of [x0, x1) x [y0, y1), which stamps their tiles too.</summary>
    public void MarkRectChanged(int zX0, int zY0, int zX1, int zY1)
    {
        long stamp = StampTiles(zX0 / TILE, zY0 / TILE, (zX1 - 1) / TILE, (zY1 - 1) / TILE);
        var rects = m_changedRects ??= new ChangedRect[MAX_CHANGED_RECTS];
        if (m_changedRectCount == rects.Length)
        {
            m_changedRectCount = 0;
            m_rectsCompleteAfter = stamp;
            return;
        }
        rects[m_changedRectCount++] = new ChangedRect(stamp, zX0, zY0, zX1, zY1);
    }

    /// <summary>
    /// The rectangles changed after <paramref name="zSeen"/>, oldest first; false when some change
    /// since then is known only by its tiles or by a full change.
    /// </summary>
    public bool TryGetChangedRects(long zSeen, out ReadOnlySpan<ChangedRect> zRects)
    {
        zRects = default;
        if (zSeen < m_rectsCompleteAfter || zSeen < FullChangeStamp)
            return false;
        var rects = m_changedRects.AsSpan(0, m_changedRectCount);
        int first = rects.Length;
        while (first > 0 && rects[first - 1].Stamp > zSeen)
            first--;
        zRects = rects[first..];
        return true;
    }

    private long StampTiles(int zTx0, int zTy0, int zTx1, int zTy1)
    {
        long stamp = NextStamp();
        var tiles = Tiles;
        for (int ty = Math.Max(0, zTy0); ty <= Math.Min(TilesY - 1, zTy1); ty++)
            for (int tx = Math.Max(0, zTx0); tx <= Math.Min(TilesX - 1, zTx1); tx++)
                tiles[ty * TilesX + tx] = stamp;
        ContentId = stamp;
        return stamp;
    }

    private bool IsUnchangedSinceFullChange() => ContentId == FullChangeStamp;
}

/// <summary>Pixels [x0, x1) x [y0, y1) of a render target changed at a stamp.</summary>
public readonly record struct ChangedRect(long Stamp, int X0, int Y0, int X1, int Y1);
