/*
 * Finds a font's entry in the catalogue once, remembers it by exact name, and tests the character
 * against that entry's inclusive ranges.
 */
namespace Brindlecut.Gui;

/// <summary>Answers whether a font can draw a character, from the font catalogue.</summary>
public class FontInformationProvider : SingletonSceneBehaviour<FontInformationProvider>
{
    public FontDetailsCatalogue? catalogue;
    public bool allowIfNoFontData;
    private readonly Dictionary<string, FontDetails?> runtimeFontLookup = new(StringComparer.Ordinal);

    public bool DoesFontContainCharacter(string zFont, char zCharacter)
    {
        if (!runtimeFontLookup.TryGetValue(zFont, out var details))
        {
            details = catalogue?.fonts.FirstOrDefault(f => f.fontName == zFont);
            if (details == null)
                Dbg.LogWarning("Failed to find FontDetails object for font " + zFont);
            // A miss is stored as null too, so the warning comes once per font; a catalogue set
            // later does not reach fonts already asked for.
            runtimeFontLookup[zFont] = details;
        }
        if (details == null)
            return allowIfNoFontData;
        int code = zCharacter;
        return details.ranges.Any(r => code >= r.first && code <= r.last);
    }
}
