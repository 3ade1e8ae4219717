using System.Globalization;

namespace Brindlecut.Gui;

/// <summary>
/// The string tables of the current locale and of US English, and the lookup by string id. One
/// lives for the whole run; each load raises <see cref="CurrentDataLoadIdentifier"/> so that
/// localised elements know to read their texts again.
/// </summary>
public class LocalisationManager : SingletonSceneBehaviour<LocalisationManager>
{
    public LocaleCode currentLocale;
    private CultureInfo? currentCultureInfo;
    private int currentDataLoadIdentifier;
    private LocalisationDataCache? currentDataCache;
    private LocalisationDataCache? masterDataCache;
    private Task<string>? casingPrepared;

    public LocaleCode CurrentLocale => currentLocale;

    // right-to-left labels are wrapped by our own word wrap
    protected override void Awake() => VOSKWordWrapHelper.Install();

    public CultureInfo? CurrentCultureInfo => currentCultureInfo;

    public int CurrentDataLoadIdentifier => currentDataLoadIdentifier;

    public bool HasLoadedData => currentDataCache != null;

    public bool CurrentLocaleRequiresRTL => currentLocale == LocaleCode.ARABIC;

    /// <summary>The ids of the current table, for checks of its completeness.</summary>
    public IEnumerable<string> CurrentStringIds => currentDataCache?.StringIds ?? [];

    public void SetLanguage(string? zLanguageCode, string? zRegionCode)
    {
        var locale = LocalisationHelper.DetermineLocaleForLanguageCode(zLanguageCode, zRegionCode);
        var culture = LocalisationHelper.DetermineCultureInfoForLanguageCode(zLanguageCode, zRegionCode);
        currentLocale = locale;
        LoadFiles();
        currentCultureInfo = culture;
        casingPrepared = null;
    }

    public void DetectAndSetLanguage()
    {
        LocalisationHelper.DetectLanguageThroughPlugin(out var language, out var region);
        SetLanguage(language, region);
    }

    /// <summary>
    /// The text of a string id. An id the current table lacks, or holds with an empty text, is
    /// taken from the US English table before the not-found marker is shown, so a missing
    /// translation shows English rather than a marker.
    /// </summary>
    public string GetLocalisedText(string? zStringId)
    {
        if (string.IsNullOrEmpty(zStringId))
            return "";
        if (currentDataCache == null || masterDataCache == null)
            throw new InvalidOperationException("The string tables are not loaded yet.");
        if (currentDataCache.TryGetText(zStringId, out var text) && text.Length > 0)
            return text;
        if (!currentDataCache.Contains(zStringId))
            Dbg.LogWarning("Localised string not found in cache: id=" + zStringId + " (locale " + currentLocale + ")");
        return masterDataCache.GetLocalisedText(zStringId);
    }

    /// <summary>
    /// Upper-cases a letter in the current culture on an encoder thread, once per culture: its first
    /// culture-aware casing builds the culture's collator (15-20 ms for Arabic), which would otherwise
    /// fall in the frame that first capitalises a name for the console.
    /// </summary>
    public Task<string>? PrepareCasing()
    {
        if (casingPrepared == null && currentCultureInfo is { } culture)
            casingPrepared = EncodedTextureHolderThreads.Shared.Run(() => culture.TextInfo.ToUpper("i"));
        return casingPrepared;
    }

    internal Task<string>? CasingPreparedAhead => casingPrepared;

    public string CapitaliseString(string zText) =>
        currentCultureInfo != null ? currentCultureInfo.TextInfo.ToUpper(zText) : zText.ToUpperInvariant();

    /// <summary>Switches locale for a debug tool; the culture stays.</summary>
    public void DebugForceSetLocale(LocaleCode zLocale)
    {
        currentLocale = zLocale;
        LoadFiles();
    }

    public void DebugForceLoadFiles() => LoadFiles();

    private void LoadFiles()
    {
        currentDataCache = LocalisationLoadingHelper.LoadTable(currentLocale);
        masterDataCache = LocalisationLoadingHelper.LoadTable(LocalisationHelper.FALLBACK_ENGLISH_LOCALE_CODE);
        currentDataLoadIdentifier++;
    }
}
