namespace Brindlecut.Gui;

/// <summary>The phone and tablet pair of an integer.</summary>
public class IntTabMo : GuiViewTabletMobileReference<int>
{
}
