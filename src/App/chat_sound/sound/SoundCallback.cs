namespace Brindlecut.ChatSound;

/// <summary>The scene hook through which animations and transitions raise sound events onto the app's road, on the caller's stack.</summary>
public class SoundCallback : SingletonSceneBehaviour<SoundCallback>
{
    public EventProcessorSystem? eventProcessor;

    public void PlaySound(SoundEvent.eSoundEvent zSoundEvent) => Raise(new AnimationSoundEventArgs(zSoundEvent));

    public void HandleSound(SoundEvent.eSoundEvent zSoundEvent, eSoundAction zSoundType) => Raise(new TimelineSoundEventArgs(zSoundEvent, zSoundType));

    private void Raise(SoundEventArgs zEvent)
    {
        var system = eventProcessor ?? GameEngine.World.FindFirstActive<EventProcessorSystem>();
        if (system == null)
        {
            Dbg.LogWarning("No event processor for a sound");
            return;
        }
        system.HandleReceivedEvent(zEvent);
    }
}
