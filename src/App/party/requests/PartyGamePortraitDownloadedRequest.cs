namespace Brindlecut.Party;

/// <summary>The local portrait came back from the console.</summary>
public sealed class PartyGamePortraitDownloadedRequest : PartyGameUpdatePlayerDetailsRequest
{
    public override void PerformProcessorHandshake(PartyGamePlayerDetailsRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
