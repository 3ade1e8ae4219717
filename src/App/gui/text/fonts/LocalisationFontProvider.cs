namespace Brindlecut.Gui;

/// <summary>Picks a label's font for a locale: a family's broad-coverage twin where the locale needs it, or a font forced for the locale.</summary>
public class LocalisationFontProvider : SingletonSceneBehaviour<LocalisationFontProvider>
{
    /// <summary>One font and its broad-coverage twin, and the locales that use the twin.</summary>
    public class FontClass
    {
        public string font = "";
        public string broadSupportFont = "";
        public List<LocaleCode> localesDefaultingToBroad = new();
    }

    /// <summary>A font forced for every label of one locale while <see cref="overrideFont"/> is set.</summary>
    public class FontOverrideClass
    {
        public string font = "";
        public bool overrideFont;
        public LocaleCode overrideForThisLocale;
    }

    public List<FontClass> fonts = new();
    public List<FontOverrideClass> overrides = new();

    public string GetCorrectFont(LocaleCode zLocale, string zCurrentFont)
    {
        var forced = overrides.FirstOrDefault(o => o.overrideForThisLocale == zLocale);
        if (forced is { overrideFont: true })
            return forced.font;
        var family = fonts.FirstOrDefault(f => f.font == zCurrentFont || f.broadSupportFont == zCurrentFont);
        if (family == null)
            return zCurrentFont;
        return family.localesDefaultingToBroad.Contains(zLocale) ? family.broadSupportFont : family.font;
    }
}
