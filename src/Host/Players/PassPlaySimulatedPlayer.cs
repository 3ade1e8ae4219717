using Brindlecut.Core;
using Brindlecut.Engine.Runtime;
using Brindlecut.Host.Players;
using Brindlecut.Workshop;

namespace Brindlecut.Host;

// Pass and play on one phone: from the main menu the group starts a game, takes the photo, draws
// three timed turns (pausing the second from the options menu for a while), lets the countdowns
// pass the phone on, holds Finish after the last turn and ends the game from the navigation bar.
public sealed partial class SimulatedPlayer
{
    /// <summary>Turns drawn before the group holds Finish.</summary>
    public const int PASS_PLAY_TURNS = 3;

    /// <summary>The turn paused from the options menu, counted from 1.</summary>
    public const int PASS_PLAY_PAUSED_TURN = 2;

    /// <summary>Seconds left on the paused turn's timer when the menu opens: about the middle of a turn.</summary>
    public const float PASS_PLAY_PAUSE_AT = 15f;

    /// <summary>Frames the menu stays open: three seconds in which the timer must stand still.</summary>
    public const int PASS_PLAY_PAUSE_FRAMES = 180;

    /// <summary>Frames the finish button is held: longer than its fill takes.</summary>
    public const int PASS_PLAY_FINISH_HOLD_FRAMES = 150;

    /// <summary>Plays pass and play from the main menu instead of a party game.</summary>
    public bool PassPlay { get; init; }

    /// <summary>What the pause mid-turn showed: the timer when the menu opened and when it closed.</summary>
    public (float Opened, float Closed)? PassPlayPause { get; private set; }

    /// <summary>The game ended from its finished screen and the main menu is back.</summary>
    public bool PassPlayEnded { get; private set; }

    // what was done on each turn, kept across the moments a menu covers the drawing screen
    private readonly HashSet<string> m_passPlayDone = new();
    private bool m_passPlayStarted;
    private float m_pauseOpenedAt;

    private static PassPlayState? PassPlayGame => StateManager.Instance?.AppState.PassPlayState;

    private void ActOnPassPlay()
    {
        switch (VisibleScreen)
        {
            case "INITIAL" when m_passPlayStarted:
                PassPlayEnded = true;
                break;
            case "INITIAL":
                if (TapOnce("PassPlayTicket", "taps \"Pass and play\" on the main menu"))
                    m_passPlayStarted = true;
                break;
            case "PASS_PLAY_PASS":
                ActOnPassScreen();
                break;
            case "PASS_PLAY_TAKE_PHOTO":
                if (Find("CaptureButton") is { } capture && capture.GetComponent<Gui.GuiSimpleButtonView>() is { IsInteractionAllowed: true })
                {
                    if (TapOnce("CaptureButton", "takes the photo"))
                    {
                        // the polaroid settles before it is pictured
                        for (int i = 0; i < SETTLE_FRAMES; i++)
                            m_pending.Enqueue(() => { });
                        m_pending.Enqueue(() => DrawingMade?.Invoke("PASS_PLAY_TAKE_PHOTO-taken"));
                    }
                }
                else
                {
                    TapOnce("UsePhotoButton", "uses the photo for the first turn");
                }
                break;
            case "DRAWING":
                PlayPassPlayTurn();
                break;
            case "PASS_PLAY_FINISHED_DRAWING":
                // the reveal counts down under its curtain before the game can be ended
                if (m_screenFrames > SETTLE_FRAMES * 3)
                    TapOnce("FinishGameButton", "taps Finish on the navigation bar to end the game");
                break;
        }
    }

    // the countdowns pass the phone on by themselves; the group only starts the game and finishes it
    private void ActOnPassScreen()
    {
        if (PassPlayGame is not { } game || StateManager.Instance!.AppState.GuiState.CurrentScreen is not PassPlayPassScreenState pass)
            return;
        if (pass.State == ePassPlayPassScreenState.START_GAME)
            TapOnce("NextPlayerButton", "taps Start on the pass screen");
        else if (pass.State == ePassPlayPassScreenState.TIMED_PASS && game.TimesDrawnOn >= PASS_PLAY_TURNS)
            HoldOnce("FinishButton", PASS_PLAY_FINISH_HOLD_FRAMES, $"holds Finish after {Plural.Of(game.TimesDrawnOn, "turn")}");
    }

    private void PlayPassPlayTurn()
    {
        if (PassPlayGame is not { } game)
            return;
        // each turn opens the drawing tutorial, which holds the timer until it is read
        if (m_screenFrames % TUTORIAL_READ_FRAMES == 0 && Find("TutorialContinueButton") is { } tutorial)
        {
            Acted("reads the drawing tutorial and taps its button");
            Tap(tutorial);
            return;
        }
        int turn = game.TimesDrawnOn + 1;
        string key = "turn" + turn;
        if (!m_passPlayDone.Contains(key))
        {
            if (DrawingRoundPlayer.ActiveCanvas() is not { } canvas || game.DrawingTimerState != PassPlayState.eDrawingTimerState.RUNNING)
                return;
            m_passPlayDone.Add(key);
            Acted($"draws on turn {turn} ({game.DrawingTimer:0.0} s left)");
            var strokes = DrawingRoundPlayer.Picture().Skip(turn - 1).Take(1).SelectMany(s => DrawingRoundPlayer.Stroke(canvas, s.Points)).ToList();
            strokes[0]();
            foreach (var frame in strokes.Skip(1))
                m_pending.Enqueue(frame);
            m_pending.Enqueue(() => DrawingMade?.Invoke($"DRAWING-turn{turn}"));
            return;
        }
        if (turn != PASS_PLAY_PAUSED_TURN || PassPlayPause != null || m_passPlayDone.Contains(key + "/pause") || game.DrawingTimer > PASS_PLAY_PAUSE_AT)
            return;
        if (!TapOnce("CogButton", $"opens the options menu mid-turn ({game.DrawingTimer:0.0} s left)"))
            return;
        m_passPlayDone.Add(key + "/pause");
        m_pauseOpenedAt = game.DrawingTimer;
        for (int i = 0; i < PASS_PLAY_PAUSE_FRAMES; i++)
            m_pending.Enqueue(() => { });
        m_pending.Enqueue(() => DrawingMade?.Invoke("DRAWING-paused"));
        m_pending.Enqueue(() =>
        {
            PassPlayPause = (m_pauseOpenedAt, PassPlayGame?.DrawingTimer ?? float.NaN);
            m_done.Remove(m_screen + "/CogButton");
            TapOnce("CogButton", $"closes the options menu after {PASS_PLAY_PAUSE_FRAMES / 60f:0} s; the timer stood at {PassPlayPause.Value.Closed:0.0} s");
        });
    }
}
