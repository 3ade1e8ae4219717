using System.Runtime.CompilerServices;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Ui;
using SkiaSharp;

namespace Brindlecut.Engine.Text;

/// <summary>
/// A font's glyph texture: every character a label of the family prints, at the size it prints
/// it, rasterised once into one texture, each with its rectangle there. Labels draw straight from
/// the typeface; the texture is what a developer looks at. Requests are queued as labels lay out
/// their lines and rasterised when the texture or its entries are next read, which first lays out
/// the family's active labels (the kit lays text out only when it is read). New characters go into
/// free room; when none is left the texture doubles each way (square, so it shows undistorted),
/// every character is packed again and the kit's font-texture-rebuilt notice is raised. One set of
/// fonts belongs to each engine.
/// </summary>
public sealed class DynamicFont
{
    public const int START_SIZE = 256;

    /// <summary>16 MB of pixels: when even this is too small, the older characters go and the newest that fit stay.</summary>
    public const int MAX_SIZE = 2048;

    /// <summary>Clear pixels between neighbours, so bilinear sampling never bleeds one glyph into the next.</summary>
    public const int PADDING = 1;

    public const string MAIN_TEXTURE = "_MainTex";

    private static readonly ConditionalWeakTable<GameEngine, Dictionary<string, DynamicFont>> s_fonts = new();

    private readonly List<Glyph> m_glyphs = new();
    private readonly List<CharacterEntry> m_entries = new();
    private readonly HashSet<(char, int)> m_known = new();
    private readonly List<(char Character, int Size)> m_pending = new();
    private readonly Texture2D m_texture;
    private int m_shelfX = PADDING, m_shelfY = PADDING, m_shelfHeight;
    private bool m_refreshing;

    private DynamicFont(string zFamily)
    {
        Family = zFamily;
        m_texture = new Texture2D(START_SIZE, START_SIZE, TextureFormat.RGBA32) { Name = "Font Texture (" + zFamily + ")", WrapMode = TextureWrapMode.Clamp };
        Material = new Material("UI/Font") { Name = "Font Material (" + zFamily + ")" };
        Material.SetTexture(MAIN_TEXTURE, m_texture);
    }

    /// <summary>The running engine's font of a family (the default family when none), made on first use.</summary>
    public static DynamicFont Get(string? zFamily)
    {
        var engine = GameEngine.Current ?? throw new InvalidOperationException("Fonts belong to a running engine.");
        return Of(engine, FamilyName(zFamily));
    }

    private static DynamicFont Of(GameEngine zEngine, string zFamily)
    {
        var fonts = s_fonts.GetOrCreateValue(zEngine);
        if (!fonts.TryGetValue(zFamily, out var font))
            fonts[zFamily] = font = new DynamicFont(zFamily);
        return font;
    }

    private static string FamilyName(string? zFamily) => string.IsNullOrEmpty(zFamily) ? UIText.DEFAULT_FONT : zFamily;

    /// <summary>A label's printed lines at the size it prints them; nothing without a running engine.</summary>
    internal static void RequestLines(string? zFamily, IReadOnlyList<string> zLines, int zSize)
    {
        if (GameEngine.Current is not { } engine)
            return;
        var font = Of(engine, FamilyName(zFamily));
        // a long text repeats a few characters: each ASCII one is looked up once for all the lines
        var seen = new AsciiSeen();
        int size = Math.Max(1, zSize);
        if (zLines is UITextLines ranges)
        {
            // read in place: the lines need not become strings for their characters to be known
            for (int i = 0; i < ranges.Count; i++)
                font.Request(ranges.Span(i), size, ref seen);
            return;
        }
        foreach (var line in zLines)
            font.Request(line, size, ref seen);
    }

    public string Family { get; }

    /// <summary>Shows the texture: its main texture is <see cref="Texture"/>.</summary>
    public Material Material { get; }

    /// <summary>The glyph texture, brought up to date. The same object all along; it changes size when it grows.</summary>
    public Texture2D Texture
    {
        get
        {
            Refresh();
            return m_texture;
        }
    }

    /// <summary>Every character in the texture, in the order each first came.</summary>
    public IReadOnlyList<CharacterEntry> CharacterInfo
    {
        get
        {
            Refresh();
            return m_entries;
        }
    }

