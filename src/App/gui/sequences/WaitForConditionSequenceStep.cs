/*
 * Base for steps that only wait: a subclass supplies HasFinished, and beginning or advancing
 * changes nothing, so the condition must come true elsewhere.
 */
namespace Brindlecut.Gui;

/// <summary>A step that waits until its condition holds.</summary>
public abstract class WaitForConditionSequenceStep : SceneComponent, ISequenceStep
{
    public abstract bool HasFinished { get; }

    public bool RunConcurrently => false;

    public SceneObject StepObject => SceneObject;

    public void Begin()
    {
    }

    public void Advance(float zDeltaTime)
    {
    }

    public abstract string GenerateInspectorDisplayMessage();
}
