/*
 * Adds up the step times passed to Advance and finishes once they reach the duration; Begin
 * restarts the count.
 */
using System.Globalization;

namespace Brindlecut.Gui;

/// <summary>Waits a number of seconds of the time it is advanced by.</summary>
public class WaitSequenceStep : SceneComponent, ISequenceStep
{
    public float duration = 2f;
    private float timeElapsed;

    /// <summary>
    /// With 2 seconds, advances of 1.5 and 0.5 finish it; a duration of zero needs no advance.
    /// </summary>
    public bool HasFinished => duration <= timeElapsed;

    public bool RunConcurrently => false;

    public SceneObject StepObject => SceneObject;

    public void Begin() => timeElapsed = 0f;

    public void Advance(float zDeltaTime) => timeElapsed += zDeltaTime;

    public string GenerateInspectorDisplayMessage() => "Wait for " + duration.ToString(CultureInfo.InvariantCulture) + " seconds.";
}
