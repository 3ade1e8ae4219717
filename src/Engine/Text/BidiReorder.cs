namespace Brindlecut.Engine.Text;

/// <summary>
/// Puts one line of a right-to-left paragraph into visual order (drawn left to right): the
/// standard resolution of weak and neutral characters, without explicit embeddings, then the
/// runs reversed level by level and paired brackets mirrored inside right-to-left runs.
/// </summary>
public static class BidiReorder
{
    private const int PARAGRAPH_LEVEL = 1;

    public static string ToVisual(string zLine)
    {
        int n = zLine.Length;
        if (n == 0)
            return zLine;
        var types = new BidiClass[n];
        for (int i = 0; i < n; i++)
            types[i] = BidiClasses.Of(zLine[i]);
        var original = (BidiClass[])types.Clone();
        ResolveWeak(types);
        ResolveNeutral(types);
        var levels = new int[n];
        for (int i = 0; i < n; i++)
            levels[i] = types[i] == BidiClass.R ? 1 : 2;
        // trailing white space (and invisible controls) sits at the paragraph level
        for (int i = n - 1; i >= 0 && original[i] is BidiClass.WS or BidiClass.BN; i--)
            levels[i] = PARAGRAPH_LEVEL;

        var chars = zLine.ToCharArray();
        for (int i = 0; i < n; i++)
        {
            if (levels[i] % 2 == 1)
                chars[i] = Mirror(chars[i]);
        }
        ReverseRuns(chars, levels, 2);
        ReverseRuns(chars, levels, 1);
        return new string(chars);
    }

    private static void ResolveWeak(BidiClass[] zTypes)
    {
        int n = zTypes.Length;
        // W1: marks take the class of what they sit on
        for (int i = 0; i < n; i++)
        {
            if (zTypes[i] == BidiClass.NSM)
                zTypes[i] = i == 0 ? BidiClass.R : zTypes[i - 1] is BidiClass.BN ? BidiClass.ON : zTypes[i - 1];
        }
        // W2, W3: digits after Arabic letters are Arabic numbers; Arabic letters are right to left
        var lastStrong = BidiClass.R;
        for (int i = 0; i < n; i++)
        {
            var t = zTypes[i];
            if (t is BidiClass.L or BidiClass.R or BidiClass.AL)
                lastStrong = t;
            else if (t == BidiClass.EN && lastStrong == BidiClass.AL)
                zTypes[i] = BidiClass.AN;
        }
        for (int i = 0; i < n; i++)
        {
            if (zTypes[i] == BidiClass.AL)
                zTypes[i] = BidiClass.R;
        }
        // W4: one separator between two numbers of a kind joins them
        for (int i = 1; i + 1 < n; i++)
        {
            var t = zTypes[i];
            var before = zTypes[i - 1];
            var after = zTypes[i + 1];
            if (t == BidiClass.ES && before == BidiClass.EN && after == BidiClass.EN)
                zTypes[i] = BidiClass.EN;
            else if (t == BidiClass.CS && before == after && before is BidiClass.EN or BidiClass.AN)
                zTypes[i] = before;
        }
        // W5: terminators next to European numbers are part of them
        for (int i = 0; i < n; i++)
        {
            if (zTypes[i] != BidiClass.ET)
                continue;
            int end = i;
            while (end < n && zTypes[end] == BidiClass.ET)
                end++;
            bool touches = (i > 0 && zTypes[i - 1] == BidiClass.EN) || (end < n && zTypes[end] == BidiClass.EN);
            for (int j = i; j < end; j++)
                zTypes[j] = touches ? BidiClass.EN : BidiClass.ON;
            i = end - 1;
        }
        // W6: what separators are left are neutral
        for (int i = 0; i < n; i++)
        {
            if (zTypes[i] is BidiClass.ES or BidiClass.CS or BidiClass.ET)
                zTypes[i] = BidiClass.ON;
        }
        // W7: European numbers in left-to-right text are left to right
        lastStrong = BidiClass.R;
        for (int i = 0; i < n; i++)
        {
            if (zTypes[i] is BidiClass.L or BidiClass.R)
                lastStrong = zTypes[i];
            else if (zTypes[i] == BidiClass.EN && lastStrong == BidiClass.L)
                zTypes[i] = BidiClass.L;
        }
    }

    // N1, N2: neutrals between two of one direction take it; others the paragraph's (right to left)
    private static void ResolveNeutral(BidiClass[] zTypes)
    {
        int n = zTypes.Length;
        for (int i = 0; i < n; i++)
        {
            if (!IsNeutral(zTypes[i]))
                continue;
            int end = i;
            while (end < n && IsNeutral(zTypes[end]))
                end++;
            var before = i == 0 ? BidiClass.R : Strong(zTypes[i - 1]);
            var after = end == n ? BidiClass.R : Strong(zTypes[end]);
            var resolved = before == after ? before : BidiClass.R;
            for (int j = i; j < end; j++)
                zTypes[j] = resolved;
            i = end - 1;
        }
    }

    private static bool IsNeutral(BidiClass zType) => zType is BidiClass.ON or BidiClass.WS or BidiClass.BN;

    // numbers count as right to left when neutrals are resolved
    private static BidiClass Strong(BidiClass zType) => zType == BidiClass.L ? BidiClass.L : BidiClass.R;

    private static void ReverseRuns(char[] zChars, int[] zLevels, int zMinLevel)
    {
        int n = zChars.Length;
        for (int i = 0; i < n; i++)
        {
            if (zLevels[i] < zMinLevel)
                continue;
            int end = i;
            while (end < n && zLevels[end] >= zMinLevel)
                end++;
            Array.Reverse(zChars, i, end - i);
            Array.Reverse(zLevels, i, end - i);
            i = end - 1;
        }
    }

    private static char Mirror(char zChar) => zChar switch
    {
        '(' => ')',
        ')' => '(',
        '[' => ']',
        ']' => '[',
        '{' => '}',
        '}' => '{',
        '<' => '>',
        '>' => '<',
        '\u00AB' => '\u00BB',
        '\u00BB' => '\u00AB',
        _ => zChar,
    };
}
