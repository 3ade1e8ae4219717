/*
 * Checks the Wi-Fi notice, the stored connection quality and its warning, the drawing timer's
 * rule, the pause overlay and the flick hint. Most tests boot an AppHarness, hand it an event or
 * request, step frames until an overlay reaches the phase they need, and then read the view or the
 * requests that came out. Two build bare scene objects on a GameEngine instead, to refresh a view
 * frame by frame or to call Configure directly. Tests share no state, and a booted app or engine
 * is disposed when its test ends.
 */
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Shell;

/// <summary>The Wi-Fi notice's text and the flick hint's placement over screens and overlays.</summary>
public sealed class NoticeAndHintTests
{
    /// <summary>
    /// Looks the overlay up by its scene name on each call, so after a notice has closed and
    /// reopened it reads the one now present. Call it once the overlay is open.
    /// </summary>
    private static UILabel NoticeLabel(AppHarness zApp) => zApp.Find<WifiConnectivityOverlayView>("Overlay_WIFI_CONNECTIVITY").label!.Label!;

    /// <summary>
    /// The first row's network name contains [u]; the shown text has a zero-width space after the
    /// opening bracket, so that literal sequence no longer occurs in it. The other two statuses
    /// carry no name, hence the null.
    /// </summary>
    [Theory]
    [InlineData(eWifiConnectivityOverlayStatus.WIFI_SSID, "Home[u]net", "Connected to Home[\u200Bu]net")]
    [InlineData(eWifiConnectivityOverlayStatus.WIFI_UNKNOWN_SSID, null, "Connected to Wi-Fi")]
    [InlineData(eWifiConnectivityOverlayStatus.DISCONNECTED, null, "Wi-Fi disconnected")]
    public void TheNoticeNamesTheNetworkOnceItOpensAndASecondShowChangesNothing(eWifiConnectivityOverlayStatus zStatus, string? zSsid, string zShown)
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.Events.HandleReceivedEvent(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, zStatus, zSsid));
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.WIFI_CONNECTIVITY) == eTransitionPhase.IN, "the notice in");
        Assert.Equal(zShown, NoticeLabel(app).text);

        app.Events.HandleReceivedEvent(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, eWifiConnectivityOverlayStatus.DISCONNECTED, null));
        // Five frames give an unwanted update time to reach the label before the text is compared
        // again.
        app.Step(5);
        Assert.Equal(zShown, NoticeLabel(app).text);
    }

    [Fact]
    public void ANoticeOpenedAgainAfterItLeftTakesTheNewText()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.Events.HandleReceivedEvent(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, eWifiConnectivityOverlayStatus.DISCONNECTED, null));
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.WIFI_CONNECTIVITY) == eTransitionPhase.IN, "the first notice in");
        app.Events.HandleReceivedEvent(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.HIDE_OVERLAY, eWifiConnectivityOverlayStatus.NONE, null));
        // The overlay's state must be gone before the next show, because a show that finds the
        // notice open leaves its text alone, and the label would then keep the disconnected text.
        app.StepUntil(() => !app.Gui.OverlayStateContainer.DoesOverlayStateExist(eGuiOverlayType.WIFI_CONNECTIVITY), "the first notice gone");
        app.Step();

        app.Events.HandleReceivedEvent(new WifiConnectivityOverlayEventArgs(WifiConnectivityOverlayEventArgs.eEventType.SHOW_OVERLAY, eWifiConnectivityOverlayStatus.WIFI_SSID, "Home"));
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.WIFI_CONNECTIVITY) == eTransitionPhase.IN, "the second notice in");
        Assert.Equal("Connected to Home", NoticeLabel(app).text);
    }

    [Fact]
    public void TheConnectionQualityIsStoredOnlyWhenItChanges()
    {
        using var app = AppHarness.Boot();
        app.ClearDispatched();
        // The stored status is read instead of assumed, so the test holds whatever the default is:
        // the same value must give no request, a different one exactly one.
        var stored = app.AppState.PartyGameState.ConnectionState.Status;
        app.Events.HandleReceivedEvent(new PartyGameChangeConnectionStatusEvent(stored));
        Assert.Empty(app.Requests.OfType<PartyGameSetConnectionStatusRequest>());

        var other = stored == ePartyGameConnectionStatus.BAD ? ePartyGameConnectionStatus.GOOD : ePartyGameConnectionStatus.BAD;
        app.Events.HandleReceivedEvent(new PartyGameChangeConnectionStatusEvent(other));
        Assert.Equal(other, Assert.Single(app.Requests.OfType<PartyGameSetConnectionStatusRequest>()).Status);
    }

    [Fact]
    public void TheBadConnectionWarningRepeatsWhileTheLinkStaysBadAndStopsWhenItIsGood()
    {
        // The clock moves 0.1 seconds a step, so the ten frames below span one second and the
        // 0.25-second wait lasts about three frames.
        using var engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock { FixedDelta = 0.1 } });
        var display = new SceneObject("Display").AddComponent<PartyGameConnectionStatusConnectionDisplayView>();
        var sequence = new SceneObject("Warning").AddComponent<Sequence>();
        new SceneObject("Wait", sequence.SceneObject).AddComponent<WaitSequenceStep>().duration = 0.25f;
        sequence.HarvestSteps();
        display.badConnectionSeq = sequence;
        var running = new List<bool>();
        // Moves time first, then passes the status to the view, and records the sequence last, so
        // a reading includes what that frame's refresh did.
        void Frame(ePartyGameConnectionStatus zStatus)
        {
            engine.Step();
            display.RefreshView(zStatus);
            running.Add(sequence.IsRunning);
        }

        // a quarter-second warning, seen over a whole second: it begins again each time it has played
        for (int i = 0; i < 10; i++)
            Frame(ePartyGameConnectionStatus.BAD);
        Assert.True(running[0]);
        // A single play begun in the first frame would be over after about three more, so it can't
        // account for the last four readings. Two or more running frames among those show that the
        // warning began again; on failure the whole series is printed.
        Assert.True(running.Skip(6).Count(r => r) >= 2, string.Join(" ", running));

        // a good link stops the warning at once, even mid-play
        Assert.True(sequence.IsRunning);
        Frame(ePartyGameConnectionStatus.GOOD);
        Assert.False(sequence.IsRunning);
        Frame(ePartyGameConnectionStatus.GOOD);
        Assert.False(sequence.IsRunning);
    }

    [Theory]
    [InlineData(true, eGuiScreenOverlaySupportType.FORCE_APPEAR)]
    [InlineData(false, eGuiScreenOverlaySupportType.NOT_SUPPORTED)]
    public void TheDrawingTimerShowsOnTheDrawingScreenOnlyInAPassAndPlayGame(bool zPassPlay, eGuiScreenOverlaySupportType zSupport)
    {
        using var app = AppHarness.Boot();
        // Without a PassPlayState the drawing screen gets no timer; with its flow at DRAWING the
        // timer is forced to appear. The pass screen is refused in both rows.
        if (zPassPlay)
        {
            ((IWritableAppState)app.AppState).PassPlayState = new PassPlayState();
            app.AppState.WritablePassPlayState!.State = PassPlayState.eGameFlowState.DRAWING;
        }
        Assert.Equal(zSupport, TimerDisplayOverlayVisibilityHelper.IsTimerDisplaySupportedByScreen(eGuiScreenType.DRAWING, null, out _));
        Assert.Equal(eGuiScreenOverlaySupportType.NOT_SUPPORTED, TimerDisplayOverlayVisibilityHelper.IsTimerDisplaySupportedByScreen(eGuiScreenType.PASS_PLAY_PASS, null, out _));
    }

    [Fact]
    public void WhileTheConsoleHasPausedTheGameTheScreenBelowTakesNoTouch()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE));
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.PAUSE) == eTransitionPhase.IN, "the pause in");
        app.ClearDispatched();

        // The pause is fully in and earlier output is cleared, so a menu event or connection
        // request found below would come from after this point.
        app.TapButton("PlayButton");

        Assert.Empty(app.Dispatched.OfType<MainMenuUserInputEventArgs>());
        Assert.Empty(app.Requests.OfType<ConsoleConnectivityActionRequest>());
    }

    [Fact]
    public void TheHintOverTheStillSlidesUsesTheSlidesEntryAndStartsAfterItsDelay()
    {
        using var app = AppHarness.Boot();
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.SLIDE_TO_CONFIRM) == eTransitionPhase.IN, "the hint over the slides");
        var view = app.Find<SlideToConfirmOverlayView>("Overlay_SLIDE_TO_CONFIRM");
        var hint = view.overlayAnimatedConfigurableView!;

        // not before its delay has passed
        app.Step((int)(ShellOverlayScene.HINT_DELAY * 60) - 3);
        // Three frames before the delay ends, counted at sixty a second, the hint is still
        // inactive. The wait below then allows only ten more, which bounds the start from both
        // sides.
        Assert.False(hint.SceneObject.ActiveSelf);
        app.StepUntil(() => hint.SceneObject.ActiveSelf, "the hint started", 10);

        Assert.False(view.animatedConfigurableView!.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(0f, ShellOverlayScene.INTRO_SLIDES_HINT_Y, 0f), hint.Transform.LocalPosition);
        Assert.False(hint.cardBg!.ActiveSelf);
    }

    [Fact]
    public void AScreenWithoutAnEntryOfItsOwnTakesTheFirstAndAFlickClosesTheHint()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.LEGAL_INFO);
        app.Events.HandleReceivedEvent(new FlickStoppedEventArgs(new FlickTutorialConstruction { manipulateBG = true, type = eFlickTutorialBackgroundType.CARD }));
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.SLIDE_TO_CONFIRM) == eTransitionPhase.IN, "the hint over the screen");
        var view = app.Find<SlideToConfirmOverlayView>("Overlay_SLIDE_TO_CONFIRM");
        app.StepUntil(() => view.animatedConfigurableView!.SceneObject.ActiveSelf, "the screen hint started", (int)(ShellOverlayScene.HINT_DELAY * 60) + 30);
        // Entry 0 of screenConfigs is the fallback, so reordering that list would move the hint on
        // such screens.
        Assert.Equal(new Vector3(view.screenConfigs[0].widgetPos, 0f), view.animatedConfigurableView!.Transform.LocalPosition);
        Assert.True(view.animatedConfigurableView.cardBg!.ActiveSelf);

        app.Events.HandleReceivedEvent(new FlickStartedEventArgs());
        // Checked without a step in between: the hint must be closed while the event is handled,
        // not in a later frame.
        Assert.False(app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM));
    }

    /// <summary>
    /// In the first row the middle is (10.4 + 31) / 2 = 20.7 by (20 + 60.6) / 2 = 40.3, and the
    /// sides 20.6 and 40.6 round to 21 and 41.
    /// </summary>
    [Theory]
    [InlineData(10.4f, 20f, 31f, 60.6f, 20.7f, 40.3f, 21, 41)]
    // a half rounds to the even number
    [InlineData(0f, 0f, 20.5f, 21.5f, 10.25f, 10.75f, 20, 22)]
    public void CornersGiveTheHintItsMiddleAndItsRoundedSize(float zAx, float zAy, float zBx, float zBy, float zX, float zY, int zWidth, int zHeight)
    {
        var construction = FlickTutorialConstruction.FromRootCorners(new Vector2(zAx, zAy), new Vector2(zBx, zBy));
        Assert.Equal(zX, construction.pos.X, 0.001f);
        Assert.Equal(zY, construction.pos.Y, 0.001f);
        Assert.Equal((zWidth, zHeight), (construction.width, construction.height));
    }

    [Fact]
    public void AScreenHintTakesTheConstructionsPlaceSizeAndBackdrop()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var o = new SceneObject("Hint");
        var hint = o.AddComponent<SlideToConfirmConfigurableAnimatedTutorialView>();
        hint.containerWidget = o.AddComponent<UIWidget>();
        hint.containerWidget.SetDimensions(400, 500);
        hint.cardBg = new SceneObject("Card", o);
        hint.polaroidBg = new SceneObject("Polaroid", o);
        var entry = new SlideToConfirmOverlayView.PerScreenConfig { widgetPos = new Vector2(5f, 6f) };
        // The corners passed here don't matter, since place and size are overwritten next. A
        // construction built this way has both applied, unlike the bare one further down.
        var construction = FlickTutorialConstruction.BuildFromScreenCorners(Vector2.Zero, Vector2.One);
        construction.pos = new Vector2(20.7f, 40.3f);
        construction.width = 200;
        construction.height = 250;
        construction.type = eFlickTutorialBackgroundType.POLAROID;

        // Configure writes place and scale into the entry passed in, so the entry carries state
        // from this call to the next.
        SlideToConfirmOverlayView.Configure(hint, construction, entry);

        // The scale is the construction's size over the widget's: 200 / 400 = 0.5 and 250 / 500 =
        // 0.5, with depth at 1.
        Assert.Equal((new Vector2(20.7f, 40.3f), new Vector3(0.5f, 0.5f, 1f)), (entry.widgetPos, entry.scale));
        Assert.Equal((false, true), (hint.cardBg.ActiveSelf, hint.polaroidBg.ActiveSelf));

        // Its pos of 99, 99 must be ignored, because only the backdrop is marked for change; the
        // entry keeps what the first call stored.
        var onlyBackdrop = new FlickTutorialConstruction { manipulateBG = true, type = eFlickTutorialBackgroundType.CARD, pos = new Vector2(99f, 99f) };
        SlideToConfirmOverlayView.Configure(hint, onlyBackdrop, entry);
        Assert.Equal(new Vector2(20.7f, 40.3f), entry.widgetPos);
        Assert.True(hint.cardBg.ActiveSelf);
    }
}
