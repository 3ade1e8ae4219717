/*
 * Hands one sound event and one action to the shared sound callback when the step triggers;
 * without a callback instance the trigger does nothing.
 */
namespace Brindlecut.Gui;

/// <summary>Plays, stops, pauses or resumes a sound.</summary>
public class SoundSequenceStep : InstantEventSequenceStep
{
    public SoundEvent.eSoundEvent soundEvent = SoundEvent.eSoundEvent.NONE;
    public eSoundAction soundAction;

    protected override void Trigger() => SoundCallback.Instance?.HandleSound(soundEvent, soundAction);

    public override string GenerateInspectorDisplayMessage() => soundAction + " " + soundEvent;
}
