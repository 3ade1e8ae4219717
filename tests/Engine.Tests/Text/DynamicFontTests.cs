/*
 * Tests DynamicFont, which keeps the glyphs of one font family in a texture and hands out a
 * rectangle and an advance per character and size. Characters get in either through active labels,
 * which are laid out when the font is read, or through RequestCharactersInTexture. The pixel
 * helpers compare the texture's alpha with the entries' rectangles, so a glyph drawn in the wrong
 * place is caught as well as a wrong count. Fonts are looked up by family through a static method,
 * so the tests rely on the UI fixture to start from an empty texture.
 */
using System.Numerics;
using Brindlecut.Engine.Graphics;
using Brindlecut.Engine.Tests.Ui;
using Brindlecut.Engine.Text;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Engine.Tests.Text;

/// <summary>The glyph texture of a font: what labels put into it, where each character lands, and how it grows.</summary>
public sealed class DynamicFontTests : IDisposable
{
    // a family no other label of these tests uses, so the texture holds only what a test puts there
    private const string FAMILY = "DejaVu Serif";

    private readonly UiFixture m_ui = new();

    /// <summary>
    /// One test disposes the fixture itself and xUnit then calls this again, so the fixture has to
    /// accept a second Dispose.
    /// </summary>
    public void Dispose() => m_ui.Dispose();

    private UILabel Label(string zText, int zSize)
    {
        var label = m_ui.AddWidget<UILabel>("Label", null, Vector2.Zero, 1000, 400, zCollider: false);
        label.font = FAMILY;
        label.overflowMethod = UILabel.Overflow.ResizeHeight;
        label.fontSize = zSize;
        label.text = zText;
        return label;
    }

    /// <summary>
    /// RawData holds the bottom row first, four bytes per pixel with alpha last, while entries
    /// count from the top, so the row is flipped. In a 4x4 texture, x 1 on the top row is byte (3 *
    /// 4 + 1) * 4 + 3 = 55.
    /// </summary>
    private static byte Alpha(Texture2D zTexture, int zX, int zYFromTop) =>
        zTexture.RawData[((zTexture.Height - 1 - zYFromTop) * zTexture.Width + zX) * 4 + 3];

    /// <summary>The greatest coverage inside an entry's rectangle.</summary>
    private static int InkInside(Texture2D zTexture, CharacterEntry zEntry)
    {
        int ink = 0;
        // The upper limits are exclusive and rounded, because turning a fraction back into pixels
        // can fall just short: 39.9999 must give 40, where a cast would give 39 and lose the last
        // row or column.
        for (int y = (int)(zEntry.Uv.yMin * zTexture.Height); y < (int)MathF.Round(zEntry.Uv.yMax * zTexture.Height); y++)
        {
            for (int x = (int)(zEntry.Uv.xMin * zTexture.Width); x < (int)MathF.Round(zEntry.Uv.xMax * zTexture.Width); x++)
                ink = Math.Max(ink, Alpha(zTexture, x, y));
        }
        return ink;
    }

    /// <summary>The greatest coverage outside every entry's rectangle.</summary>
    private static int InkOutside(Texture2D zTexture, IReadOnlyList<CharacterEntry> zEntries)
    {
        int ink = 0;
        for (int y = 0; y < zTexture.Height; y++)
        {
            for (int x = 0; x < zTexture.Width; x++)
            {
                // Pixels are tested at their centres, so a rectangle's edge falls between two of
                // them: if it ends at pixel 40, pixel 39 counts at 39.5 and is inside, while pixel
                // 40 counts at 40.5 and is outside.
                float u = (x + 0.5f) / zTexture.Width, v = (y + 0.5f) / zTexture.Height;
                if (!zEntries.Any(e => u >= e.Uv.xMin && u <= e.Uv.xMax && v >= e.Uv.yMin && v <= e.Uv.yMax))
                    ink = Math.Max(ink, Alpha(zTexture, x, y));
            }
        }
        return ink;
    }

    private static void AssertApart(IReadOnlyList<CharacterEntry> zEntries)
    {
        foreach (var a in zEntries)
        {
            Assert.InRange(a.Uv.xMin, 0f, 1f);
            Assert.InRange(a.Uv.xMax, 0f, 1f);
            Assert.InRange(a.Uv.yMin, 0f, 1f);
            Assert.InRange(a.Uv.yMax, 0f, 1f);
            foreach (var b in zEntries)
            {
                // The comparisons are strict, so rectangles may share an edge: 0 to 0.25 and 0.25
                // to 0.5 do not overlap.
                bool overlap = a != b && a.Uv.xMin < b.Uv.xMax && b.Uv.xMin < a.Uv.xMax && a.Uv.yMin < b.Uv.yMax && b.Uv.yMin < a.Uv.yMax;
                Assert.False(overlap, a.Character + " and " + b.Character + " overlap");
            }
        }
    }

