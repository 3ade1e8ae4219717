namespace Brindlecut.Debug;

/// <summary>Adds the frame's time to the battery query timer; one shared object is reissued every frame.</summary>
public sealed class UpdateBatteryTimerRequest : DebugRequest
{
    public override void PerformProcessorHandshake(DebugRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
