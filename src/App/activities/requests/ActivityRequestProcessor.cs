/*
 * Carries out the requests of the activities. A request's handshake passes the request itself to
 * this processor, which picks the ProcessRequest overload for its concrete type, so a new kind of
 * request needs an overload here. Drawing changes go on to the drawing activity controller, while
 * starting and stopping share StopCurrentActivity.
 */
namespace Brindlecut.Activities;

/// <summary>The area processor of the requests of the activities.</summary>
public partial class ActivityRequestProcessor : RequestProcessor
{
    private DrawingActivityController Drawing => SystemInterface.ActivityController.DrawingActivityController;

    public void ProcessRequest(LoadDrawingSoundsRequest zRequest) => LoadDrawingActivitySounds();

    public void ProcessRequest(StartActivityRequest zRequest)
    {
        // Whatever runs is stopped first, even when the new activity is of the same type.
        StopCurrentActivity();
        if (zRequest.ActivityType == eActivityType.DRAWING)
            StartDrawingActivity();
        else
            SystemInterface.ActivityController.StartActivity(zRequest.ActivityType);
        SystemInterface.PartyGameController.SetActivitySent(false);
    }

    public void ProcessRequest(StopActivityRequest zRequest) => StopCurrentActivity();

    public void ProcessRequest(ChangeDrawingToolRequest zRequest) => Drawing.ChangeTool(zRequest.ToolType);

    public void ProcessRequest(ChangeDrawingColourPaletteRequest zRequest) => Drawing.ChangeColourPaletteType(zRequest.PaletteType);

    public void ProcessRequest(ChangeDrawingColourRequest zRequest) => Drawing.ChangeColour(zRequest.Colour);

    public void ProcessRequest(ChangeDrawingToolSizeRequest zRequest) => Drawing.ChangeToolSize(zRequest.ToolSize);

    public void ProcessRequest(DrawingActivityUndoRequest zRequest)
    {
        // The request carries the outcome of the press: without success no stroke is touched and
        // only the failure is reported.
        if (zRequest.Success)
        {
            Drawing.UndoLastStroke();
            SystemInterface.TelemetryWorker.UndoUsed();
        }
        else
        {
            SystemInterface.TelemetryWorker.UndoFailedDueToLimit();
        }
    }

    private void StopCurrentActivity()
    {
        // Comes before the null check, so it runs even when there is no current activity.
        SafeStopDrawing();
        var current = AppState.ActivityStateContainer.ActivityState;
        if (current == null)
            return;
        if (current.ActivityType == eActivityType.DRAWING)
            SystemInterface.TelemetryWorker.SendDrawingFinishedEvent();
        SystemInterface.ActivityController.StopActivity();
    }
}