    public int CharacterCount => CharacterInfo.Count;

    /// <summary>How many times every character was packed again (the texture grew or was emptied).</summary>
    public int RebuildCount { get; private set; }

    /// <summary>Queues the characters of a text at a size; line breaks and characters the font cannot draw are left out.</summary>
    public void RequestCharactersInTexture(string zText, int zSize)
    {
        var seen = new AsciiSeen();
        Request(zText, Math.Max(1, zSize), ref seen);
    }

    private void Request(ReadOnlySpan<char> zText, int zSize, ref AsciiSeen rSeen)
    {
        foreach (char c in zText)
        {
            if (c < 128 && !rSeen.FirstTime(c))
                continue;
            if (c is '\n' or '\r' || char.IsSurrogate(c))
                continue;
            if (m_known.Add((c, zSize)))
                m_pending.Add((c, zSize));
        }
    }

    // which ASCII characters one request has already looked up
    private struct AsciiSeen
    {
        private ulong m_low, m_high;

        public bool FirstTime(char zAscii)
        {
            ref ulong half = ref zAscii < 64 ? ref m_low : ref m_high;
            ulong bit = 1UL << (zAscii & 63);
            bool first = (half & bit) == 0;
            half |= bit;
            return first;
        }
    }

    public bool TryGetCharacter(char zCharacter, int zSize, out CharacterEntry rEntry)
    {
        foreach (var entry in CharacterInfo)
        {
            if (entry.Character == zCharacter && entry.Size == zSize)
            {
                rEntry = entry;
                return true;
            }
        }
        rEntry = default;
        return false;
    }

    private void Refresh()
    {
        if (m_refreshing)
            return;
        m_refreshing = true;
        try
        {
            if (GameEngine.Current?.WorldInstance is { } world)
            {
                foreach (var label in world.FindAll<UILabel>())
                {
                    if (label.IsActiveAndEnabled && FamilyName(label.font) == Family)
                        _ = label.printedLines;
                }
            }
            RasterisePending();
        }
        finally
        {
            m_refreshing = false;
        }
    }

    private void RasterisePending()
    {
        if (m_pending.Count == 0)
            return;
        var fresh = new List<Glyph>(m_pending.Count);
        foreach (var (c, size) in m_pending)
        {
            if (Rasterise(c, size) is { } glyph)
                fresh.Add(glyph);
        }
        m_pending.Clear();

        int placed = 0;
        while (placed < fresh.Count && TryPlaceOnShelf(fresh[placed]))
            placed++;
        if (placed < fresh.Count)
        {
            Repack(fresh);
        }
        else
        {
            foreach (var glyph in fresh)
                Add(glyph);
        }
        m_texture.Apply();
    }

    private void Add(Glyph zGlyph)
    {
        m_glyphs.Add(zGlyph);
        Blit(zGlyph);
        m_entries.Add(Entry(zGlyph));
    }

    // the shelf in use takes the glyph to its right, or a new shelf below it takes it
    private bool TryPlaceOnShelf(Glyph zGlyph)
    {
        int x = m_shelfX, y = m_shelfY, shelf = m_shelfHeight;
        if (x + zGlyph.Width + PADDING > m_texture.Width)
        {
            x = PADDING;
            y += shelf + PADDING;
            shelf = 0;
        }
        if (x + zGlyph.Width + PADDING > m_texture.Width || y + zGlyph.Height + PADDING > m_texture.Height)
            return false;
        zGlyph.X = x;
        zGlyph.Y = y;
        m_shelfX = x + zGlyph.Width + PADDING;
        m_shelfY = y;
        m_shelfHeight = Math.Max(shelf, zGlyph.Height);
        return true;
    }

