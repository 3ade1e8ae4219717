/*
 * Sets another step's timeline to one end when this step begins, without running it.
 */
namespace Brindlecut.Gui;

/// <summary>Puts a timeline step's timeline, actors included, at its open or closed end at once.</summary>
public class InitialiseTransitionTimelineSequenceStep : InstantEventSequenceStep
{
    public enum eInitialiseTarget
    {
        OUT = 0,
        IN = 1,
    }

    public eInitialiseTarget initialiseTo;
    public TransitionControllerSequenceStep? target;

    protected override void Trigger()
    {
        // A missing or dead target is logged and skipped; the sequence still moves on.
        if (target == null || !target.IsAlive)
        {
            MissingReference.Log(this, "Initialise timeline step has no timeline");
            return;
        }
        // IN passes true and OUT passes false, which selects the end the timeline is put at.
        target.Initialise(initialiseTo == eInitialiseTarget.IN);
    }

    public override string GenerateInspectorDisplayMessage() =>
        "Initialise timeline " + (target is { IsAlive: true } t ? t.Name : "NONE") + " to " + initialiseTo;
}
