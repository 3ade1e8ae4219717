namespace Brindlecut.Activities;

/// <summary>The phone's cameras. The simulated phone has a front and a rear camera.</summary>
public static class WebCamManager
{
    private static readonly HashSet<eCameraFacingDirection> s_cameras = new() { eCameraFacingDirection.FRONT_FACING, eCameraFacingDirection.REAR_FACING };

    /// <summary>The direction when such a camera exists, else the other one when it exists, else none.</summary>
    public static eCameraFacingDirection? GetSupportedFacingDirection(eCameraFacingDirection zDirection)
    {
        if (s_cameras.Contains(zDirection))
            return zDirection;
        var other = zDirection == eCameraFacingDirection.FRONT_FACING ? eCameraFacingDirection.REAR_FACING : eCameraFacingDirection.FRONT_FACING;
        return s_cameras.Contains(other) ? other : null;
    }
}
