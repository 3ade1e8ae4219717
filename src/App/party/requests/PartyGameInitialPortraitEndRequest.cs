/*
 * Carries no data: the flow processor only advances the profile from SET_PHOTO.
 */
namespace Brindlecut.Party;

/// <summary>The portrait step ended.</summary>
public sealed class PartyGameInitialPortraitEndRequest : PartyGameFlowRequest
{
    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
