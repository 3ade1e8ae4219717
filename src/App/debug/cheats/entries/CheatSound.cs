/*
 * Registers sound entries that each become a request to the event processor; only the mute flag is
 * kept here, to feed the toggle.
 */
namespace Brindlecut.Debug;

/// <summary>Plays, fades and mutes sounds.</summary>
public class CheatSound : CheatEntry
{
    public const float FADE_SECONDS = 0.5f;

    // the toggle's value
    public bool isMute;

    protected override void Start()
    {
        // The sound is registered along with the callback, since PlaySound needs one as its
        // argument.
        StaticCheatObject.RegisterForCheat("Sound/" + SoundEvent.eSoundEvent.DRAW_BRUSH, PlaySound, SoundEvent.eSoundEvent.DRAW_BRUSH);
        StaticCheatObject.RegisterBooleanToggleCheat("Sound/MUTE", SetMute, () => isMute);
        StaticCheatObject.RegisterForCheat("Sound/FadeIn", FadeIn);
        StaticCheatObject.RegisterForCheat("Sound/FadOut", FadeOut);
    }

    public void PlaySound(SoundEvent.eSoundEvent zSound) => Issue(new SoundPlayRequest(zSound));

    public void SetMute(bool zMute)
    {
        isMute = zMute;
        Issue(new SoundSetMuteRequest(zMute));
    }

    public void FadeIn() => Issue(new SoundPlayRequest(SoundEvent.eSoundEvent.START_BUTTON_HELD, FADE_SECONDS));

    /// <summary>
    /// Names the same sound as FadeIn and the same half second, so the two entries work as a pair.
    /// </summary>
    public void FadeOut() => Issue(new SoundStopRequest(SoundEvent.eSoundEvent.START_BUTTON_HELD, FADE_SECONDS));

    // offered under no path: only code calls it
    public void ReloadSound() => Issue(new SoundReloadStreamAudioRequest());
}
