namespace Brindlecut.Gui;

/// <summary>A step that acts once when it begins and is finished at once.</summary>
public abstract class InstantEventSequenceStep : SceneComponent, ISequenceStep
{
    public virtual bool HasFinished => true;

    public bool RunConcurrently => false;

    public SceneObject StepObject => SceneObject;

    public void Begin() => Trigger();

    public void Advance(float zDeltaTime)
    {
    }

    protected abstract void Trigger();

    public abstract string GenerateInspectorDisplayMessage();
}
