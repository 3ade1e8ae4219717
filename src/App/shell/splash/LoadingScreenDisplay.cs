/*
 * Keeps a splash texture in step with the current locale by polling. OnEnable forgets the last
 * locale and every Update compares again, so a locale that becomes known late is picked up on a
 * later frame. A change is mapped to a resource name, its bytes are decoded, and the renderer's
 * texture is replaced only if both steps succeed.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>
/// The publisher's picture of the splash, in the current locale's version: loaded from the
/// resources whenever the locale becomes known or changes; a missing picture leaves the one shown.
/// </summary>
public class LoadingScreenDisplay : SceneComponent
{
    public const string IMAGES_LOCATION_IN_RESOURCES = "LoadingScreenImages/";
    public const string IMAGE_NAME_PREFIX = "ossicPresents_";

    public UITexture? ossicPresentsRenderer;

    /// <summary>
    /// The locale last attempted, whether or not its picture loaded; null forces a fresh attempt.
    /// </summary>
    private LocaleCode? shownLocale;
    private Texture2D? loadedTexture;

    /// <summary>The texture this display loaded last and then let go, for checks.</summary>
    public Texture2D? LastUnloaded { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Clearing this makes re-enabling load the picture again even if the locale is unchanged.
        shownLocale = null;
        RespondToLocale();
    }

    protected override void Update() => RespondToLocale();

    private void RespondToLocale()
    {
        var locale = LocalisationManager.Instance?.currentLocale;
        // Nothing is recorded while the manager, locale or renderer is missing, so the next Update
        // tries again.
        if (locale == null || locale == shownLocale || ossicPresentsRenderer == null)
            return;
        // Recorded before loading, so a missing or undecodable picture is not retried every frame,
        // only after a locale change or re-enable.
        shownLocale = locale;
        LoadAndDisplayOssicImage(GetNameForOssicImage(locale.Value));
    }

    /// <summary>
    /// Both French locales share one picture, and an unlisted locale falls back to the USA one:
    /// FRENCH_CANADA gives "ossicPresents_FRA".
    /// </summary>
    public static string GetNameForOssicImage(LocaleCode zLocale) => IMAGE_NAME_PREFIX + zLocale switch
    {
        LocaleCode.USA => "USA",
        LocaleCode.GBR => "GBR",
        LocaleCode.FRANCE or LocaleCode.FRENCH_CANADA => "FRA",
        LocaleCode.ITALY => "ITA",
        LocaleCode.GERMANY => "DEU",
        LocaleCode.SPAIN => "ESP",
        LocaleCode.POLAND => "POL",
        LocaleCode.PORTUGAL => "PRT",
        LocaleCode.RUSSIA => "RUS",
        LocaleCode.MEXICO => "LATESP",
        LocaleCode.BRAZIL => "BRAPOR",
        LocaleCode.DENMARK => "DA",
        LocaleCode.FINLAND => "FI",
        LocaleCode.NORWAY => "NO",
        LocaleCode.SWEDEN => "SV",
        LocaleCode.NETHERLANDS => "NL",
        LocaleCode.TURKEY => "TR",
        LocaleCode.ARABIC => "AR",
        _ => "USA",
    };

    private void LoadAndDisplayOssicImage(string zName)
    {
        if (ossicPresentsRenderer == null)
            return;
        var bytes = GameEngine.Resources.LoadBytes(IMAGES_LOCATION_IN_RESOURCES + zName);
        if (bytes == null)
            return;
        var texture = new Texture2D(2, 2);
        if (!texture.LoadImage(bytes) || ossicPresentsRenderer.mainTexture == texture)
            return;
        // This is whatever the renderer held, which on the first load may be a texture assigned
        // from outside this class.
        var previous = ossicPresentsRenderer.mainTexture;
        ossicPresentsRenderer.mainTexture = texture;
        loadedTexture = texture;
        if (previous != null)
            LastUnloaded = previous;
    }

    public Texture2D? LoadedTexture => loadedTexture;
}
