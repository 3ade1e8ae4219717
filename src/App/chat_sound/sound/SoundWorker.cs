namespace Brindlecut.ChatSound;

/// <summary>
/// Plays the sound catalogue's clips by sound event. Until playback exists every call is
/// recorded, in order, so that the drawing sounds can be followed and tested.
/// </summary>
public class SoundWorker : SceneComponent
{
    /// <summary>Moves shorter than this (canvas units) do not count for the eraser's turn sound.</summary>
    public float rubberSpeedThreshold = 4f;

    /// <summary>A turn sharper than this (degrees) plays the eraser's one-shot.</summary>
    public float rubberAngleThreshold = 90f;

    /// <summary>The record keeps the latest calls only, so a long session does not grow it without end.</summary>
    public const int MAX_RECORDED_CALLS = 4096;

    private readonly List<SoundCall> m_calls = new();
    private Vector2? m_lastRubberPosition;
    private Vector2 m_lastRubberDirection;

    public IReadOnlyList<SoundCall> Calls => m_calls;

    public void ClearCalls() => m_calls.Clear();

    private void Record(SoundCall zCall)
    {
        if (m_calls.Count >= MAX_RECORDED_CALLS)
            m_calls.RemoveRange(0, MAX_RECORDED_CALLS / 2);
        m_calls.Add(zCall);
    }

    public void LoadClip(SoundEvent.eSoundEvent zSoundEvent) => Record(new SoundCall(SoundCall.eKind.LOAD, zSoundEvent));

    public void PlaySound(SoundEvent.eSoundEvent zSoundEvent, float zDelay, float zFadeDuration)
    {
        if (zSoundEvent != SoundEvent.eSoundEvent.NONE)
            Record(new SoundCall(SoundCall.eKind.PLAY, zSoundEvent, zDelay, zFadeDuration));
    }

    public void StopSound(SoundEvent.eSoundEvent zSoundEvent, float zFadeDuration) =>
        Record(new SoundCall(SoundCall.eKind.STOP, zSoundEvent, Fade: zFadeDuration));

    public void UpdateSoundPitchAndVolume(SoundEvent.eSoundEvent zSoundEvent, float zPitchProportion, float zVolume) =>
        Record(new SoundCall(SoundCall.eKind.PITCH_VOLUME, zSoundEvent, Pitch: zPitchProportion, Volume: zVolume));

    /// <summary>Eraser tracking: a fast move that turns sharply from the last one plays the eraser's one-shot.</summary>
    public void UpdateRubberMovementPosition(Vector2 zPosition)
    {
        if (m_lastRubberPosition is { } last)
        {
            var move = zPosition - last;
            if (move.Length() > rubberSpeedThreshold)
            {
                var direction = Vector2.Normalize(move);
                if (m_lastRubberDirection != Vector2.Zero)
                {
                    // the remembered direction is reversed: a straight line reads as 180 degrees
                    float angle = MathF.Acos(Math.Clamp(Vector2.Dot(direction, m_lastRubberDirection), -1f, 1f)) * 180f / MathF.PI;
                    if (angle < 180f - rubberAngleThreshold)
                        PlaySound(SoundEvent.eSoundEvent.START_DRAW_ERASE, 0f, 0f);
                }
                m_lastRubberDirection = -direction;
            }
        }
        m_lastRubberPosition = zPosition;
    }

    public void StopRubberMovement()
    {
        m_lastRubberPosition = null;
        m_lastRubberDirection = Vector2.Zero;
        Record(new SoundCall(SoundCall.eKind.STOP_RUBBER, SoundEvent.eSoundEvent.NONE));
    }
}
