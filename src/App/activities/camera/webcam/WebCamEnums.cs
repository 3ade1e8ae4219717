namespace Brindlecut.Activities;

/// <summary>A development filter of the camera list.</summary>
public enum eWebCamEditorHacks
{
    NO_HACKS = 0,
    REAR_ONLY = 1,
    FRONT_ONLY = 2,
    NO_CAMERAS = 3,
    FORCE_REAR = 4,
    FORCE_FRONT = 5,
    NO_PERMISSION = 6,
}

/// <summary>The feed's clockwise rotation in quarter turns.</summary>
public enum eClockwiseWebCamRotation
{
    ZERO = 0,
    NINETY = 1,
    ONE_EIGHTY = 2,
    TWO_SEVENTY = 3,
}
