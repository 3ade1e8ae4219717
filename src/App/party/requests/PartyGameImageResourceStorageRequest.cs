/*
 * Carries a console image and the id to store it under to the flow processor, which then checks
 * for missing images.
 */
namespace Brindlecut.Party;

/// <summary>Stores an image the console sent.</summary>
public sealed class PartyGameImageResourceStorageRequest(TextureHolder zImage, string zGUID) : PartyGameFlowRequest
{
    public TextureHolder Image { get; set; } = zImage;

    public string GUID { get; set; } = zGUID;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
