namespace Brindlecut.Activities;

/// <summary>The small camera overlay asks nothing yet.</summary>
public class SmallCameraOverlayRequestProcessor : RequestProcessor
{
    public void ProcessRequest(SmallCameraOverlayRequest zRequest)
    {
    }
}
