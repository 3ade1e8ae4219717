/*
 * Runs the host's boot and play commands inside the test process and judges them by what a user
 * gets: the exit code, the printed lines and the files left on disk. xUnit makes a new instance
 * for each test case, so each one starts with a folder and an output writer of its own. The path
 * is the same in nearly all of them: build session settings with Session, run, then search the
 * text through Lines or as one trace string. The writer only grows, so a test that runs twice
 * clears it before judging the second run alone.
 */
using Brindlecut.Host;
using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>The host as a person meets it: its folders, its output, its clock and its exit codes.</summary>
public sealed class HostRunTests : IDisposable
{
    private readonly DataFolder m_folder = new();
    private readonly StringWriter m_out = new();

    public void Dispose() => m_folder.Dispose();

    /// <summary>
    /// The sixth value, null here, is the console address, so play runs from this class meet the
    /// simulated console and need no network. Tests that need a fixed game add the seed through a
    /// with expression.
    /// </summary>
    private static HostSession.Settings Session(string? zData = null, string? zShots = null, bool zVerbose = false) =>
        new(zData, false, false, zVerbose, zShots, null, null);

    /// <summary>
    /// Only one writer is handed over, so a refusal lands in m_out with the rest and the tests can
    /// read it from Lines.
    /// </summary>
    private int Boot(int zFrames, HostSession.Settings zSession) => new BootRun(m_out).Run(new BootRun.Settings(zFrames, zSession));

    /// <summary>
    /// The text is split anew on each read, so the result shows the writer as it stands at that
    /// moment. Empty lines are dropped, and a carriage return before the line feed would stay on
    /// the line.
    /// </summary>
    private string[] Lines => m_out.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Each row gives the kind of path, whether it goes in as the screenshots folder (true) or the
    /// data folder (false), and how the refusal must end. The missing parent has a row for the data
    /// folder only, because a screenshots folder is made together with its parents.
    /// </summary>
    public static TheoryData<string, bool, string> BadFolders => new()
    {
        { "a file", false, "is a file, not a folder." },
        { "a file", true, "is a file, not a folder." },
        // a data folder is not made in a tree that is not there, since a typo would scatter a phone's files
        { "a folder inside a missing one", false, "does not exist." },
        { "a folder inside a file", false, "a-file is a file, not a folder." },
        { "a folder inside a file", true, "a-file is a file, not a folder." },
    };

    /// <summary>
    /// The refusal must be the only line. Had the boot started before the check, its own lines
    /// would stand beside it and Assert.Single would fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFolders))]
    public void A_bad_folder_is_one_line_and_a_non_zero_exit_before_anything_runs(string zCase, bool zScreenshots, string zSays)
    {
        var file = Path.Combine(m_folder.Path, "a-file");
        File.WriteAllText(file, "");
        // The default arm serves "a folder inside a missing one", where neither "missing" nor
        // "inner" exists. A new row with another case name would land there too, so it needs an
        // arm of its own.
        var path = zCase switch
        {
            "a file" => file,
            "a folder inside a file" => Path.Combine(file, "sub"),
            _ => Path.Combine(m_folder.Path, "missing", "inner"),
        };

        Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, Boot(10, zScreenshots ? Session(zShots: path) : Session(zData: path)));

