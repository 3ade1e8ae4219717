/*
 * Pairs a phone and a tablet SimpleTransitioningElementView; Value picks by device.
 */
namespace Brindlecut.Gui;

public class SimpleTransitioningElementViewTabMo : GuiViewTabletMobileReference<SimpleTransitioningElementView>
{
}
