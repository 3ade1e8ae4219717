namespace Brindlecut.ChatSound;

/// <summary>Runs the volume fades of the playbacks; a fade-out that has run its time asks for its sound to be stopped.</summary>
public class SoundWorkerFadeHelper : SceneComponent
{
    public event Action<SoundClipPlayback>? stopFadeSound;

    public AnimationCurve fadeOutCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve fadeInCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    private readonly List<FadeSoundClipStat> fadeClips = new();

    public IReadOnlyList<FadeSoundClipStat> FadeClips => fadeClips;

    /// <summary>A new fade replaces any running on the same playback, from the volume it has reached.</summary>
    public void AddToFadeClipList(eFadeType zType, SoundClipPlayback zPlayback, float zDuration)
    {
        fadeClips.RemoveAll(f => f.clipPlayback == zPlayback);
        fadeClips.Add(new FadeSoundClipStat(zType, zPlayback, zDuration, zPlayback.audioSource.volume));
    }

    public bool IsFading(SoundClipPlayback zPlayback) => fadeClips.Exists(f => f.clipPlayback == zPlayback);

    public void Advance(float zDeltaTime)
    {
        foreach (var fade in fadeClips.ToArray())
        {
            fade.currentDuration += zDeltaTime;
            float t = Math.Clamp(fade.currentDuration / fade.fullDuration, 0f, 1f);
            var curve = fade.fadeType == eFadeType.IN ? fadeInCurve : fadeOutCurve;
            float factor = Math.Clamp(curve.Evaluate(t), 0f, 1f);
            float target = fade.fadeType == eFadeType.IN ? 1f : 0f;
            fade.clipPlayback.audioSource.volume = fade.startingVolume + (target - fade.startingVolume) * factor;
            if (fade.fadeType == eFadeType.OUT && fade.currentDuration >= fade.fullDuration)
                stopFadeSound?.Invoke(fade.clipPlayback);
        }
        fadeClips.RemoveAll(f => f.currentDuration >= f.fullDuration);
    }
}
