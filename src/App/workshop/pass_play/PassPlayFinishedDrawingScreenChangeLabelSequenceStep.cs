namespace Brindlecut.Workshop;

/// <summary>A step of the reveal that sets the finished screen's count.</summary>
public class PassPlayFinishedDrawingScreenChangeLabelSequenceStep : InstantEventSequenceStep
{
    public PassPlayFinishedDrawingScreenView? screen;
    public int number;

    protected override void Trigger() => screen?.ChangeNumber(number);

    public override string GenerateInspectorDisplayMessage() => "Reveal number " + number;
}
