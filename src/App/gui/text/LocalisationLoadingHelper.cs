namespace Brindlecut.Gui;

/// <summary>Finds and loads the string table of a locale from the app's resources.</summary>
public static class LocalisationLoadingHelper
{
    public const string FOLDER = "Localisation/";
    public const string NAME_PREFIX = "appText_";
    public const string LOC_FILE_EXTENSION = ".loc";

    /// <summary>The suffix of a locale's table: its language tag, or the name of a debug locale.</summary>
    public static string GetFileSuffix(LocaleCode zLocale) => zLocale switch
    {
        LocaleCode.USA => "en",
        LocaleCode.GBR => "en-GB",
        LocaleCode.FRANCE => "fr",
        LocaleCode.ITALY => "it",
        LocaleCode.GERMANY => "de",
        LocaleCode.SPAIN => "es",
        LocaleCode.POLAND => "pl",
        LocaleCode.PORTUGAL => "pt",
        LocaleCode.RUSSIA => "ru",
        LocaleCode.MEXICO => "es-MX",
        LocaleCode.BRAZIL => "pt-BR",
        LocaleCode.DENMARK => "da",
        LocaleCode.FINLAND => "fi",
        LocaleCode.NORWAY => "no",
        LocaleCode.SWEDEN => "sv",
        LocaleCode.NETHERLANDS => "nl",
        LocaleCode.TURKEY => "tr",
        LocaleCode.FRENCH_CANADA => "fr-CA",
        LocaleCode.ARABIC => "ar",
        _ => zLocale.ToString(),
    };

    public static string GetResourcePath(LocaleCode zLocale) => FOLDER + NAME_PREFIX + GetFileSuffix(zLocale) + LOC_FILE_EXTENSION;

    /// <summary>The text of the locale's table, or none when the app has no such table.</summary>
    public static string? LoadDataFileForLocale(LocaleCode zLocale) => GameEngine.Resources.LoadText(GetResourcePath(zLocale));

    /// <summary>A fresh table filled from the locale's file; empty, with an error, when there is none.</summary>
    public static LocalisationDataCache LoadTable(LocaleCode zLocale)
    {
        var table = new LocalisationDataCache();
        var text = LoadDataFileForLocale(zLocale);
        if (text == null)
            Dbg.LogError("Localisation file was not found at " + GetResourcePath(zLocale));
        else
            LocalisationDataHelper.LoadDataIntoCache(text, table);
        return table;
    }
}
