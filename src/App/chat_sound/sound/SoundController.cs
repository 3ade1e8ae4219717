namespace Brindlecut.ChatSound;

/// <summary>The only writer of the sound state; the muted flag is kept in the telemetry state too, so it outlives the run.</summary>
public class SoundController
{
    public SoundState State => StateManager.Instance!.AppState.SoundState;

    public IWritableSoundState Writable => State;

    public void SoundStarted(SoundEvent.eSoundEvent zEvent) => Writable.SoundsPlaying.Add(zEvent);

    public void SoundFinished(SoundEvent.eSoundEvent zEvent) => Writable.SoundsPlaying.Remove(zEvent);

    public void SetMuteState(bool zMuted)
    {
        Writable.Muted = zMuted;
        StateManager.Instance!.WritableAppTelemetryState.IsAudioMuted = zMuted;
    }
}
