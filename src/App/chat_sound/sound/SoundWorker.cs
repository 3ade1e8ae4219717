namespace Brindlecut.ChatSound;

/// <summary>Plays the sound catalogue's clips by sound event.</summary>
public class SoundWorker : SceneComponent
{
    public void LoadClip(SoundEvent.eSoundEvent zSoundEvent)
    {
    }

    public void PlaySound(SoundEvent.eSoundEvent zSoundEvent, float zDelay, float zFadeDuration)
    {
    }

    public void StopSound(SoundEvent.eSoundEvent zSoundEvent, float zFadeDuration)
    {
    }
}
