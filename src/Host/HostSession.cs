using Brindlecut.Core;
using Brindlecut.Engine.Native;
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Runtime;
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

    public sealed record Settings(string? DataFolder, bool Realtime, bool Quiet, bool Verbose, string? ScreenshotsFolder, string? ConsoleAddress, int? Seed, string? Locale = null);

    private readonly TextWriter m_out;
    private readonly Settings m_settings;
    private readonly ScreenshotWriter? m_screenshots;
    private EventProcessorSystem? m_events;

    private HostSession(TextWriter zOut, Settings zSettings, GameEngine zEngine)
    {
        m_out = zOut;
        m_settings = zSettings;
        Engine = zEngine;
        Trace = new HostTrace(zOut, zSettings.Verbose, zSettings.Quiet);
        m_screenshots = zSettings.ScreenshotsFolder == null ? null : new ScreenshotWriter(zSettings.ScreenshotsFolder, zSettings.Quiet ? TextWriter.Null : zOut);
    }

    public GameEngine Engine { get; }

    public HostTrace Trace { get; }

    /// <summary>The main scene's road, once the splash has handed over.</summary>
    public EventProcessorSystem? Events => m_events;

    /// <summary>Called once the main scene's road exists.</summary>
    public event Action<EventProcessorSystem>? Loaded;

    /// <summary>None when the settings are unusable; the reason is written as one line.</summary>
    public static HostSession? Start(TextWriter zOut, Settings zSettings)
    {
        if (HostPaths.Problem("--data", zSettings.DataFolder) is { } dataProblem)
        {
            zOut.WriteLine(dataProblem);
            return null;
        }
        if (HostPaths.Problem("--screenshots", zSettings.ScreenshotsFolder) is { } shotsProblem)
        {
            zOut.WriteLine(shotsProblem);
            return null;
        }
        if (zSettings.ConsoleAddress != null && !IsConsoleAddress(zSettings.ConsoleAddress))
        {
            zOut.WriteLine($"--console must be an IPv4 address, not \"{zSettings.ConsoleAddress}\".");
            return null;
        }
        // the simulated phone reports the locale as an Android phone does, such as "ar_SA"
        if (zSettings.Locale is { } locale)
            SimulatedAndroid.PrepareNextRun(phone => phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, DeviceInfoPluginAndroid.GET_LANGUAGE_CODE_METHOD_NAME, locale));
        // a real console answers in real time, so joining one paces the frames to the real clock
        bool realtime = zSettings.Realtime || zSettings.ConsoleAddress != null;
        var data = zSettings.DataFolder == null ? null : Path.GetFullPath(zSettings.DataFolder);
        var options = new EngineOptions
        {
            Clock = realtime ? new PacedClock() : new VirtualClock(),
            Device = new DeviceProfile(),
            PersistentDataPath = data,
            // every file of a run lives in its data folder, the settings store included
            SettingsPath = data == null ? null : Path.Combine(data, SETTINGS_FILE),
            ResourcesPath = Path.Combine(AppContext.BaseDirectory, "Resources"),
            LogEcho = zSettings.Verbose ? zOut : null,
        };
        if (zSettings.Seed is { } seed)
            options.RandomSeed = seed;
        var engine = GameEngine.Boot(options);
        var session = new HostSession(zOut, zSettings, engine);
        // the rejoin record's console address stays on this machine unless a real one was stored
        if (!engine.SettingsInstance.HasKey(DebugGameDataSaveAndLoad.OLD_SERVER_IP))
            engine.SettingsInstance.SetString(DebugGameDataSaveAndLoad.OLD_SERVER_IP, "127.0.0.1");
        session.Trace.Line($"Booting {AppMasterScene.NAME} on a simulated {options.Device.Platform} phone " +
                           $"({options.Device.ScreenWidth}x{options.Device.ScreenHeight} at {options.Device.Dpi} dpi)" +
                           (data == null ? "; its files are temporary" : "; data folder " + engine.DataPathInstance));
        AppMasterScene.Register(engine.WorldInstance);
        SplashScene.Register(engine.WorldInstance);
        engine.LoadScene(SplashScene.NAME);
        return session;
    }

    public bool IsQuitting => Engine.IsQuitting;

    public int Frame => Engine.TimeInstance.FrameCount;

    public void Step()
    {
        Engine.Step();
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
                Trace.Line("  logged: " + entry.Message.Split('\n')[0]);
        }
        return errors;
    }

    public void Summary(string zLine) => m_out.WriteLine(zLine);

    /// <summary>With --screenshots, a picture of the screen now.</summary>
    public void Screenshot(string zName, string zWhat) => m_screenshots?.WriteNamed(zName, zWhat);

    /// <summary>With --screenshots, a picture of a texture.</summary>
    public void Screenshot(string zName, Engine.Graphics.Texture2D zTexture, string zWhat) => m_screenshots?.WriteTexture(zName, zTexture, zWhat);

    public void Dispose() => Engine.Dispose();

    private static bool IsConsoleAddress(string zAddress) =>
        System.Net.IPAddress.TryParse(zAddress, out var parsed) && parsed.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork;
}
