/*
 * Compares a small sample state, through DebugJSONHelper.CompareStates, with copies that Changed
 * alters in one way each. The unchanged pair is checked first, so a comparison that calls
 * everything different fails as well.
 */
namespace Brindlecut.Tests.Core;

/// <summary>The save-and-load check: a state that reads back with anything changed must not compare equal.</summary>
public class DeepCompareTests
{
    private sealed class Kept
    {
        public string name = "Ada";
        public Dictionary<string, string> thumbnails = new() { ["a"] = "1" };
        public List<int> scores = [1, 2];
    }

    public static TheoryData<string> Differences => new() { "extra key", "name case", "longer list", "missing list", "other value" };

    /// <summary>
    /// A case name without a branch here gives back an unchanged state, and the inequality asserts
    /// then fail for it.
    /// </summary>
    private static Kept Changed(string zCase)
    {
        var kept = new Kept();
        switch (zCase)
        {
            case "extra key": kept.thumbnails["b"] = "2"; break;
            case "name case": kept.name = "ADA"; break;
            case "longer list": kept.scores.Add(3); break;
            case "missing list": kept.scores = null!; break;
            case "other value": kept.thumbnails["a"] = "9"; break;
        }
        return kept;
    }

    [Theory]
    [MemberData(nameof(Differences))]
    public void A_state_that_read_back_changed_is_a_difference_either_way_round(string zCase)
    {
        Assert.True(DebugJSONHelper.CompareStates(new Kept(), new Kept(), null));
        // Both orders are tried because a walk over one side's keys or items alone would miss what
        // only the other holds, such as key "b" or the third score.
        Assert.False(DebugJSONHelper.CompareStates(new Kept(), Changed(zCase), null));
        Assert.False(DebugJSONHelper.CompareStates(Changed(zCase), new Kept(), null));
    }
}
