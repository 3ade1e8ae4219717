namespace Brindlecut.Activities;

/// <summary>The side of the capture activity its controller writes.</summary>
public interface IWritableCapturePhotoActivityState
{
    ImageState WritableCapturedPhoto { get; set; }
}
