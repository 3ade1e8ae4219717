/*
 * Polls the static activity flags of UDPSend and UDPReceive once per refresh and turns them into
 * indicators and silence timers. Track keeps one timer each for sending, receiving and incoming
 * data. Only the data timer feeds the alarm: AlarmLevel grades it, AlarmSound picks the sound, and
 * soundWarning remembers the last level so that a sound plays on a change and not on every frame.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>
/// The link's background thread at a glance: whether it sent, received and got data since the
/// last frame, how long since each, and an alarm that sounds once as each silence threshold passes.
/// </summary>
public class DebugNetworkDiagnosticsOverlayView : GuiGenericOverlayView<DebugNetworkDiagnosticsDisplayOverlayState>
{
    public UILabel? wifiSSIDLabel;
    public UILabel? heartbeatTimerLabel;
    public UILabel? badConnectionTimerLabel;
    public UILabel? heartbeatEnabledLabel;
    public UILabel? inGameLabel;
    public UILabel? discoveryLabel;
    public UILabel? connectionStateLabel;
    public UILabel? connectionOriginLabel;
    public UILabel? serverStateLabel;
    public UILabel? jsonSendLabel;
    public UILabel? jsonReceiveLabel;
    public SceneObject? sendThreadActive;
    public UILabel? sendThreadTimerLabel;
    public float sendTimer;
    public SceneObject? receiveThreadActive;
    public SceneObject? receiveDataActive;
    public SceneObject? havePortActive;
    public SceneObject? receiveSocketAvailable;
    public UILabel? receiveThreadTimerLabel;
    public UILabel? receiveDataThreadTimerLabel;
    public UILabel? receiveDataProblemLabel;
    public float receiveTimer;
    public float receiveDataTimer;
    public EventProcessorSystem? system;
    /// <summary>
    /// The alarm level last handled, 0 to 3; RefreshView compares against it to notice a change.
    /// </summary>
    public int soundWarning;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.NETWORK_DIAGNOSTICS;

    /// <summary>0 below 3 s without data, then 1, 2 and 3 from 3, 6 and 10 s.</summary>
    public static int AlarmLevel(float zSecondsWithoutData) =>
        zSecondsWithoutData >= 10f ? 3 : zSecondsWithoutData >= 6f ? 2 : zSecondsWithoutData >= 3f ? 1 : 0;

    /// <summary>
    /// NONE stands for level 0, which RefreshView never asks for because it plays sounds only above
    /// 0.
    /// </summary>
    public static SoundEvent.eSoundEvent AlarmSound(int zLevel) => zLevel switch
    {
        3 => SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME,
        2 => SoundEvent.eSoundEvent.SWIPE_TO_CONFIRM_TUTORIAL,
        1 => SoundEvent.eSoundEvent.CONTINUE_BUTTON_ARRIVE,
        _ => SoundEvent.eSoundEvent.NONE,
    };

    protected override void RefreshView(DebugNetworkDiagnosticsDisplayOverlayState zState)
    {
        base.RefreshView(zState);
        float dt = GameEngine.Time.DeltaTime;
        Track(UDPSend.TakeSendActive(), ref sendTimer, sendThreadActive, sendThreadTimerLabel, dt);
        Track(UDPReceive.TakeReceiveActive(), ref receiveTimer, receiveThreadActive, receiveThreadTimerLabel, dt);
        // Must run before AlarmLevel below, which reads the timer updated here.
        Track(UDPReceive.TakeReceivingData(), ref receiveDataTimer, receiveDataActive, receiveDataThreadTimerLabel, dt);
        if (receiveDataProblemLabel != null)
            receiveDataProblemLabel.text = UDPReceive.RECEIVE_THREAD_PROBLEM.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        receiveSocketAvailable?.EnsureActive(UDPReceive.TakeReceiveSocketAvailable());
        havePortActive?.EnsureActive(UDPReceive.TakeReceiveHavePort());

        int level = AlarmLevel(receiveDataTimer);
        // At 3.0 s the level goes from 0 to 1 and sounds once; at 4 s it is still 1 and the method
        // returns here. Anything that must update on every refresh belongs above this line.
        if (level == soundWarning)
            return;
        // When data arrives the timer drops to 0 and so does the level: no sound plays, but level
        // 0 is stored below, so the next silence of 3 s sounds again.
        if (level > 0)
        {
            // Looked up at the first alarm and then kept. If none is found the sound is skipped,
            // yet the level is still stored, so that alarm is not repeated.
            system ??= GameEngine.World.FindFirstActive<EventProcessorSystem>();
            system?.ProcessRequest(new SoundPlayRequest(AlarmSound(level)));
        }
        soundWarning = level;
    }

    /// <summary>
    /// Takes the timer by reference so that one method serves all three.
    /// </summary>
    private static void Track(bool zSet, ref float rTimer, SceneObject? zIndicator, UILabel? zLabel, float zDeltaTime)
    {
        // With a frame of 0.02 s, a timer at 0.50 becomes 0.52 without activity and 0 with it.
        rTimer = zSet ? 0f : rTimer + zDeltaTime;
        zIndicator?.EnsureActive(zSet);
        if (zLabel != null)
            zLabel.text = rTimer.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
    }
}
