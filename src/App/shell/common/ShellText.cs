namespace Brindlecut.Shell;

/// <summary>The localised text of a string id, in the current language then the master language; empty when neither has it.</summary>
public static class ShellText
{
    // the string tables arrive with localisation; until then every id reads as empty
    public static string Localise(string zStringId) => "";
}
