namespace Brindlecut.Party;

/// <summary>Finishes the drawing and sends it.</summary>
public sealed class PartyGameDrawingScreenCompleteFlowRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
