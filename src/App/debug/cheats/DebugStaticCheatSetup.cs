namespace Brindlecut.Debug;

/// <summary>Holder of the menu's set-up; it has no members.</summary>
public static class DebugStaticCheatSetup
{
}
