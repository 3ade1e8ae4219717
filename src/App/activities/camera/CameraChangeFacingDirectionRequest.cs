/*
 * Carries a facing direction, fixed at construction, to the camera processor; passing this selects
 * the ProcessRequest overload for this type.
 */
namespace Brindlecut.Activities;

/// <summary>Chooses the camera of the phone.</summary>
public sealed class CameraChangeFacingDirectionRequest(eCameraFacingDirection zFacingDirection) : CameraRequest
{
    public eCameraFacingDirection FacingDirection { get; } = zFacingDirection;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
