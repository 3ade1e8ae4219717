namespace Brindlecut.Activities;

/// <summary>The area processor of the requests of the activities.</summary>
public class ActivityRequestProcessor : RequestProcessor
{
    public void ProcessRequest(LoadDrawingSoundsRequest zRequest) => LoadDrawingActivitySounds();

    public void ProcessRequest(StopActivityRequest zRequest) => SystemInterface.ActivityController.StopActivity();
}
