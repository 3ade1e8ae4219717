namespace Brindlecut.Workshop;

/// <summary>Uses the photo just taken: the drawing begins over it.</summary>
public sealed class UgcConfirmDrawingPhotoRequest : UGCRequest
{
    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
