/*
 * Splits the locale text that DeviceInfoPluginAndroid returns into a language and a region,
 * leaving either null when its piece is missing. Both public entry points pass the same separators
 * to one shared splitter, and the cheat registered on waking runs the phone lookup by hand. The
 * safe area insets are fixed at zero.
 */
namespace Brindlecut.Platform;

/// <summary>The device's locale as the phone reports it, split into language and region.</summary>
public class DeviceInfoPlugin : SceneComponent
{
    public static readonly char[] LANGUAGE_CODE_SEPARATORS = ['_', '-'];

    protected override void Awake() => StaticCheatObject.RegisterForCheat("Plugins/GetLanguageCode", () => GetDeviceLanguageCode(out _, out _));

    public static void GetDeviceLanguageCode(out string? zLanguageCode, out string? zRegionCode) =>
        ExtractPiecesFromLanguageCode(DeviceInfoPluginAndroid.GetDeviceLanguageCode(), LANGUAGE_CODE_SEPARATORS, out zLanguageCode, out zRegionCode);

    public static void ExtractLanguageCode(string? zDeviceLanguageCode, out string? zLanguageCode, out string? zRegionCode) =>
        ExtractPiecesFromLanguageCode(zDeviceLanguageCode, LANGUAGE_CODE_SEPARATORS, out zLanguageCode, out zRegionCode);

    /// <summary>
    /// Only the first two pieces count: "en_GB" gives "en" and "GB", while "zh-Hant-TW" gives "zh"
    /// and "Hant". An empty piece stays null, so "_GB" gives no language but region "GB".
    /// </summary>
    public static void ExtractPiecesFromLanguageCode(string? zDeviceLanguageCode, char[] zSeparatorChars, out string? zLanguageCode, out string? zRegionCode)
    {
        zLanguageCode = null;
        zRegionCode = null;
        if (string.IsNullOrEmpty(zDeviceLanguageCode))
            return;
        if (zDeviceLanguageCode.IndexOfAny(zSeparatorChars) < 0)
        {
            zLanguageCode = zDeviceLanguageCode;
            return;
        }
        var pieces = zDeviceLanguageCode.Split(zSeparatorChars);
        if (pieces.Length >= 1 && pieces[0].Length > 0)
            zLanguageCode = pieces[0];
        if (pieces.Length >= 2 && pieces[1].Length > 0)
            zRegionCode = pieces[1];
    }

    public static void CorrectLanguageCode(ref string? zLanguageCode, ref string? zRegionCode)
    {
    }

    public static float GetSafeAreaInsetTop() => 0f;

    public static float GetSafeAreaInsetBottom() => 0f;
}
