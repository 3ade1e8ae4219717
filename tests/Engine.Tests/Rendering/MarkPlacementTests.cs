using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Text;
using Brindlecut.Engine.Ui;
using SkiaSharp;

namespace Brindlecut.Engine.Tests.Rendering;

/// <summary>Arabic vowel marks sit over or under the letter they belong to, clear of its ink.</summary>
public sealed class MarkPlacementTests
{
    [Theory]
    // the fathatan of "a little" belongs to the lam and sits over it, the kasratan of "going on" under the reh
    [InlineData("قليلًا", '\u064B', '\u0644', true)]
    [InlineData("جارٍ", '\u064D', '\u0631', false)]
    [InlineData("مَرحبا", '\u064E', '\u0645', true)]
    public void A_mark_is_centred_on_its_letter_and_clear_of_its_ink(string zWord, char zMark, char zLetter, bool zAbove)
    {
        using var font = UIText.MakeFont(UIText.DEFAULT_FONT, 120f);
        string line = RightToLeftText.Convert(zWord);
        var (letters, marks) = WidgetRenderer.SplitMarks(line);
        var (mark, at) = Assert.Single(marks, m => m.Mark == zMark);
        Assert.Equal(zLetter, ArabicBase(letters[at]));

        var letterInk = InkOf(letters, font, 0f, 0f, at);
        var (dx, dy) = WidgetRenderer.MarkOffset(letters, mark, at, font);
        var markInk = InkOf(mark.ToString(), font, dx, dy, 0);

        Assert.InRange(markInk.MidX, letterInk.Left, letterInk.Right);
        if (zAbove)
            Assert.True(markInk.Bottom <= letterInk.Top, $"the mark's ink ({markInk}) reaches into its letter's ({letterInk})");
        else
            Assert.True(markInk.Top >= letterInk.Bottom, $"the mark's ink ({markInk}) reaches into its letter's ({letterInk})");
    }

    // the ink box of one character of a drawn string, in the string's drawing coordinates
    private static SKRect InkOf(string zText, SKFont zFont, float zX, float zY, int zIndex)
    {
        float left = zFont.MeasureText(zText.AsSpan(0, zIndex));
        zFont.MeasureText(zText.Substring(zIndex, 1), out var ink);
        ink.Offset(zX + left, zY);
        return ink;
    }

    // the letter a presentation form shows
    private static char ArabicBase(char zForm) => zForm.ToString().Normalize(System.Text.NormalizationForm.FormKC)[0];
}
