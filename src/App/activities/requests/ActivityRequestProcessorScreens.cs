/*
 * Passes requests about the look of the drawing and text entry screens to the controllers found
 * through Screens. No activity state is read or changed here, so these requests do not check which
 * activity is current.
 */
namespace Brindlecut.Activities;

// The small requests of the drawing and text entry screens, carried out by their screen controllers.
public partial class ActivityRequestProcessor
{
    private GuiScreenControllerContainer Screens => SystemInterface.GuiController.Screens;

    public void ProcessRequest(DrawingToolSizeSelectorRequest zRequest)
    {
        // A type other than these two changes nothing.
        switch (zRequest.Type)
        {
            case DrawingToolSizeSelectorRequest.eType.ENSURE_SHOWING: Screens.DrawingScreenController.EnsureSizeSelectorShowing(); break;
            case DrawingToolSizeSelectorRequest.eType.ENSURE_HIDDEN: Screens.DrawingScreenController.EnsureSizeSelectorHidden(); break;
        }
    }

    public void ProcessRequest(DrawingScreenChangeConfirmationModeRequest zRequest) => Screens.DrawingScreenController.SetConfirmationAreaMode(zRequest.ConfirmationMode);

    public void ProcessRequest(TextEntryScreenChangeCurrentModeRequest zRequest) => Screens.TextEntryScreenController.SetTextEntryScreenMode(zRequest.Mode);
}
