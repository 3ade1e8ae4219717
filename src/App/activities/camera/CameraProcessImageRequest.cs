/*
 * Carries an image id and a routing type to the camera processor; both can still be changed after
 * construction, so the processor sees their values at handshake time.
 */
namespace Brindlecut.Activities;

/// <summary>Routes a stored image as a photo; nothing issues it.</summary>
public sealed class CameraProcessImageRequest(CameraProcessImageRequest.eType zType, string zImageId) : CameraRequest
{
    public enum eType
    {
        PARTY_GAME_DRAWING_PHOTO = 0,
        OTHER = 1,
    }

    public eType Type { get; set; } = zType;

    public string ImageId { get; set; } = zImageId;

    public override void PerformProcessorHandshake(CameraRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
