/*
 * Carries one permission's type and resulting state to the processor; the handshake hands over
 * this object as its own type, not as PermissionsRequest.
 */
namespace Brindlecut.Platform;

/// <summary>Reports a completed permission request to telemetry.</summary>
public sealed class TelemetryRecordPermissionResultRequest(eAppPermissionType zType, eAppPermissionState zState) : PermissionsRequest
{
    public eAppPermissionType Type { get; } = zType;

    public eAppPermissionState State { get; } = zState;

    public override void PerformProcessorHandshake(PermissionsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
