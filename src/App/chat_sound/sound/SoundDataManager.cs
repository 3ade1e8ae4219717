namespace Brindlecut.ChatSound;

/// <summary>
/// Turns a sound event into a clip from the catalogue, choosing at random among the event's
/// variants, never the same one twice running for one event.
/// </summary>
public class SoundDataManager : SceneComponent
{
    public const string SOUND_FOLDER = "Audio/Sounds/";

    private string? m_text;
    private List<SoundData>? m_sounds;
    private readonly List<RandomSoundStats> m_stats = new();

    public void Setup(string? zCatalogueText)
    {
        m_text = zCatalogueText;
        Read();
    }

    /// <summary>A text that does not read leaves no sounds, logged once rather than at every sound asked for.</summary>
    public void Read()
    {
        if (m_text == null)
            return;
        m_sounds = SoundCatalogueJson.Read(m_text)?.GetAllSounds() ?? new List<SoundData>();
    }

    public IReadOnlyList<SoundData>? Sounds => m_sounds;

    public SoundData? GetSoundData(SoundEvent.eSoundEvent zEvent) => m_sounds?.Find(s => s.soundEvent == zEvent);

    /// <summary>A fresh pick among the event's clips; a preload counts as a pick too.</summary>
    public AudioClip? LoadClip(SoundEvent.eSoundEvent zEvent)
    {
        if (m_sounds == null)
            Read();
        var entry = GetSoundData(zEvent);
        if (entry == null || string.IsNullOrEmpty(entry.soundPath))
            return null;
        var paths = ClipPaths(SOUND_FOLDER + entry.soundPath);
        int n = paths.Count;
        if (n == 0)
            return null;
        int r = GameEngine.Random.Range(0, n);
        if (n >= 2)
        {
            var stats = m_stats.Find(s => s.soundEvent == zEvent);
            if (stats == null)
            {
                m_stats.Add(new RandomSoundStats(zEvent, r));
            }
            else
            {
                while (!stats.IsDifferentIndex(r))
                    r = GameEngine.Random.Range(0, n);
                stats.SetLastIndex(r);
            }
        }
        return AudioClip.LoadResource(paths[r]);
    }

    /// <summary>The variant records, for tests: one per event of several variants that has been asked for.</summary>
    public IReadOnlyList<RandomSoundStats> VariantRecords => m_stats;

    // every clip of a folder, or the one clip the path names
    private static IReadOnlyList<string> ClipPaths(string zPath)
    {
        var all = GameEngine.Resources.ListAll(zPath);
        if (all.Count > 0)
            return all;
        return GameEngine.Resources.Exists(zPath) ? [zPath] : [];
    }
}
