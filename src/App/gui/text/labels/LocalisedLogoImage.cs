/*
 * Builds a resource path from the logo type's prefix and the locale's language code, then loads
 * and decodes the image and puts it in the display. An early return leaves the logo already shown
 * in place.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>A logo image in the locale's language, falling back to the US English one.</summary>
public class LocalisedLogoImage : AbstractLocalisedLogo
{
    public enum eType
    {
        INVALID = 0,
        MAIN = 1,
        PASS_PLAY_BOOK = 2,
        STICKER = 3,
    }

    public const string MAIN_IMAGE_NAME_PREFIX = "mainLogo_";
    public const string PASS_PLAY_BOOK_IMAGE_NAME_PREFIX = "passPlayBookLogo_";
    public const string STICKER_IMAGE_NAME_PREFIX = "stickerLogo_";
    public const string IMAGES_LOCATION_IN_RESOURCES = "LocalisedLogoImages/";

    public eType logoType;
    public UITexture? imageDisplay;
    private string? shownResource;

    /// <summary>The resource path of the logo shown, or none.</summary>
    public string? ShownResource => shownResource;

    protected override void HandleNewLocale(LocaleCode zLocale)
    {
        string? prefix = logoType switch
        {
            eType.MAIN => MAIN_IMAGE_NAME_PREFIX,
            eType.PASS_PLAY_BOOK => PASS_PLAY_BOOK_IMAGE_NAME_PREFIX,
            eType.STICKER => STICKER_IMAGE_NAME_PREFIX,
            _ => null,
        };
        if (prefix == null || imageDisplay == null)
            return;
        // France with MAIN gives "LocalisedLogoImages/mainLogo_FR"; if that resource is missing,
        // the path ends in "mainLogo_EN" instead.
        string path = IMAGES_LOCATION_IN_RESOURCES + GetLocalisedLogoAssetName(prefix, zLocale);
        if (!GameEngine.Resources.Exists(path))
            path = IMAGES_LOCATION_IN_RESOURCES + GetLocalisedLogoAssetName(prefix, LocaleCode.USA);
        // Locales can share a logo, as the US and British ones both end in EN, so an unchanged
        // path needs no second load.
        if (path == shownResource)
            return;
        var bytes = GameEngine.Resources.LoadBytes(path);
        if (bytes == null)
            return;
        var texture = new Texture2D(2, 2);
        if (!texture.LoadImage(bytes))
            return;
        // the previous logo's pixels are dropped with the reference to it
        imageDisplay.mainTexture = texture;
        imageDisplay.MarkAsChanged();
        // Set last, so that a logo that failed to load or decode is tried again at the next
        // refresh.
        shownResource = path;
    }
}
