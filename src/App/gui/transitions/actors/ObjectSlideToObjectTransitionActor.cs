/*
 * In and Out are computed on demand for the inherited slide: the end matching the initialised
 * state is the remembered position, the other is slideToObject.
 */
namespace Brindlecut.Gui;

/// <summary>Slides between where the target stood when initialised and another object's place.</summary>
public class ObjectSlideToObjectTransitionActor : ObjectSlideTransitionActor
{
    public Transform? slideToObject;
    private bool initialisedState;
    private Vector3 initialPos;

    /// <summary>
    /// Read on every update, so a moving object is followed; with none, both ends coincide.
    /// </summary>
    private Vector3 ObjectPosition => slideToObject?.LocalPosition ?? initialPos;

    public override Vector3 In
    {
        get => initialisedState ? initialPos : ObjectPosition;
        set => posIn = value;
    }

    public override Vector3 Out
    {
        get => initialisedState ? ObjectPosition : initialPos;
        set => posOut = value;
    }

    public override void Initialise(bool zShow)
    {
        initialisedState = zShow;
        if (HasTarget)
            initialPos = targetTransform!.LocalPosition;
        base.Initialise(zShow);
    }
}
