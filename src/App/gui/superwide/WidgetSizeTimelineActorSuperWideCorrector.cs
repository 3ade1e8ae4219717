/*
 * Replaces the size actor's in and out sizes when the object wakes. Each end is first scaled by
 * SuperWideCorrector's multiplier and then adjusted by a safe-area inset in widget root units. The
 * two ends have separate settings, and a second run would apply them again.
 */
namespace Brindlecut.Gui;

/// <summary>Corrects the in and out heights of the size actor on its object once, optionally by a safe-area inset.</summary>
public class WidgetSizeTimelineActorSuperWideCorrector : SceneComponent
{
    public eSuperWideSizeCorrection inVertical;
    public eSuperWideCorrectionPostMod inVerticalPost;
    public eSuperWideSizeCorrection outVertical;
    public eSuperWideCorrectionPostMod outVerticalPost;

    protected override void Awake()
    {
        var actor = GetComponent<WidgetSizeTransitionActor>();
        if (actor == null)
            return;
        actor.ObjectIn = Correct(actor.ObjectIn, inVertical, inVerticalPost);
        actor.ObjectOut = Correct(actor.ObjectOut, outVertical, outVerticalPost);
    }

    /// <summary>
    /// The width is only rounded. With a root height of 2304 and a top inset of 0.05, a height of
    /// 1600 scales to 1800, and subtracting the top inset of 115 leaves 1685.
    /// </summary>
    private static Vector2 Correct(Vector2 zSize, eSuperWideSizeCorrection zCorrection, eSuperWideCorrectionPostMod zPost)
    {
        float m = SuperWideCorrector.GetWidgetYSizeMultiplier(zCorrection, zSize.Y);
        return new Vector2(TweenMath.Round(zSize.X), PostMod(zPost, TweenMath.Round(m * zSize.Y)));
    }

    /// <summary>
    /// Runs after the scaling so that the inset itself is not scaled, and also applies when the
    /// size correction is NONE.
    /// </summary>
    private static int PostMod(eSuperWideCorrectionPostMod zPost, int zValue) => zPost switch
    {
        eSuperWideCorrectionPostMod.SUBTRACT_TOP_SAFE_AREA => zValue - SuperWideCorrector.GetSafeAreaInsetTopInWidgetRoot(),
        eSuperWideCorrectionPostMod.SUBTRACT_BOTTOM_SAFE_AREA => zValue - SuperWideCorrector.GetSafeAreaInsetBottomInWidgetRoot(),
        eSuperWideCorrectionPostMod.ADD_TOP_SAFE_AREA => zValue + SuperWideCorrector.GetSafeAreaInsetTopInWidgetRoot(),
        eSuperWideCorrectionPostMod.ADD_BOTTOM_SAFE_AREA => zValue + SuperWideCorrector.GetSafeAreaInsetBottomInWidgetRoot(),
        _ => zValue,
    };
}
