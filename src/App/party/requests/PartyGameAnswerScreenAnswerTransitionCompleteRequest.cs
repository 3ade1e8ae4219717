namespace Brindlecut.Party;

/// <summary>The chosen card has left the screen; the screen moves on to this flow state.</summary>
public sealed class PartyGameAnswerScreenAnswerTransitionCompleteRequest(ChoosePlayerAnswerScreenState.eScreenFlowState zNewScreenFlowState) : PartyGameFlowRequest
{
    public ChoosePlayerAnswerScreenState.eScreenFlowState NewScreenFlowState { get; set; } = zNewScreenFlowState;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
