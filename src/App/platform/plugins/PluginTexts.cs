namespace Brindlecut.Platform;

/// <summary>The localised texts that plug-ins show the player themselves.</summary>
internal static class PluginTexts
{
    // Stand-in until the display-text constants land: what marks a text only debug tools show.
    public const string DEBUG_PREFIX = "\u2605 ";

    // Stand-in until the localisation manager gives localised texts: the string id stands for its text.
    public static string Localised(string zStringId) => zStringId;
}
