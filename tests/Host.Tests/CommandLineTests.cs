/*
 * Runs the host's command line inside the test process and checks the exit code and what lands on
 * each stream. The tests go through Run, which hands the arguments and the two writers to
 * HostCommandLine.Run; a refusal must fill m_error and leave m_out empty, while help must do the
 * reverse. xUnit builds a new instance for each case, so both writers start empty, but they keep
 * growing within one test. A test that runs the host twice therefore has to clear m_out before it
 * reads the second run's text.
 */
using System.Text.RegularExpressions;
using Brindlecut.Host;
using Brindlecut.Tests.Support;

namespace Brindlecut.Tests.Host;

/// <summary>The host's arguments as a newcomer types them: a bad one is one plain line on the error stream and exit code 2.</summary>
public sealed class CommandLineTests
{
    private readonly StringWriter m_out = new();
    private readonly StringWriter m_error = new();

    private int Run(params string[] zArgs) => HostCommandLine.Run(zArgs, m_out, m_error);

    /// <summary>
    /// Each row is a command line as typed and the exact line it must produce, so rewording a
    /// message in the host means changing its row here. The rows cover near neighbours: in "boot
    /// --seed --quiet" the next option is not swallowed as the seed's value, whereas "-1" after
    /// --frames is read as a value and refused for its range. 99999999999 has only digits but
    /// exceeds 2147483647, the largest int. The --wire-watch rows end in the runtime's own text for
    /// a missing folder.
    /// </summary>
    public static TheoryData<string, string> BadInvocations => new()
    {
        { "", "Give a command: play, boot, draw, console, gallery, create or pass-and-play (--help says what each does)." },
        { "foo", "\"foo\" is not a command; the commands are play, boot, draw, console, gallery, create or pass-and-play." },
        { "boot --bogus", "boot has no option --bogus (--help lists its options)." },
        { "boot 5", "\"5\" is not an option of boot; options start with -- (--help lists them)." },
        { "boot --seed", "--seed needs a whole number from 0 to 2147483647." },
        { "boot --seed --quiet", "--seed needs a whole number from 0 to 2147483647." },
        { "boot --seed abc", "--seed takes a whole number from 0 to 2147483647, not \"abc\"." },
        { "boot --seed 99999999999", "--seed takes a whole number from 0 to 2147483647, not \"99999999999\"." },
        { "boot --frames -1", "--frames takes a whole number from 0 to 2147483647, not \"-1\"." },
        { "play --questions 51", "--questions takes a whole number from 1 to 50, not \"51\"." },
        { "play --max-frames=0", "--max-frames takes a whole number from 1 to 2147483647, not \"0\"." },
        { "boot --seed 1 --seed 2", "--seed is given twice; give it once." },
        { "boot --quiet --quiet", "--quiet is given twice; give it once." },
        { "boot --realtime=yes", "--realtime is a switch and takes no value." },
        { "gallery", "--out needs a folder: where the pictures go." },
        { "boot --questions 2", "boot does not take --questions; play and console do." },
        { "draw --frames 2", "draw does not take --frames; boot does." },
        { "create --console 127.0.0.2", "create does not take --console; play and boot do." },
        { "draw --script s.json", "draw needs --out DIR: where to write the canvas layers, the raw save file and the export (made when missing)." },
        { "draw --out o", "draw needs --script FILE: the stroke script (json) to replay." },
        { "play --verbose --quiet", "--verbose and --quiet do not go together: one adds detail, the other leaves all but the summary out." },
        { "boot --ticks", "--ticks adds to --verbose; give --verbose too." },
        { "console --address 10.0.0.2", "--address takes a loopback IPv4 address such as 127.0.0.2, not \"10.0.0.2\"." },
        { "console --address 127.0.0.1", "--address 127.0.0.1 is the phone's own address; give the console another, such as 127.0.0.2." },
        { "console --wire-watch /no-such-folder/watch", "--wire-watch /no-such-folder/watch cannot be written: Could not find a part of the path '/no-such-folder/watch'." },
        { "play --wire-watch /no-such-folder/watch", "--wire-watch /no-such-folder/watch cannot be written: Could not find a part of the path '/no-such-folder/watch'." },
    };

    [Theory]
    [MemberData(nameof(BadInvocations))]
    public void A_bad_invocation_is_one_line_naming_the_option_and_exit_code_2(string zArgs, string zLine)
    {
        // Dropping empty entries turns the "" row into no arguments at all; a plain split would
        // pass one empty argument and test another case. Splitting on spaces also means that no
        // row can hold an argument with a space in it.
        int code = Run(zArgs.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, code);
        // Equality over the whole stream is what holds the refusal to one line: only newlines at
        // the end are trimmed, so a second line or a stack trace would fail.
        Assert.Equal(zLine, m_error.ToString().TrimEnd('\n'));
        Assert.Equal("", m_out.ToString());
    }

