namespace Brindlecut.Core;

/// <summary>Dispatch over value/action pairs; a self-test that nothing runs.</summary>
public static class EnumTest
{
    public static EnumPair TestPair(eEnum zValue, Action zAction) => new() { enumvalue = zValue, action = zAction };

    /// <summary>Runs the action of the first pair whose value matches.</summary>
    public static void DoEnumTest3(eEnum value, EnumPair ONE, EnumPair TWO, EnumPair THREE)
    {
        foreach (var pair in new[] { ONE, TWO, THREE })
        {
            if (pair.enumvalue == value)
            {
                pair.action?.Invoke();
                return;
            }
        }
        GameEngine.Current?.LogInstance.LogError("No type found");
    }
}
