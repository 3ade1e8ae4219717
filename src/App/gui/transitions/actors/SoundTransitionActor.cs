namespace Brindlecut.Gui;

/// <summary>Sends its sound once per initialisation, at its place in the next run in or out.</summary>
public class SoundTransitionActor : TransitionActor
{
    public SoundEvent.eSoundEvent sound = SoundEvent.eSoundEvent.NONE;
    public eSoundAction soundType;
    private bool sentEvent;

    public virtual SoundEvent.eSoundEvent Sound => sound;

    // left running without a finish, so the next run always reflects
    public override void Initialise(bool zShow)
    {
        EnsureCreated();
        transition.SetState(zShow ? TransitionState.eState.TRANSITIONING_IN : TransitionState.eState.TRANSITIONING_OUT);
        sentEvent = false;
    }

    public override void HandleTransitionProportionChange(float zProp)
    {
        if (sentEvent)
            return;
        SoundCallback.Instance?.HandleSound(Sound, soundType);
        sentEvent = true;
    }

    public override void HandleCannotPlay() => sentEvent = false;

    public override bool IsTargetNull() => false;
}