    private void Repack(List<Glyph> zNew)
    {
        var all = new List<Glyph>(m_glyphs.Count + zNew.Count);
        all.AddRange(m_glyphs);
        all.AddRange(zNew);
        // tallest first keeps the shelves full
        var order = all.OrderByDescending(g => g.Height).ToList();
        int width = m_texture.Width, height = m_texture.Height;
        while (!Fits(order, width, height))
        {
            if (width >= MAX_SIZE && height >= MAX_SIZE)
            {
                // no room even at the largest size: keep what came last
                foreach (var glyph in m_glyphs)
                    m_known.Remove((glyph.Character, glyph.Size));
                all = zNew;
                order = all.OrderByDescending(g => g.Height).ToList();
                while (order.Count > 0 && !Fits(order, width, height))
                {
                    var dropped = order[^1];
                    order.RemoveAt(order.Count - 1);
                    all.Remove(dropped);
                    m_known.Remove((dropped.Character, dropped.Size));
                }
                break;
            }
            width *= 2;
            height *= 2;
        }

        m_texture.Reinitialize(width, height);
        m_glyphs.Clear();
        m_entries.Clear();
        m_shelfX = m_shelfY = PADDING;
        m_shelfHeight = 0;
        foreach (var glyph in order)
            TryPlaceOnShelf(glyph);
        foreach (var glyph in all)
            Add(glyph);
        RebuildCount++;
        UIText.NotifyFontTextureRebuilt();
    }

    private static bool Fits(List<Glyph> zGlyphs, int zWidth, int zHeight)
    {
        int x = PADDING, y = PADDING, shelf = 0;
        foreach (var glyph in zGlyphs)
        {
            if (x + glyph.Width + PADDING > zWidth)
            {
                x = PADDING;
                y += shelf + PADDING;
                shelf = 0;
            }
            if (x + glyph.Width + PADDING > zWidth || y + glyph.Height + PADDING > zHeight)
                return false;
            x += glyph.Width + PADDING;
            shelf = Math.Max(shelf, glyph.Height);
        }
        return true;
    }

    private CharacterEntry Entry(Glyph zGlyph)
    {
        float w = m_texture.Width, h = m_texture.Height;
        return new CharacterEntry(zGlyph.Character, zGlyph.Size, new Rect(zGlyph.X / w, zGlyph.Y / h, zGlyph.Width / w, zGlyph.Height / h), zGlyph.Advance);
    }

    // texture rows run from the bottom up; glyph rows and shelves from the top down
    private void Blit(Glyph zGlyph)
    {
        var data = m_texture.RawData;
        int stride = m_texture.Width * 4;
        for (int row = 0; row < zGlyph.Height; row++)
        {
            int textureRow = m_texture.Height - 1 - (zGlyph.Y + row);
            for (int col = 0; col < zGlyph.Width; col++)
            {
                int offset = textureRow * stride + (zGlyph.X + col) * 4;
                data[offset] = data[offset + 1] = data[offset + 2] = 255;
                data[offset + 3] = zGlyph.Coverage[row * zGlyph.Width + col];
            }
        }
    }

    private Glyph? Rasterise(char zCharacter, int zSize)
    {
        using var font = UIText.MakeFont(Family, zSize);
        string text = zCharacter.ToString();
        if (!char.IsWhiteSpace(zCharacter) && !font.ContainsGlyphs(text))
            return null;
        float advance = font.MeasureText(text, out var ink);
        int left = (int)MathF.Floor(ink.Left), top = (int)MathF.Floor(ink.Top);
        int width = Math.Max(0, (int)MathF.Ceiling(ink.Right) - left);
        int height = Math.Max(0, (int)MathF.Ceiling(ink.Bottom) - top);
        var coverage = new byte[width * height];
        if (width > 0 && height > 0)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawText(text, -left, -top, SKTextAlign.Left, font, paint);
            }
            var pixels = bitmap.GetPixelSpan();
            for (int row = 0; row < height; row++)
                pixels.Slice(row * bitmap.RowBytes, width).CopyTo(coverage.AsSpan(row * width, width));
        }
        return new Glyph(zCharacter, zSize, width, height, advance, coverage);
    }

    private sealed class Glyph(char zCharacter, int zSize, int zWidth, int zHeight, float zAdvance, byte[] zCoverage)
    {
        public char Character { get; } = zCharacter;
        public int Size { get; } = zSize;
        public int Width { get; } = zWidth;
        public int Height { get; } = zHeight;
        public float Advance { get; } = zAdvance;
        public byte[] Coverage { get; } = zCoverage;
        public int X { get; set; }
        public int Y { get; set; }
    }
}
