namespace Brindlecut.Activities;

/// <summary>Switches the small camera on; with a time-out allowed it may go off again when left alone.</summary>
public sealed class CameraShutdownTurnOnRequest(bool zAllowTimeOut) : CameraRequest
{
    public bool AllowTimeOut { get; } = zAllowTimeOut;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
