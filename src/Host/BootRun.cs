using Brindlecut.Core;
using Brindlecut.Gui;

namespace Brindlecut.Host;

/// <summary>Boots the splash on the simulated phone, which loads "App-Master", and runs frames, printing what the app does.</summary>
public sealed class BootRun(TextWriter zOut)
{
    /// <summary>Without a frame count the run stops once the app rests, or after this many frames (a minute of game time).</summary>
    public const int SETTLE_FRAME_LIMIT = 3600;

    /// <summary>Frames is null to run until the app rests: the intro slides fully in over the start-up screen, or the main menu in.</summary>
    public sealed record Settings(int? Frames, HostSession.Settings Session);

    public int Run(Settings zSettings)
    {
        if (zSettings.Frames < 0)
        {
            zOut.WriteLine("--frames must not be negative.");
            return 2;
        }
        using var session = HostSession.Start(zOut, zSettings.Session);
        if (session == null)
            return 2;
        var address = zSettings.Session.ConsoleAddress;
        if (address != null)
            session.Loaded += events => JoinConsole(session, events, address);
        int limit = zSettings.Frames ?? SETTLE_FRAME_LIMIT;
        for (int frame = 0; frame < limit && !session.IsQuitting; frame++)
        {
            session.Step();
            if (zSettings.Frames == null && IsResting())
            {
                session.Trace.Line($"  frame {session.Frame}: the app rests on {StateManager.Instance!.AppState.GuiState.CurrentScreen!.ScreenType}");
                break;
            }
        }
        var screen = StateManager.Instance?.AppState.GuiState.CurrentScreen?.ScreenType.ToString() ?? "none yet";
        var link = StateManager.Instance?.ConsoleConnectivityState.ConnectionState;
        int errors = session.Finish();
        session.Summary($"Boot number {VersionUtil.BootNumber}; screen {screen}");
        if (address != null)
            session.Summary($"Console link to {address}: {link?.Status.ToString() ?? "no connection"}");
        session.Summary($"Ran {session.Frame} frames ({session.Engine.TimeInstance.Time:0.00} s of game time); " +
                        $"{session.Trace.Dispatched} events and requests dispatched; {errors} errors logged.");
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

    // The console's address and the join go the app's own road, as the address entry screen would send them.
    private static void JoinConsole(HostSession zSession, EventProcessorSystem zEvents, string zAddress)
    {
        zSession.Trace.Line($"Joining the console at {zAddress}");
        zEvents.ProcessRequest(new Link.ConsoleConnectivitySendInformationStringRequest(Link.ConsoleConnectivitySendInformationStringRequest.eType.IP_ADDRESS, zAddress));
        zEvents.ProcessRequest(new Link.ConsoleConnectivityActionRequest(Link.ConsoleConnectivityActionRequest.eType.CONNECT, Link.DebugConsoleConnectionState.eStartedConnection.MANUAL_IP_ENTRY));
    }
}
