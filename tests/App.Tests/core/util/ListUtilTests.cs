/*
 * Pins down the ListUtil helpers with small literal lists: picking an element, dropping
 * duplicates, comparing, printing, casting, filling holes and drawing at random. The tests on
 * plain lists call the static helpers directly, while the shuffle and enum draws first boot a
 * GameEngine and dispose it when the test ends. The two index tests share s_abc, so a lookup that
 * changed the list would disturb other cases.
 */
namespace Brindlecut.Tests.Core;

public class ListUtilTests
{
    private static readonly List<string> s_abc = ["a", "b", "c"];

    [Theory]
    [InlineData("b,a,a,b", "b")]
    [InlineData("a,b,a,b", "a")]
    [InlineData("a,b,b", "b")]
    [InlineData("c", "c")]
    public void Mode_TakesTheMostFrequentAndBreaksTiesByFirstSeen(string elements, string expected)
    {
        // In "b,a,a,b" both letters occur twice. a reaches two sooner, yet b wins because it
        // appeared first, so ties go by first position and not by who reaches the top count first.
        Assert.Equal(expected, ListUtil.Mode(elements.Split(',').ToList()));
    }

    [Fact]
    public void Mode_OfEmptyListIsTheDefault()
    {
        Assert.Null(ListUtil.Mode(new List<string>()));
        Assert.Equal(0, ListUtil.Mode(new List<int>()));
    }

    /// <summary>
    /// Index 7 wraps to 7 - 2*3 = 1, which is b. The C# remainder of -4 by 3 is -1, so a length
    /// must be added to land on 2, which is c; -3 must land on 0 and not on 3.
    /// </summary>
    [Theory]
    [InlineData(-1, "c")]
    [InlineData(7, "b")]
    [InlineData(-3, "a")]
    [InlineData(-4, "c")]
    [InlineData(-7, "c")]
    [InlineData(3, "a")]
    [InlineData(0, "a")]
    public void GetFromArrayWrap_WrapsBothWays(int index, string expected)
    {
        Assert.Equal(expected, ListUtil.GetFromArrayWrap(s_abc, index));
    }

    [Theory]
    [InlineData(0, "a")]
    [InlineData(2, "c")]
    [InlineData(3, "a")]
    [InlineData(-1, null)]
    public void GetFromArray_FallsBackToFirstPastTheEndAndDefaultBelowZero(int index, string? expected)
    {
        Assert.Equal(expected, ListUtil.GetFromArray(s_abc, index));
        // With no first element to fall back to, an empty list gives null for each index in the
        // rows, 0 included.
        Assert.Null(ListUtil.GetFromArray(new List<string>(), index));
    }

    [Fact]
    public void Uniques_KeepFirstOccurrencesInOrder()
    {
        Assert.Equal([3, 1, 2], ListUtil.Uniques(new List<int> { 3, 1, 3, 2, 1 }));
        var caseBlind = ListUtil.Uniques(new List<string> { "a", "A", "b", "B", "a" }, (x, y) => string.Equals(x, y, StringComparison.OrdinalIgnoreCase));
        Assert.Equal(["a", "b"], caseBlind);
        // 1, 11 and 21 share the last digit 1 and count once; 2 is the other.
        Assert.Equal(2, ListUtil.CountUniques(new List<int> { 1, 11, 2, 21 }, (x, y) => x % 10 == y % 10));
    }

    public static TheoryData<List<string?>?, List<string?>?, bool> SameCases => new()
    {
        { null, null, true },
        { ["a"], null, false },
        { null, ["a"], false },
        { ["a"], ["a", "b"], false },
        { [null, "a"], [null, "a"], true },
        { ["a", null], ["a", "b"], false },
        { [null], ["b"], false },
        { ["a", "b"], ["a", "c"], false },
    };

    [Theory]
    [MemberData(nameof(SameCases))]
    public void Same_ComparesPairwiseWithNullsEqual(List<string?>? a, List<string?>? b, bool expected)
    {
        Assert.Equal(expected, ListUtil.Same(a, b));
    }

    [Fact]
    public void ToString_ListsEachElementUnderTheHeader()
    {
        Assert.Equal("Null List", ListUtil.ToString<int>(null));
        Assert.Equal("List<System.Int32>(0)", ListUtil.ToString(new List<int>()));
        Assert.Equal("List<System.String>(2)\n [0] - x\n [1] - null", ListUtil.ToString(new List<string?> { "x", null }));
    }

    [Fact]
    public void CastList_KeepsNullsAndRefusesOtherTypes()
    {
        Assert.Equal(["a", null], ListUtil.CastList<object?, string>(["a", null]));
        Assert.Throws<InvalidCastException>(() => ListUtil.CastList<object, string>(["a", 1]));
    }

    [Fact]
    public void AddToNullFilledList_FillsTheFirstHoleElseAppends()
    {
        var list = new List<string?> { "a", null, null };
        ListUtil.AddToNullFilledList(list, "x");
        ListUtil.AddToNullFilledList(list, "y");
        ListUtil.AddToNullFilledList(list, "z");
        Assert.Equal(["a", "x", "y", "z"], list);
    }

    [Fact]
    public void Shuffle_GivesEveryOrderAboutEquallyOften()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var seen = new Dictionary<string, int>();
        // Three elements have 3! = 6 orders, so 6000 runs give about 1000 each with a standard
        // deviation near 29. The allowed 150 either way is about five deviations, which keeps
        // chance failures rare.
        for (int run = 0; run < 6000; run++)
        {
            var list = new List<int> { 0, 1, 2 };
            ListUtil.Shuffle(list);
            var order = string.Join("", list);
            seen[order] = seen.GetValueOrDefault(order) + 1;
        }
        // An order that never came up has no entry, so only this count would reveal it.
        Assert.Equal(6, seen.Count);
        Assert.All(seen.Values, count => Assert.InRange(count, 850, 1150));
    }

    [Fact]
    public void RandomEnumExclusive_NeverGivesAnExcludedValue()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var drawn = Enumerable.Range(0, 60).Select(_ => ListUtil.RandomEnumExclusive(new[] { eEnum.ONE, eEnum.THREE })).ToHashSet();
        Assert.Equal([eEnum.TWO], drawn);
        var all = Enumerable.Range(0, 60).Select(_ => ListUtil.RandomEnumExclusive<eEnum>(null)).ToHashSet();
        Assert.Equal(3, all.Count);
    }
}
