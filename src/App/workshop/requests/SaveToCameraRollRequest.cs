namespace Brindlecut.Workshop;

/// <summary>Saves a stored picture to the phone's gallery.</summary>
public sealed class SaveToCameraRollRequest(string zImageId) : UGCRequest
{
    public string ImageId { get; } = zImageId;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
