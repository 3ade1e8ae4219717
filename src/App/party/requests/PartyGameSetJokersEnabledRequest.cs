namespace Brindlecut.Party;

/// <summary>Whether the console allows jokers on this question.</summary>
public sealed class PartyGameSetJokersEnabledRequest(bool zJokerEnabled) : PartyGameFlowRequest
{
    public bool JokerEnabled { get; set; } = zJokerEnabled;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
