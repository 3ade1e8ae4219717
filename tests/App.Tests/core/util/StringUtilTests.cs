/*
 * Checks StringUtil's splitting into index ranges and its digit parser. Split gives slots holding
 * inclusive start and end positions instead of substrings, SplitInPlace rewrites slots it is
 * handed and returns the number of parts, and ParseToInt reads a number from the same kind of
 * range.
 */
namespace Brindlecut.Tests.Core;

public class StringUtilTests
{
    [Theory]
    [InlineData("a..b", "0,0 2,1 3,3")]
    [InlineData("", "0,-1")]
    [InlineData("abc", "0,2")]
    [InlineData(".", "0,-1 1,0")]
    [InlineData("10.0.0.1", "0,1 3,3 5,5 7,7")]
    public void Split_GivesInclusiveRangesWithEmptyPartsEndingBeforeTheyStart(string text, string expected)
    {
        var parts = StringUtil.Split(text, '.');

        // A text made only of separators has one part more than it has characters, so this slot
        // count covers the worst case; "a..b" uses three of its five.
        Assert.Equal(text.Length + 1, parts.Count);
        int count = expected.Split(' ').Length;
        var ranges = parts.Take(count).Select(p => p!.startIndex + "," + p.endIndex);
        Assert.Equal(expected, string.Join(" ", ranges));
        Assert.All(parts.Skip(count), slot => Assert.Null(slot));
    }

    [Fact]
    public void SplitInPlace_ReusesSlotsAndLeavesTheRestAlone()
    {
        var slots = StringUtil.Split("a.b.c", '.');
        var first = slots[0];
        var third = slots[2]!;

        Assert.Equal(2, StringUtil.SplitInPlace(slots, "xy.z", '.'));

        Assert.Same(first, slots[0]);
        Assert.Equal((3, 3), (slots[1]!.startIndex, slots[1]!.endIndex));
        // Only two parts were found, so the third slot still holds 4 to 4 from "a.b.c". Callers
        // must go by the returned count.
        Assert.Equal((4, 4), (third.startIndex, third.endIndex));
    }

    [Fact]
    public void SplitInPlace_WithTooFewSlotsFailsItsAssertion()
    {
        var slots = new List<StringUtil.StringSplit?> { null, null };
        var ex = Assert.Throws<Exception>(() => StringUtil.SplitInPlace(slots, "a.b.c", '.'));
        Assert.Equal("Assertion failed", ex.Message);
        // Even an empty text has one part and needs a slot.
        Assert.Throws<Exception>(() => StringUtil.SplitInPlace([], "", '.'));
    }

    [Theory]
    [InlineData("007", 0, 2, 7)]
    [InlineData("7a", 0, 1, -1)]
    [InlineData("12", 1, 0, 0)]
    [InlineData("x123y", 1, 3, 123)]
    [InlineData("-5", 0, 1, -1)]
    [InlineData(" 5", 0, 1, -1)]
    [InlineData("\u0663", 0, 0, -1)]
    // 32-bit arithmetic: ten digits wrap, which is why callers bound the digit count.
    [InlineData("4294967297", 0, 9, 1)]
    public void ParseToInt_ReadsOnlyPlainDigits(string text, int first, int last, int expected)
    {
        Assert.Equal(expected, StringUtil.ParseToInt(text, first, last));
    }
}
