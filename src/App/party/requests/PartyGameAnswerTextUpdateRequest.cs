/*
 * Brings the typed answer to the flow processor, which passes it on to the game controller's
 * SetTextEntryAnswer.
 */
namespace Brindlecut.Party;

/// <summary>The text typed so far.</summary>
public sealed class PartyGameAnswerTextUpdateRequest(string zAnswer) : PartyGameFlowRequest
{
    public string Answer { get; set; } = zAnswer;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
