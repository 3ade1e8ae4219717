namespace Brindlecut.Party;

/// <summary>The images the coming questions need; the list is copied when the request is made.</summary>
public sealed class PartyGameResourceRequirementsRequest(IEnumerable<ResourceRequirement> zRequirements) : PartyGameFlowRequest
{
    public List<ResourceRequirement> Requirements { get; set; } = zRequirements.ToList();

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
