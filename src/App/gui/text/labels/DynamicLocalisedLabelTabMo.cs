namespace Brindlecut.Gui;

/// <summary>The phone and tablet dynamic labels of one place.</summary>
public class DynamicLocalisedLabelTabMo : GuiViewTabletMobileReference<DynamicLocalisedLabel>
{
}
