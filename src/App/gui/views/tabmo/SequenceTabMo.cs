/*
 * Holds a phone and a tablet Sequence; Value picks by device.
 */
namespace Brindlecut.Gui;

public class SequenceTabMo : GuiViewTabletMobileReference<Sequence>
{
}
