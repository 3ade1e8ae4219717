/*
 * Holds the photo being captured, which starts as an empty ImageState rather than null. Readers
 * use the public properties, while replacing the photo takes a reference of the writable interface
 * type.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>Capturing a photo for the party game.</summary>
public class CapturePhotoActivityState : ActivityState, IWritableCapturePhotoActivityState
{
    [JsonProperty]
    private ImageState capturedPhoto = new();

    public CapturePhotoActivityState()
        : base(eActivityType.CAPTURE_PHOTO)
    {
    }

    public ImageState CapturedPhoto => capturedPhoto;

    public bool ContainsCapturedPhoto => capturedPhoto.HasTexture;

    ImageState IWritableCapturePhotoActivityState.WritableCapturedPhoto
    {
        get => capturedPhoto;
        set => capturedPhoto = value;
    }
}
