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
        Assert.Equal(label.processedText.Replace(" ", ""), string.Concat(label.printedLines).Replace(" ", ""));
        Assert.True(UIText.MeasureWidth("WWWW", label.font, 40) > UIText.MeasureWidth("iiii", label.font, 40));
    }

    [Fact]
    public void The_line_limit_cuts_lines_and_a_freely_resizing_label_takes_its_text_size()
    {
        var limited = Label(200, 1000, UILabel.Overflow.ClampContent);
        limited.maxLineCount = 2;
        limited.text = "one two three four five six seven";
        Assert.Equal(2, limited.printedLines.Count);

        var free = Label(10, 10, UILabel.Overflow.ResizeFreely);
        free.text = "wide text on one line";
        Assert.Single(free.printedLines);
        Assert.Equal((int)MathF.Ceiling(free.printedSize.X), free.width);
    }

    [Fact]
    public void Underline_markup_is_stripped_and_remembered_per_character()
    {
        var (text, underlined) = UIText.StripMarkup("a [u]bc[/u] d");
        Assert.Equal("a bc d", text);
        Assert.Equal(new[] { false, false, true, true, false, false }, underlined);
    }

    [Fact]
    public void Shrinking_content_scales_the_text_down_until_it_fits_the_height()
    {
        var label = Label(300, 60, UILabel.Overflow.ShrinkContent);
        label.text = "a long text that needs several lines to show";
        Assert.True(label.printedScale < 1f);
        Assert.True(label.printedSize.Y <= 60.5f);
    }

    [Fact]
    public void The_wrap_hook_replaces_the_line_breaking()
    {
        UILabel.WrapHook = (_, text, _) => text.Split('-').ToList();
        var label = Label(1000, 1000, UILabel.Overflow.ClampContent);
        label.text = "a-b-c";
        Assert.Equal(new[] { "a", "b", "c" }, label.printedLines);
    }
}
