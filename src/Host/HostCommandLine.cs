/*
 * Turns the arguments into one run of the host and returns its exit code. Tables of options and
 * commands drive it: Run sends help requests to the System.CommandLine library and everything else
 * to Read, which matches each argument against the chosen command's options and fills a Given. The
 * command's own Run method then takes its values from that Given by option name, builds the
 * settings and starts the matching run. Checks that need two options together come either at the
 * end of Read or at the start of those methods, before anything is booted.
 */
using System.CommandLine;
using System.Globalization;
using Brindlecut.Host.Wire;

namespace Brindlecut.Host;

/// <summary>
/// The host's commands and options. The arguments are read here, so that a bad one is one plain
/// line naming the option and what it takes; the command-line library only writes the help.
/// </summary>
public static class HostCommandLine
{
    /// <summary>The console's address of the README's examples; the phone keeps 127.0.0.1.</summary>
    public const string DEFAULT_CONSOLE_ADDRESS = "127.0.0.2";

    /// <summary>The simulated phone's own address, its end of the link.</summary>
    public const string PHONE_ADDRESS = "127.0.0.1";

    /// <summary>A fresh seed is drawn below this, so the line that repeats it stays short.</summary>
    public const int FRESH_SEED_LIMIT = 100_000;

    private static readonly string[] s_helpTokens = ["-h", "--help", "-?"];

    /// <summary>One option: its name, what its value is (none for a switch), and the check of a value.</summary>
    private sealed record HostOption(string Name, string? Takes, string Description, Func<string, bool>? Valid = null, bool Hidden = false)
    {
        /// <summary>
        /// Builds a new library option on each read; only Help reads it. The library gets no
        /// validator, since Read applies Valid itself.
        /// </summary>
        public Option Option => Takes == null
            ? new Option<bool>(Name) { Description = Description, Hidden = Hidden }
            : new Option<string>(Name) { Description = Description, HelpName = Takes, Hidden = Hidden };

        /// <summary>What the value must be, in words.</summary>
        public string What { get; init; } = Takes switch
        {
            "DIR" => "a folder",
            "FILE" => "a file",
            "ADDRESS" when Valid != null => "a loopback IPv4 address such as 127.0.0.2",
            "ADDRESS" => "a console's IPv4 address",
            "CODE" => "a locale code such as ar_SA",
            _ => "a value",
        };
    }

    /// <summary>
    /// Run is handed a Given that Read has accepted, the output writer and the error writer, in
    /// that order, and returns the process's exit code.
    /// </summary>
    private sealed record HostCommand(string Name, string Description, HostOption[] Options, Func<Given, TextWriter, TextWriter, int> Run);

