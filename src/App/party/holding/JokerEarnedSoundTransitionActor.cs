namespace Brindlecut.Party;

/// <summary>A sound of the joker-earned animation, picked by the scenario when the animation reaches it.</summary>
public class JokerEarnedSoundTransitionActor : SoundTransitionActor
{
    public enum eMode
    {
        NONE = 0,
        SLIDE_IN = 1,
        SLIDE_OUT = 2,
        ADDED = 3,
    }

    public eMode mode;

    // the helper's slide-out and added pickers are named crossed, so each mode plays its own sound
    public override SoundEvent.eSoundEvent Sound => mode switch
    {
        eMode.SLIDE_OUT => JokerEarnedSoundHelper.GetJokerAddedSound(),
        eMode.ADDED => JokerEarnedSoundHelper.GetJokerSlideOutSound(),
        _ => JokerEarnedSoundHelper.GetJokerSlideInSound(),
    };
}
