/*
 * Carries no id: the flow processor takes the photo from the running capture activity.
 */
namespace Brindlecut.Party;

/// <summary>Sends the mimic photo.</summary>
public sealed class PartyGameSendMimicPhotoRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
