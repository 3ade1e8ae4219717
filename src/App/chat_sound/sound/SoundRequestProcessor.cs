/*
 * Hands sound requests on to the sound worker. A request arrives by double dispatch: its own
 * PerformProcessorHandshake calls ProcessRequest with itself, so its concrete type picks the
 * overload at compile time. The processor keeps no state and reads the worker from SystemInterface
 * at each use.
 */
namespace Brindlecut.ChatSound;

/// <summary>Carries every sound request out on the sound worker. The play request carries fade then delay; the worker takes delay then fade.</summary>
public class SoundRequestProcessor : RequestProcessor
{
    private SoundWorker Sound => SystemInterface.SoundWorker;

    public void ProcessRequest(SoundPlayRequest zRequest)
    {
        // Where the native plugin is available it plays the shutter, and the return keeps the
        // worker from playing it a second time; the worker's call record then shows nothing for
        // it.
        if (zRequest.SoundEvent == SoundEvent.eSoundEvent.TAKE_PHOTO && NativeSoundPlugin.IsNativeSoundAvailable())
        {
            NativeSoundPlugin.PlayCameraShutter();
            return;
        }
        Sound.PlaySound(zRequest.SoundEvent, zRequest.Delay, zRequest.FadeDuration);
    }

    public void ProcessRequest(SoundStopRequest zRequest) => Sound.StopSound(zRequest.SoundEvent, zRequest.FadeDuration);

    public void ProcessRequest(SoundPauseRequest zRequest)
    {
        switch (zRequest.Action)
        {
            case eSoundPauseAction.PAUSE:
                Sound.PauseSound(zRequest.Sound);
                break;
            case eSoundPauseAction.UNPAUSE:
                Sound.UnPauseSound(zRequest.Sound);
                break;
        }
    }

    public void ProcessRequest(SoundPlayAtPropRequest zRequest) => Sound.PlaySoundAtProp(zRequest.SoundEvent, zRequest.Proportion, zRequest.FadeDuration);

    public void ProcessRequest(SoundSetMuteRequest zRequest) => Sound.SetMute(zRequest.Mute);

    public void ProcessRequest(SoundSetPartialMuteRequest zRequest)
    {
        switch (zRequest.Type)
        {
            case eSoundSetPartialMuteType.MUTE:
                // Exceptions are passed on only here; an UN_MUTE request holds an empty list that
                // nobody reads.
                Sound.StartPartialMute(zRequest.Exceptions);
                break;
            case eSoundSetPartialMuteType.UN_MUTE:
                Sound.EndPartialMute();
                break;
        }
    }

    public void ProcessRequest(SoundReloadStreamAudioRequest zRequest) => Sound.ReloadStreamAudio();
}