    [Fact]
    public void A_labels_characters_go_in_once_per_size_each_inked_in_its_own_rectangle()
    {
        var font = DynamicFont.Get(FAMILY);
        var label = Label("abca b", 40);

        // never read nor drawn: reading the font lays out its active labels first
        var entries = font.CharacterInfo;
        // The repeated a and b add nothing, and entries stand in the order in which the characters
        // first appear in the text.
        Assert.Equal(new[] { ('a', 40), ('b', 40), ('c', 40), (' ', 40) }, entries.Select(e => (e.Character, e.Size)));
        AssertApart(entries);
        foreach (var entry in entries.Where(e => e.Character != ' '))
            Assert.True(InkInside(font.Texture, entry) > 200, entry.Character + " has no ink in its rectangle");
        Assert.Equal(0, InkOutside(font.Texture, entries));
        // The space takes no room in the texture but still moves the pen, which is why the ink
        // check above leaves it out.
        var space = entries[3];
        Assert.True(space.Uv.width == 0f && space.Advance > 0f);

        label.text = "cab";
        Assert.Equal(4, font.CharacterCount);

        label.fontSize = 41;
        label.ProcessText();
        // Size is part of an entry's identity: c, a and b at 41 join the four entries at 40, which
        // stay. The new text has no space, so the count is 7 and not 8.
        Assert.Equal(7, font.CharacterCount);
        Assert.True(font.TryGetCharacter('c', 41, out var bigger));
        Assert.True(font.TryGetCharacter('c', 40, out var smaller));
        Assert.True(bigger.Advance > smaller.Advance);
    }

    [Fact]
    public void Other_families_inactive_labels_and_other_engines_leave_the_texture_alone()
    {
        // The label is created with FAMILY and switched before any font is read, so its three
        // characters must turn up in the other family only.
        var other = Label("xyz", 40);
        other.font = "DejaVu Sans Mono";
        var hidden = Label("q", 40);
        hidden.SceneObject.SetActive(false);

        Assert.Equal(0, DynamicFont.Get(FAMILY).CharacterCount);
        Assert.Equal(3, DynamicFont.Get("DejaVu Sans Mono").CharacterCount);

        // Ending this engine and starting another must empty the font: the same family had 3
        // characters a moment ago.
        m_ui.Dispose();
        using var next = new UiFixture();
        Assert.Equal(0, DynamicFont.Get("DejaVu Sans Mono").CharacterCount);
    }

    [Fact]
    public void When_the_room_runs_out_the_texture_doubles_every_character_moves_and_the_notice_is_raised_once()
    {
        int notices = 0;
        UIText.FontTextureRebuilt += () => notices++;
        var font = DynamicFont.Get(FAMILY);
        const string letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

        // a few small characters fit the starting texture: no notice
        font.RequestCharactersInTexture("abc", 20);
        Assert.Equal(3, font.CharacterCount);
        Assert.Equal((DynamicFont.START_SIZE, DynamicFont.START_SIZE), (font.Texture.Width, font.Texture.Height));
        // Kept to compare with later: entries hold their order when the texture grows, so index 0
        // is still the same character and only its rectangle changes.
        var before = font.CharacterInfo[0];
        Assert.Equal(0, notices);

        font.RequestCharactersInTexture(letters, 60);
        var entries = font.CharacterInfo;

        // The 3 characters at size 20 stay beside the 62 at size 60, even though a, b and c occur
        // in both requests.
        Assert.Equal(3 + letters.Length, entries.Count);
        Assert.True(font.Texture.Width * font.Texture.Height > DynamicFont.START_SIZE * DynamicFont.START_SIZE);
        Assert.Equal(1, notices);
        Assert.Equal(1, font.RebuildCount);
        // The material must follow the font to its current texture, or text would be drawn from
        // the old one with the new rectangles.
        Assert.Same(font.Texture, font.Material.GetTexture(DynamicFont.MAIN_TEXTURE));
        Assert.NotEqual(before.Uv, entries[0].Uv);
        AssertApart(entries);
        foreach (var entry in entries)
            Assert.True(InkInside(font.Texture, entry) > 200, entry.Character + " lost its ink in the move");

        // known characters again: nothing moves
        font.RequestCharactersInTexture(letters, 60);
        Assert.Equal(3 + letters.Length, font.CharacterCount);
        Assert.Equal(1, notices);
    }

    [Fact]
    public void At_the_largest_size_the_older_characters_make_room_for_the_newest()
    {
        var font = DynamicFont.Get(FAMILY);
        font.RequestCharactersInTexture("abc", 20);
        Assert.Equal(3, font.CharacterCount);

        // glyphs this big cannot all fit even the largest texture
        const string huge = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
        font.RequestCharactersInTexture(huge, 700);
        var entries = font.CharacterInfo;

        Assert.Equal((DynamicFont.MAX_SIZE, DynamicFont.MAX_SIZE), (font.Texture.Width, font.Texture.Height));
        // At least one of the 26 letters must be missing and at least one present. The size check
        // that follows shows that the three small characters, being older, were let go, so a
        // caller cannot count on an earlier request still being held.
        Assert.InRange(entries.Count, 1, huge.Length - 1);
        Assert.All(entries, e => Assert.Equal(700, e.Size));
        AssertApart(entries);

        // what was let go comes back when asked for again
        font.RequestCharactersInTexture("a", 20);
        Assert.True(font.TryGetCharacter('a', 20, out _));
    }
}
