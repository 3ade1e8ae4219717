/*
 * Checks text measuring, line wrapping, markup stripping and the ways a label fits text to its
 * box. Labels come from one helper with a fixed font size of 40, so that widths can be compared
 * with direct calls to UIText.MeasureWidth. Wrapping is also compared with a slow reference
 * written in this class, and is tried on very long words for both correctness and memory use.
 * Reading printedLines, printedSize or printedScale right after a change gives the new layout
 * without an engine step.
 */
using System.Numerics;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Engine.Tests.Ui;

public sealed class UILabelTests : IDisposable
{
    private readonly UiFixture m_ui = new();

    public void Dispose() => m_ui.Dispose();

    private UILabel Label(int zWidth, int zHeight, UILabel.Overflow zOverflow)
    {
        var label = m_ui.AddWidget<UILabel>("Label", null, Vector2.Zero, zWidth, zHeight, zCollider: false);
        label.overflowMethod = zOverflow;
        label.fontSize = 40;
        return label;
    }

    [Fact]
    public void Measured_text_wraps_at_spaces_to_the_label_width()
    {
        var label = Label(300, 1000, UILabel.Overflow.ClampContent);
        label.text = "the quick brown fox jumps over the lazy dog";
        Assert.True(label.printedLines.Count >= 3, string.Join("|", label.printedLines));
        Assert.All(label.printedLines, line => Assert.True(UIText.MeasureWidth(line, label.font, 40) <= 300f));
        // Spaces at a break are dropped from the lines, so both sides are compared without spaces;
        // the other characters must survive in order.
        Assert.Equal(label.processedText.Replace(" ", ""), string.Concat(label.printedLines).Replace(" ", ""));
        Assert.True(UIText.MeasureWidth("WWWW", label.font, 40) > UIText.MeasureWidth("iiii", label.font, 40));
    }

    // the wrap by its definition: the longest prefix of a too-long word that fits, measured whole each time
    private static List<string> WrapByDefinition(string zText, float zMax, float zSize, float zSpacing)
    {
        var lines = new List<string>();
        float W(string t) => UIText.MeasureWidth(t, UIText.DEFAULT_FONT, zSize, zSpacing);
        foreach (var paragraph in zText.Split('\n'))
        {
            // A paragraph that fits is kept as it stands, with its leading and repeated spaces.
            // Only the path below splits it at spaces.
            if (W(paragraph) <= zMax)
            {
                lines.Add(paragraph);
                continue;
            }
            string current = "";
            foreach (var word in paragraph.Split(' '))
            {
                // No space is put before the first word of a line. A leading space in a wrapped
                // paragraph is therefore lost, since it splits off as an empty word.
                string candidate = current.Length == 0 ? word : current + " " + word;
                if (W(candidate) <= zMax)
                {
                    current = candidate;
                    continue;
                }
                // The line built so far is closed before the word that overflowed it is looked at,
                // so a too-long word starts on a line of its own.
                if (current.Length > 0)
                    lines.Add(current);
                string rest = word;
                while (rest.Length > 0 && W(rest) > zMax)
                {
                    // At least one character is taken even when it is wider than the limit, so the
                    // loop moves on and ends. With room for three characters, a seven-character
                    // word gives pieces of 3 and 3 and leaves 1.
                    int fit = 1;
                    while (fit < rest.Length && W(rest[..(fit + 1)]) <= zMax)
                        fit++;
                    lines.Add(rest[..fit]);
                    rest = rest[fit..];
                }
                // The tail of a cut word stays open, so the next word may still join it on the
                // same line.
                current = rest;
            }
            // This adds a line even when nothing is left: a lone character wider than the limit
            // gives that character and then an empty line, and UIText.Wrap must agree.
            lines.Add(current);
        }
        return lines;
    }

    [Fact]
    public void Wrapping_breaks_words_and_lines_where_their_measured_widths_say_whatever_the_spacing()
    {
        // The fixed seed gives the same 400 cases on each run, so a failure can be repeated.
        var random = new Random(44);
        const string letters = "aaiiillmmmWW.-é ";
        for (int round = 0; round < 400; round++)
        {
            // The cases overlap by round number. Each tenth round allows up to 399 characters
            // instead of 59, each third uses only W and so has no spaces, each seventh gains a
            // line break, and each fourth has a spacing from -2 to 5.
            int length = random.Next(0, round % 10 == 0 ? 400 : 60);
            var text = new string(Enumerable.Range(0, length).Select(_ => round % 3 == 0 ? 'W' : letters[random.Next(letters.Length)]).ToArray());
            if (round % 7 == 0)
                text = text.Insert(random.Next(text.Length + 1), "\n");
            float max = random.Next(1, 400);
            float size = 10 + random.Next(50);
            float spacing = round % 4 == 0 ? random.Next(-2, 6) : 0f;
            var lines = UIText.Wrap(text, max, UIText.DEFAULT_FONT, size, spacing, out float widest);
            Assert.Equal(WrapByDefinition(text, max, size, spacing), lines);
            // The reported width must equal the widest line exactly, with no tolerance, so it has
            // to come to the same float as measuring that line whole.
            Assert.Equal(lines.Max(l => UIText.MeasureWidth(l, UIText.DEFAULT_FONT, size, spacing)), widest);
        }
    }

