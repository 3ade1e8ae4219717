namespace Brindlecut.Activities;

/// <summary>What the take-photo screen's main area shows.</summary>
public enum eTakePhotoScreenMainAreaMode
{
    NONE = 0,
    SHOWING_MAIN_FEED = 2,
    SHOWING_CAPTURED_IMAGE = 4,
}

/// <summary>What the take-photo screen's capture area shows.</summary>
public enum eTakePhotoScreenCaptureAreaMode
{
    NONE = 0,
    DRAWING_CONFIRMATION = 5,
    DRAWING_FEED = 6,
}
