using Brindlecut.Engine.Text;
using Brindlecut.Engine.Ui;
using SkiaSharp;

namespace Brindlecut.Engine.Tests.Rendering;

/// <summary>Arabic vowel marks sit over or under the letter they belong to, clear of its ink; text without marks is drawn with no mark pass.</summary>
public sealed class MarkPlacementTests
{
    [Theory]
    // the fathatan of "a little" belongs to the lam and sits over it, the kasratan of "going on" under the reh
    [InlineData("انتظر قليلًا!", '\u064B', '\u0644', true)]
    [InlineData("جارٍ", '\u064D', '\u0631', false)]
    [InlineData("مَرحبا", '\u064E', '\u0645', true)]
    [InlineData("شُكرًا", '\u064F', '\u0634', true)]
    public void A_mark_is_centred_on_its_letter_and_clear_of_its_ink(string zText, char zMark, char zLetter, bool zAbove)
    {
        using var font = UIText.MakeFont(UIText.DEFAULT_FONT, 120f);
        string line = RightToLeftText.Convert(zText);
        var marks = ShapedMarks.Place(line, font, out string letters);
        var mark = Assert.Single(marks, m => m.Mark == zMark);
        Assert.Equal(zLetter, ArabicBase(letters[mark.Letter]));

        var letterInk = InkOf(letters, font, 0f, 0f, mark.Letter);
        var markInk = InkOf(mark.Mark.ToString(), font, mark.Dx, mark.Dy, 0);

        Assert.InRange(markInk.MidX, letterInk.Left, letterInk.Right);
        if (zAbove)
            Assert.True(markInk.Bottom <= letterInk.Top, $"the mark's ink ({markInk}) reaches into its letter's ({letterInk})");
        else
            Assert.True(markInk.Top >= letterInk.Bottom, $"the mark's ink ({markInk}) reaches into its letter's ({letterInk})");
    }

    [Fact]
    public void Two_marks_of_one_letter_stack_rather_than_overlap()
    {
        // shadda with a fatha over it, as in "نعَمّ"-like words of the string tables
        using var font = UIText.MakeFont(UIText.DEFAULT_FONT, 120f);
        var marks = ShapedMarks.Place(RightToLeftText.Convert("مّ\u064E"), font, out _);

        Assert.Equal(2, marks.Count);
        var shadda = InkOf("\u0651", font, marks.Single(m => m.Mark == '\u0651').Dx, marks.Single(m => m.Mark == '\u0651').Dy, 0);
        var fatha = InkOf("\u064E", font, marks.Single(m => m.Mark == '\u064E').Dx, marks.Single(m => m.Mark == '\u064E').Dy, 0);
        Assert.False(shadda.IntersectsWith(fatha), $"the shadda ({shadda}) and the fatha ({fatha}) overlap");
    }

    [Theory]
    [InlineData("Waiting for the host... Ready? Go!")]
    [InlineData("Café, naïve, Jürgen, Ærø")]
    [InlineData("انتظر")]
    public void A_line_without_marks_is_drawn_pixel_for_pixel_as_plain_text(string zText)
    {
        using var font = UIText.MakeFont(UIText.DEFAULT_FONT, 40f);
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        string line = RightToLeftText.Convert(zText);
        using var shaped = Draw(c => ShapedMarks.DrawLine(c, line, 4f, 50f, font, paint));
        using var plain = Draw(c => c.DrawText(line, 4f, 50f, SKTextAlign.Left, font, paint));

        Assert.Equal(plain.Bytes, shaped.Bytes);
    }

    private static SKBitmap Draw(Action<SKCanvas> zDraw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(900, 80, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        zDraw(canvas);
        return bitmap;
    }

    // the ink box of one character of a drawn string, in the string's drawing coordinates, from its outline (not whole pixels)
    private static SKRect InkOf(string zText, SKFont zFont, float zX, float zY, int zIndex)
    {
        float left = zFont.MeasureText(zText.AsSpan(0, zIndex));
        using var outline = zFont.GetTextPath(zText.Substring(zIndex, 1), new SKPoint(zX + left, zY));
        return outline.Bounds;
    }

    // the letter a presentation form shows
    private static char ArabicBase(char zForm) => zForm.ToString().Normalize(System.Text.NormalizationForm.FormKC)[0];
}
