namespace Brindlecut.ChatSound;

/// <summary>The scene hook through which transitions raise sound events onto the app's road, on the caller's stack.</summary>
public class SoundCallback : SingletonSceneBehaviour<SoundCallback>
{
    public EventProcessorSystem? eventProcessor;

    public void HandleSound(SoundEvent.eSoundEvent zSoundEvent, eSoundAction zSoundType)
    {
        var system = eventProcessor ?? GameEngine.World.FindFirstActive<EventProcessorSystem>();
        if (system == null)
        {
            Dbg.LogWarning("No event processor for sound " + zSoundEvent);
            return;
        }
        system.HandleReceivedEvent(new TimelineSoundEventArgs(zSoundEvent, zSoundType));
    }
}
