namespace Brindlecut.Party;

/// <summary>Records when the continue button last arrived.</summary>
public sealed class ContinueButtonUpdateLastArrivedTimeRequest : PartyContinueScreenRequest
{
    public override void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
