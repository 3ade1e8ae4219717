/*
 * Carries the photo's id, which the flow processor sends as a QuickDraw image with its effect
 * flag.
 */
namespace Brindlecut.Party;

/// <summary>Sends the quick-draw photo.</summary>
public sealed class PartyGameSendQuickDrawPhotoRequest(string zPhotoGuid) : PartyGameFlowRequest
{
    public string PhotoGuid { get; set; } = zPhotoGuid;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
