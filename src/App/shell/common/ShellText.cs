namespace Brindlecut.Shell;

/// <summary>The localised text of a string id, in the current language then the master language; empty when neither has it.</summary>
public static class ShellText
{
    public static string Localise(string zStringId) =>
        LocalisationManager.Instance is { HasLoadedData: true } localisation ? localisation.GetLocalisedText(zStringId) : "";
}
