/*
 * Binds the generic tablet and mobile reference to the ticket view.
 */
namespace Brindlecut.Workshop;

public class PassPlayFinishedDrawingScreenTicketViewTabMo : GuiViewTabletMobileReference<PassPlayFinishedDrawingScreenTicketView>
{
}
