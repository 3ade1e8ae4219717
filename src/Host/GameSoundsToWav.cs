using Brindlecut.Engine.Audio;

namespace Brindlecut.Host;

/// <summary>
/// `play --sounds FILE.wav`: the simulated sound card records the whole game from the first
/// frame, and the mix is written out at the end, at the sound card's rate, for a person to hear.
/// What the app has muted is silent in it.
/// </summary>
public sealed class GameSoundsToWav
{
    public const int FREQUENCY = 22050;

    private readonly string m_file;

    private GameSoundsToWav(string zFile) => m_file = zFile;

    /// <summary>Why the file cannot be written, or none: it must end in ".wav" and be writable where it is, before the game.</summary>
    public static string? Problem(string? zFile)
    {
        if (zFile == null)
            return null;
        if (!zFile.EndsWith(".wav", StringComparison.OrdinalIgnoreCase))
            return $"--sounds must name a .wav file, not \"{zFile}\".";
        return HostPaths.FileProblem("--sounds", zFile);
    }

    public static GameSoundsToWav? Start(string? zFile)
    {
        if (zFile == null)
            return null;
        AudioMixer.Current.StartRecording(FREQUENCY);
        return new GameSoundsToWav(zFile);
    }

    /// <summary>Writes the mix and says what was written; when the place went away during the game, none is written and the reason is given.</summary>
    public string? Write(HostSession zSession)
    {
        var mixer = AudioMixer.Current;
        mixer.StopRecording();
        try
        {
            File.WriteAllBytes(m_file, mixer.ToWav());
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return $"--sounds: the game's sounds could not be written to {m_file}: {ex.Message}";
        }
        float seconds = mixer.Recorded.Count / (float)FREQUENCY;
        float peak = mixer.Recorded.Count == 0 ? 0f : mixer.Recorded.Max(Math.Abs);
        zSession.Summary($"Wrote {seconds:0.0} s of the game's sounds to {m_file} (peak {peak:0.00}{(peak == 0f ? ", silent" : "")}).");
        return null;
    }
}
