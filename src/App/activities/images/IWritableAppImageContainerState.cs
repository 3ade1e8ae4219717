namespace Brindlecut.Activities;

/// <summary>The side of the app image container state that its controller writes.</summary>
public interface IWritableAppImageContainerState
{
    ImageState DrawingBackgroundImage { get; set; }

    ImageState OutgoingPlayerPortrait { get; }

    ImageState DrawingForegroundImage { get; set; }
}
