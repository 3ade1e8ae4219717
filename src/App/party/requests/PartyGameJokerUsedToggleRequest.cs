namespace Brindlecut.Party;

/// <summary>Switches the joker of this question on or off.</summary>
public sealed class PartyGameJokerUsedToggleRequest(bool zJokerUsed) : PartyGameFlowRequest
{
    public bool JokerUsed { get; set; } = zJokerUsed;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
