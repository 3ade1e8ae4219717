namespace Brindlecut.Party;

/// <summary>Records that the phone rejoined a game.</summary>
public sealed class TelemetryRecordGameRejoinRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
