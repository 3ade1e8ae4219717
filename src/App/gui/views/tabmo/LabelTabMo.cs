namespace Brindlecut.Gui;

/// <summary>The phone and tablet pair of a label.</summary>
public class LabelTabMo : GuiViewTabletMobileReference<Brindlecut.Engine.Ui.UILabel>
{
}
