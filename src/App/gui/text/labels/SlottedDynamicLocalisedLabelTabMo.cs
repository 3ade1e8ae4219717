namespace Brindlecut.Gui;

/// <summary>The phone and tablet slotted labels of one place.</summary>
public class SlottedDynamicLocalisedLabelTabMo : GuiViewTabletMobileReference<SlottedDynamicLocalisedLabel>
{
}
