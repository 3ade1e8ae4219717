namespace Brindlecut.Platform;

/// <summary>The top-level handler of the events of device permissions.</summary>
public class PermissionsInputHandler : InputHandler
{
    public void HandleEvent(PermissionRequestCompleteEvent zEvent) =>
        SystemInterface.ProcessRequest(new TelemetryRecordPermissionResultRequest(zEvent.Type, zEvent.State));
}
