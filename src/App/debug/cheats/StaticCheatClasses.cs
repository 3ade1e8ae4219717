namespace Brindlecut.Debug;

/// <summary>Holder of the menu's classes; it has no members.</summary>
public static class StaticCheatClasses
{
}