    /// <summary>
    /// Both ends of the range are allowed. Text that is not a number, or is too large for an int,
    /// fails the same check as one out of range, so all get the same message: "--questions -3"
    /// parses as -3, falls below the minimum of 1 and is refused. Given.Int parses with the same
    /// style and culture, so a value accepted here cannot fail there.
    /// </summary>
    private static HostOption Whole(string zName, string zWhat, string zDescription, int zMin = 0, int zMax = int.MaxValue) =>
        new(zName, zWhat, zDescription, v => int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n) && n >= zMin && n <= zMax)
        {
            What = $"a whole number from {zMin.ToString(CultureInfo.InvariantCulture)} to {zMax.ToString(CultureInfo.InvariantCulture)}",
        };

    /// <summary>
    /// Static fields are set in the order they are written, so an option must stand above the ones
    /// copied from it, and all of them above the session list and the command table that hold them.
    /// </summary>
    private static readonly HostOption s_frames = Whole("--frames", "N", "Frames to run before stopping (by default: through the splash until the app rests on the start-up screen or the main menu).");
    private static readonly HostOption s_data = new("--data", "DIR", "The folder that keeps every file of the run, the settings store included (temporary when not given); one run at a time.");
    private static readonly HostOption s_realtime = new("--realtime", null, "Run 60 frames a second of game time, paced to the real clock, instead of as fast as possible.");
    private static readonly HostOption s_quiet = new("--quiet", null, "Print only the summary.");
    private static readonly HostOption s_verbose = new("--verbose", null, "Also print every dispatched event and request, frame by frame, and the engine log.");
    private static readonly HostOption s_ticks = new("--ticks", null, "With --verbose, also the events and requests the app dispatches on every frame.");
    private static readonly HostOption s_screenshots = new("--screenshots", "DIR", "Write a PNG of each screen the app shows into this folder (made when missing; pictures of an earlier run in it are removed).");
    /// <summary>
    /// Has no check of its own, because whether the address will do depends on the phone's address
    /// too; ConsoleAddressProblem judges the two together once all arguments are read.
    /// </summary>
    private static readonly HostOption s_console = new("--console", "ADDRESS", "Play against (play) or join (boot) the console at this address, as the manual address screen takes it; runs on the real clock.");
    private static readonly HostOption s_seed = Whole("--seed", "N", "Seed of the engine's random source: the same seed plays the same game (a fresh one is drawn and printed when not given).");
    private static readonly HostOption s_locale = new("--locale", "CODE", "The phone's locale as Android reports it: ar_SA (or any ar_...) shows the Arabic texts, en_GB British English, anything else US English.");
    private static readonly HostOption s_maxFrames = Whole("--max-frames", "N", "Give up when the game has not finished after this many frames (by default enough for the questions asked).", 1);
    private static readonly HostOption s_questions = Whole("--questions", "N", $"Questions in the simulated console's game (default {PlayRun.DEFAULT_QUESTIONS}); a setup already saved in the data folder holds.", 1, PlayRun.MAX_QUESTIONS);
    private static readonly HostOption s_games = Whole("--games", "N", $"Play this many games back to back against the simulated console (default 1), with the automation's soak test recording each game.", 1, PlayRun.MAX_GAMES);
    private static readonly HostOption s_attach = new("--attach", null, "Before the first game the player writes a question in the workshop and attaches it to its profile in every game; the console receives it.");
    private static readonly HostOption s_skipProfile = new("--skip-profile", null, "The player switches on \"Skip profile\" on the setup screen, so the console names the player itself.");
    /// <summary>
    /// "FILE.wav" matches none of the named kinds in What, so a missing value is reported as
    /// "--sounds needs a value."
    /// </summary>
    private static readonly HostOption s_sounds = new("--sounds", "FILE.wav", "Record the game's sounds, as the phone's speaker plays them, into this WAV file (silent where the app is muted).");
    private static readonly HostOption s_phone = new("--phone", "ADDRESS", "The phone's own loopback address (127.0.0.1 unless two runs must keep apart).", IsLoopback);
    /// <summary>
    /// The copy keeps the name, the check and the wording, so play and boot accept --phone but
    /// leave it out of their help, and reading by s_phone.Name finds the value whichever of the two
    /// was matched.
    /// </summary>
    private static readonly HostOption s_hiddenPhone = s_phone with { Hidden = true };
    private static readonly HostOption s_script = new("--script", "FILE", "The stroke script (JSON) to replay.");
    private static readonly HostOption s_out = new("--out", "DIR", "Where to write the canvas layers, the raw save file and the export (made when missing).");
    private static readonly HostOption s_address = new("--address", "ADDRESS", $"The loopback address the console listens on (default {DEFAULT_CONSOLE_ADDRESS}; not 127.0.0.1, the phone's).", IsLoopback);
    /// <summary>
    /// Only the description changes; the name, the range and its wording come along with the copy.
    /// The same holds for the other console and gallery variants made this way.
    /// </summary>
    private static readonly HostOption s_consoleQuestions = s_questions with { Description = $"Questions in the console's game (default {PlayRun.DEFAULT_QUESTIONS})." };
    private static readonly HostOption s_consoleData = s_data with { Description = "The folder that keeps the console's files and the pictures it receives (temporary when not given)." };
    private static readonly HostOption s_consoleVerbose = s_verbose with { Description = "Also print every message of the phone and the engine log." };

    /// <summary>
    /// Shares its name with draw's --out. No command lists both, and a lookup by name sees only the
    /// options of the command being run.
    /// </summary>
    private static readonly HostOption s_galleryOut = new("--out", "DIR", "The folder the pictures are written into (made when missing).");
    private static readonly HostOption s_gallerySeed = s_seed with { Description = $"Seed of the game the gallery plays (seed {GalleryRun.DEFAULT_SEED} when not given, so two galleries can be compared picture by picture)." };

    private static readonly HostOption s_brisk = new("--brisk", null, "Short waits between the console's steps, so the game goes at the player's pace rather than minutes a round.");
    /// <summary>
    /// The style allows digits and a decimal point but no sign or exponent: "0.2" and ".2" parse,
    /// "-0.1" and "2e-1" do not. The invariant culture keeps the point as the separator whatever
    /// the machine's language.
    /// </summary>
    private static readonly HostOption s_loss = new("--loss", "SHARE", $"The share of datagrams the console's relay drops each way, as a lossy Wi-Fi would (0 to {ConsoleRun.MAX_LOSS.ToString(CultureInfo.InvariantCulture)}; default 0).",
        v => double.TryParse(v, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double share) && share >= 0 && share <= ConsoleRun.MAX_LOSS)
    {
        What = $"a share from 0 to {ConsoleRun.MAX_LOSS.ToString(CultureInfo.InvariantCulture)}, such as 0.2",
    };

    // for a maintainer finding where a silence on the wire came from; see WireWatch
    private static readonly HostOption s_wireWatch = new("--wire-watch", "FILE", "Write when each datagram left or was heard, and the link threads' stalls, into this file.", Hidden: true);

    private static readonly HostOption s_tablet = new("--tablet", null, "Run on a simulated 9.7-inch tablet (1536 x 2048 at 264 dpi) instead of a phone, so the screens show their tablet layouts.");

    /// <summary>
    /// These are the options that Session reads. A new one has to be added here to be accepted and
    /// in Session to have an effect. Commands that play without a console on the wire leave
    /// s_console out, and Session then finds no address.
    /// </summary>
    private static readonly HostOption[] s_sessionOptions = [s_data, s_realtime, s_quiet, s_verbose, s_ticks, s_screenshots, s_console, s_seed, s_locale, s_tablet];

    /// <summary>
    /// The order shows in the help and in the list of commands in error messages, and Read finds
    /// draw by its position, the third entry, to demand its options. A command added above draw
    /// would move that demand to another command.
    /// </summary>
    private static readonly HostCommand[] s_commands =
    [
        new("play", "Play a whole party game against the simulated console, or the console at --console, through touches and the keyboard only.",
            [.. s_sessionOptions, s_maxFrames, s_questions, s_games, s_skipProfile, s_attach, s_sounds, s_hiddenPhone, s_wireWatch], RunPlay),
        new("boot", "Boot the app headless, run frames and print what it does.", [.. s_sessionOptions, s_frames, s_hiddenPhone], RunBoot),
        new("draw", "Replay a stroke script on the drawing engine and write its pictures.", [s_script, s_out, s_data], RunDraw),
        new("console", "Run a console on the wire at a loopback address that plays the simulated console's game with one phone (play --console ADDRESS in another shell) and ends when the phone has left.",
            [s_address, s_phone, s_consoleQuestions, s_brisk, s_loss, s_seed, s_consoleData, s_quiet, s_consoleVerbose, s_wireWatch], RunConsole),
        new("gallery", "Write a picture of every screen, overlay and popup of the shell and the party game, in the states a player meets them, into one folder.",
            [s_galleryOut, s_gallerySeed], RunGallery),
        new("create", "Make drawings and questions in the workshop through touches (a drawing on a photo, a question shelved and resumed, shares, a full hub) and list the content store.",
            [.. s_sessionOptions.Where(o => o != s_console)], RunCreate),
        new("pass-and-play", "Play a whole pass-and-play game on the phone through touches: the photo, three timed turns with a pause, the finish held, the drawing kept.",
            [.. s_sessionOptions.Where(o => o != s_console), s_maxFrames], RunPassPlay),
    ];

    /// <summary>Runs the command the arguments name; a bad argument is one line on the error stream and exit code 2.</summary>
    public static int Run(string[] zArgs, TextWriter zOut, TextWriter zError)
    {
        // A help token counts wherever it stands, even after a bad option, so asking for help is
        // never answered with a complaint from Read. "--version" counts only as the sole argument.
        if (zArgs.Any(a => s_helpTokens.Contains(a)) || zArgs is ["--version"])
            return Help(zArgs, zOut, zError);
        // When no problem comes back, both the command and its options are set, which is what the
        // null-forgiving marks below rely on. After a problem the command may be set, but the
        // options are null.
        var problem = Read(zArgs, out var command, out var given);
        if (problem != null)
        {
            zError.WriteLine(problem);
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        return command!.Run(given!, zOut, zError);
    }

    /// <summary>What is wrong with the arguments, in one line; none when they can run.</summary>
    private static string? Read(string[] zArgs, out HostCommand? zCommand, out Given? zGiven)
    {
        zGiven = null;
        zCommand = null;
        // Gives "play, boot, draw, console, gallery, create or pass-and-play".
        var names = string.Join(", ", s_commands.Select(c => c.Name).SkipLast(1)) + " or " + s_commands[^1].Name;
        if (zArgs.Length == 0)
            return $"Give a command: {names} (--help says what each does).";
        // The command must come first and match exactly, case included; an option placed before it
        // is reported as an unknown command.
        zCommand = s_commands.FirstOrDefault(c => c.Name == zArgs[0]);
        if (zCommand == null)
            return $"\"{zArgs[0]}\" is not a command; the commands are {names}.";
        var given = new Given();
        for (int i = 1; i < zArgs.Length; i++)
        {
            var token = zArgs[i];
            string? inline = null;
            // Splits at the first equals sign only, so "--data=a=b" gives the name --data and the
            // value "a=b". A token without two leading dashes is left whole.
            int equals = token.IndexOf('=', StringComparison.Ordinal);
            if (token.StartsWith("--", StringComparison.Ordinal) && equals > 0)
                (token, inline) = (token[..equals], token[(equals + 1)..]);
            var option = zCommand.Options.FirstOrDefault(o => o.Name == token);
            if (option == null)
                return Unknown(zCommand, token);
            // Without this check the later value would silently replace the earlier one, since
            // Given.Set overwrites.
            if (given.Has(option.Name))
                return $"{option.Name} is given twice; give it once.";
            if (option.Takes == null)
            {
                // Even "--quiet=" is refused: its inline value is empty but not null.
                if (inline != null)
                    return $"{option.Name} is a switch and takes no value.";
                given.Set(option.Name, "");
                continue;
            }
            // An inline value wins; otherwise the next argument is consumed, and the index moves
            // past it, unless it starts with two dashes. So "--data --quiet" reports a missing
            // folder instead of using "--quiet" as one, while the single dash of "--seed -5" lets
            // -5 through to the range check. A value that itself starts with two dashes has to be
            // written with the equals sign.
            var value = inline ?? (i + 1 < zArgs.Length && !zArgs[i + 1].StartsWith("--", StringComparison.Ordinal) ? zArgs[++i] : null);
            // Catches "--seed=" and an empty quoted argument as well as a value left out at the
            // end.
            if (string.IsNullOrEmpty(value))
                return $"{option.Name} needs {option.What}.";
            // An option without a check takes any text here; some of these, such as --console and
            // --wire-watch, are judged later by the command's method.
            if (option.Valid != null && !option.Valid(value))
                return $"{option.Name} takes {option.What}, not \"{value}\".";
            given.Set(option.Name, value);
        }
        // Pairs are checked after the loop, so the order in which they were typed does not matter.
        // For a command that lacks one of these options the test is simply false, as the loop has
        // already refused it.
        if (given.Has(s_verbose.Name) && given.Has(s_quiet.Name))
            return "--verbose and --quiet do not go together: one adds detail, the other leaves all but the summary out.";
        if (given.Has(s_ticks.Name) && !given.Has(s_verbose.Name))
            return "--ticks adds to --verbose; give --verbose too.";
        // Only draw has options that must be given according to this list; gallery asks for its
        // folder in RunGallery. The message reuses the option's description, with the final full
        // stop taken off and put back after lowering the case.
        foreach (var required in zCommand == s_commands[2] ? [s_script, s_out] : Array.Empty<HostOption>())
        {
            if (!given.Has(required.Name))
                return $"{zCommand.Name} needs {required.Name} {required.Takes}: {required.Description.TrimEnd('.').ToLowerInvariant()}.";
        }
        // Set only on success, so a caller cannot pick up a half-read set of options.
        zGiven = given;
        return null;
    }

    /// <summary>
    /// Words the refusal by what the token looks like. A bare word, such as a second value after an
    /// option, is told that options start with dashes; a dashed one is looked up among the other
    /// commands.
    /// </summary>
    private static string Unknown(HostCommand zCommand, string zToken)
    {
        if (!zToken.StartsWith('-'))
            return $"\"{zToken}\" is not an option of {zCommand.Name}; options start with -- (--help lists them).";
        // "draw --questions" gives "draw does not take --questions; play and console do." Hidden
        // options are not credited to their commands, so "draw --wire-watch" is answered as an
        // option that does not exist.
        var owners = s_commands.Where(c => c.Options.Any(o => o.Name == zToken && !o.Hidden)).Select(c => c.Name).ToList();
        return owners.Count > 0
            ? $"{zCommand.Name} does not take {zToken}; {string.Join(" and ", owners)} {(owners.Count == 1 ? "does" : "do")}."
            : $"{zCommand.Name} has no option {zToken} (--help lists its options).";
    }

    /// <summary>
    /// Mirrors the command table into the library's own tree for this one call. The commands get no
    /// action, because real runs go through Read and never reach the library.
    /// </summary>
    private static int Help(string[] zArgs, TextWriter zOut, TextWriter zError)
    {
        var root = new RootCommand("Brindlecut, the phone app of a living-room party quiz game, running on a headless stand-in for the phone. " +
                                   "Exit codes: 0 done, 1 errors were logged, 2 bad options, 3 the run could not go on, 130 interrupted.");
        foreach (var command in s_commands)
        {
            var help = new Command(command.Name, command.Description);
            foreach (var option in command.Options)
                help.Options.Add(option.Option);
            root.Subcommands.Add(help);
        }
        // Passing both writers keeps the library's text on the caller's streams rather than on the
        // system console.
        return root.Parse(zArgs).Invoke(new InvocationConfiguration { Output = zOut, Error = zError });
    }

    private static bool IsLoopback(string zValue) =>
        System.Net.IPAddress.TryParse(zValue, out var address) && address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork
        && System.Net.IPAddress.IsLoopback(address) && address.ToString() == zValue;

    // ---- the commands ---------------------------------------------------------------------------

    private static HostSession.Settings Session(Given zGiven)
    {
        // Null means no seed was typed. One from 1 to 99,999 is then drawn, as the upper limit is
        // exclusive, and FreshSeed records that it was drawn; a typed 0 is kept as it is.
        int? seed = zGiven.Int(s_seed.Name);
        return new HostSession.Settings(zGiven.Text(s_data.Name), zGiven.Has(s_realtime.Name), zGiven.Has(s_quiet.Name), zGiven.Has(s_verbose.Name),
            zGiven.Text(s_screenshots.Name), zGiven.Text(s_console.Name), seed ?? Random.Shared.Next(1, FRESH_SEED_LIMIT), zGiven.Text(s_locale.Name))
        {
            FreshSeed = seed == null,
            Ticks = zGiven.Has(s_ticks.Name),
            Tablet = zGiven.Has(s_tablet.Name),
        };
    }

    /// <summary>
    /// What is wrong with a console address for the phone, at once and before booting: it must be an
    /// address as the manual address screen takes it, on this machine's loopback (the simulated
    /// phone's network), and not the phone's own end of the link.
    /// </summary>
    internal static string? ConsoleAddressProblem(string? zConsole, string zPhone)
    {
        // No address means the simulated console, which needs no check.
        if (zConsole == null)
            return null;
        // Digits are converted before the parts are read, so an address typed in Arabic-Indic
        // digits passes as its Latin form would, while the message quotes it as typed.
        if (Dotted(LatinDigits(zConsole)) is not { } address)
            return $"--console takes an address as the manual address screen takes it (four parts from 0 to 255, such as {DEFAULT_CONSOLE_ADDRESS}), not \"{zConsole}\".";
        if (!System.Net.IPAddress.IsLoopback(address))
            return $"--console {zConsole} is not on this machine's loopback: the simulated phone's network is {zPhone}, so the console listens at a 127.x.x.x address, such as {DEFAULT_CONSOLE_ADDRESS} (see the console command).";
        if (address.Equals(System.Net.IPAddress.Parse(zPhone)))
            return $"--console {zConsole} is the phone's own end of the link; the console listens at another loopback address, such as {DEFAULT_CONSOLE_ADDRESS}.";
        return null;
    }

    // The address screen takes Arabic-Indic digits in Arabic, as a phone's keyboard types them.
    private static string LatinDigits(string zText) => string.Concat(zText.Select(c => c is >= '\u0660' and <= '\u0669' ? (char)('0' + c - '\u0660') : c is >= '\u06F0' and <= '\u06F9' ? (char)('0' + c - '\u06F0') : c));

    // Four parts of one to three decimal digits, each at most 255: what the manual address screen takes.
    private static System.Net.IPAddress? Dotted(string zText)
    {
        // The length test comes first, so the parse sees neither an empty part, as in "127..0.1",
        // nor one too long for an int. The limit of 255 in turn keeps byte.Parse below from
        // overflowing. Leading zeros are allowed and read as decimal: "010" is 10.
        var parts = zText.Split('.');
        if (parts.Length != 4 || !parts.All(p => p.Length is >= 1 and <= 3 && p.All(char.IsAsciiDigit) && int.Parse(p, CultureInfo.InvariantCulture) <= 255))
            return null;
        return new System.Net.IPAddress(parts.Select(p => byte.Parse(p, CultureInfo.InvariantCulture)).ToArray());
    }

    private static int RunBoot(Given zGiven, TextWriter zOut, TextWriter zError)
    {
        // The phone's default address is filled in for the comparison only; the run itself is
        // given null when --phone was not typed.
        if (ConsoleAddressProblem(zGiven.Text(s_console.Name), zGiven.Text(s_phone.Name) ?? PHONE_ADDRESS) is { } problem)
        {
            zError.WriteLine(problem);
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        HostInterrupt.Listen();
        return new BootRun(zOut, zError) { PhoneAddress = zGiven.Text(s_phone.Name) }.Run(new BootRun.Settings(zGiven.Int(s_frames.Name), Session(zGiven)));
    }

    private static int RunPlay(Given zGiven, TextWriter zOut, TextWriter zError)
    {
        // The second check runs only when the first finds nothing, so one problem is reported at a
        // time, and before the interrupt handler or the run is started.
        if ((ConsoleAddressProblem(zGiven.Text(s_console.Name), zGiven.Text(s_phone.Name) ?? PHONE_ADDRESS) ?? WireWatch.Problem(zGiven.Text(s_wireWatch.Name))) is { } problem)
        {
            zError.WriteLine(problem);
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        HostInterrupt.Listen();
        return new PlayRun(zOut, zError) { PhoneAddress = zGiven.Text(s_phone.Name), WireWatchFile = zGiven.Text(s_wireWatch.Name) }
            .Run(new PlayRun.Settings(zGiven.Int(s_maxFrames.Name), zGiven.Int(s_questions.Name), Session(zGiven), zGiven.Has(s_skipProfile.Name), zGiven.Int(s_games.Name), zGiven.Text(s_sounds.Name), zGiven.Has(s_attach.Name)));
    }

    private static int RunPassPlay(Given zGiven, TextWriter zOut, TextWriter zError)
    {
        // No address check is needed: this command does not list --console, so Session carries
        // none.
        HostInterrupt.Listen();
        return new PassPlayRun(zOut, zError).Run(new PassPlayRun.Settings(zGiven.Int(s_maxFrames.Name), Session(zGiven)));
    }

    /// <summary>
    /// The script and the output folder cannot be null, because Read refuses draw without them; the
    /// data folder may be.
    /// </summary>
    private static int RunDraw(Given zGiven, TextWriter zOut, TextWriter zError) =>
        new StrokeScriptRun(zOut, zError).Run(zGiven.Text(s_script.Name)!, zGiven.Text(s_out.Name)!, zGiven.Text(s_data.Name));

    private static int RunConsole(Given zGiven, TextWriter zOut, TextWriter zError)
    {
        if (WireWatch.Problem(zGiven.Text(s_wireWatch.Name)) is { } problem)
        {
            zError.WriteLine(problem);
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        int? seed = zGiven.Int(s_seed.Name);
        // Unlike play, which passes on null for what was not typed, this fills in the defaults for
        // the addresses, the questions and the loss. The loss was already checked under a stricter
        // number style, so parsing it again cannot fail.
        var settings = new ConsoleRun.Settings(zGiven.Text(s_address.Name) ?? DEFAULT_CONSOLE_ADDRESS, zGiven.Text(s_phone.Name) ?? PHONE_ADDRESS,
            zGiven.Int(s_questions.Name) ?? PlayRun.DEFAULT_QUESTIONS, seed ?? Random.Shared.Next(1, FRESH_SEED_LIMIT), seed == null,
            zGiven.Text(s_data.Name), zGiven.Has(s_quiet.Name), zGiven.Has(s_verbose.Name), zGiven.Has(s_brisk.Name),
            zGiven.Text(s_loss.Name) is { } loss ? double.Parse(loss, CultureInfo.InvariantCulture) : 0, zGiven.Text(s_wireWatch.Name));
        return new ConsoleRun(zOut, zError).Run(settings);
    }

    private static int RunCreate(Given zGiven, TextWriter zOut, TextWriter zError)
    {
        HostInterrupt.Listen();
        return new CreateRun(zOut, zError).Run(new CreateRun.Settings(Session(zGiven)));
    }

    private static int RunGallery(Given zGiven, TextWriter zOut, TextWriter zError)
    {
        // Read does not demand this option, so its absence is caught here, with the same exit code
        // as any other bad option.
        if (zGiven.Text(s_galleryOut.Name) is not { } folder)
        {
            zError.WriteLine($"{s_galleryOut.Name} needs {s_galleryOut.What}: where the pictures go.");
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        HostInterrupt.Listen();
        // A seed not given stays null and becomes GalleryRun.DEFAULT_SEED there; no fresh one is
        // drawn, which keeps galleries comparable.
        return new GalleryRun(zOut, zError).Run(folder, zGiven.Int(s_gallerySeed.Name));
    }

    /// <summary>The options given, by name, with their values as typed (a switch has an empty one).</summary>
    private sealed class Given
    {
        /// <summary>
        /// Keys are the names with their dashes and without any inline value, as Read stores them
        /// after matching.
        /// </summary>
        private readonly Dictionary<string, string> m_values = new();

        public bool Has(string zName) => m_values.ContainsKey(zName);

        public void Set(string zName, string zValue) => m_values[zName] = zValue;

        /// <summary>
        /// Null when the option was not given, which callers use to choose a default.
        /// </summary>
        public string? Text(string zName) => m_values.GetValueOrDefault(zName);

        /// <summary>
        /// Meant for options made by Whole, whose check guarantees that the text parses; for
        /// another option's text the parse could throw.
        /// </summary>
        public int? Int(string zName) => Text(zName) is { } text ? int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture) : null;
    }
}
