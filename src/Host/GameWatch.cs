using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;
using Brindlecut.Link;
using Brindlecut.Shell;

namespace Brindlecut.Host;

/// <summary>
/// Follows the console's side of a game from the events the app dispatches: the question it is on,
/// how many it asks, whether it has ended and whether the link was lost, in words a person reads.
/// </summary>
public sealed class GameWatch(string? zConsoleAddress)
{
    private int m_framesSinceEnd;
    private int m_framesSinceLetGo;
    private int m_framesSinceLeft;

    /// <summary>The index of the question being played; -1 before the first.</summary>
    public int Question { get; private set; } = -1;

    /// <summary>How many questions the game asks, once it is known (the simulated console's own list).</summary>
    public int? Questions { get; private set; }

    public bool Finished { get; private set; }

    /// <summary>The console let the phone go after its game.</summary>
    public bool LetGo { get; private set; }

    /// <summary>What ended the link before the game did.</summary>
    public string? LinkLost { get; private set; }

    public string LastCommand { get; private set; } = "none";

    public void OnEvent(object zItem)
    {
        if (zItem is not ConsoleConnectivityEventArgs command)
            return;
        LastCommand = HostTrace.ConsoleName(command);
        if (zConsoleAddress == null)
        {
            if (command is SetQuestionIndexEventArgs index)
            {
                Question = index.QuestionIndex;
                Questions ??= SceneWorld.Current.FindFirstActive<DebugConsoleConnectivityWorker>()?.Server?.Questions.Count;
            }
            Finished |= command is GameFinishedEventArgs;
            return;
        }
        // a console names each question by its round type, and ends the game with its own command
        if (command is SetRoundTypeEventArgs)
            Question++;
        if (Finished && command is DisconnectFromServerEventArgs)
            LetGo = true;
        Finished |= command is EndGameSessionDirectCommandEventArgs;
        LinkLost ??= command switch
        {
            // the warning while the join waits is not the end: the watchdog's is
            ConsoleConnectivityConnectionErrorEvent error when !StillJoining() => Words(error.PopupType),
            ConsoleConnectivityFailedConnectionEvent failed => $"the join failed ({failed.Information})",
            DisconnectFromServerEventArgs disconnect => "the link closed: " + Words(disconnect.Message),
            _ => null,
        };
    }

    public void AfterFrame()
    {
        if (Finished)
            m_framesSinceEnd++;
        if (LetGo)
            m_framesSinceLetGo++;
    }

    /// <summary>
    /// Whether the run is over: back at the setup screen after the simulated console's game; after a
    /// console's, once it let the phone go, or the player left it after it kept the phone too long, and
    /// the goodbye had time to go.
    /// </summary>
    public bool Ended(SimulatedPlayer zPlayer)
    {
        if (!Finished)
            return false;
        if (zConsoleAddress == null)
            return zPlayer.BackAtSetup;
        if (LetGo)
            return m_framesSinceLetGo >= PlayRun.GOODBYE_FRAMES;
        // kept too long: the player leaves through the options menu, and its goodbye is given time to go
        if (zPlayer.Left)
            return ++m_framesSinceLeft >= PlayRun.GOODBYE_FRAMES;
        if (m_framesSinceEnd >= PlayRun.LET_GO_FRAMES && zPlayer.RestingOn == PlayRun.SCREEN_AFTER_CONSOLE_GAME)
            zPlayer.LeaveWanted = true;
        return m_framesSinceEnd >= PlayRun.LET_GO_FRAMES + PlayRun.LEAVE_FRAMES;
    }

    /// <summary>Where the game stood, for a run that ended early.</summary>
    public string Account() => Question < 0
        ? "before the first question"
        : $"in question {Question + 1}{(Questions is { } all ? " of " + all : "")}";

    private static bool StillJoining() =>
        Core.StateManager.Instance?.ConsoleConnectivityState.ConnectionState?.Status == DebugConsoleConnectionState.eConnectionStatus.TRYING_TO_CONNECT;

    private static string Words(eConnectionWarningPopupType zPopup) => zPopup switch
    {
        eConnectionWarningPopupType.WIFI => "the phone has no Wi-Fi",
        eConnectionWarningPopupType.NO_VORN => "the phone found no console there",
        eConnectionWarningPopupType.NO_ROOM => "the console has no room for another player",
        eConnectionWarningPopupType.GAME_IN_PROGRESS => "the console's game is already under way",
        _ => "the link failed",
    };

    private static string Words(NetworkLibrary.eDisconnectDisplayMessage zMessage) => zMessage switch
    {
        NetworkLibrary.eDisconnectDisplayMessage.GameFull => "the game is full",
        NetworkLibrary.eDisconnectDisplayMessage.ConnectionFailed => "the connection failed",
        NetworkLibrary.eDisconnectDisplayMessage.ConnectionRejected => "the console turned the phone away",
        NetworkLibrary.eDisconnectDisplayMessage.VersionDisparity => "the console speaks another version of the protocol",
        NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer => "the console takes only one player",
        NetworkLibrary.eDisconnectDisplayMessage.ConnectionNotAllowed => "the console does not allow the phone to join",
        _ => "the console ended the link",
    };
}
