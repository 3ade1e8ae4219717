using Brindlecut.Debug;

namespace Brindlecut.Host;

/// <summary>
/// Writes a picture of every screen, overlay and popup into one folder: first a whole game played
/// as in <c>play</c> (each screen at rest, intros and outros part-way, the answer screen before and
/// after a card is highlighted and with a joker staked), then a tour of every moment of the gallery,
/// each on a freshly booted app, in English and in Arabic, on a phone and on a tablet. The pictures
/// are named game-, tour-, tour-ar-, tour-tablet- and tour-tablet-ar- in order. Only what needs a
/// person's attention is printed besides the count: a part that did not end well, an error the app
/// logged.
/// </summary>
public sealed class GalleryRun(TextWriter zOut, TextWriter zError)
{
    public const string ARABIC = "ar_SA";

    /// <summary>Without a seed the gallery plays the same game every time, so its pictures can be compared run to run.</summary>
    public const int DEFAULT_SEED = 1;

    /// <summary>Frames a moment's picture may wait for its screen to come to rest.</summary>
    public const int REST_FRAMES = 120;

    /// <summary>The tours: the prefix of their pictures, the language and the device.</summary>
    public static readonly (string Prefix, string? Locale, bool Tablet)[] TOURS =
        [("tour-", null, false), ("tour-ar-", ARABIC, false), ("tour-tablet-", null, true), ("tour-tablet-ar-", ARABIC, true)];

    private readonly TextWriter m_error = zError;

    public int Run(string zFolder, int? zSeed)
    {
        zSeed ??= DEFAULT_SEED;
        if (HostPaths.Problem("--out", zFolder) is { } problem)
        {
            m_error.WriteLine(problem);
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        int worst = PlayRun.EXIT_FINISHED;
        worst = Math.Max(worst, Part(zFolder, "game-", shots =>
        {
            var errors = new StringWriter();
            int code = new PlayRun(TextWriter.Null, errors).Run(new PlayRun.Settings(null, PlayRun.DEFAULT_QUESTIONS, Session(shots, zSeed, null, false)));
            Report("game", errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            return code;
        }));
        foreach (var (prefix, locale, tablet) in TOURS)
            worst = Math.Max(worst, Part(zFolder, prefix, shots => Tour(shots, prefix.TrimEnd('-'), zSeed, locale, tablet)));
        zOut.WriteLine($"Wrote {Directory.GetFiles(zFolder, "*.png").Length} pictures to {Path.GetFullPath(zFolder)}");
        return worst;
    }

    private static HostSession.Settings Session(string zShots, int? zSeed, string? zLocale, bool zTablet) =>
        new(null, false, true, false, zShots, null, zSeed, zLocale) { Tablet = zTablet, OnlyRequestedPictures = zShots.EndsWith(TOUR_FOLDER, StringComparison.Ordinal) };

    private const string TOUR_FOLDER = "-tour";

    // each part writes into a folder of its own, whose pictures then join the gallery under the part's prefix
    private int Part(string zFolder, string zPrefix, Func<string, int> zRun)
    {
        string shots = Path.Combine(Path.GetTempPath(), "brindlecut-gallery-" + Guid.NewGuid().ToString("N"));
        try
        {
            int result = zRun(shots);
            foreach (var file in Directory.Exists(shots) ? Directory.GetFiles(shots, "*.png").Order().ToArray() : [])
                File.Copy(file, Path.Combine(zFolder, zPrefix + Path.GetFileName(file)), overwrite: true);
            if (result != PlayRun.EXIT_FINISHED)
                m_error.WriteLine($"{zPrefix.TrimEnd('-')}: ended with exit code {result}");
            return result;
        }
        finally
        {
            if (Directory.Exists(shots))
                Directory.Delete(shots, recursive: true);
        }
    }

    // every moment on an app of its own, so that each shows what it shows when a player meets it, whatever came before
    private int Tour(string zShots, string zName, int? zSeed, string? zLocale, bool zTablet)
    {
        Directory.CreateDirectory(zShots);
        var errors = new List<string>();
        int worst = PlayRun.EXIT_FINISHED;
        for (int i = 0; i < ScreenGallery.MOMENTS.Length && !HostInterrupt.Requested; i++)
        {
            var moment = ScreenGallery.MOMENTS[i];
            string folder = Path.Combine(zShots, i + TOUR_FOLDER);
            using var session = HostSession.Start(TextWriter.Null, Session(folder, zSeed, zLocale, zTablet), TextWriter.Null);
            if (session == null)
                return PlayRun.EXIT_BAD_OPTIONS;
            for (int f = 0; f < BootRun.SETTLE_FRAME_LIMIT && session.Events == null; f++)
                session.Step();
            if (session.Events is not { } events)
            {
                worst = PlayRun.EXIT_STOPPED;
                continue;
            }
            ScreenGallery.Play(events, moment, session.Step);
            session.Screenshots!.Request(moment.Name, $"the {moment.Name} moment");
            for (int f = 0; f < REST_FRAMES && session.Screenshots.IsWaiting && !session.IsQuitting; f++)
                session.Step();
            session.Finish();
            errors.AddRange(session.Engine.LogInstance.Entries.Where(e => e.Type is Engine.Diagnostics.LogType.Error or Engine.Diagnostics.LogType.Exception)
                .Select(e => $"{moment.Name}: {e.Message.Split('\n')[0]}"));
            foreach (var file in Directory.GetFiles(folder, "*.png"))
                File.Move(file, Path.Combine(zShots, $"{i + 1:000}-{moment.Name}.png"), overwrite: true);
            Directory.Delete(folder, recursive: true);
        }
        Report(zName, errors);
        return errors.Count == 0 ? worst : Math.Max(worst, PlayRun.EXIT_ERRORS);
    }

    private void Report(string zPart, IEnumerable<string> zErrors)
    {
        foreach (var error in zErrors.Distinct().Take(10))
            m_error.WriteLine($"{zPart}: logged: {error}");
    }
}
