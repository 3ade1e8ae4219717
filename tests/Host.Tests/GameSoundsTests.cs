/*
 * Plays whole games with a sounds file set and examines the WAV that results, then checks that
 * unusable file names are refused. Play runs one game and returns its exit code, the parsed WAV
 * and the text output. The mute test calls it twice, first without a data folder and then with one
 * in which a booted app has saved the muted setting, so the sound is compared between two
 * otherwise equal runs.
 */
using Brindlecut.Core;
using Brindlecut.Engine.Audio;
using Brindlecut.Host;
using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>`play --sounds`: the game's sounds in a WAV a person can listen to, and silence when the player has muted the app.</summary>
[Trait("Kind", "WholeGame")]
public sealed class GameSoundsTests : IDisposable
{
    private readonly DataFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    /// <summary>
    /// The file name carries a new Guid because one test plays twice into the same folder. The WAV
    /// is parsed here, so a missing or malformed file fails before the caller looks at the samples.
    /// </summary>
    private (int Code, WavFile.Wav Wav, string Output) Play(string? zData)
    {
        var file = Path.Combine(m_folder.Path, "game-" + Guid.NewGuid().ToString("N") + ".wav");
        var output = new StringWriter();
        var session = new HostSession.Settings(zData, false, true, false, null, null, 3);
        int code = new PlayRun(output).Run(new PlayRun.Settings(20000, 1, session, SoundsFile: file));
        Assert.True(WavFile.TryRead(File.ReadAllBytes(file), out var wav), output.ToString());
        return (code, wav, output.ToString());
    }

    [Fact]
    public void A_played_game_is_heard_in_the_wav_and_a_muted_phone_writes_the_same_length_of_silence()
    {
        var (code, heard, output) = Play(null);
        Assert.Equal(PlayRun.EXIT_FINISHED, code);
        Assert.Equal((1, GameSoundsToWav.FREQUENCY), (heard.Channels, heard.Frequency));
        // The peak must be clearly audible; without this check the silence of the second run would
        // prove nothing about muting.
        Assert.True(heard.Samples.Max(Math.Abs) > 0.2f, output);
        Assert.Contains("of the game's sounds to", output, StringComparison.Ordinal);

        // a phone whose player muted the app in an earlier run
        using var phone = new DataFolder();
        // The block ends before the second game starts, so the app is disposed and no longer holds
        // the data folder when Play opens it.
        using (var app = AppHarness.Boot(data: phone))
        {
            app.States.WritableAppTelemetryState.IsAudioMuted = true;
            // pausing writes the telemetry state, as the phone does when the app goes to the background
            app.Engine.SetPaused(true);
        }
        var (mutedCode, silent, mutedOutput) = Play(phone.Path);
        Assert.Equal(PlayRun.EXIT_FINISHED, mutedCode);
        // Silence means exact zeros, not merely quiet samples. The length has more room: 100,000
        // heard samples would allow from 50,000 to 200,000 silent ones.
        Assert.Equal(0f, silent.Samples.Max(Math.Abs));
        Assert.InRange(silent.Samples.Length, heard.Samples.Length / 2, heard.Samples.Length * 2);
        Assert.Contains("silent", mutedOutput, StringComparison.Ordinal);
    }

    /// <summary>
    /// The relative names are resolved inside the temporary folder. The /proc and /sys rows are
    /// absolute, so Path.Combine drops the folder and uses them as they stand; they rely on Linux,
    /// where an ordinary file cannot be created there.
    /// </summary>
    [Theory]
    [InlineData("game.mp3", "must name a .wav file")]
    [InlineData("missing/game.wav", "does not exist")]
    [InlineData("a-file/game.wav", "a-file is a file, not a folder.")]
    [InlineData("a-folder.wav", "is a folder, not a file.")]
    [InlineData("/proc/game.wav", "cannot be written")]
    [InlineData("/sys/game.wav", "cannot be written")]
    public void A_sounds_file_that_cannot_be_written_is_one_line_and_exit_code_two_before_the_game(string zFile, string zSays)
    {
        // These two stand in the way on purpose: a file where a row needs a folder, and a folder
        // whose name ends in .wav.
        File.WriteAllText(Path.Combine(m_folder.Path, "a-file"), "");
        Directory.CreateDirectory(Path.Combine(m_folder.Path, "a-folder.wav"));
        var output = new StringWriter();
        var session = new HostSession.Settings(null, false, true, false, null, null, 3);
        Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, new PlayRun(output).Run(new PlayRun.Settings(100, 1, session, SoundsFile: Path.Combine(m_folder.Path, zFile))));
        // Single requires the refusal to be the whole output, so a game that had begun and
        // reported anything would fail here.
        Assert.Contains(zSays, Assert.Single(output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
    }
}
