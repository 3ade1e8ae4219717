/*
 * Rewrites the in and out positions of every slide on the object when it wakes, passing each
 * through SuperWideCorrector. The results replace the authored values, so the correction must run
 * only once.
 */
namespace Brindlecut.Gui;

/// <summary>Corrects the ends of the slide tweens on its object once, keeping screen-side slides at their edge.</summary>
public class DebugSlideTransitionSuperWideCorrector : SceneComponent
{
    public eSuperWidePosCorrection inSuperWide;
    public eSuperWidePosCorrection outSuperWide;

    protected override void Awake()
    {
        foreach (var slide in GetComponents<DebugSlideTransition>())
        {
            // A fixed edge matters when a position lies across the centre from its side: on a root
            // 2304 high, a TOP slide at -50 goes to 78, whereas the nearest-edge rule would send
            // it to -178.
            var edge = slide is DebugScreenSideSlideTransition side
                ? side.Side switch
                {
                    DebugScreenSideSlideTransition.eScreenSide.TOP => eSuperWideVerticalEdgeOverride.TOP,
                    DebugScreenSideSlideTransition.eScreenSide.BOTTOM => eSuperWideVerticalEdgeOverride.BOTTOM,
                    _ => eSuperWideVerticalEdgeOverride.NONE,
                }
                : eSuperWideVerticalEdgeOverride.NONE;
            slide.PosIn = SuperWideCorrector.CorrectIntegerWidgetYPos(slide.PosIn, inSuperWide, edge);
            slide.PosOut = SuperWideCorrector.CorrectIntegerWidgetYPos(slide.PosOut, outSuperWide, edge);
        }
    }
}
