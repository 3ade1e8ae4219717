/*
 * Sound events arrive by double dispatch: an event's PerformInputHandlerHandshake calls the
 * HandleEvent overload for its own type. The overload turns the event's action into a play, stop
 * or pause request and hands it to SystemInterface.ProcessRequest. Nothing is stored between
 * events.
 */
namespace Brindlecut.ChatSound;

/// <summary>Turns the sound cues of timelines, animations and relayers into sound requests.</summary>
public class SoundInputHandler : InputHandler
{
    public virtual void HandleEvent(TimelineSoundEventArgs zEvent) => ByAction(zEvent.Sound, zEvent.SoundType);

    public virtual void HandleEvent(RelayerSoundEventArgs zEvent) => ByAction(zEvent.SoundEvent, zEvent.SoundAction);

    /// <summary>
    /// An animation event carries no action, so it can only ask for play.
    /// </summary>
    public virtual void HandleEvent(AnimationSoundEventArgs zEvent) => SystemInterface.ProcessRequest(new SoundPlayRequest(zEvent.Sound));

    public virtual void HandleEvent(RelayerFadeSoundEventArgs zEvent)
    {
        // Only PLAY and STOP carry a fade; PAUSE and UNPAUSE match no case here and send no
        // request.
        switch (zEvent.SoundAction)
        {
            case eSoundAction.PLAY:
                SystemInterface.ProcessRequest(new SoundPlayRequest(zEvent.SoundEvent, zEvent.FadeDuration));
                break;
            case eSoundAction.STOP:
                SystemInterface.ProcessRequest(new SoundStopRequest(zEvent.SoundEvent, zEvent.FadeDuration));
                break;
        }
    }

    /// <summary>
    /// Serves timeline and relayer events alike, without a fade. Pausing and resuming share one
    /// request type, told apart by its eSoundPauseAction.
    /// </summary>
    private void ByAction(SoundEvent.eSoundEvent zSound, eSoundAction zAction)
    {
        switch (zAction)
        {
            case eSoundAction.PLAY:
                SystemInterface.ProcessRequest(new SoundPlayRequest(zSound));
                break;
            case eSoundAction.STOP:
                SystemInterface.ProcessRequest(new SoundStopRequest(zSound));
                break;
            case eSoundAction.PAUSE:
                SystemInterface.ProcessRequest(new SoundPauseRequest(zSound, eSoundPauseAction.PAUSE));
                break;
            case eSoundAction.UNPAUSE:
                SystemInterface.ProcessRequest(new SoundPauseRequest(zSound, eSoundPauseAction.UNPAUSE));
                break;
        }
    }
}
