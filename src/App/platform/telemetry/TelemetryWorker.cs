namespace Brindlecut.Platform;

/// <summary>The telemetry events that other areas send at the moments they name.</summary>
public class TelemetryWorker : SceneComponent
{
    public void SendClientStartedEvent()
    {
    }

    public void DrawingStarted()
    {
    }
}
