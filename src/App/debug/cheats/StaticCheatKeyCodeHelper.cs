namespace Brindlecut.Debug;

/// <summary>Holder of the menu's key helpers; it has no members.</summary>
public static class StaticCheatKeyCodeHelper
{
}
