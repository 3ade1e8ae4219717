/*
 * Closes the generic tablet-or-mobile reference over the hold-to-finish button and adds nothing
 * else.
 */
namespace Brindlecut.Workshop;

public class PassPlayPassSpriteFillButtonViewTabMo : GuiViewTabletMobileReference<PassPlayPassSpriteFillButtonView>
{
}
