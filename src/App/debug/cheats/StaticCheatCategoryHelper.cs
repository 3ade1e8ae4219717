namespace Brindlecut.Debug;

/// <summary>The menu's categories: with no menu, none is parsed, made or found.</summary>
public static class StaticCheatCategoryHelper
{
    public static void ParseCategories(string fullCheatName, List<string> categoriesList)
    {
    }

    public static void AddCheatToCategory(BaseCheat cheat)
    {
    }

    public static CheatCategory? CreateCategory(string zPath) => null;

    public static CheatCategory? GetRootCategory() => null;

    public static CheatCategory? FindCategory(string zPath) => null;
}
