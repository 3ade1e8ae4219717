/*
 * Initialise turns the target's current position into the in end when shown, or the out end when
 * hidden, and reads the opposite end once from the other transform.
 */
namespace Brindlecut.Gui;

/// <summary>Slides between where the target stands and another object's place.</summary>
public class ObjectSlideBetweenObjectsTransitionActor : ObjectSlideTransitionActor
{
    public Transform? inTransform;
    public Transform? outTransform;

    public override void Initialise(bool zShow)
    {
        if (HasTarget)
        {
            var current = targetTransform!.LocalPosition;
            // Without an outTransform the configured posOut stays in use.
            if (zShow)
                SetSlide(current, outTransform?.LocalPosition ?? posOut);
            else
                SetSlide(inTransform?.LocalPosition ?? posIn, current);
        }
        base.Initialise(zShow);
    }

    public void SetIn(Vector3 zIn) => posIn = zIn;

    public void SetOut(Vector3 zOut) => posOut = zOut;

    public void SetSlide(Vector3 zIn, Vector3 zOut)
    {
        posIn = zIn;
        posOut = zOut;
    }
}
