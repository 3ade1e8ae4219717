using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Brindlecut.Engine.Graphics;

/// <summary>
/// A texture held as managed pixel data, laid out as the renderer holds it: level 0 as rows from
/// the bottom row up, then each smaller mip level. Pixel (0, 0) is the bottom-left pixel.
/// Changed pixels reach the mip levels only when the texture is applied.
/// </summary>
public sealed class Texture2D
{
    private static readonly object s_paintLock = new();

    // byte / 255 for every byte, as a pixel read makes it
    internal static readonly float[] s_unit = MakeUnit();

    private byte[] m_data;

    // Set until the pixels are first read or changed; painting is under the lock, so a texture
    // read on a worker thread at the same moment waits for the whole picture.
    private volatile Action<Texture2D>? m_painter;
    private bool m_painting;

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipChain = false, bool linear = false)
        : this(width, height, format, mipChain, linear, null)
    {
    }

    private Texture2D(int width, int height, TextureFormat format, bool mipChain, bool linear, Action<Texture2D>? painter, bool zBlank = true)
    {
        ValidateSize(width, height);
        BytesPerPixel(format);
        Width = width;
        Height = height;
        Format = format;
        MipmapCount = mipChain ? MipLevelsFor(width, height) : 1;
        IsLinear = linear;
        m_painter = painter;
        long length = RawDataLength(width, height, format, mipChain);
        m_data = painter != null ? [] : zBlank ? new byte[length] : GC.AllocateUninitializedArray<byte>((int)length);
    }

    /// <summary>
    /// A copy of the texture with the same size, format and mip chain, and the wrap mode and linearity given:
    /// the pixels of <see cref="SetPixelsFromAndApply"/>, in memory not cleared first, since all of it is written.
    /// </summary>
    public static Texture2D CopyOf(Texture2D source, TextureWrapMode wrapMode, bool linear = false)
    {
        var copy = new Texture2D(source.Width, source.Height, source.Format, source.MipmapCount > 1, linear, null, zBlank: false) { WrapMode = wrapMode };
        copy.SetPixelsFromAndApply(source);
        return copy;
    }

    /// <summary>
    /// A texture whose pixels the painter makes when they are first read or changed (drawn, encoded,
    /// applied, counted), not now: a scene builds many pictures that a run may never show. The painter
    /// gets the texture blank at its size and must depend on nothing that changes after this call.
    /// </summary>
    public static Texture2D Painted(int width, int height, TextureFormat format, bool mipChain, Action<Texture2D> painter, bool linear = false) =>
        new(width, height, format, mipChain, linear, painter);

    /// <summary>
    /// A PNG decoded when its pixels are first read or changed, not now, at the size its header declares
    /// (decoding would load the image library, which a start that shows no picture never needs). None
    /// when the bytes do not begin as a PNG within the size limits. Bytes that begin as one but do not
    /// decode leave the texture blank at that size and are reported to <paramref name="notDecoded"/> then.
    /// </summary>
    public static Texture2D? PngWhenRead(byte[] data, Action<Texture2D> notDecoded)
    {
        if (!ImageCodec.TryReadPngSize(data, out int width, out int height) || RawDataLength(width, height, TextureFormat.ARGB32, false) < 0)
            return null;
        return Painted(width, height, TextureFormat.ARGB32, false, t =>
        {
            if (!t.LoadImage(data))
                notDecoded(t);
        });
    }

    private byte[] Data
    {
        get
        {
            if (m_painter != null)
                Paint();
            return m_data;
        }
    }

    private void Paint()
    {
        lock (s_paintLock)
        {
            var painter = m_painter;
            // the painter's own reads and writes come back here while it paints
            if (painter == null || m_painting)
                return;
            m_painting = true;
            try
            {
                m_data = new byte[RawDataLength(Width, Height, Format, MipmapCount > 1)];
                painter(this);
            }
            finally
            {
                m_painting = false;
                m_painter = null;
            }
        }
    }

    /// <summary>The largest side a texture may have; larger sizes are refused before anything is allocated.</summary>
    public const int MaxSize = 16384;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public TextureFormat Format { get; private set; }

    public int MipmapCount { get; private set; }

    public bool IsLinear { get; }

    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Repeat;

    public string Name { get; set; } = "";

    /// <summary>A destroyed texture keeps a single black pixel; views that still hold it show that.</summary>
    public bool IsDestroyed { get; private set; }

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Changing();
        IsDestroyed = true;
        m_painter = null;
        Width = 1;
        Height = 1;
        MipmapCount = 1;
        m_data = new byte[BytesPerPixel(Format)];
    }

    /// <summary>The size an encoded PNG or JPEG declares, read from its header without decoding any pixels.</summary>
    public static bool TryReadImageSize(byte[]? data, out int width, out int height) => ImageCodec.TryReadSize(data, out width, out height);

    /// <summary>The raw data itself, not a copy: level 0 first, rows from the bottom up.</summary>
    public Span<byte> RawData
    {
        get
        {
            Changing();
            return Data;
        }
    }

    /// <summary>
    /// Counts every way the pixels can change (the raw data handed out, a pixel set, an apply, a new size):
    /// something made from them earlier is the same only while the count is.
    /// </summary>
    internal int ChangeCount => Volatile.Read(ref m_changes);

    /// <summary>The pixels to read only, without counting as a change.</summary>
    internal ReadOnlySpan<byte> PixelsToRead => Data;

    private int m_changes;

    // the change count when the smaller levels were last built from level 0: while it stands, they are its own
    private int m_mipsBuiltAt = -1;

    private bool MipsAreCurrent => MipmapCount > 1 && Volatile.Read(ref m_mipsBuiltAt) == ChangeCount;

    private void Changing() => Interlocked.Increment(ref m_changes);

    /// <summary>How many times the texture was applied (uploaded).</summary>
    public int ApplyCount
    {
        get
        {
            _ = Data;
            return m_applyCount;
        }
    }

    private int m_applyCount;

    public static int BytesPerPixel(TextureFormat format) => format switch
    {
        TextureFormat.RGB24 => 3,
        TextureFormat.RGBA32 or TextureFormat.ARGB32 => 4,
        _ => throw new ArgumentException("Unsupported texture format " + (int)format, nameof(format)),
    };

    public static bool IsSupportedFormat(int code) => code is (int)TextureFormat.RGB24 or (int)TextureFormat.RGBA32 or (int)TextureFormat.ARGB32;

    public static int MipLevelsFor(int width, int height)
    {
        int levels = 1;
        for (int side = Math.Max(width, height); side > 1; side >>= 1)
            levels++;
        return levels;
    }

    /// <summary>Bytes of raw data for the size, format and mip flag; -1 when the size is not a valid texture size.</summary>
    public static long RawDataLength(int width, int height, TextureFormat format, bool mipChain)
    {
        if (width < 1 || height < 1 || width > MaxSize || height > MaxSize || !IsSupportedFormat((int)format))
            return -1;
        long total = 0;
        int levels = mipChain ? MipLevelsFor(width, height) : 1;
        for (int level = 0; level < levels; level++)
            total += (long)Math.Max(1, width >> level) * Math.Max(1, height >> level) * BytesPerPixel(format);
        return total;
    }

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        return ReadPixel(Data, (y * Width + x) * BytesPerPixel(Format));
    }

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            return;
        Changing();
        WritePixel(Data, (y * Width + x) * BytesPerPixel(Format), color);
    }

    /// <summary>Level 0, rows from the bottom up.</summary>
    public Color[] GetPixels()
    {
        var result = new Color[Width * Height];
        var data = Data;
        var unit = s_unit;
        // one loop per format; each channel is byte / 255 as a single pixel's read makes it
        switch (Format)
        {
            case TextureFormat.RGB24:
                for (int i = 0, o = 0; i < result.Length; i++, o += 3)
                    result[i] = new Color(unit[data[o]], unit[data[o + 1]], unit[data[o + 2]], 1f);
                break;
            case TextureFormat.RGBA32:
                for (int i = 0, o = 0; i < result.Length; i++, o += 4)
                    result[i] = new Color(unit[data[o]], unit[data[o + 1]], unit[data[o + 2]], unit[data[o + 3]]);
                break;
            default:
                for (int i = 0, o = 0; i < result.Length; i++, o += 4)
                    result[i] = new Color(unit[data[o + 1]], unit[data[o + 2]], unit[data[o + 3]], unit[data[o]]);
                break;
        }
        return result;
    }

    /// <summary>Each byte as it is held: a byte through a colour and back is the same byte, so no colour is made.</summary>
    public Color32[] GetPixels32()
    {
        var result = new Color32[Width * Height];
        var data = Data;
        var rgba = MemoryMarshal.AsBytes(result.AsSpan());
        switch (Format)
        {
            case TextureFormat.RGB24:
                PixelRows.Rgb24ToRgba(data.AsSpan(0, result.Length * 3), rgba);
                break;
            case TextureFormat.RGBA32:
                data.AsSpan(0, rgba.Length).CopyTo(rgba);
                break;
            default:
                PixelRows.ArgbToRgba(data.AsSpan(0, rgba.Length), rgba);
                break;
        }
        return result;
    }

    public void SetPixels(Color[] colors)
    {
        if (colors.Length != Width * Height)
            throw new ArgumentException($"SetPixels needs {Width * Height} colours, got {colors.Length}.", nameof(colors));
        // one loop per format: the format is asked once, not per pixel
        Changing();
        var data = Data;
        switch (Format)
        {
            case TextureFormat.RGB24:
                for (int i = 0, o = 0; i < colors.Length; i++, o += 3)
                {
                    var c = colors[i];
                    data[o] = ToByte(c.r);
                    data[o + 1] = ToByte(c.g);
                    data[o + 2] = ToByte(c.b);
                }
                break;
            case TextureFormat.RGBA32:
                for (int i = 0, o = 0; i < colors.Length; i++, o += 4)
                {
                    var c = colors[i];
                    data[o] = ToByte(c.r);
                    data[o + 1] = ToByte(c.g);
                    data[o + 2] = ToByte(c.b);
                    data[o + 3] = ToByte(c.a);
                }
                break;
            default:
                for (int i = 0; i < colors.Length; i++)
                    WritePixel(data, i * 4, colors[i]);
                break;
        }
    }

    /// <summary>
    /// Level 0 of another texture of this size, in this texture's format: the bytes of
    /// <c>SetPixels32(source.GetPixels32())</c>, a row at a time with no picture-sized array in between.
    /// </summary>
    public void SetPixelsFrom(Texture2D source)
    {
        if (source.Width != Width || source.Height != Height)
            throw new ArgumentException($"SetPixelsFrom needs a {Width}x{Height} texture, got {source.Width}x{source.Height}.", nameof(source));
        var from = source.Data;
        Changing();
        var to = Data;
        int sbpp = BytesPerPixel(source.Format), tbpp = BytesPerPixel(Format);
        var level0 = from.AsSpan(0, Width * Height * sbpp);
        var into = to.AsSpan(0, Width * Height * tbpp);
        // rows lie end to end, so a pair with a direct conversion converts level 0 at once
        if (source.Format == Format)
        {
            level0.CopyTo(into);
            return;
        }
        if (Format == TextureFormat.RGBA32 || source.Format == TextureFormat.RGBA32)
        {
            if (Format == TextureFormat.RGBA32)
                PixelRows.ToRgba(source.Format, level0, into);
            else
                PixelRows.FromRgba(Format, level0, into);
            return;
        }
        if (source.Format == TextureFormat.RGB24 && Format == TextureFormat.ARGB32)
        {
            PixelRows.Rgb24ToArgb(level0, into);
            return;
        }
        Span<byte> rgba = Width * 4 <= 16 * 1024 ? stackalloc byte[Width * 4] : new byte[Width * 4];
        for (int y = 0; y < Height; y++)
        {
            PixelRows.ToRgba(source.Format, from.AsSpan(y * Width * sbpp, Width * sbpp), rgba);
            PixelRows.FromRgba(Format, rgba, to.AsSpan(y * Width * tbpp, Width * tbpp));
        }
    }

    /// <summary>Each byte as given: a byte through a colour and back is the same byte, so no colour is made.</summary>
    public void SetPixels32(Color32[] colors)
    {
        if (colors.Length != Width * Height)
            throw new ArgumentException($"SetPixels32 needs {Width * Height} colours, got {colors.Length}.", nameof(colors));
        Changing();
        var data = Data;
        var rgba = MemoryMarshal.AsBytes(colors.AsSpan());
        switch (Format)
        {
            case TextureFormat.RGB24:
                PixelRows.RgbaToRgb24(rgba, data.AsSpan(0, colors.Length * 3));
                break;
            case TextureFormat.RGBA32:
                rgba.CopyTo(data);
                break;
            default:
                PixelRows.RgbaToArgb(rgba, data.AsSpan(0, rgba.Length));
                break;
        }
    }

    /// <summary>The renderer's bilinear filter: texel centres at ((x + 0.5) / width, (y + 0.5) / height); outside 0..1 by the wrap mode.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        float fx = u * Width - 0.5f;
        float fy = v * Height - 0.5f;
        int x0 = (int)MathF.Floor(fx);
        int y0 = (int)MathF.Floor(fy);
        float tx = fx - x0;
        float ty = fy - y0;
        var bottom = Color.LerpUnclamped(Texel(x0, y0), Texel(x0 + 1, y0), tx);
        var top = Color.LerpUnclamped(Texel(x0, y0 + 1), Texel(x0 + 1, y0 + 1), tx);
        return Color.LerpUnclamped(bottom, top, ty);
    }

    /// <summary>
    /// Bilinear samples at each u of <paramref name="us"/> on each v of <paramref name="vs"/>, the first v's row
    /// first: pixel (i, j) is exactly <c>ToColor32(GetPixelBilinear(us[i], vs[j]))</c>, worked out a row at a time.
    /// </summary>
    public void SampleBilinear32(ReadOnlySpan<float> us, ReadOnlySpan<float> vs, Span<Color32> into)
    {
        if (into.Length != us.Length * vs.Length)
            throw new ArgumentException($"SampleBilinear32 needs room for {us.Length * vs.Length} colours, got {into.Length}.", nameof(into));
        if (into.IsEmpty)
            return;
        var rows = new BilinearRows();
        rows.Begin(this, us, vs);
        var bytes = MemoryMarshal.AsBytes(into);
        int stride = us.Length * 4;
        for (int j = 0; j < vs.Length; j++)
            rows.Row(j, bytes.Slice(j * stride, stride));
    }

    private Color Texel(int x, int y)
    {
        if (WrapMode == TextureWrapMode.Repeat)
        {
            x = ((x % Width) + Width) % Width;
            y = ((y % Height) + Height) % Height;
        }
        else
        {
            x = Math.Clamp(x, 0, Width - 1);
            y = Math.Clamp(y, 0, Height - 1);
        }
        return ReadPixel(Data, (y * Width + x) * BytesPerPixel(Format));
    }

    /// <summary>Uploads the pixels; the smaller mip levels are rebuilt from level 0 first.</summary>
    public void Apply(bool updateMipmaps = true)
    {
        Changing();
        var data = Data;
        if (updateMipmaps && MipmapCount > 1)
        {
            RebuildMips(data);
            Volatile.Write(ref m_mipsBuiltAt, ChangeCount);
        }
        m_applyCount++;
    }

    /// <summary>
    /// <see cref="SetPixelsFrom"/> and then <see cref="Apply(bool)"/>, the same bytes: where the source has
    /// this layout and its smaller levels were built from its pixels as they are now, they are copied
    /// rather than built again.
    /// </summary>
    public void SetPixelsFromAndApply(Texture2D source)
    {
        if (source.Width != Width || source.Height != Height || source.Format != Format || source.MipmapCount != MipmapCount || !source.MipsAreCurrent)
        {
            SetPixelsFrom(source);
            Apply();
            return;
        }
        var from = source.Data;
        Changing();
        from.AsSpan().CopyTo(Data);
        Volatile.Write(ref m_mipsBuiltAt, ChangeCount);
        m_applyCount++;
    }

    /// <summary>Gives the texture a new size and format; the pixels are undefined (zero) afterwards.</summary>
    public void Reinitialize(int width, int height, TextureFormat format, bool mipChain)
    {
        Changing();
        ValidateSize(width, height);
        BytesPerPixel(format);
        Width = width;
        Height = height;
        Format = format;
        MipmapCount = mipChain ? MipLevelsFor(width, height) : 1;
        m_painter = null;
        long length = RawDataLength(width, height, format, mipChain);
        // the same size again keeps its buffer, blank as a new one: a picture redrawn each round needs no fresh memory
        if (m_data.Length == length)
            Array.Clear(m_data);
        else
            m_data = new byte[length];
    }

    public void Reinitialize(int width, int height) => Reinitialize(width, height, Format, MipmapCount > 1);

    /// <summary>
    /// Ready for a decoder to write all of level 0 at this size and format: a texture being painted at
    /// that size keeps the blank pixels its painter was given (a second buffer would only be thrown
    /// away), any other is reinitialized.
    /// </summary>
    internal void ReadyToDecode(int width, int height, TextureFormat format)
    {
        if (m_painting && width == Width && height == Height && format == Format)
            return;
        Reinitialize(width, height, format, MipmapCount > 1);
    }

    /// <summary>A copy of the raw data: level 0 and the mip levels, as the renderer holds them.</summary>
    public byte[] GetRawTextureData() => (byte[])Data.Clone();

    /// <summary>Replaces the raw data; data whose length does not fit the size, format and mip chain is rejected.</summary>
    public void LoadRawTextureData(ReadOnlySpan<byte> data)
    {
        Changing();
        var raw = Data;
        if (data.Length != raw.Length)
            throw new ArgumentException($"LoadRawTextureData: not enough or too much data (got {data.Length} bytes, need {raw.Length}).", nameof(data));
        data.CopyTo(raw);
    }

    /// <summary>Loads a PNG or JPEG image: the size becomes the image's; a JPEG keeps RGB24, anything else becomes ARGB32. False when the bytes are not an image.</summary>
    public bool LoadImage(byte[] data)
    {
        var format = ImageCodec.IsJpeg(data) ? TextureFormat.RGB24 : TextureFormat.ARGB32;
        if (!ImageCodec.DecodeInto(data, this, format))
            return false;
        Apply();
        return true;
    }

    public byte[] EncodeToPNG() => ImageCodec.EncodePng(this);

    public byte[] EncodeToJPG(int quality = 75) => ImageCodec.EncodeJpeg(this, Math.Clamp(quality, 1, 100));

    /// <summary>A float channel as a byte: clamped to 0..1, times 255, truncated.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f);

    public static Color32 ToColor32(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    private Color ReadPixel(byte[] data, int offset) => Format switch
    {
        TextureFormat.RGB24 => new Color(data[offset] / 255f, data[offset + 1] / 255f, data[offset + 2] / 255f, 1f),
        TextureFormat.RGBA32 => new Color(data[offset] / 255f, data[offset + 1] / 255f, data[offset + 2] / 255f, data[offset + 3] / 255f),
        _ => new Color(data[offset + 1] / 255f, data[offset + 2] / 255f, data[offset + 3] / 255f, data[offset] / 255f),
    };

    private void WritePixel(byte[] data, int offset, Color c)
    {
        switch (Format)
        {
            case TextureFormat.RGB24:
                data[offset] = ToByte(c.r);
                data[offset + 1] = ToByte(c.g);
                data[offset + 2] = ToByte(c.b);
                break;
            case TextureFormat.RGBA32:
                data[offset] = ToByte(c.r);
                data[offset + 1] = ToByte(c.g);
                data[offset + 2] = ToByte(c.b);
                data[offset + 3] = ToByte(c.a);
                break;
            default:
                data[offset] = ToByte(c.a);
                data[offset + 1] = ToByte(c.r);
                data[offset + 2] = ToByte(c.g);
                data[offset + 3] = ToByte(c.b);
                break;
        }
    }

    // Each level is the box average of the one above it: of the 2 x 2 texels below each texel, a
    // side one texel long counted twice.
    private void RebuildMips(byte[] zData)
    {
        int bpp = BytesPerPixel(Format);
        int srcOffset = 0;
        int srcW = Width, srcH = Height;
        for (int level = 1; level < MipmapCount; level++)
        {
            int dstW = Math.Max(1, srcW >> 1), dstH = Math.Max(1, srcH >> 1);
            int dstOffset = srcOffset + srcW * srcH * bpp;
            for (int y = 0; y < dstH; y++)
            {
                int row0 = srcOffset + Math.Min(y * 2, srcH - 1) * srcW * bpp;
                int row1 = srcOffset + Math.Min(y * 2 + 1, srcH - 1) * srcW * bpp;
                int o = dstOffset + y * dstW * bpp;
                if (bpp == 4)
                {
                    MipRow4(zData, row0, row1, srcW, o, dstW);
                    continue;
                }
                for (int x = 0; x < dstW; x++)
                {
                    int a = Math.Min(x * 2, srcW - 1) * bpp, b = Math.Min(x * 2 + 1, srcW - 1) * bpp;
                    for (int c = 0; c < bpp; c++, o++)
                        zData[o] = (byte)((zData[row0 + a + c] + zData[row0 + b + c] + zData[row1 + a + c] + zData[row1 + b + c]) / 4);
                }
            }
            srcOffset = dstOffset;
            srcW = dstW;
            srcH = dstH;
        }
    }

    // four-byte texels a word at a time: the two channels in each half word sum without carrying into the next
    private static void MipRow4(byte[] zData, int zRow0, int zRow1, int zSourceWidth, int zOut, int zWidth)
    {
        var top = MemoryMarshal.Cast<byte, uint>(zData.AsSpan(zRow0, zSourceWidth * 4));
        var bottom = MemoryMarshal.Cast<byte, uint>(zData.AsSpan(zRow1, zSourceWidth * 4));
        var output = MemoryMarshal.Cast<byte, uint>(zData.AsSpan(zOut, zWidth * 4));
        const uint EVEN = 0x00FF00FFu;
        int x = 0;
        if (Sse2.IsSupported)
        {
            // four texels out of eight, the sums of each channel in sixteen bits; the same truncation
            ref byte t = ref MemoryMarshal.GetReference(MemoryMarshal.AsBytes(top));
            ref byte u = ref MemoryMarshal.GetReference(MemoryMarshal.AsBytes(bottom));
            ref byte o = ref MemoryMarshal.GetReference(MemoryMarshal.AsBytes(output));
            for (; (x + 4) * 2 <= zSourceWidth && x + 4 <= zWidth; x += 4)
            {
                nuint at = (nuint)(x * 8);
                var (t0, t1) = Vector128.Widen(Vector128.LoadUnsafe(ref t, at));
                var (t2, t3) = Vector128.Widen(Vector128.LoadUnsafe(ref t, at + 16));
                var (u0, u1) = Vector128.Widen(Vector128.LoadUnsafe(ref u, at));
                var (u2, u3) = Vector128.Widen(Vector128.LoadUnsafe(ref u, at + 16));
                // each vector holds two texels side by side: the left ones of the pairs against the right ones
                var p01 = (t0 + u0).AsUInt64();
                var p23 = (t1 + u1).AsUInt64();
                var p45 = (t2 + u2).AsUInt64();
                var p67 = (t3 + u3).AsUInt64();
                var first = Sse2.UnpackLow(p01, p23).AsUInt16() + Sse2.UnpackHigh(p01, p23).AsUInt16();
                var second = Sse2.UnpackLow(p45, p67).AsUInt16() + Sse2.UnpackHigh(p45, p67).AsUInt16();
                Vector128.Narrow(first >>> 2, second >>> 2).StoreUnsafe(ref o, (nuint)(x * 4));
            }
        }
        for (; x < zWidth; x++)
        {
            int a = Math.Min(x * 2, zSourceWidth - 1), b = Math.Min(x * 2 + 1, zSourceWidth - 1);
            uint p = top[a], q = top[b], r = bottom[a], s = bottom[b];
            uint low = (p & EVEN) + (q & EVEN) + (r & EVEN) + (s & EVEN);
            uint high = (p >> 8 & EVEN) + (q >> 8 & EVEN) + (r >> 8 & EVEN) + (s >> 8 & EVEN);
            output[x] = (low >> 2 & EVEN) | (high >> 2 & EVEN) << 8;
        }
    }

    private static float[] MakeUnit()
    {
        var unit = new float[256];
        for (int i = 0; i < unit.Length; i++)
            unit[i] = i / 255f;
        return unit;
    }

    private static void ValidateSize(int width, int height)
    {
        if (width < 1 || height < 1 || width > MaxSize || height > MaxSize)
            throw new ArgumentException($"Texture size {width}x{height} is outside 1..{MaxSize}.");
    }
}