    [Fact]
    public void A_word_of_a_hundred_thousand_characters_is_cut_into_lines_that_each_fit_and_lose_nothing()
    {
        // 40,000 repeats of three letters make 120,000 characters. There is no space among them,
        // so joining the lines must give back the word exactly.
        string word = string.Concat(Enumerable.Repeat("mWi", 40_000));
        var lines = UIText.Wrap(word, 500f, UIText.DEFAULT_FONT, 40f);

        Assert.Equal(word, string.Concat(lines));
        Assert.All(lines, line => Assert.True(UIText.MeasureWidth(line, UIText.DEFAULT_FONT, 40f) <= 500f));
        // each line but the last is as long as fits: one character more would not
        Assert.All(lines.SkipLast(1).Select((line, i) => (line, i)), l =>
            Assert.True(UIText.MeasureWidth(word.Substring(lines.Take(l.i).Sum(x => x.Length), l.line.Length + 1), UIText.DEFAULT_FONT, 40f) > 500f));
    }

    [Fact]
    public void Laying_out_a_word_as_long_as_the_longest_chat_line_makes_no_string_a_line_until_one_is_read()
    {
        var label = Label(700, 70, UILabel.Overflow.ResizeHeight);
        label.fontSize = 46;
        var random = new Random(44);
        string Word() => new(Enumerable.Range(0, 131_072).Select(_ => (char)('a' + random.Next(26))).ToArray());
        label.text = Word();
        // This first layout is a warm-up with a word of the same length, so one-time allocations
        // are not counted below. The second word differs, which forces a new layout.
        _ = label.printedLines;

        label.text = Word();
        // The counter covers this thread alone, so tests running beside this one do not disturb
        // the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var lines = label.printedLines;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // a range a line and a little besides: a string a line is 420 KB here, and fills the young heap fifty times faster
        Assert.True(allocated < 16L * lines.Count + 16 * 1024, allocated + " bytes allocated for " + lines.Count + " lines");
        // Reading the lines makes their strings, so it has to come after the allocation is
        // measured.
        Assert.Equal(label.text, string.Concat(lines));
        // A line's string is made once and kept: reading the same index twice gives the same
        // object.
        Assert.Same(lines[7], lines[7]);
    }

    [Fact]
    public void The_line_limit_cuts_lines_and_a_freely_resizing_label_takes_its_text_size()
    {
        var limited = Label(200, 1000, UILabel.Overflow.ClampContent);
        limited.maxLineCount = 2;
        limited.text = "one two three four five six seven";
        Assert.Equal(2, limited.printedLines.Count);
        // the lines cut off take no room: a narrow first line and a wide third one
        var cut = Label(300, 1000, UILabel.Overflow.ResizeHeight);
        cut.maxLineCount = 1;
        cut.text = "ii\nWWWWW";
        Assert.Equal(UIText.MeasureWidth("ii", cut.font, 40), cut.printedSize.X);

        var free = Label(10, 10, UILabel.Overflow.ResizeFreely);
        free.text = "wide text on one line";
        Assert.Single(free.printedLines);
        // The width of 10 it was created with does not wrap the text. The label takes the text's
        // width instead, rounded up to a whole unit so that nothing is cut.
        Assert.Equal((int)MathF.Ceiling(free.printedSize.X), free.width);
    }

    [Fact]
    public void Underline_markup_is_stripped_and_remembered_per_character()
    {
        var (text, underlined) = UIText.StripMarkup("a [u]bc[/u] d");
        Assert.Equal("a bc d", text);
        // The flags are indexed by the stripped text, not the marked-up one: b and c stand at 2
        // and 3 once the tags are gone.
        Assert.Equal(new[] { false, false, true, true, false, false }, underlined);
    }

    [Fact]
    public void Shrinking_content_scales_the_text_down_until_it_fits_the_height()
    {
        var label = Label(300, 60, UILabel.Overflow.ShrinkContent);
        label.text = "a long text that needs several lines to show";
        Assert.True(label.printedScale < 1f);
        // Half a unit of tolerance is left over the height of 60 for rounding in the scaled size.
        Assert.True(label.printedSize.Y <= 60.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_word_wider_than_a_shrinking_label_shrinks_the_text_only_when_asked(bool zShrinkForWideWords)
    {
        var label = Label(200, 1000, UILabel.Overflow.ShrinkContent);
        label.shrinkForWideWords = zShrinkForWideWords;
        label.text = "Grandmother's teapot";
        // Makes sure the case is a real one: at full size the word is wider than the label, so it
        // must either shrink or be broken.
        Assert.True(UIText.MeasureWidth("Grandmother's", label.font, 40) > 200f);
        if (zShrinkForWideWords)
        {
            Assert.True(label.printedScale < 1f);
            Assert.Contains("Grandmother's", label.printedLines);
        }
        else
        {
            Assert.Equal(1f, label.printedScale);
            Assert.DoesNotContain("Grandmother's", label.printedLines);
        }
    }

    [Fact]
    public void The_wrap_hook_replaces_the_line_breaking()
    {
        // The hook is static and so not tied to one label. It is set before the text, so the
        // layout read below goes through it.
        UILabel.WrapHook = (_, text, _) => text.Split('-').ToList();
        var label = Label(1000, 1000, UILabel.Overflow.ClampContent);
        label.text = "a-b-c";
        Assert.Equal(new[] { "a", "b", "c" }, label.printedLines);
    }
}
