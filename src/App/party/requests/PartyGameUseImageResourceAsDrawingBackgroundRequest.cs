/*
 * Names the background image by id only and hands it to the flow processor; no texture travels
 * with the request.
 */
namespace Brindlecut.Party;

/// <summary>Draws on an image the console sent.</summary>
public sealed class PartyGameUseImageResourceAsDrawingBackgroundRequest(string zImageGUID) : PartyGameFlowRequest
{
    public string ImageGUID { get; set; } = zImageGUID;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
