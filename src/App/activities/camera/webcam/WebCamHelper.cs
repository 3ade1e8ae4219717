namespace Brindlecut.Activities;

/// <summary>Snaps a feed's reported angle to a quarter turn.</summary>
public static class WebCamHelper
{
    // 89.9, not 90: a phone's 90 snaps to itself and 89 still counts as upright
    private const float SNAP_DIVISOR = 89.9f;

    public static eClockwiseWebCamRotation CalculateSnappedVideoRotation(int zAngle)
    {
        int snapped = (int)(zAngle / SNAP_DIVISOR) * 90;
        snapped %= 360;
        if (snapped < 0)
            snapped += 360;
        return snapped switch
        {
            90 => eClockwiseWebCamRotation.NINETY,
            180 => eClockwiseWebCamRotation.ONE_EIGHTY,
            270 => eClockwiseWebCamRotation.TWO_SEVENTY,
            _ => eClockwiseWebCamRotation.ZERO,
        };
    }
}

/// <summary>What a feed or a camera device says of itself.</summary>
public static class WebCamTextureExtensions
{
    private const int IOS_UNKNOWN_SIZE = 16;

    /// <summary>The feed's width, except on iOS before its first frame (16 or less), when it is the width asked for.</summary>
    public static int GetHackedWidth(this WebCamTexture zFeed) =>
        GameEngine.Device.IsIPhone && zFeed.width <= IOS_UNKNOWN_SIZE ? zFeed.requestedWidth : zFeed.width;

    public static int GetHackedHeight(this WebCamTexture zFeed) =>
        GameEngine.Device.IsIPhone && zFeed.height <= IOS_UNKNOWN_SIZE ? zFeed.requestedHeight : zFeed.height;

    public static eCameraFacingDirection GetFacingDirection(this WebCamDevice zDevice) =>
        zDevice.isFrontFacing ? eCameraFacingDirection.FRONT_FACING : eCameraFacingDirection.REAR_FACING;
}
