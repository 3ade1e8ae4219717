/*
 * Asks for a new choose-answer flow state, which the processor ignores with a log line if that
 * screen is not current.
 */
namespace Brindlecut.Party;

/// <summary>Moves the choose-answer screen to a flow state.</summary>
public sealed class PartyGameChoosePlayerAnswerChangeScreenStateRequest(ChoosePlayerAnswerScreenState.eScreenFlowState zState) : PartyGameFlowRequest
{
    public ChoosePlayerAnswerScreenState.eScreenFlowState State { get; set; } = zState;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
