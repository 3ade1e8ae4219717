using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui;

public sealed class RightToLeftWordWrapTests
{
    private const string FONT = UIText.DEFAULT_FONT;
    private const int SIZE = 40;

    // visual-order words: A is read first, so it stands at the right
    private const string A = "\uFEB1\uFEE0\uFE8E\uFEE3";
    private const string B = "\uFEAE\uFEE4\uFE91";
    private const string C = "\uFEAD\uFEAE\uFEE4\uFEB7";
    private const char ZWJ = '\u200D';

    private static float Width(string zText) => zText.Sum(c => UIText.CharacterAdvance(FONT, SIZE, c));

    private static (string Text, int Lines, float Widest) Wrap(string zText, float zMaxWidth)
    {
        string text = VOSKWordWrapHelper.Wrap(zText, (int)MathF.Ceiling(zMaxWidth), FONT, SIZE, out int lines, out float widest);
        return (text, lines, widest);
    }

    [Fact]
    public void An_empty_text_is_one_empty_line()
    {
        Assert.Equal(("", 1, 0f), Wrap("", 500));
    }

    [Fact]
    public void Words_fill_lines_from_the_right_in_reading_order()
    {
        var (text, lines, widest) = Wrap(C + " " + B + " " + A, Width(B + " " + A) + Width(" ") + 1);

        Assert.Equal(B + " " + A + "\n" + C, text);
        Assert.Equal(2, lines);
        Assert.Equal(Width(B + " " + A), widest, 0.01f);
    }

    [Fact]
    public void Words_ending_in_punctuation_are_read_as_right_to_left_words()
    {
        // logical "A! B! C!": the marks stand at each word's left in visual order
        var (text, lines, _) = Wrap("!" + C + " !" + B + " !" + A, Width("!" + B + " !" + A) + Width(" ") + 1);

        Assert.Equal(("!" + B + " !" + A + "\n!" + C, 2), (text, lines));
    }

    [Fact]
    public void A_dash_inside_a_left_to_right_run_stays_in_the_run_across_a_line_break()
    {
        // logical: A, then "Wi - Fi"; the run starts on A's line and goes on at the next one's left
        float two = Width(A) + Math.Max(Width("Wi"), Math.Max(Width("Fi"), Width("-"))) + Width(" ") + 1;
        Assert.True(Width("Wi " + A) + Width("- ") > two);

        var (text, lines, _) = Wrap("Wi - Fi " + A, two);

        Assert.Equal(("Wi " + A + "\n- Fi", 2), (text, lines));
    }

    [Fact]
    public void Left_to_right_words_keep_their_order_to_the_left_of_what_they_follow()
    {
        var (text, _, _) = Wrap("Hello World " + A, 5000);

        Assert.Equal("Hello World " + A, text);
        // a line of left-to-right words keeps no space at its end, where right alignment would show it
        Assert.Equal(("Hello World", 1), (Wrap("Hello   World ", 5000).Text, Wrap("Hello World", 5000).Lines));
    }

    [Fact]
    public void Paragraphs_are_wrapped_apart_and_spaces_collapse()
    {
        var (text, lines, _) = Wrap("  " + B + "   " + A + "  \n\n" + C, 5000);

        Assert.Equal(B + " " + A + "\n\n" + C, text);
        Assert.Equal(3, lines);
    }

    [Fact]
    public void A_lone_word_wider_than_the_line_keeps_a_line_of_its_own_and_counts_as_the_widest()
    {
        var (text, lines, widest) = Wrap(B + " " + C + A, Width(A));

        Assert.Equal(C + A + "\n" + B, text);
        Assert.Equal(2, lines);
        Assert.Equal(Width(C + A), widest, 0.01f);
    }

    [Fact]
    public void A_fully_underlined_text_is_underlined_once_across_its_words()
    {
        var (text, _, _) = Wrap(ZWJ + C + " " + B + " " + A + ZWJ, 5000);

        Assert.Equal("[u]" + C + " " + B + " " + A + "[/u]", text);
    }

    [Fact]
    public void An_underline_that_closes_leaves_the_words_after_it_plain()
    {
        // logical "[u]A B[/u] C": C comes after the underline and stands at the left
        var (text, _, _) = Wrap(C + " " + ZWJ + B + " " + A + ZWJ, 5000);

        Assert.Equal(C + " [u]" + B + " " + A + "[/u]", text);
    }

    [Fact]
    public void Underlined_lines_wrap_as_they_are_drawn()
    {
        float plain = Width(B + " " + A) + Width(" ") + 1;

        var (text, lines, _) = Wrap(ZWJ + B + " " + A + ZWJ, plain);

        Assert.Equal(("[u]" + B + " " + A + "[/u]", 1), (text, lines));
    }
}
