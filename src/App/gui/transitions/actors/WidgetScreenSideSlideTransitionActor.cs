namespace Brindlecut.Gui;

/// <summary>A slide whose ends are offsets from an anchor on one side of the 1536 × 2048 design space.</summary>
public class WidgetScreenSideSlideTransitionActor : ObjectSlideTransitionActor
{
    public DebugScreenSideSlideTransition.eScreenSide side;
    public float anchorProp;

    public DebugScreenSideSlideTransition.eScreenSide Side
    {
        get => side;
        set => side = value;
    }

    public override void HandleTransitionProportionChange(float zProp) =>
        Slide(zProp, DebugScreenSideSlideTransition.SideAnchor(side, anchorProp));
}
