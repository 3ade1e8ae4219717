/*
 * Asks for editing to start or stop by naming the wanted result instead of a flip, so sending the
 * same request twice ends in the same state.
 */
namespace Brindlecut.Activities;

/// <summary>Starts or stops editing the captured image.</summary>
public sealed class TakePhotoScreenToggleEditImageRequest(TakePhotoScreenToggleEditImageRequest.eType zType) : TakePhotoScreenRequest
{
    public enum eType
    {
        NONE = 0,
        START_EDITING = 1,
        STOP_EDITING = 2,
    }

    public TakePhotoScreenToggleEditImageRequest.eType Type { get; } = zType;

    public override void PerformProcessorHandshake(TakePhotoScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
