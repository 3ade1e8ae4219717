namespace Brindlecut.Gui;

/// <summary>A logo drawn in the locale's language: its asset is named by a prefix and the language's code.</summary>
public abstract class AbstractLocalisedLogo : LocaleResponseElement
{
    public static string GetLocalisedLogoAssetName(string zPrefix, LocaleCode zLocale) => zPrefix + zLocale switch
    {
        LocaleCode.FRANCE => "FR",
        LocaleCode.ITALY => "IT",
        LocaleCode.SPAIN => "ES",
        LocaleCode.POLAND => "PL",
        LocaleCode.PORTUGAL => "PT",
        LocaleCode.RUSSIA => "RU",
        LocaleCode.ARABIC => "AR",
        _ => "EN",
    };
}
