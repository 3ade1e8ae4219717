using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>The workshop challenge's ticket: its name and description over the scenario's colour, as wide as the screen allows.</summary>
public class DrawingUgcTicketView : DrawingTicketView
{
    public DynamicLocalisedLabel? headingLabel;
    public DynamicLocalisedLabel? descriptionLabel;
    public UIWidget? colourisedWidget;
    public ScreenWidthResponseView? screenWidthResponse;

    public override void RefreshView() => screenWidthResponse?.RefreshView();
}
