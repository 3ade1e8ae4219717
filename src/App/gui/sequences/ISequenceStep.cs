namespace Brindlecut.Gui;

/// <summary>One step of a step sequence.</summary>
public interface ISequenceStep
{
    bool HasFinished { get; }

    bool RunConcurrently { get; }

    void Begin();

    void Advance(float zDeltaTime);

    string GenerateInspectorDisplayMessage();

    SceneObject StepObject { get; }
}
