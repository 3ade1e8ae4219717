/*
 * Starts from a centred crop window in the feed's own axes, then flips and turns its corners in a
 * fixed order to get the quad for the display. It keeps no state, so a result depends only on the
 * arguments.
 */
namespace Brindlecut.Activities;

/// <summary>Works out the corner coordinates that show a feed upright, mirrored as asked and cropped to an effect's window.</summary>
public static class CameraFeedCorrectionHelper
{
    /// <summary>
    /// Width over height, so the window is taller than wide.
    /// </summary>
    public const float FOUR_THREE = 0.75f;

    // a sideways feed's window is cut at the 32-bit float of 1.333333, not at 4 / 3
    public const float FOUR_THREE_SIDEWAYS = 1.333333f;

    public static QuadUV CalculateCorrectionQuadUVs(eClockwiseWebCamRotation zRotation, bool zSourceVerticallyMirrored, bool zFlipResultHorizontally,
        eCameraFXFeedUsage zUsage, float zWidth, float zHeight)
    {
        // The crop is cut before the turn, so a quarter turn needs the inverse aspect to come out
        // upright.
        bool sideways = zRotation is eClockwiseWebCamRotation.NINETY or eClockwiseWebCamRotation.TWO_SEVENTY;
        var quad = BuildInitialQuadUVForCameraFeed(zUsage, sideways, zWidth, zHeight);
        if (zSourceVerticallyMirrored)
            quad.FlipVertically();
        // Must stay between the flips: the first works on the source's axes, the second on the
        // turned result's.
        quad.RotateClockwise((int)zRotation);
        if (zFlipResultHorizontally)
            quad.FlipHorizontally();
        return quad;
    }

    public static QuadUV BuildInitialQuadUVForCameraFeed(eCameraFXFeedUsage zUsage, bool zSideways, float zWidth, float zHeight) => zUsage switch
    {
        eCameraFXFeedUsage.FOUR_THREE_ASPECT => BuildInitialQuadUVWithAspect(zWidth, zHeight, zSideways ? FOUR_THREE_SIDEWAYS : FOUR_THREE),
        eCameraFXFeedUsage.SQUARE_IN_CENTER => BuildInitialQuadUVWithAspect(zWidth, zHeight, 1f),
        _ => new QuadUV(),
    };

    public static QuadUV BuildInitialQuadUVWithAspect(float zWidth, float zHeight, float zAspect)
    {
        float w = MathF.Floor(zWidth), h = MathF.Floor(zHeight);
        float uMin = 0f, uMax = 1f, vMin = 0f, vMax = 1f;
        if (w / h > zAspect)
        {
            // Too wide, so u is trimmed: 640 by 480 at 0.75 gives k = 0.5625, u from 0.21875 to
            // 0.78125.
            float k = h * zAspect / w;
            uMin = 0.5f - k / 2f;
            uMax = 0.5f + k / 2f;
        }
        else
        {
            // Otherwise v is trimmed: 480 by 640 at 1 gives m = 0.75, v from 0.125 to 0.875.
            float m = w / (zAspect * h);
            vMin = 0.5f - m / 2f;
            vMax = 0.5f + m / 2f;
        }
        return new QuadUV
        {
            BottomLeft = new Vector2(uMin, vMin),
            BottomRight = new Vector2(uMax, vMin),
            TopLeft = new Vector2(uMin, vMax),
            TopRight = new Vector2(uMax, vMax),
        };
    }
}
