using System.Globalization;

namespace Brindlecut.Host;

/// <summary>Counts in words a person reads: "1 question", "2 questions".</summary>
public static class Plural
{
    public static string Of(long zCount, string zOne, string? zMany = null) =>
        zCount.ToString(CultureInfo.InvariantCulture) + " " + (zCount == 1 ? zOne : zMany ?? zOne + "s");
}
