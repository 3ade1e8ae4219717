/*
 * Pairs a phone and a tablet SlidingPanelView; Value picks by device.
 */
namespace Brindlecut.Gui;

public class SlidingPanelViewTabMo : GuiViewTabletMobileReference<SlidingPanelView>
{
}
