namespace Brindlecut.Activities;

/// <summary>Lets the camera turn off when nothing needs it.</summary>
public sealed class CameraShutdownTurnOffRequest : CameraRequest
{
    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
