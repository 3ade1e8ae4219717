namespace Brindlecut.ChatSound;

/// <summary>Lets an animation event play the one sound set on it.</summary>
public class SoundAnimationUtil : SceneComponent
{
    public SoundEvent.eSoundEvent soundEvent = SoundEvent.eSoundEvent.NONE;

    public void PlaySound() => SoundCallback.Instance?.PlaySound(soundEvent);
}
