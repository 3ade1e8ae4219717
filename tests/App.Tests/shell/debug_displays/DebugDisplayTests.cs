namespace Brindlecut.Tests.Shell;

/// <summary>The debug displays: the network alarm's thresholds, each sounding once, and the battery's charge symbol.</summary>
public sealed class DebugDisplayTests
{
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
        app.ClearDispatched();

        app.Step(11 * 60);

        var alarms = app.Requests.OfType<SoundPlayRequest>().Select(r => r.SoundEvent).ToList();
        Assert.Equal([SoundEvent.eSoundEvent.CONTINUE_BUTTON_ARRIVE, SoundEvent.eSoundEvent.SWIPE_TO_CONFIRM_TUTORIAL, SoundEvent.eSoundEvent.CHAT_RETURN_TO_GAME], alarms);
    }

    [Fact]
    public void TheFrameRateShowsAsAWholeNumber()
    {
        using var app = AppHarness.Boot();
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.FRAMERATE_DISPLAY));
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
        for (int frame = 1; frame <= 25 * 60; frame++)
        {
            int before = app.Requests.OfType<UpdateBatteryDisplayValueRequest>().Count();
            app.Step();
            if (app.Requests.OfType<UpdateBatteryDisplayValueRequest>().Count() > before)
                reads.Add(frame);
        }
        Assert.Equal(2, reads.Count);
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
        blocker.SceneObject.SetActive(false);
        Assert.False(blocker.IsBlockingInteractionBelow);
    }

    [Theory]
    [InlineData(DebugBatteryLevel.eBatteryChargeState.UNDEFINED, "?")]
    [InlineData(DebugBatteryLevel.eBatteryChargeState.CHARGING, "+")]
    [InlineData(DebugBatteryLevel.eBatteryChargeState.DISCHARGING, "-")]
    [InlineData(DebugBatteryLevel.eBatteryChargeState.FULL, "*")]
    [InlineData((DebugBatteryLevel.eBatteryChargeState)99, null)]
    public void TheBatteryShowsOneCharacterForItsChargeState(DebugBatteryLevel.eBatteryChargeState zState, string? zSymbol) =>
        Assert.Equal(zSymbol, BatteryDisplayOverlayView.ChargeSymbol(zState));
}
