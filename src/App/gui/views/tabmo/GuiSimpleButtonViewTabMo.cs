namespace Brindlecut.Gui;

/// <summary>The phone and tablet pair of a simple button.</summary>
public class GuiSimpleButtonViewTabMo : GuiViewTabletMobileReference<GuiSimpleButtonView>
{
}
