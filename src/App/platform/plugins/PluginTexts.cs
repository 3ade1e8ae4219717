namespace Brindlecut.Platform;

/// <summary>The localised texts that plug-ins show the player themselves.</summary>
internal static class PluginTexts
{
    public static string DEBUG_PREFIX => DisplayTextConstants.DEBUG_PREFIX;

    /// <summary>The text of a string id; the id itself while no string tables are loaded (a plug-in called before boot).</summary>
    public static string Localised(string zStringId) =>
        LocalisationManager.Instance is { HasLoadedData: true } manager ? manager.GetLocalisedText(zStringId) : zStringId;
}
