/*
 * Bundles the texts of a quick-draw round with the id of its picture, so the flow processor
 * receives them in one step; the picture travels as an id, not as a texture.
 */
namespace Brindlecut.Party;

/// <summary>The quick-draw round's picture, heading and description.</summary>
public sealed class PartyGameUpdateQuickDrawDetailsRequest(string zImageGUID, string zHeading, string zDescription, string zPlayerName) : PartyGameFlowRequest
{
    public string ImageGUID { get; set; } = zImageGUID;

    public string Heading { get; set; } = zHeading;

    public string Description { get; set; } = zDescription;

    public string PlayerName { get; set; } = zPlayerName;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
