namespace Brindlecut.ChatSound;

/// <summary>Turns the GUI events of the sound cues into requests; its events arrive with their area.</summary>
public class SoundInputHandler : InputHandler
{
    /// <summary>Playback requests for timeline sounds belong to the sound catalogue, which is not built yet.</summary>
    public virtual void HandleEvent(TimelineSoundEventArgs zEvent)
    {
    }

    public virtual void HandleEvent(RelayerSoundEventArgs zEvent)
    {
        switch (zEvent.SoundAction)
        {
            case eSoundAction.PLAY:
                SystemInterface.ProcessRequest(new SoundPlayRequest(zEvent.SoundEvent));
                break;
            case eSoundAction.STOP:
                SystemInterface.ProcessRequest(new SoundStopRequest(zEvent.SoundEvent));
                break;
        }
    }
}
