/*
 * Passes the slide actor's two end positions through SuperWideCorrector when the object wakes and
 * stores the results back, so a second run would correct them twice. Each end has its own
 * correction and edge, and the actor's screen side supplies the edge when no override is set.
 */
namespace Brindlecut.Gui;

/// <summary>Corrects the ends of the slide actor on its object once, keeping screen-side slides at their edge.</summary>
public class ObjectSlideTransitionActorSuperWideCorrector : SceneComponent
{
    public eSuperWidePosCorrection inSuperWide;
    public eSuperWideVerticalEdgeOverride inEdgeOverride;
    public eSuperWidePosCorrection outSuperWide;
    public eSuperWideVerticalEdgeOverride outEdgeOverride;

    protected override void Awake()
    {
        var actor = GetComponent<ObjectSlideTransitionActor>();
        if (actor == null)
            return;
        var defaultEdge = actor is WidgetScreenSideSlideTransitionActor side
            ? side.Side switch
            {
                DebugScreenSideSlideTransition.eScreenSide.TOP => eSuperWideVerticalEdgeOverride.TOP,
                DebugScreenSideSlideTransition.eScreenSide.BOTTOM => eSuperWideVerticalEdgeOverride.BOTTOM,
                _ => eSuperWideVerticalEdgeOverride.NONE,
            }
            : eSuperWideVerticalEdgeOverride.NONE;
        // NONE here means "use the actor's own side", so an override cannot restore the
        // nearest-edge rule on a TOP or BOTTOM actor. Other actors have NONE as default, and the
        // sign of y then picks the edge.
        var inEdge = inEdgeOverride == eSuperWideVerticalEdgeOverride.NONE ? defaultEdge : inEdgeOverride;
        var outEdge = outEdgeOverride == eSuperWideVerticalEdgeOverride.NONE ? defaultEdge : outEdgeOverride;
        actor.In = SuperWideCorrector.CorrectIntegerWidgetYPos(actor.In, inSuperWide, inEdge);
        actor.Out = SuperWideCorrector.CorrectIntegerWidgetYPos(actor.Out, outSuperWide, outEdge);
    }
}
