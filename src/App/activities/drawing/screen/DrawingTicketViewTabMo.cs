namespace Brindlecut.Activities;

/// <summary>The phone and tablet tickets of a canvas set.</summary>
public class DrawingTicketViewTabMo : GuiViewTabletMobileReference<DrawingTicketView>
{
}
