namespace Brindlecut.Gui;

/// <summary>The phone and tablet pair of a toggle feedback view.</summary>
public class ButtonInteractionToggleViewTabMo : GuiViewTabletMobileReference<ButtonInteractionToggleView>
{
}
