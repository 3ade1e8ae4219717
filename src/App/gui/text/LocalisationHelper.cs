using System.Globalization;

namespace Brindlecut.Gui;

/// <summary>The device's language, and the locale and culture chosen for a language and region.</summary>
public static class LocalisationHelper
{
    public const string FALLBACK_LANGUAGE = "en";
    public const LocaleCode FALLBACK_ENGLISH_LOCALE_CODE = LocaleCode.USA;
    public const string FAIL_MESSAGE_PREFIX = "!#! ";
    public const string FAIL_MESSAGE_SUFFIX = " !#!";

    /// <summary>The device's language and region; "en" and no region when the device gives no usable language.</summary>
    public static void DetectLanguageThroughPlugin(out string zLanguageCode, out string? zRegionCode)
    {
        DeviceInfoPlugin.GetDeviceLanguageCode(out var language, out zRegionCode);
        if (string.IsNullOrEmpty(language) || language.Length < 2)
        {
            zLanguageCode = FALLBACK_LANGUAGE;
            zRegionCode = null;
            return;
        }
        zLanguageCode = language;
    }

    public static string PackLocalisationFailMessage(string zMessage) => FAIL_MESSAGE_PREFIX + zMessage + FAIL_MESSAGE_SUFFIX;

    /// <summary>Only English (British or not) and Arabic can be chosen from a language.</summary>
    public static LocaleCode DetermineLocaleForLanguageCode(string? zLanguageCode, string? zRegionCode)
    {
        if (string.IsNullOrEmpty(zLanguageCode))
            return LocaleCode.USA;
        string language = zLanguageCode.ToLowerInvariant();
        string region = (zRegionCode ?? "").ToLowerInvariant();
        return language switch
        {
            "en" => region == "gb" ? LocaleCode.GBR : LocaleCode.USA,
            "ar" => LocaleCode.ARABIC,
            _ => LocaleCode.USA,
        };
    }

    /// <summary>The culture for the codes, falling back through the language, English, the device's and the invariant culture.</summary>
    public static CultureInfo? DetermineCultureInfoForLanguageCode(string? zLanguageCode, string? zRegionCode)
    {
        string language = zLanguageCode ?? "";
        var culture = (!string.IsNullOrEmpty(zRegionCode) ? TryCulture(language + "-" + zRegionCode) : null)
            ?? TryCulture(language)
            ?? TryCulture(language is "nb" or "nn" ? "no" : "en")
            ?? InstalledUiCulture()
            ?? TryCulture("en")
            ?? CultureInfo.InvariantCulture;
        if (culture == null)
            Dbg.LogError("Failed to obtain any culture info at all, something's broken");
        return culture;
    }

    /// <summary>The locale and culture code of a system language; nothing in the app takes this route.</summary>
    public static (LocaleCode Locale, string CultureCode) GetLocaleForSystemLanguage(string zSystemLanguage) => zSystemLanguage switch
    {
        "Danish" => (LocaleCode.DENMARK, "da"),
        "Dutch" => (LocaleCode.NETHERLANDS, "nl"),
        "English" => (LocaleCode.USA, "en"),
        "Finnish" => (LocaleCode.FINLAND, "fi"),
        "French" => (LocaleCode.FRANCE, "fr"),
        "German" => (LocaleCode.GERMANY, "de"),
        "Italian" => (LocaleCode.ITALY, "it"),
        "Norwegian" => (LocaleCode.NORWAY, "no"),
        "Polish" => (LocaleCode.POLAND, "pl"),
        "Portuguese" => (LocaleCode.PORTUGAL, "pt"),
        "Russian" => (LocaleCode.RUSSIA, "ru"),
        "Spanish" => (LocaleCode.SPAIN, "es"),
        "Swedish" => (LocaleCode.SWEDEN, "sv"),
        "Turkish" => (LocaleCode.TURKEY, "tr"),
        "Arabic" => (LocaleCode.ARABIC, "ar"),
        _ => (LocaleCode.USA, "en"),
    };

    private static CultureInfo? TryCulture(string zName)
    {
        if (zName.Length == 0)
            return null;
        try
        {
            return CultureInfo.GetCultureInfo(zName, predefinedOnly: true);
        }
        catch (Exception e) when (e is CultureNotFoundException or ArgumentException)
        {
            return null;
        }
    }

    private static CultureInfo? InstalledUiCulture()
    {
        var culture = CultureInfo.InstalledUICulture;
        return culture != null && culture.Name.Length > 0 ? culture : null;
    }
}
