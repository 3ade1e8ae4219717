namespace Brindlecut.Activities;

/// <summary>The effect applied to the camera feed.</summary>
public enum eCameraEffect
{
    NONE = 0,
    MIRROR = 1,
    WARP = 2,
    SHRINK = 3,
    STRETCH = 4,
    KALEIDOSCOPE = 5,
    BULGE = 6,
    TWIST = 7,
    V2_MIRROR = 8,
    SQUARE = 9,
    GRID = 10,
    HOURGLASS = 11,
}

/// <summary>Why the camera is wanted.</summary>
public enum eCameraIntent
{
    NONE = 0,
    PARTY_HOLDING = 1,
    PARTY_GAME_ACTIVITY = 2,
    UGC = 6,
    PASS_PLAY = 7,
}

/// <summary>Which camera of the phone.</summary>
public enum eCameraFacingDirection
{
    REAR_FACING = 0,
    FRONT_FACING = 1,
}

/// <summary>Whether the camera should be on.</summary>
public enum eCameraAvailability
{
    NONE = 0,
    ON_WITH_SHUTDOWN = 1,
    STAY_OFF = 2,
    STAY_ON = 3,
}

/// <summary>Whether a running camera may time out.</summary>
public enum eCameraShutdownSetting
{
    NONE = 0,
    TURNED_OFF = 1,
    ON_CAN_TIMEOUT = 2,
    ON_CANNOT_TIMEOUT = 3,
}
