/*
 * Names the atlas sprite from the upsell prefix and the locale's language code: Italy gives
 * "upsellButtonLogo_IT", a locale with no code of its own "upsellButtonLogo_EN". Any other logo
 * type, or no sprite, changes nothing.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>A logo sprite of the atlas named for the locale's language.</summary>
public class LocalisedLogoSprite : AbstractLocalisedLogo
{
    public enum eType
    {
        INVALID = 0,
        PASS_PLAY_UPSELL_BUTTON = 1,
    }

    public const string PASS_PLAY_UPSELL_BUTTON_NAME_PREFIX = "upsellButtonLogo_";

    public eType logoType;
    public UISprite? spriteDisplay;

    protected override void HandleNewLocale(LocaleCode zLocale)
    {
        if (logoType == eType.PASS_PLAY_UPSELL_BUTTON && spriteDisplay != null)
            spriteDisplay.spriteName = GetLocalisedLogoAssetName(PASS_PLAY_UPSELL_BUTTON_NAME_PREFIX, zLocale);
    }
}
