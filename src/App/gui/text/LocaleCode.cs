namespace Brindlecut.Gui;

/// <summary>The app's locales; the numbers are stored and sent, so they never change.</summary>
public enum LocaleCode
{
    USA = 1,
    GBR = 2,
    FRANCE = 3,
    ITALY = 4,
    GERMANY = 5,
    SPAIN = 6,
    POLAND = 7,
    PORTUGAL = 8,
    RUSSIA = 9,
    MEXICO = 10,
    BRAZIL = 11,
    DENMARK = 12,
    FINLAND = 13,
    NORWAY = 14,
    SWEDEN = 15,
    NETHERLANDS = 16,
    TURKEY = 17,
    FRENCH_CANADA = 18,
    ARABIC = 19,

    // Debug locales for checking layout and missing strings.
    DBG_RUS = 71,
    DBG_FRA = 72,
    DBG_KEYS = 91,
    DBG_ABC = 92,
    DBG_LONG_SINGLE = 93,
    DBG_LONG_WORDS = 94,
}
