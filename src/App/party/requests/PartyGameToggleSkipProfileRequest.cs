namespace Brindlecut.Party;

/// <summary>Switches skipping the profile entry on or off.</summary>
public sealed class PartyGameToggleSkipProfileRequest : PartyGameRequest
{
    public override void PerformProcessorHandshake(PartyGameRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
