namespace Brindlecut.Core;

/// <summary>
/// Splitting a text into index ranges and reading digits inside one, without making substrings,
/// so that a caller can check a text every frame without garbage.
/// </summary>
public static class StringUtil
{
    /// <summary>One part of a split text: inclusive character indices; an empty part ends one before it starts.</summary>
    public sealed class StringSplit
    {
        public int startIndex;
        public int endIndex;
    }

    /// <summary>
    /// Splits the text at each separator into the caller's slots and returns the number of parts.
    /// Empty slots are filled, others reused; slots past the count keep what they held.
    /// </summary>
    public static int SplitInPlace(List<StringSplit?> zListRef, string zSourceString, char zCompare)
    {
        Dbg.Assert(zListRef.Count >= 1);
        int count = 1;
        var current = Slot(zListRef, 0);
        current.startIndex = 0;
        for (int i = 0; i < zSourceString.Length; i++)
        {
            if (zSourceString[i] != zCompare)
                continue;
            current.endIndex = i - 1;
            Dbg.Assert(zListRef.Count > count);
            current = Slot(zListRef, count);
            current.startIndex = i + 1;
            count++;
        }
        current.endIndex = zSourceString.Length - 1;
        return count;
    }

    /// <summary>A new list with room for every part the text can have, split; unused slots stay empty.</summary>
    public static List<StringSplit?> Split(string zSourceString, char zCompare)
    {
        var slots = new List<StringSplit?>(new StringSplit?[zSourceString.Length + 1]);
        SplitInPlace(slots, zSourceString, zCompare);
        return slots;
    }

    public static int ParseToInt(string zSourceString, StringSplit zSplit) =>
        ParseToInt(zSourceString, zSplit.startIndex, zSplit.endIndex);

    /// <summary>
    /// The decimal value of the digits from first to last inclusive; -1 when any is not "0" to "9";
    /// 0 for an empty range. No sign, no white space, 32-bit arithmetic.
    /// </summary>
    public static int ParseToInt(string zSourceString, int zFirstIndex, int zLastIndex)
    {
        int value = 0;
        for (int p = zFirstIndex; p <= zLastIndex; p++)
        {
            char c = zSourceString[p];
            if (c < '0' || c > '9')
                return -1;
            value = unchecked(value * 10 + DigitValue(c));
        }
        return value;
    }

    private static int DigitValue(char zDigit) => zDigit - '0';

    private static StringSplit Slot(List<StringSplit?> zListRef, int zIndex) => zListRef[zIndex] ??= new StringSplit();
}
