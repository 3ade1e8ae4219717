namespace Brindlecut.Gui;

/// <summary>A slide whose positions are offsets from an anchor on one side of the 1536 × 2048 design space.</summary>
public class DebugScreenSideSlideTransition : DebugSlideTransition
{
    public enum eScreenSide
    {
        TOP = 0,
        BOTTOM = 1,
        RIGHT = 2,
        LEFT = 3,
    }

    public const float DESIGN_WIDTH = 1536f;
    public const float DESIGN_HEIGHT = 2048f;

    public eScreenSide side;
    public float anchorProp;

    public eScreenSide Side
    {
        get => side;
        set => side = value;
    }

    protected override Vector3 Offset => SideAnchor(side, anchorProp);

    public static Vector3 SideAnchor(eScreenSide zSide, float zAnchorProp) => zSide switch
    {
        eScreenSide.TOP => new Vector3(zAnchorProp * DESIGN_WIDTH, DESIGN_HEIGHT / 2f, 0f),
        eScreenSide.BOTTOM => new Vector3(zAnchorProp * DESIGN_WIDTH, -DESIGN_HEIGHT / 2f, 0f),
        eScreenSide.RIGHT => new Vector3(DESIGN_WIDTH / 2f, zAnchorProp * DESIGN_HEIGHT, 0f),
        eScreenSide.LEFT => new Vector3(-DESIGN_WIDTH / 2f, zAnchorProp * DESIGN_HEIGHT, 0f),
        _ => Vector3.Zero,
    };

    /// <summary>The object's place relative to the side anchor, so an owner can slide back to it.</summary>
    public Vector3 RecordPosition() => Transform.LocalPosition - Offset;
}
