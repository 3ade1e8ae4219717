/*
 * Serves the corrector components, which call these static methods when they wake and apply the
 * results to their own objects. Heights come from WidgetRootSuperWide and insets from the device,
 * or from the scene instance's test values. Sizes and positions use widget root units with y = 0
 * at the centre, and insets start as proportions of the screen height.
 */
namespace Brindlecut.Gui;

/// <summary>
/// Turns a tall screen and the safe area into numbers: a size multiplier, corrected vertical
/// positions and safe-area insets. On screens no taller than 16:9 nothing is corrected.
/// </summary>
public class SuperWideCorrector : SingletonSceneBehaviour<SuperWideCorrector>
{
    public bool useTestSafeArea;
    public float testSafeAreaInsetTop;
    public float testSafeAreaInsetBottom;

    private static int H0 => WidgetRootSuperWide.ORIGINAL_SCREEN_HEIGHT;

    private static int H => WidgetRootSuperWide.SCREEN_HEIGHT_IN_WIDGET_ROOT;

    /// <summary>
    /// The test values apply only while an instance exists with the flag set; otherwise the device
    /// is asked on each read.
    /// </summary>
    private static float InsetTop => Instance is { useTestSafeArea: true } c ? c.testSafeAreaInsetTop : DeviceInformation.GetSafeAreaInsetTop();

    private static float InsetBottom => Instance is { useTestSafeArea: true } c ? c.testSafeAreaInsetBottom : DeviceInformation.GetSafeAreaInsetBottom();

    public static float GetWidgetYSizeMultiplier(eSuperWideSizeCorrection zCorrection, float zInputSize)
    {
        if (zCorrection == eSuperWideSizeCorrection.NONE || !WidgetRootSuperWide.SuperWide)
            return 1f;
        switch (zCorrection)
        {
            case eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE:
                return (float)H / H0;
            case eSuperWideSizeCorrection.TUTORIAL_BG_MAINTAIN_NEGATIVE_SPACE:
                // Keeps the space left over at 2048 constant: with H = 2304, an input of 1500
                // leaves 548, so the target is 1756 and the multiplier about 1.17. Inputs above
                // 2048 count as leaving none.
                float negative = MathF.Max(0f, H0 - zInputSize);
                return zInputSize == 0f ? 1f : TweenMath.Round(H - negative) / zInputSize;
            default:
                return 1f;
        }
    }

    public static int CorrectIntegerWidgetYPos(int zY, eSuperWidePosCorrection zCorrection, eSuperWideVerticalEdgeOverride zEdge)
    {
        if (zCorrection == eSuperWidePosCorrection.NONE || !WidgetRootSuperWide.SuperWide)
            return zY;
        switch (zCorrection)
        {
            case eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SCREEN_EDGE:
            case eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SAFE_AREA_EDGE:
                // s is 1 for the top edge and -1 for the bottom one; without an override the sign
                // of y decides, and 0 counts as top.
                int s = zEdge switch
                {
                    eSuperWideVerticalEdgeOverride.TOP => 1,
                    eSuperWideVerticalEdgeOverride.BOTTOM => -1,
                    _ => zY >= 0 ? 1 : -1,
                };
                // Keeps the distance to the chosen edge: with H = 2304, y = 900 lies 124 below the
                // old top at 1024 and moves to 1028, still 124 below the new top at 1152.
                float result = zY - s * H0 / 2f + s * H / 2f;
                if (zCorrection == eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SAFE_AREA_EDGE)
                    result += TweenMath.Round(s > 0 ? H * -InsetTop : H * InsetBottom);
                return TweenMath.Round(result);
            case eSuperWidePosCorrection.SCALE_FROM_CENTER:
                return TweenMath.Round(zY * (float)H / H0);
            case eSuperWidePosCorrection.SHIFT_DOWN_BY_SAFE_TOP:
                return zY - GetSafeAreaInsetTopInWidgetRoot();
            case eSuperWidePosCorrection.SHIFT_UP_BY_SAFE_BOTTOM:
                return zY + GetSafeAreaInsetBottomInWidgetRoot();
            default:
                return zY;
        }
    }

    /// <summary>
    /// X and Z pass through, but Y is rounded to a whole number even when the correction is NONE.
    /// </summary>
    public static Vector3 CorrectIntegerWidgetYPos(Vector3 zPosition, eSuperWidePosCorrection zCorrection, eSuperWideVerticalEdgeOverride zEdge) =>
        new(zPosition.X, CorrectIntegerWidgetYPos(TweenMath.Round(zPosition.Y), zCorrection, zEdge), zPosition.Z);

    /// <summary>
    /// Has no tall-screen check of its own: on other screens H is 2048 and a reported inset still
    /// counts.
    /// </summary>
    public static int GetSafeAreaInsetTopInWidgetRoot() => TweenMath.Round(InsetTop * H);

    public static int GetSafeAreaInsetBottomInWidgetRoot() => TweenMath.Round(InsetBottom * H);

    public static float GetSafeAreaInsetTopWithinTransform(Transform? zParent, Transform? zRoot) => InsetWithin(zParent, InsetTop);

    public static float GetSafeAreaInsetBottomWithinTransform(Transform? zParent, Transform? zRoot) => InsetWithin(zParent, InsetBottom);

    // the screen spans two world units from one unit below the root to one above it
    private static float InsetWithin(Transform? zParent, float zProportion)
    {
        if (!WidgetRootSuperWide.SuperWide || zParent == null)
            return 0f;
        // The screen is two world units high, so a proportion of 0.05 is a vector 0.1 long,
        // re-expressed in the parent's units.
        return zParent.InverseTransformVector(new Vector3(0f, 2f * zProportion, 0f)).Y;
    }
}
