using Brindlecut.Core;
using Brindlecut.Engine.Native;
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Ui;
using Brindlecut.Platform;
using Brindlecut.Scenes;

namespace Brindlecut.Host;

/// <summary>
/// One run of the app on the simulated phone: boots the splash, which loads "App-Master", steps
/// frames, traces and takes screenshots, and at the end says what became of the run's files.
/// </summary>
public sealed class HostSession : IDisposable
{
    public const string SETTINGS_FILE = "settings.json";

    public sealed record Settings(string? DataFolder, bool Realtime, bool Quiet, bool Verbose, string? ScreenshotsFolder, string? ConsoleAddress, int? Seed, string? Locale = null)
    {
        /// <summary>The seed was drawn for this run, so the run says how to repeat it.</summary>
        public bool FreshSeed { get; init; }

        /// <summary>With verbose, also what the app dispatches on every frame.</summary>
        public bool Ticks { get; init; }

        /// <summary>The simulated device is a tablet, so the screens show their tablet layouts.</summary>
        public bool Tablet { get; init; }

        /// <summary>Pictures are taken only when asked for, not of each screen as it comes.</summary>
        public bool OnlyRequestedPictures { get; init; }
    }

    private readonly TextWriter m_out;
    private readonly TextWriter m_error;
    private readonly Settings m_settings;
    private readonly ScreenshotWriter? m_screenshots;
    private readonly IDisposable? m_dataClaim;
    private Action<string>? m_fontCheck;
    private EventProcessorSystem? m_events;

    private HostSession(TextWriter zOut, TextWriter zError, Settings zSettings, GameEngine zEngine, IDisposable? zDataClaim)
    {
        m_out = zOut;
        m_error = zError;
        m_settings = zSettings;
        m_dataClaim = zDataClaim;
        Engine = zEngine;
        Trace = new HostTrace(zOut, zSettings.Verbose, zSettings.Quiet, zSettings.Ticks);
        m_screenshots = zSettings.ScreenshotsFolder == null ? null : new ScreenshotWriter(zSettings.ScreenshotsFolder, zSettings.Quiet ? TextWriter.Null : zOut) { OnlyRequested = zSettings.OnlyRequestedPictures };
    }

    /// <summary>Where errors go: the error stream of a person's shell.</summary>
    public TextWriter Error => m_error;

    /// <summary>The console address that the app's own check refused, once the app is up to check it.</summary>
    public string? RefusedConsoleAddress { get; private set; }

    public GameEngine Engine { get; }

    /// <summary>The writer of the run's pictures, when it takes any.</summary>
    public ScreenshotWriter? Screenshots => m_screenshots;

    public HostTrace Trace { get; }

    /// <summary>The main scene's road, once the splash has handed over.</summary>
    public EventProcessorSystem? Events => m_events;

    /// <summary>Called once the main scene's road exists.</summary>
    public event Action<EventProcessorSystem>? Loaded;

    /// <summary>With --screenshots, a picture of the screen as it is now.</summary>
    public void Screenshot(string zName, string zWhat) => m_screenshots?.WriteNow(zName, zWhat);

