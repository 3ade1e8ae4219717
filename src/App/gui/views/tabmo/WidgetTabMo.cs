namespace Brindlecut.Gui;

/// <summary>The phone and tablet pair of a widget.</summary>
public class WidgetTabMo : GuiViewTabletMobileReference<Brindlecut.Engine.Ui.UIWidget>
{
}
