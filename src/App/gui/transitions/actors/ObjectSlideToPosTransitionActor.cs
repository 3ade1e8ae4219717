/*
 * Initialise replaces the end matching zShow with the current position and keeps the other, before
 * the inherited slide starts.
 */
namespace Brindlecut.Gui;

/// <summary>Slides from where the target stands to a set position; based on speed, its length follows the distance.</summary>
public class ObjectSlideToPosTransitionActor : ObjectSlideTransitionActor
{
    public bool basedOnSpeed;
    public float slideSpeed = 1000f;

    public override void Initialise(bool zShow)
    {
        EnsureCreated();
        // When conditions fail, the ends and duration stay untouched and base.Initialise is not
        // run.
        if (!ConditionsMet())
            return;
        if (HasTarget)
        {
            var current = targetTransform!.LocalPosition;
            if (zShow)
                SetSlide(current, posOut);
            else
                SetSlide(posIn, current);
        }
        base.Initialise(zShow);
    }

    public void SetIn(Vector3 zIn) => SetSlide(zIn, posOut);

    public void SetOut(Vector3 zOut) => SetSlide(posIn, zOut);

    public void SetSlide(Vector3 zIn, Vector3 zOut)
    {
        posIn = zIn;
        posOut = zOut;
        // A distance of 500 at speed 1000 gives a duration of 0.5; a speed of zero or less keeps
        // the existing duration.
        if (basedOnSpeed && slideSpeed > 0f)
            transition.TransitionDuration = Vector3.Distance(zIn, zOut) / slideSpeed;
    }
}
