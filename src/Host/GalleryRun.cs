using Brindlecut.Core;
using Brindlecut.Debug;
using Brindlecut.Gui;

namespace Brindlecut.Host;

/// <summary>
/// Writes a picture of every screen and overlay of the shell and the party game into one folder:
/// first a whole game played as in <c>play</c> (each screen at rest, the answer screen before and
/// after a card is highlighted and with a joker staked, the flick hints, the holding screens), then
/// a tour that shows each screen on its own and opens each overlay and popup over a screen, in the
/// phone's own language and in Arabic. The pictures are named game-, tour- and tour-ar- in order.
/// </summary>
public sealed class GalleryRun(TextWriter zOut)
{
    /// <summary>Frames a screen or overlay of the tour is given to come in and settle; the pictures are taken as it comes to rest.</summary>
    public const int TOUR_FRAMES = 150;

    public const string ARABIC = "ar_SA";

    /// <summary>Without a seed the gallery plays the same game every time, so its pictures can be compared run to run.</summary>
    public const int DEFAULT_SEED = 1;

    public int Run(string zFolder, int? zSeed)
    {
        zSeed ??= DEFAULT_SEED;
        if (HostPaths.Problem("--out", zFolder) is { } problem)
        {
            zOut.WriteLine(problem);
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        Directory.CreateDirectory(zFolder);
        int worst = PlayRun.EXIT_FINISHED;
        worst = Math.Max(worst, Part(zFolder, "game-", shots => new PlayRun(TextWriter.Null, TextWriter.Null).Run(
            new PlayRun.Settings(null, PlayRun.DEFAULT_QUESTIONS, Session(shots, zSeed, null)))));
        worst = Math.Max(worst, Part(zFolder, "tour-", shots => Tour(Session(shots, zSeed, null))));
        worst = Math.Max(worst, Part(zFolder, "tour-ar-", shots => Tour(Session(shots, zSeed, ARABIC))));
        zOut.WriteLine($"Wrote {Directory.GetFiles(zFolder, "*.png").Length} pictures to {Path.GetFullPath(zFolder)}");
        return worst;
    }

    private static HostSession.Settings Session(string zShots, int? zSeed, string? zLocale) =>
        new(null, false, true, false, zShots, null, zSeed, zLocale);

    // the tour shows screens without the game that would fill them (an answer screen with no answers), which the app logs as errors
    private static readonly string[] s_expectedErrors = ["No answer resources found."];

    // each part writes into a folder of its own, whose pictures then join the gallery under the part's prefix
    private int Part(string zFolder, string zPrefix, Func<string, int> zRun)
    {
        string shots = Path.Combine(Path.GetTempPath(), "brindlecut-gallery-" + Guid.NewGuid().ToString("N"));
        try
        {
            int result = zRun(shots);
            foreach (var file in Directory.Exists(shots) ? Directory.GetFiles(shots, "*.png").Order().ToArray() : [])
                File.Copy(file, Path.Combine(zFolder, zPrefix + Path.GetFileName(file)), overwrite: true);
            zOut.WriteLine($"{zPrefix.TrimEnd('-')}: {(result == PlayRun.EXIT_FINISHED ? "done" : "ended with exit code " + result)}");
            return result;
        }
        finally
        {
            if (Directory.Exists(shots))
                Directory.Delete(shots, recursive: true);
        }
    }

    private int Tour(HostSession.Settings zSettings)
    {
        using var session = HostSession.Start(zOut, zSettings);
        if (session == null)
            return PlayRun.EXIT_BAD_OPTIONS;
        for (int i = 0; i < BootRun.SETTLE_FRAME_LIMIT && session.Events == null; i++)
            session.Step();
        var events = session.Events;
        if (events == null)
            return PlayRun.EXIT_STOPPED;
        foreach (var screen in ScreenGallery.SCREENS)
        {
            ScreenGallery.Show(events, screen);
            Frames(session, TOUR_FRAMES);
        }
        foreach (var moment in ScreenGallery.OVERLAYS)
        {
            ScreenGallery.Show(events, moment.Screen);
            Frames(session, TOUR_FRAMES);
            moment.Open(events);
            session.Screenshots?.Request(moment.Name, $"the {moment.Name} moment");
            Frames(session, TOUR_FRAMES);
            // the next screen change closes what the moment opened
            foreach (var overlay in StateManager.Instance!.AppState.GuiState.OverlayStateContainer.Overlays.Select(o => o.OverlayType).ToList())
            {
                if (overlay is not (eGuiOverlayType.OPTIONS or eGuiOverlayType.NAVIGATION_BAR))
                    events.ProcessRequest(new GuiCloseOverlayRequest(overlay));
            }
            events.ProcessRequest(new Shell.OptionsOverlayRequest(Shell.OptionsOverlayRequest.eType.GO_TOP_BAR_ONLY));
        }
        session.Finish();
        var errors = session.Engine.LogInstance.Entries.Where(e => e.Type is Engine.Diagnostics.LogType.Error or Engine.Diagnostics.LogType.Exception)
            .Select(e => e.Message.Split('\n')[0]).Where(m => !s_expectedErrors.Contains(m)).ToList();
        foreach (var error in errors.Distinct().Take(5))
            zOut.WriteLine("  logged: " + error);
        return errors.Count == 0 ? PlayRun.EXIT_FINISHED : PlayRun.EXIT_ERRORS;
    }

    private static void Frames(HostSession zSession, int zFrames)
    {
        for (int i = 0; i < zFrames && !zSession.IsQuitting; i++)
            zSession.Step();
    }
}
