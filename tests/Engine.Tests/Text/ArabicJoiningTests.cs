using Brindlecut.Engine.Text;

namespace Brindlecut.Tests.Engine.Text;

/// <summary>The joining table as shaping uses it: no letter joins a neighbour with a glyph that does not join back.</summary>
public sealed class ArabicJoiningTests
{
    private const char BEH = '\u0628';

    private static IEnumerable<char> Letters() =>
        Enumerable.Range(0x0621, 0x06FF - 0x0621 + 1).Concat(Enumerable.Range(0x0750, 0x30)).Select(c => (char)c)
            .Where(c => ArabicJoining.TypeOf(c) is not (ArabicJoiningType.Transparent or ArabicJoiningType.JoinCausing));

    [Fact]
    public void Every_letter_between_two_behs_takes_a_joined_form_or_keeps_both_behs_apart()
    {
        foreach (char letter in Letters())
        {
            string shaped = ArabicShaper.Shape(new string([BEH, letter, BEH]));
            var type = ArabicJoining.TypeOf(letter);
            string expected = type switch
            {
                ArabicJoiningType.Dual => "\uFE91" + ArabicJoining.Form(letter, true, true) + "\uFE90",
                ArabicJoiningType.Right => "\uFE91" + ArabicJoining.Form(letter, true, false) + "\uFE8F",
                _ => "\uFE8F" + letter + "\uFE8F",
            };
            Assert.True(expected == shaped, $"U+{(int)letter:X4} ({type}): {Hex(shaped)}, not {Hex(expected)}");
            if (type != ArabicJoiningType.NonJoining)
                Assert.True(shaped[1] is >= '\uFB50' and <= '\uFEFF', $"U+{(int)letter:X4} keeps its unjoined glyph");
        }
    }

    [Theory]
    [InlineData("پدر", "FB58 FEAA FEAD")]
    [InlineData("گل", "FB94 FEDE")]
    [InlineData("ڤا", "FB6C FE8E")]
    [InlineData("ىب", "FBE8 FE90")]
    [InlineData("بىب", "FE91 FBE9 FE90")]
    [InlineData("بى", "FE91 FEF0")]
    // noon ghunna has no initial form: the letter after it does not join it
    [InlineData("ںب", "FB9E FE8F")]
    // keheh with a dot has no forms at all: it joins nothing
    [InlineData("ب\u063Bب", "FE8F 063B FE8F")]
    // lam before each alef with a hamza or madda becomes that alef's ligature, joined where lam joins
    [InlineData("الآن", "FE8D FEF5 FEE5")]
    [InlineData("بلأ", "FE91 FEF8")]
    [InlineData("لإ", "FEF9")]
    public void Extended_letters_and_alef_maksura_take_their_joined_forms(string zText, string zExpected) =>
        Assert.Equal(zExpected, Hex(ArabicShaper.Shape(zText)));

    private static string Hex(string zText) => string.Join(" ", zText.Select(c => ((int)c).ToString("X4")));
}
