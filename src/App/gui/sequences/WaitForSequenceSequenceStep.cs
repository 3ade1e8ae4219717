/*
 * Holds one sequence back until another reports that it has finished; a missing or dead target
 * counts as finished, so the wait ends.
 */
namespace Brindlecut.Gui;

/// <summary>Waits until another sequence has finished.</summary>
public class WaitForSequenceSequenceStep : WaitForConditionSequenceStep
{
    public Sequence? targetSequence;

    public override bool HasFinished => targetSequence == null || !targetSequence.IsAlive || targetSequence.HasFinished;

    public override string GenerateInspectorDisplayMessage() =>
        "Wait for sequence " + (targetSequence is { IsAlive: true } t ? t.Name : "NONE") + " to complete.";
}