    /// <summary>
    /// The second value is a fragment the help must contain, not the full text, so options can be
    /// added without touching these rows. For --version a dot is enough, which keeps the row
    /// independent of the number itself.
    /// </summary>
    [Theory]
    [InlineData("--help", "play")]
    [InlineData("play --help", "--skip-profile")]
    [InlineData("boot -h", "--frames")]
    [InlineData("console --help", "--brisk")]
    [InlineData("--version", ".")]
    public void Help_still_lists_the_commands_and_their_options(string zArgs, string zListed)
    {
        Assert.Equal(0, Run(zArgs.Split(' ')));

        Assert.Contains(zListed, m_out.ToString());
        Assert.Equal("", m_error.ToString());
    }

    [Fact]
    public void The_gallery_says_which_seed_it_plays_without_one()
    {
        Assert.Equal(0, Run("gallery", "--help"));

        // The expected seed comes from the constant the run itself exposes, so changing the
        // default does not break this test as long as the help follows it.
        Assert.Contains($"seed {GalleryRun.DEFAULT_SEED} when not given", m_out.ToString());
    }

    [Fact]
    public void A_gallery_folder_that_is_a_file_is_refused_on_the_error_stream()
    {
        // GetTempFileName creates the file as well as naming it, so the path given to --out exists
        // and is a file. It lies outside any test folder, hence the delete in the finally block.
        var file = Path.GetTempFileName();
        try
        {
            int code = Run("gallery", "--out", file);

            Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, code);
            Assert.Contains(file, m_error.ToString());
            Assert.Equal("", m_out.ToString());
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_run_without_a_seed_draws_a_fresh_one_and_says_how_to_repeat_it()
    {
        Assert.Equal(0, Run("boot", "--frames", "5"));
        // Multiline lets ^ and $ match at each line, since the seed line is one among others in
        // the output. The two groups are compared next: the seed announced must be the one the
        // advice tells the player to type.
        var first = Regex.Match(m_out.ToString(), "^seed ([0-9]+): repeat with --seed ([0-9]+)$", RegexOptions.Multiline);
        Assert.True(first.Success, m_out.ToString());
        Assert.Equal(first.Groups[1].Value, first.Groups[2].Value);

        // Without this the first run's "repeat with" line would still be in the writer and the
        // check on the seeded run would fail.
        m_out.GetStringBuilder().Clear();
        Assert.Equal(0, Run("boot", "--frames", "5", "--seed", "7"));
        Assert.DoesNotContain("repeat with", m_out.ToString());
    }

    [Fact]
    public void A_tablet_run_boots_the_app_on_a_device_it_takes_for_a_tablet()
    {
        Assert.Equal(0, Run("boot", "--tablet", "--seed", "1"));

        Assert.Contains("simulated Android tablet (1536x2048 at 264 dpi)", m_out.ToString());
        Assert.Contains("device type TABLET", m_out.ToString());
    }

    [Fact]
    public void What_the_app_dispatches_every_frame_is_left_out_of_verbose_unless_ticks_are_asked_for()
    {
        // Both runs use the same seed and frame count, so --ticks is the only difference between
        // them. Finding GuiOpenOverlayRequest first shows that the verbose log does list events,
        // which gives the missing tick lines their meaning.
        Assert.Equal(0, Run("boot", "--frames", "240", "--seed", "1", "--verbose"));
        var verbose = m_out.ToString();
        Assert.Contains(": GuiOpenOverlayRequest", verbose);
        Assert.DoesNotContain(": TickUpdateEventArgs", verbose);

        m_out.GetStringBuilder().Clear();
        Assert.Equal(0, Run("boot", "--frames", "240", "--seed", "1", "--verbose", "--ticks"));
        Assert.Contains(": TickUpdateEventArgs", m_out.ToString());
    }

    [Theory]
    [InlineData("127.1")]
    [InlineData("0x7f000002")]
    [InlineData("127.0.0.256")]
    public void A_console_address_the_manual_address_screen_refuses_is_refused_at_once_with_one_line(string zAddress)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();

        int code = Run("play", "--console", zAddress, "--seed", "1", "--quiet");

        Assert.Equal(PlayRun.EXIT_BAD_OPTIONS, code);
        Assert.Equal($"--console takes an address as the manual address screen takes it (four parts from 0 to 255, such as 127.0.0.2), not \"{zAddress}\".", m_error.ToString().TrimEnd('\n'));
        // The generous upper limit tells a refusal at the start from one that comes only after a
        // long attempt to play or connect.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 15);
    }
}
