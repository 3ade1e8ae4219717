using Brindlecut.Core;
using Brindlecut.Gui;

namespace Brindlecut.Host;

/// <summary>Boots the splash on the simulated phone, which loads "App-Master", and runs frames, printing what the app does.</summary>
public sealed class BootRun(TextWriter zOut, TextWriter? zError = null)
{
    /// <summary>Without a frame count the run stops once the app rests, or after this many frames (a minute of game time).</summary>
    public const int SETTLE_FRAME_LIMIT = 3600;

    /// <summary>
    /// Frames is null to run until the app rests: the intro slides fully in over the start-up screen,
    /// or the main menu in; joining a console, until the link is up or has failed as well.
    /// </summary>
    public sealed record Settings(int? Frames, HostSession.Settings Session);

    /// <summary>The phone's own loopback address for its sockets, so that runs at once keep apart (tests only).</summary>
    internal string? PhoneAddress { get; init; }

    public int Run(Settings zSettings)
    {
        var error = zError ?? zOut;
        if (zSettings.Frames < 0)
        {
            error.WriteLine("--frames takes a whole number from 0 up.");
            return PlayRun.EXIT_BAD_OPTIONS;
        }
        using var session = HostSession.Start(zOut, zSettings.Session, error);
        if (session == null)
            return PlayRun.EXIT_BAD_OPTIONS;
        var address = zSettings.Session.ConsoleAddress;
        if (PhoneAddress != null)
            Link.ProjectNetworkHelpers.Platform = new Link.LoopbackLinkPlatform(PhoneAddress);
        bool joined = false;
        if (address != null)
            session.Loaded += events => joined = JoinConsole(session, events, address);
        int limit = zSettings.Frames ?? SETTLE_FRAME_LIMIT;
        bool interrupted = false;
        bool rested = false;
        for (int frame = 0; frame < limit && !session.IsQuitting; frame++)
        {
            if (HostInterrupt.Requested)
            {
                interrupted = true;
                break;
            }
            session.Step();
            if (zSettings.Frames != null)
                continue;
            if (!rested && IsResting())
            {
                rested = true;
                session.Trace.Line($"  frame {session.Frame}: the app rests on {StateManager.Instance!.AppState.GuiState.CurrentScreen!.ScreenType}");
            }
            // the join watchdog bounds the wait for the link
            if (rested && (address == null || joined && LinkSettled()))
                break;
        }
        if (session.RefusedConsoleAddress != null)
            return PlayRun.EXIT_BAD_OPTIONS;
        var screen = StateManager.Instance?.AppState.GuiState.CurrentScreen?.ScreenType.ToString() ?? "none yet";
        var link = StateManager.Instance?.ConsoleConnectivityState.ConnectionState;
        int errors = session.Finish();
        session.Summary($"Boot number {VersionUtil.BootNumber}; screen {screen}");
        bool linked = link?.Status == Link.DebugConsoleConnectionState.eConnectionStatus.CONNECTED;
        if (address != null)
            session.Summary($"Console link to {address}: {LinkStatus(link?.Status)}");
        session.Summary($"Ran {Plural.Of(session.Frame, "frame")} ({session.Engine.TimeInstance.Time:0.00} s of game time); " +
                        $"{Plural.Of(session.Trace.Dispatched, "event and request", "events and requests")} dispatched; {Plural.Of(errors, "error")} logged.");
        if (interrupted)
        {
            session.Failure($"Interrupted at frame {session.Frame}; the run's files were written whole.");
            return HostInterrupt.EXIT_INTERRUPTED;
        }
        if (address != null && !linked)
        {
            session.Failure($"The link to the console at {address} did not hold: {LinkStatus(link?.Status)}.");
            return PlayRun.EXIT_STOPPED;
        }
        return errors == 0 ? PlayRun.EXIT_FINISHED : PlayRun.EXIT_ERRORS;
    }

    private static string LinkStatus(Link.DebugConsoleConnectionState.eConnectionStatus? zStatus) => zStatus switch
    {
        null => "no connection",
        Link.DebugConsoleConnectionState.eConnectionStatus.CONNECTED => "connected",
        Link.DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT => "still joining",
        Link.DebugConsoleConnectionState.eConnectionStatus.FAILED => "failed",
        var other => other.ToString()!.ToLowerInvariant().Replace('_', ' '),
    };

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

    // Up, or given up: the attempt is no longer joining.
    private static bool LinkSettled() =>
        StateManager.Instance?.ConsoleConnectivityState.ConnectionState?.Status is not Link.DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT;

    // The console's address and the join go the app's own road, as the address entry screen would send them.
    private static bool JoinConsole(HostSession zSession, EventProcessorSystem zEvents, string zAddress)
    {
        zSession.Trace.Line($"Joining the console at {zAddress}");
        zEvents.ProcessRequest(new Link.ConsoleConnectivitySendInformationStringRequest(Link.ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, zAddress));
        zEvents.ProcessRequest(new Link.ConsoleConnectivityActionRequest(Link.ConsoleConnectivityActionRequest.eType.CONNECT, Link.DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY));
        return true;
    }
}
