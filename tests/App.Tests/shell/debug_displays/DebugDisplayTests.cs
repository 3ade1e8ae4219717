/*
 * Opens debug overlays by request, steps the app and checks what they show or which requests they
 * dispatch. Time is counted in frames, 60 to the second, so waits are written as seconds times 60.
 * The test with a live console is paced by real time instead, because its data comes over a link
 * that does not follow the stepped clock. Alarm levels and battery symbols are static rules and
 * are checked from tables without an app.
 */
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Link.Connectivity;

namespace Brindlecut.Tests.Shell;

/// <summary>The debug displays: the network alarm's thresholds, each sounding once, and the battery's charge symbol.</summary>
public sealed class DebugDisplayTests
{
    /// <summary>
    /// The levels begin exactly at 3, 6 and 10 seconds: 2.99 is still level 0 and 9.99 still level
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(2.99f, 0)]
    [InlineData(3f, 1)]
    [InlineData(6f, 2)]
    [InlineData(9.99f, 2)]
    [InlineData(10f, 3)]
    public void TheAlarmRisesWithTheTimeWithoutData(float zSeconds, int zLevel) =>
        Assert.Equal(zLevel, DebugNetworkDiagnosticsOverlayView.AlarmLevel(zSeconds));

    [Fact]
    public void WithoutDataTheThreeAlarmsSoundOnceEachInTurn()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.NETWORK_DIAGNOSTICS));
        // Removes requests made while opening the overlay, so the list below holds only what came
        // during the wait.
        app.ClearDispatched();

        // 660 frames are 11 seconds, one past the last threshold at 10. Comparing the whole list
        // then proves both the order and that no alarm repeats.
        app.Step(11 * 60);

        var alarms = app.Requests.OfType<SoundPlayRequest>().Select(r => r.SoundEvent).ToList();
        Assert.Equal([SoundEvent.eSoundEvent.CONTINUE_BUTTON_ARRIVE, SoundEvent.eSoundEvent.SWIPE_TO_CONFIRM_TUTORIAL, SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME], alarms);
    }

    [Fact]
    public void DataFromAConsoleRestartsTheLinksTimersAndSilencesTheAlarmWithoutASound()
    {
        using var peer = new ConsolePeer();
        using var scenario = new LinkScenario(peer);
        var app = scenario.App;
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.NETWORK_DIAGNOSTICS));
        // 186 frames are 3.1 seconds, past the first threshold at 3 and well short of the second
        // at 6, so the level is 1.
        app.Step(3 * 60 + 6);
        var view = app.Find<DebugNetworkDiagnosticsOverlayView>("Overlay_NETWORK_DIAGNOSTICS");
        Assert.Equal(1, view.soundWarning);
        // Parses with the invariant culture, so the point in a label such as 0.00 is read alike on
        // any machine.
        float Seconds(UILabel? zLabel) => float.Parse(zLabel!.text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(Seconds(view.receiveDataThreadTimerLabel) >= 3f, "no data yet, but the data timer read " + view.receiveDataThreadTimerLabel!.text);
        // Drops the first alarm's sound, which was rightly played, so the check after the join
        // sees only later ones.
        app.ClearDispatched();

        // game time no faster than real time: the alarm's next level falls due 2.9 s on, and a join
        // stepped at full speed on a loaded machine could reach it before the console's data comes
        scenario.Connect();
        Assert.True(NetworkWait.StepUntilInRealTime(app.Engine, app.Clock,
            () => scenario.Status == DebugConsoleConnectionState.eConnectionStatus.CONNECTED && view.receiveDataActive!.ActiveSelf, TimeSpan.FromSeconds(20)),
            "the console's data never showed on the display");

        Assert.Equal(0, view.soundWarning);
        // NONE is ruled out too: falling back to level 0 must send no sound request at all, not
        // even an empty one.
        Assert.DoesNotContain(app.Requests.OfType<SoundPlayRequest>(), r => r.SoundEvent is SoundEvent.eSoundEvent.NONE
            or SoundEvent.eSoundEvent.CONTINUE_BUTTON_ARRIVE or SoundEvent.eSoundEvent.SWIPE_TO_CONFIRM_TUTORIAL or SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME);
        // the phone beats and the console answers: each timer shows the time since its last sign of life
        scenario.WaitFor(() => view.sendThreadActive!.ActiveSelf, "a send on the display");
        // Read in the frame in which the send shows as active, when its timer has just restarted.
        Assert.Equal("0.00", view.sendThreadTimerLabel!.text);
        scenario.WaitFor(() => view.receiveThreadActive!.ActiveSelf, "a receive on the display");
        Assert.Equal("0.00", view.receiveThreadTimerLabel!.text);
        // Data was not awaited just now, so its timer only has to be recent: under 2 seconds,
        // against at least 3 before the join.
        Assert.True(Seconds(view.receiveDataThreadTimerLabel) < 2f, "the data timer read " + view.receiveDataThreadTimerLabel!.text);
    }

    [Fact]
    public void TheFrameRateShowsAsAWholeNumber()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.FRAMERATE_DISPLAY));
        // 59.6 tells rounding from cutting off, which would show 59.
        app.Issue(new UpdateFramerateDisplayValueRequest(59.6f));
        Assert.Equal("60", ((FramerateDisplayOverlayState)app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.FRAMERATE_DISPLAY)!).FramerateToShow);
    }

    [Fact]
    public void TheBatteryIsReadOnlyOnceItsTimerPassesTenSecondsAndThenEveryTenSeconds()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BATTERY_DISPLAY));
        app.ClearDispatched();
        var reads = new List<int>();
        // 1500 frames are 25 seconds, room for reads just after 10 and 20 seconds but not for a
        // third.
        for (int frame = 1; frame <= 25 * 60; frame++)
        {
            // The requests are not cleared in this loop, so a higher count after the step marks
            // the frame of a read.
            int before = app.Requests.OfType<UpdateBatteryDisplayValueRequest>().Count();
            app.Step();
            if (app.Requests.OfType<UpdateBatteryDisplayValueRequest>().Count() > before)
                reads.Add(frame);
        }
        Assert.Equal(2, reads.Count);
        // The timer has to pass ten seconds and not just reach them, so the gap may run up to two
        // frames over 600.
        Assert.InRange(reads[1] - reads[0], 10 * 60, 10 * 60 + 2);
    }

    [Fact]
    public void TheBlockerStopsTouchesOnlyWhileItsObjectIsActive()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.DEBUG_BLOCKER));
        app.Step(30);
        var blocker = app.Find<DebugBlockerOverlayView>("Overlay_DEBUG_BLOCKER");
        Assert.True(blocker.IsBlockingInteractionBelow);
        // Only the object is switched off and no close request is issued, so the answer must
        // follow the object's active state, and at once, without a step.
        blocker.SceneObject.SetActive(false);
        Assert.False(blocker.IsBlockingInteractionBelow);
    }

    /// <summary>
    /// UNDEFINED is a known state with its own sign, while a value outside the enum gives null and
    /// does not throw.
    /// </summary>
    [Theory]
    [InlineData(DebugBatteryLevel.eBatteryChargeState.UNDEFINED, "?")]
    [InlineData(DebugBatteryLevel.eBatteryChargeState.CHARGING, "+")]
    [InlineData(DebugBatteryLevel.eBatteryChargeState.DISCHARGING, "-")]
    [InlineData(DebugBatteryLevel.eBatteryChargeState.FULL, "*")]
    [InlineData((DebugBatteryLevel.eBatteryChargeState)99, null)]
    public void TheBatteryShowsOneCharacterForItsChargeState(DebugBatteryLevel.eBatteryChargeState zState, string? zSymbol) =>
        Assert.Equal(zSymbol, BatteryDisplayOverlayView.ChargeSymbol(zState));
}