        // The refusal names the path, which differs on each run, so only its end is compared.
        // TrimEnd takes off a carriage return that the split on line feeds leaves.
        var line = Assert.Single(Lines);
        Assert.EndsWith(zSays, line.TrimEnd());
    }

    /// <summary>
    /// The first run is played by a claim held in this same process, so the refusal must work
    /// between two runs of one process as well.
    /// </summary>
    [Fact]
    public void A_second_run_on_a_data_folder_in_use_says_so_and_runs_nothing()
    {
        var data = Path.Combine(m_folder.Path, "phone");
        Directory.CreateDirectory(data);
        using (HostPaths.Claim("--data", data, out var first))
        {
            // The out value carries the reason for a refusal, so null means that this claim holds
            // the folder and the boot below meets a real holder.
            Assert.Null(first);
            Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, Boot(10, Session(zData: data)));
            Assert.EndsWith("is in use by another run; wait for it to end or give another folder.", Assert.Single(Lines));
        }

        // Leaving the using block gave the claim back. The same boot on the same folder now
        // returns 0, which shows that the claim alone caused the refusal.
        m_out.GetStringBuilder().Clear();
        Assert.Equal(0, Boot(10, Session(zData: data)));
    }

    [Fact]
    public void Screenshots_go_into_a_folder_made_with_its_parents_and_a_second_run_replaces_the_first_one_s_pictures()
    {
        var shots = Path.Combine(m_folder.Path, "new", "deeper", "shots");

        // The first run gets 240 frames and the second only 60, so the first can reach pictures
        // that the second does not overwrite. Those would stay behind if the second run did not
        // remove them.
        Assert.Equal(0, Boot(240, Session(zShots: shots)));
        var first = Directory.GetFiles(shots, "*.png");
        // Without a picture from the first run there would be nothing to replace, and the checks
        // on removal would say little.
        Assert.NotEmpty(first);
        File.WriteAllText(Path.Combine(shots, "notes.txt"), "mine");
        // A PNG whose name lacks the number and screen name of a run's pictures belongs to the
        // user and must survive, like the text file.
        File.WriteAllBytes(Path.Combine(shots, "holiday.png"), [1]);
        // This name has the form of a run's picture, a number and then a screen, so it must go
        // although neither run here wrote it.
        File.WriteAllBytes(Path.Combine(shots, "99-OLD_SCREEN.png"), [1]);

        m_out.GetStringBuilder().Clear();
        Assert.Equal(0, Boot(60, Session(zShots: shots)));

        // the second run's pictures and the files that are not pictures of a run, nothing of the first run
        var written = Lines.Where(l => l.StartsWith("Wrote the", StringComparison.Ordinal)).Select(l => Path.GetFileName(l[(l.LastIndexOf(" to ", StringComparison.Ordinal) + 4)..])).ToHashSet();
        // The expected names come from the second run's own "Wrote the" lines, so the output and
        // the folder are held against each other. Both sides are sorted because a folder listing
        // promises no order.
        Assert.Equal(written.Append("holiday.png").Append("notes.txt").Order(), Directory.GetFiles(shots).Select(Path.GetFileName).Order());
        // The one added is 99-OLD_SCREEN.png: had the first run written 4 pictures, the line would
        // have to say 5.
        Assert.Contains(Lines, l => l.StartsWith($"Removed {first.Length + 1} pictures of an earlier run", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_file_of_a_run_lives_in_its_data_folder_the_settings_store_included()
    {
        // The folder does not exist yet but its parent does, so the run makes it rather than
        // refusing it.
        var data = Path.Combine(m_folder.Path, "phone");

        Assert.Equal(0, Boot(240, Session(zData: data)));

        Assert.True(File.Exists(Path.Combine(data, HostSession.SETTINGS_FILE)));
        // A settings file beside the folder, named after it, would escape a user who copies or
        // deletes the folder.
        Assert.False(File.Exists(data + ".settings.json"));
        m_out.GetStringBuilder().Clear();
        // The second run can only call itself boot number 2 if it read the count that the first
        // one left in the folder.
        Assert.Equal(0, Boot(240, Session(zData: data)));
        Assert.Contains(Lines, l => l.StartsWith("Boot number 2", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_data_folder_the_run_says_its_files_were_temporary_and_names_none()
    {
        Assert.Equal(0, Boot(240, Session()));

        Assert.Contains(Lines, l => l.Contains("temporary", StringComparison.Ordinal));
        // A line starting "Wrote /" would give a rooted path to a file, of no use to the reader
        // when the files were temporary.
        Assert.DoesNotContain(Lines, l => l.StartsWith("Wrote /", StringComparison.Ordinal));
    }

    [Fact]
    public void The_frame_by_frame_dispatch_lines_appear_only_when_verbose()
    {
        Assert.Equal(0, Boot(240, Session()));
        // Frame lines that say "handed over" are let through, since they belong to the normal
        // output too. Any other line starting with "frame " counts as verbose detail.
        Assert.DoesNotContain(Lines, l => l.TrimStart().StartsWith("frame ", StringComparison.Ordinal) && !l.Contains("handed over", StringComparison.Ordinal));
        Assert.Contains(Lines, l => l.StartsWith("screen: STARTUP", StringComparison.Ordinal));

        m_out.GetStringBuilder().Clear();
        Assert.Equal(0, Boot(240, Session(zVerbose: true)));
        // The same boot with verbose on must bring the lines back, or the check above would also
        // pass if they were never printed at all.
        Assert.Contains(Lines, l => l.TrimStart().StartsWith("frame ", StringComparison.Ordinal) && l.EndsWith("Request", StringComparison.Ordinal));
    }

    /// <summary>
    /// NextFrameDelta must both return a sixtieth of a second and wait for it: 120 frames give 2.0
    /// s of game time. Waiting for only 119 of them would take about 1.983 s, under the lower bound
    /// of 1.99. The upper bound leaves 0.3 s for a busy machine.
    /// </summary>
    [Fact]
    public void The_paced_clock_keeps_sixty_frames_a_second_of_game_time_and_of_real_time()
    {
        var clock = new PacedClock();
        double game = 0;
        for (int i = 0; i < 120; i++)
            game += clock.NextFrameDelta();

        Assert.Equal(2.0, game, 9);
        Assert.InRange(clock.RealSeconds, 1.99, 2.3);
    }

    [Fact]
    public void Play_that_cannot_finish_exits_with_its_own_code_and_says_where_it_stopped()
    {
        // At sixty frames a second, 600 frames are 10 s of game time, too short for even one
        // question after the intro and the profile.
        int code = new PlayRun(m_out).Run(new PlayRun.Settings(600, 1, Session()));

        Assert.Equal(PlayRun.EXIT_STOPPED, code);
        Assert.Contains(Lines, l => l.StartsWith("The game did not finish within 600 frames; it was on the", StringComparison.Ordinal));
    }

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void Play_goes_through_touches_from_the_intro_and_the_profile_flow_to_the_game_s_end()
    {
        int code = new PlayRun(m_out).Run(new PlayRun.Settings(20000, 1, Session() with { Seed = 3 }));

        var trace = m_out.ToString();
        // On failure the message shows the last 1500 characters, where the run stopped. Math.Max
        // keeps the range valid when the trace is shorter.
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 1500)..]);
        foreach (var step in new[] { "swipes an intro slide away", "taps \"Simulated console\"", "taps Load", "taps START", "console: GameSession", "console: PlayerJoinedGame 1 Dezavizu", "confirms the card", "types the name Pip" })
            Assert.Contains(step, trace);
        // Besides the join that the steps above name, exactly three more players must join, which
        // fills the game to four.
        Assert.Equal(3, trace.Split('\n').Count(l => l.Contains("PlayerJoinedGame", StringComparison.Ordinal) && !l.Contains("Dezavizu", StringComparison.Ordinal)));
    }

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void Play_takes_its_portrait_and_a_mimic_photo_with_an_effect_through_touches_and_pictures_what_the_console_got()
    {
        // The pictures get a folder of their own, so the listing below holds nothing but what this
        // run wrote.
        using var shots = new DataFolder();
        // the sixth round of the saved setup is a mimic round
        int code = new PlayRun(m_out).Run(new PlayRun.Settings(60000, 6, Session(zShots: shots.Path) with { Seed = 5 }));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 1500)..]);
        foreach (var step in new[] { "takes a selfie with the front camera", "uses the portrait", "console: MimicThis", "opens the camera effects", $"picks the {SimulatedPlayer.MIMIC_EFFECT} effect", "takes the mimic photo", "flicks the mimic photo away to send it" })
            Assert.Contains(step, trace);
        var files = Directory.GetFiles(shots.Path).Select(Path.GetFileName).ToArray();
        // A picture's name starts with a number that depends on the course of the run, so only the
        // end is compared.
        foreach (var picture in new[] { "MIMIC_PHOTO-effect.png", "MIMIC_PHOTO-polaroid.png", "MIMIC_PHOTO-at-console.png", "GENERAL_HOLDING+SMALL_CAMERA.png" })
            Assert.Contains(files, f => f!.EndsWith(picture, StringComparison.Ordinal));
        // Single throws unless exactly one picture was taken of the photo at the console. The size
        // is read from the file itself and must be upright, 480 wide and 640 high.
        var received = Engine.Graphics.Texture2D.TryReadImageSize(File.ReadAllBytes(Directory.GetFiles(shots.Path, "*MIMIC_PHOTO-at-console.png").Single()), out int w, out int h);
        Assert.True(received);
        Assert.Equal((480, 640), (w, h));
    }

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        // all but the frames' timings, which are the machine's
        string Play()
        {
            // Each call writes to a writer of its own, so the two traces can be compared whole.
            // The exit code is not looked at: with 6000 frames the two runs must agree wherever
            // they end.
            var output = new StringWriter();
            new PlayRun(output).Run(new PlayRun.Settings(6000, 2, Session() with { Seed = 11 }));
            return string.Join("\n", output.ToString().Split('\n').Where(l => !l.StartsWith(FrameReport.FIRST_LINE, StringComparison.Ordinal) && !l.StartsWith(FrameReport.OVER_LINE, StringComparison.Ordinal)));
        }

        var first = Play();

        // This makes sure that the trace reached the other players' joining, since two runs that
        // stopped at once would also be equal.
        Assert.Contains("PlayerJoinedGame 2 AI_0", first);
        Assert.Equal(first, Play());
    }

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void A_whole_game_through_touches_finishes_back_at_the_setup_screen_within_its_frames()
    {
        // SkipProfile leaves out the profile flow, so 12000 frames must do for two questions,
        // where the test with the profile allows 20000 for one.
        int code = new PlayRun(m_out).Run(new PlayRun.Settings(12000, 2, Session() with { Seed = 2 }, SkipProfile: true));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 1500)..]);
        foreach (var step in new[] { "switches on \"Skip profile\"", "holds the start button", "flicks the answer", "taps Continue", "console: GameFinished", "screen: DEBUG_SERVER_SETUP" })
            Assert.Contains(step, trace);
        // the player's own lines: the frame report may name the action too
        Assert.Equal(2, trace.Split('\n').Count(l => l.StartsWith("  player: ", StringComparison.Ordinal) && l.Contains("flicks the answer", StringComparison.Ordinal)));
        Assert.Contains(Lines, l => l.StartsWith("The game finished after 2 questions", StringComparison.Ordinal));
        // the run names its longest frame once a screen was up, with where it ran
        Assert.Contains(Lines, l => System.Text.RegularExpressions.Regex.IsMatch(l, @"^Frames with a screen up: [\d,]+, \d+ frames? over 16\.7 ms \([\d,]+ in processor time(, [\d,]+ without the simulated console's share)?\); the longest [\d.]+ ms \(.*frame \d+, [\d.]+ MB allocated(, \d+ full collections?)?(, [\d.]+ ms of it the simulated console's)?\) on the [A-Z_]+ screen after the player .+\.$"));
        AssertOneJokerReachedTheConsole();
    }

    [Trait("Kind", "WholeGame")]
    [Fact]
    public void A_second_game_on_one_data_folder_types_the_name_over_the_remembered_one()
    {
        var data = Path.Combine(m_folder.Path, "phone");
        for (int run = 0; run < 2; run++)
        {
            // Only the second game's lines are left at the end, so the typed name checked below
            // was typed while the folder already remembered one.
            m_out.GetStringBuilder().Clear();
            int code = new PlayRun(m_out).Run(new PlayRun.Settings(20000, 1, Session(zData: data) with { Seed = 3 }));
            Assert.True(code == PlayRun.EXIT_FINISHED, m_out.ToString()[^1500..]);
        }

        Assert.Contains("types the name Pip", m_out.ToString());
        var settings = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(data, HostSession.SETTINGS_FILE)));
        // The name is the second element of the stored array. The null-conditional index turns a
        // missing key into a failed comparison instead of an exception.
        Assert.Equal("Pip", (string?)settings["OLD_NAME"]?[1]);
    }

    /// <summary>
    /// The game is played to its end, yet the run returns EXIT_ERRORS, because an error was logged
    /// on the way.
    /// </summary>
    [ExpectLogged("The simulated console's setup file could not be read")]
    [Trait("Kind", "WholeGame")]
    [Fact]
    public void After_a_setup_file_that_does_not_read_the_summary_counts_the_questions_the_game_played()
    {
        var data = Path.Combine(m_folder.Path, "phone");
        Directory.CreateDirectory(Path.Combine(data, "DebugServerSetup"));
        File.WriteAllText(Path.Combine(data, "DebugServerSetup", "debugServerSetup.json"), "{ not json");
        var errors = new StringWriter();

        // Three questions are asked for, but a setup file exists, so the request is turned down
        // before anyone knows that the file does not read. The summary must then count the 1
        // question played, neither the 3 asked for nor anything from the file.
        int code = new PlayRun(m_out, errors).Run(new PlayRun.Settings(null, 3, Session(zData: data) with { Seed = 3 }, SkipProfile: true));

        // the setup screen keeps its own single question when the file does not load
        Assert.Equal(PlayRun.EXIT_ERRORS, code);
        Assert.Contains(Lines, l => l.StartsWith("--questions 3 does not apply: a setup is saved at", StringComparison.Ordinal));
        Assert.Equal("The game finished after 1 question and came back to the setup screen.", Lines[^1]);
        Assert.Contains(Lines, l => l.StartsWith("progress: question 1 of 1,", StringComparison.Ordinal));
        // A progress line that still took its total from the option would read "question 1 of 3".
        Assert.DoesNotContain(Lines, l => l.Contains(" of 3", StringComparison.Ordinal));
        Assert.StartsWith("logged: The simulated console's setup file could not be read", errors.ToString());
    }

    // one of the two rounds stakes a joker, and the console's count for the player drops by one after it
    private void AssertOneJokerReachedTheConsole()
    {
        // One array serves all the searches, so the index found for the joker line stays valid for
        // the slices below.
        var lines = Lines;
        int played = Array.FindIndex(lines, l => l.Contains("player: " + SimulatedPlayer.PLAYS_A_JOKER, StringComparison.Ordinal));
        Assert.True(played >= 0, "no joker played");
        Assert.Single(lines, l => l.Contains(SimulatedPlayer.PLAYS_A_JOKER, StringComparison.Ordinal));
        // The count is the last word of the sync line, so a line ending in " 3" gives 3.
        static int Count(string zLine) => int.Parse(zLine.Trim().Split(' ')[^1], System.Globalization.CultureInfo.InvariantCulture);
        bool IsSync(string zLine) => zLine.Contains("console: PlayerJokerSyncReceived", StringComparison.Ordinal);
        // The nearest sync on each side of the joker line is compared, so 3 before it must be 2
        // after it. Last and First throw when no sync is there, which fails the test as well.
        var before = lines[..played].Last(IsSync);
        var after = lines[played..].First(IsSync);
        Assert.Equal(Count(before) - 1, Count(after));
    }
}
