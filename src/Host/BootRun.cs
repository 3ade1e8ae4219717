using Brindlecut.Core;
using Brindlecut.Engine.Native;
using Brindlecut.Engine.Platform;
using Brindlecut.Engine.Runtime;
using Brindlecut.Gui;
using Brindlecut.Platform;
using Brindlecut.Scenes;

namespace Brindlecut.Host;

/// <summary>Boots the splash on the simulated phone, which loads "App-Master", and runs frames, printing what the app dispatches.</summary>
public sealed class BootRun(TextWriter zOut)
{
    /// <summary>Without a frame count the run stops once the app rests, or after this many frames (a minute of game time).</summary>
    public const int SETTLE_FRAME_LIMIT = 3600;

    /// <summary>Frames is null to run until the app rests: the intro slides fully in over the start-up screen, or the main menu in.</summary>
    public sealed record Settings(int? Frames, string? DataFolder, bool Realtime, bool Quiet, string? ScreenshotsFolder = null, string? ConsoleAddress = null, string? Locale = null);

    public int Run(Settings zSettings)
    {
        if (zSettings.Frames < 0)
        {
            zOut.WriteLine("--frames must not be negative.");
            return 2;
        }
        if (zSettings.ConsoleAddress != null && !IsConsoleAddress(zSettings.ConsoleAddress))
        {
            zOut.WriteLine($"--console must be an IPv4 address, not \"{zSettings.ConsoleAddress}\".");
            return 2;
        }
        // a real console answers in real time, so joining one runs the frames on the real clock
        bool realtime = zSettings.Realtime || zSettings.ConsoleAddress != null;
        IFrameClock clock = realtime ? new RealClock() : new VirtualClock();
        // the simulated phone reports the locale as an Android phone does, such as "ar_SA"
        if (zSettings.Locale is { } locale)
            SimulatedAndroid.PrepareNextRun(phone => phone.Answer(DeviceInfoPluginAndroid.JAVA_INTERFACE_CLASS, DeviceInfoPluginAndroid.GET_LANGUAGE_CODE_METHOD_NAME, locale));
        var options = new EngineOptions
        {
            Clock = clock,
            Device = new DeviceProfile(),
            PersistentDataPath = zSettings.DataFolder,
            ResourcesPath = Path.Combine(AppContext.BaseDirectory, "Resources"),
            LogEcho = zOut,
        };
        using var engine = GameEngine.Boot(options);
        // the rejoin record's console address stays on this machine unless a real one was stored
        if (!engine.SettingsInstance.HasKey(DebugGameDataSaveAndLoad.OLD_SERVER_IP))
            engine.SettingsInstance.SetString(DebugGameDataSaveAndLoad.OLD_SERVER_IP, "127.0.0.1");
        zOut.WriteLine($"Booting {AppMasterScene.NAME} on a simulated {options.Device.Platform} phone " +
                       $"({options.Device.ScreenWidth}x{options.Device.ScreenHeight} at {options.Device.Dpi} dpi); data folder {engine.DataPathInstance}");
        AppMasterScene.Register(engine.WorldInstance);
        SplashScene.Register(engine.WorldInstance);
        engine.LoadScene(SplashScene.NAME);
        EventProcessorSystem? events = null;
        int dispatched = 0;
        void Report(object item)
        {
            dispatched++;
            if (!zSettings.Quiet)
                zOut.WriteLine($"  frame {engine.TimeInstance.FrameCount}: {item.GetType().Name}");
        }
        // the main scene's road exists from the frame the splash hands over
        void ListenOnceLoaded()
        {
            if (events != null)
                return;
            events = engine.WorldInstance.FindFirstActive<EventProcessorSystem>();
            if (events == null)
                return;
            zOut.WriteLine($"  frame {engine.TimeInstance.FrameCount}: the splash handed over to {AppMasterScene.NAME}");
            events.OnEventRegistered.RegisterListener(Report);
            events.OnRequestRegistered.RegisterListener(Report);
            if (zSettings.ConsoleAddress != null)
                JoinConsole(events, zSettings.ConsoleAddress);
        }

        zOut.WriteLine($"Device type {DeviceInformation.DeviceType}, size {DeviceInformation.GetDeviceSize()}, OS {DeviceInformation.GetDeviceOS()}");
        var screenshots = zSettings.ScreenshotsFolder == null ? null : new ScreenshotWriter(zSettings.ScreenshotsFolder, zOut);
        int limit = zSettings.Frames ?? SETTLE_FRAME_LIMIT;
        for (int frame = 0; frame < limit && !engine.IsQuitting; frame++)
        {
            engine.Step();
            ListenOnceLoaded();
            screenshots?.AfterFrame();
            if (zSettings.Frames == null && IsResting())
            {
                zOut.WriteLine($"  frame {engine.TimeInstance.FrameCount}: the app rests on {StateManager.Instance!.AppState.GuiState.CurrentScreen!.ScreenType}");
                break;
            }
            if (realtime)
                Thread.Sleep(TimeSpan.FromSeconds(1.0 / 60.0));
        }
        screenshots?.Finish();
        engine.Quit();
        foreach (var file in new[] { DebugAppStateSerialiser.APP_STATE_FILE, DebugAppStateSerialiser.TELEMETRY_STATE_FILE, DebugAppStateSerialiser.PERMISSIONS_STATE_FILE })
        {
            var path = engine.DataPathInstance + file;
            zOut.WriteLine(File.Exists(path) ? $"Wrote {path} ({new FileInfo(path).Length} bytes)" : $"Did not write {path}");
        }
        zOut.WriteLine($"Boot number {VersionUtil.BootNumber}; screen {StateManager.Instance?.AppState.GuiState.CurrentScreen?.ScreenType.ToString() ?? "none yet"}");
        if (zSettings.ConsoleAddress != null)
        {
            var link = StateManager.Instance?.ConsoleConnectivityState.ConnectionState;
            zOut.WriteLine($"Console link to {zSettings.ConsoleAddress}: {link?.Status.ToString() ?? "no connection"}");
        }
        int errors = engine.LogInstance.Entries.Count(e => e.Type is Engine.Diagnostics.LogType.Error or Engine.Diagnostics.LogType.Exception);
        zOut.WriteLine($"Ran {engine.TimeInstance.FrameCount} frames ({engine.TimeInstance.Time:0.00} s of game time); " +
                       $"{dispatched} events and requests dispatched; {errors} errors logged.");
        return errors == 0 ? 0 : 1;
    }

