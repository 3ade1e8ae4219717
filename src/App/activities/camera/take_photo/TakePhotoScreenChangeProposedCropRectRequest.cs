namespace Brindlecut.Activities;

/// <summary>The crop the player proposes, in texture coordinates.</summary>
public sealed class TakePhotoScreenChangeProposedCropRectRequest(Rect zUVRect) : TakePhotoScreenRequest
{
    public Rect UVRect { get; } = zUVRect;

    public override void PerformProcessorHandshake(TakePhotoScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
