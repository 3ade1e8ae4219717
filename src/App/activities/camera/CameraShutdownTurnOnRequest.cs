namespace Brindlecut.Activities;

/// <summary>Switches the small camera on; with a time-out allowed it may go off again when left alone.</summary>
public sealed class CameraShutdownTurnOnRequest(bool zAllowTimeout) : CameraRequest
{
    public bool AllowTimeout { get; } = zAllowTimeout;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
