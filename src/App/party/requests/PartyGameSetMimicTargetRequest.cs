/*
 * Carries only the id of the target picture, not its image, to the flow processor.
 */
namespace Brindlecut.Party;

/// <summary>The picture to mimic.</summary>
public sealed class PartyGameSetMimicTargetRequest(string zImageGuid) : PartyGameFlowRequest
{
    public string ImageGuid { get; set; } = zImageGuid;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