    /// <summary>None when the settings are unusable; the reason is written as one line on the error stream.</summary>
    public static HostSession? Start(TextWriter zOut, Settings zSettings, TextWriter? zError = null)
    {
        var error = zError ?? zOut;
        if ((HostPaths.Problem("--data", zSettings.DataFolder) ?? HostPaths.Problem("--screenshots", zSettings.ScreenshotsFolder, zMakeParents: true)) is { } problem)
        {
            error.WriteLine(problem);
            return null;
        }
        var claim = HostPaths.Claim("--data", zSettings.DataFolder, out var inUse);
        if (inUse != null)
        {
            error.WriteLine(inUse);
            return null;
        }
        if (zSettings.ScreenshotsFolder is { } shots && HostPaths.RemoveEarlierPictures(shots) is > 0 and var removed && !zSettings.Quiet)
            zOut.WriteLine($"Removed {Plural.Of(removed, "picture")} of an earlier run from {shots}");
        // the simulated phone reports the locale as an Android phone does, such as "ar_SA"
        if (zSettings.Locale is { } locale)
            SimulatedAndroid.PrepareNextRun(phone => phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, DeviceInfoPluginAndroid.GET_LANGUAGE_CODE_METHOD_NAME, locale));
        // a real console answers in real time, so joining one paces the frames to the real clock
        bool realtime = zSettings.Realtime || zSettings.ConsoleAddress != null;
        var data = zSettings.DataFolder == null ? null : Path.GetFullPath(zSettings.DataFolder);
        var options = EngineOptionsFor(data, realtime ? new PacedClock() : new VirtualClock());
        if (zSettings.Tablet)
            options.Device = TabletProfile();
        options.LogEcho = zSettings.Verbose ? zOut : null;
        if (zSettings.Seed is { } seed)
            options.RandomSeed = seed;
        var engine = BootPhone(options);
        var session = new HostSession(zOut, error, zSettings, engine, claim);
        // the frame report tells the simulated console's share of a frame from the phone's
        if (ThreadClock.Available)
            Debug.StandInTime.Current.Clock = ThreadClock.Seconds;
        session.Trace.Line($"Booting {AppMasterScene.NAME} on a simulated {options.Device.Platform} {(zSettings.Tablet ? "tablet" : "phone")} " +
                           $"({options.Device.ScreenWidth}x{options.Device.ScreenHeight} at {options.Device.Dpi} dpi)" +
                           (data == null ? "; its files are temporary" : "; data folder " + engine.DataPathInstance));
        if (zSettings.FreshSeed)
            session.Trace.Line(SeedLine(zSettings.Seed));
        // told when text first needs the font: a boot that measures no text never starts the font lookup
        session.m_fontCheck = family =>
        {
            if (family != UIText.DEFAULT_FONT)
                error.WriteLine($"The font {UIText.DEFAULT_FONT} is not installed (Debian's fonts-dejavu-core), so text is measured and drawn with {family}: pictures will differ.");
        };
        UIText.CheckDefaultFont(session.m_fontCheck);
        AppMasterScene.Register(engine.WorldInstance);
        SplashScene.Register(engine.WorldInstance);
        engine.LoadScene(SplashScene.NAME);
        return session;
    }

    /// <summary>An engine whose files all live in the data folder, the settings store included (temporary without one).</summary>
    public static EngineOptions EngineOptionsFor(string? zData, IFrameClock zClock) => new()
    {
        Clock = zClock,
        Device = new DeviceProfile(),
        PersistentDataPath = zData,
        SettingsPath = zData == null ? null : Path.Combine(zData, SETTINGS_FILE),
        ResourcesPath = Path.Combine(AppContext.BaseDirectory, "Resources"),
    };

    /// <summary>A 9.7-inch tablet in portrait: past the six inches from which the app lays its screens out for a tablet.</summary>
    public static DeviceProfile TabletProfile() => new() { ScreenWidth = 1536, ScreenHeight = 2048, Dpi = 264f };

    /// <summary>Boots the phone; the rejoin record's console address stays on this machine unless a real one was stored.</summary>
    public static GameEngine BootPhone(EngineOptions zOptions)
    {
        var engine = GameEngine.Boot(zOptions);
        if (!engine.SettingsInstance.HasKey(DebugGameDataSaveAndLoad.OLD_SERVER_IP))
            engine.SettingsInstance.SetString(DebugGameDataSaveAndLoad.OLD_SERVER_IP, "127.0.0.1");
        return engine;
    }

    public bool IsQuitting => Engine.IsQuitting;

    public int Frame => Engine.TimeInstance.FrameCount;

    /// <summary>How long the app's frames took once a screen was up.</summary>
    public FrameReport Frames { get; } = new();

    /// <summary>What the player did last, for the frame report.</summary>
    public Func<string>? PlayerAction { get; set; }

    public void Step()
    {
        Frames.BeforeFrame();
        Engine.Step();
        Frames.AfterFrame(Frame, PlayerAction?.Invoke() ?? "did nothing yet", (Engine.Clock as PacedClock)?.LastWait ?? TimeSpan.Zero);
        ListenOnceLoaded();
        Trace.AfterFrame();
        m_screenshots?.AfterFrame();
    }

    private void ListenOnceLoaded()
    {
        if (m_events != null)
            return;
        m_events = Engine.WorldInstance.FindFirstActive<EventProcessorSystem>();
        if (m_events == null)
            return;
        Trace.Line($"  frame {Frame}: the splash handed over to {AppMasterScene.NAME}; device type {DeviceInformation.DeviceType}, OS {DeviceInformation.GetDeviceOS()}");
        m_events.OnEventRegistered.RegisterListener(item => Trace.OnDispatched(item, Frame));
        m_events.OnRequestRegistered.RegisterListener(item => Trace.OnDispatched(item, Frame));
        // the manual address screen's own check, which needs the app's locale
        if (m_settings.ConsoleAddress is { } address && !IPUtil.IsIPAddressValid(address))
        {
            RefusedConsoleAddress = address;
            m_error.WriteLine($"--console takes an address as the manual address screen takes it (four parts from 0 to 255, such as {HostCommandLine.DEFAULT_CONSOLE_ADDRESS}), not \"{address}\".");
            Engine.Quit();
            return;
        }
        Loaded?.Invoke(m_events);
    }

    /// <summary>Quits the app, says what became of its files and returns the number of errors logged.</summary>
    public int Finish()
    {
        Trace.EndProgress();
        m_screenshots?.Finish();
        Engine.Quit();
        if (m_settings.DataFolder == null)
            Trace.Line("The run's files were temporary and are gone with it; give --data DIR to keep them.");
        else
        {
            foreach (var file in new[] { DebugAppStateSerialiser.APP_STATE_FILE, DebugAppStateSerialiser.TELEMETRY_STATE_FILE, DebugAppStateSerialiser.PERMISSIONS_STATE_FILE })
            {
                var path = Engine.DataPathInstance + file;
                Trace.Line(File.Exists(path) ? $"Wrote {path} ({new FileInfo(path).Length} bytes)" : $"Did not write {path}");
            }
        }
        int errors = Engine.LogInstance.Entries.Count(e => e.Type is Brindlecut.Engine.Diagnostics.LogType.Error or Brindlecut.Engine.Diagnostics.LogType.Exception);
        if (!m_settings.Verbose)
        {
            foreach (var entry in Engine.LogInstance.Entries.Where(e => e.Type is Brindlecut.Engine.Diagnostics.LogType.Error or Brindlecut.Engine.Diagnostics.LogType.Exception).Take(5))
                m_error.WriteLine("logged: " + entry.Message.Split('\n')[0]);
        }
        if (m_settings.FreshSeed && m_settings.Quiet)
            Summary(SeedLine(m_settings.Seed));
        return errors;
    }

    public static string SeedLine(int? zSeed) => $"seed {zSeed}: repeat with --seed {zSeed}";

    public void Summary(string zLine) => m_out.WriteLine(zLine);

    /// <summary>A line that says how the run failed: on the error stream.</summary>
    public void Failure(string zLine) => m_error.WriteLine(zLine);

    /// <summary>With --screenshots, a picture of a texture.</summary>
    public void Screenshot(string zName, Engine.Graphics.Texture2D zTexture, string zWhat) => m_screenshots?.WriteTexture(zName, zTexture, zWhat);

    public void Dispose()
    {
        if (m_fontCheck != null)
            UIText.DropDefaultFontCheck(m_fontCheck);
        Engine.Dispose();
        m_dataClaim?.Dispose();
    }
}