    // A first run waits on the start-up screen for touches on the intro slides; a later run comes to rest on the main menu.
    private static bool IsResting()
    {
        var gui = StateManager.Instance?.AppState.GuiState;
        if (gui?.CurrentScreen is not TransitioningGuiScreenState { IsMidTransition: false } screen)
            return false;
        return screen.ScreenType switch
        {
            eGuiScreenType.STARTUP => gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.INTRO_SLIDES) is TransitioningGuiOverlayState { TransitionPhase: eTransitionPhase.IN },
            eGuiScreenType.INITIAL => true,
            _ => false,
        };
    }

    private static bool IsConsoleAddress(string zAddress) =>
        System.Net.IPAddress.TryParse(zAddress, out var parsed) && parsed.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork;

    // The console's address and the join go the app's own road, as the address entry screen would send them.
    private void JoinConsole(EventProcessorSystem zEvents, string zAddress)
    {
        zOut.WriteLine($"Joining the console at {zAddress}");
        zEvents.ProcessRequest(new Link.ConsoleConnectivitySendInformationStringRequest(Link.ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, zAddress));
        zEvents.ProcessRequest(new Link.ConsoleConnectivityActionRequest(Link.ConsoleConnectivityActionRequest.eType.CONNECT, Link.DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY));
    }
}
