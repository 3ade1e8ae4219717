/*
 * Checks which buttons the options menu and the navigation bar offer, when the two accept presses,
 * and what the menu's buttons set off. The visibility helpers are static and take the screen as an
 * argument, but their answers also depend on the booted app's state, such as its pass-and-play
 * flow, so tests set that state before asking. Other tests go through the views: they reach a
 * screen, wait for the overlay to be in, press or send an event, and then read the requests and
 * the overlay's mode. Each test boots and disposes its own AppHarness.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Shell;

/// <summary>The options menu's buttons and the navigation bar's back button, per screen and situation, and what the menu's buttons do.</summary>
public sealed class OverlayRuleTests
{
    /// <summary>
    /// The five flags follow the order of the asserts: address entry, help, leave, intro, legal.
    /// Leave is false in each row because a fresh boot has neither a pass-and-play game nor a
    /// creation under way. The mute button's rule takes no screen and must hold in each case.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.INITIAL, false, true, false, true, true)]
    [InlineData(eGuiScreenType.CHOOSE_VORN, true, true, false, false, false)]
    [InlineData(eGuiScreenType.MANUAL_IP_ENTRY, false, true, false, false, false)]
    [InlineData(eGuiScreenType.WIFI_DIRECT, false, true, false, false, false)]
    [InlineData(eGuiScreenType.CONNECTION_HELP, false, false, false, false, false)]
    [InlineData(eGuiScreenType.DRAWING, false, false, false, false, false)]
    public void TheMenuOffersTheWaysThatFitTheScreen(eGuiScreenType zScreen, bool zEnterIp, bool zHelp, bool zLeave, bool zIntro, bool zLegal)
    {
        using var app = AppHarness.Boot();
        Assert.Equal(zEnterIp, OptionsOverlayVisiblityHelper.ShouldEnterIPButtonShow(zScreen));
        Assert.Equal(zHelp, OptionsOverlayVisiblityHelper.ShouldConnectionHelpButtonShow(zScreen));
        Assert.Equal(zLeave, OptionsOverlayVisiblityHelper.ShouldLeaveButtonShow(zScreen, out _));
        Assert.Equal(zIntro, OptionsOverlayVisiblityHelper.ShouldIntroButtonShow(zScreen));
        Assert.Equal(zLegal, OptionsOverlayVisiblityHelper.ShouldLegalInfoButtonShow(zScreen));
        Assert.True(OptionsOverlayVisiblityHelper.ShouldMuteButtonShow());
    }

    /// <summary>
    /// An empty label stands for no button. The PASS_PLAY_PASS rows at START show that there are
    /// two separate reasons to offer it: that flow alone gives no button, but a creation under way
    /// gives CogMenuLeaveButtonLabel. On the finished drawing screen even the DRAWING flow gives
    /// none.
    /// </summary>
    [Theory]
    [InlineData(eGuiScreenType.DRAWING, PassPlayState.eGameFlowState.NONE, true, "CogMenuLeaveButtonLabel")]
    [InlineData(eGuiScreenType.DRAWING, PassPlayState.eGameFlowState.DRAWING, false, "CogMenuLeaveGameButtonLabel")]
    [InlineData(eGuiScreenType.PASS_PLAY_PASS, PassPlayState.eGameFlowState.PASS_PLAYER, false, "CogMenuLeaveGameButtonLabel")]
    [InlineData(eGuiScreenType.PASS_PLAY_PASS, PassPlayState.eGameFlowState.START, false, "")]
    [InlineData(eGuiScreenType.PASS_PLAY_PASS, PassPlayState.eGameFlowState.START, true, "CogMenuLeaveButtonLabel")]
    [InlineData(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, PassPlayState.eGameFlowState.DRAWING, false, "")]
    [InlineData(eGuiScreenType.DRAWING, PassPlayState.eGameFlowState.NONE, false, "")]
    public void TheLeaveButtonIsLabelledByWhatThePlayerIsIn(eGuiScreenType zScreen, PassPlayState.eGameFlowState zPassPlay, bool zCreating, string zLabel)
    {
        using var app = AppHarness.Boot();
        // NONE leaves the app without a PassPlayState altogether, instead of making one whose flow
        // is NONE.
        if (zPassPlay != PassPlayState.eGameFlowState.NONE)
        {
            ((IWritableAppState)app.AppState).PassPlayState = new PassPlayState();
            app.AppState.WritablePassPlayState!.State = zPassPlay;
        }
        if (zCreating)
            app.AppState.WritableUgcActiveCreationStateContainer.UgcActiveCreationState = new UgcActiveWritingCreationState();

        bool shown = OptionsOverlayVisiblityHelper.ShouldLeaveButtonShow(zScreen, out var label);

        // A hidden button must come with an empty string in the out parameter as well as a false
        // result.
        Assert.Equal((zLabel.Length > 0, zLabel), (shown, label));
        // Where the button shows, LeavePopup must have a popup to offer. Where it is hidden, the
        // second operand makes the expression false whatever LeavePopup returns.
        Assert.Equal(zLabel.Length > 0, OptionsOverlayInputHandler.LeavePopup() != null && shown);
    }

    /// <summary>
    /// DRAWING and TEXT_ENTRY depend on the configuration they are opened with: the challenge one
    /// gives a back button, the party game's does not, and neither does DRAWING with none. The last
    /// TEXT_ENTRY row passes the drawing screen's challenge configuration, which must not count for
    /// text entry.
    /// </summary>
    public static TheoryData<eGuiScreenType, GuiScreenInitialConfiguration?, bool> BackButtons => new()
    {
        { eGuiScreenType.MANUAL_IP_ENTRY, null, true },
        { eGuiScreenType.CHOOSE_VORN, null, true },
        { eGuiScreenType.CONNECTION_HELP, null, true },
        { eGuiScreenType.WIFI_DIRECT, null, true },
        { eGuiScreenType.LEGAL_INFO, null, true },
        { eGuiScreenType.MARKETING, null, true },
        { eGuiScreenType.NAME_ENTRY, null, true },
        { eGuiScreenType.CARD_ENTRY, null, false },
        { eGuiScreenType.CHOOSE_PLAYER_ANSWER, null, false },
        { eGuiScreenType.DRAWING, DrawingScreenInitialConfiguration.ChallengeDrawing, true },
        { eGuiScreenType.DRAWING, DrawingScreenInitialConfiguration.PartyGameCanvasDrawing, false },
        { eGuiScreenType.DRAWING, null, false },
        { eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.ChallengeTextEntry, true },
        { eGuiScreenType.TEXT_ENTRY, TextEntryScreenInitialConfiguration.PartyGameTextEntry, false },
        { eGuiScreenType.TEXT_ENTRY, DrawingScreenInitialConfiguration.ChallengeDrawing, false },
        { eGuiScreenType.PASS_PLAY_PASS, null, false },
        { eGuiScreenType.PASS_PLAY_FINISHED_DRAWING, null, false },
    };

    [Theory]
    [MemberData(nameof(BackButtons))]
    public void TheBackButtonFollowsTheScreenAndWhyItWasOpened(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfiguration, bool zBack)
    {
        using var app = AppHarness.Boot();
        Assert.Equal(zBack, NavigationBarOverlayVisibilityHelper.IsBackButtonOnUpcomingScreen(zScreen, zConfiguration));
    }

    /// <summary>
    /// The table above expects no back button on this screen when there is no PassPlayState, so
    /// START has to be set for the button to appear.
    /// </summary>
    [Theory]
    [InlineData(PassPlayState.eGameFlowState.START, true)]
    [InlineData(PassPlayState.eGameFlowState.PASS_PLAYER, false)]
    public void ThePassScreenHasABackButtonOnlyBeforeTheFirstTurn(PassPlayState.eGameFlowState zFlow, bool zBack)
    {
        using var app = AppHarness.Boot();
        ((IWritableAppState)app.AppState).PassPlayState = new PassPlayState();
        app.AppState.WritablePassPlayState!.State = zFlow;
        Assert.Equal(zBack, NavigationBarOverlayVisibilityHelper.IsBackButtonOnUpcomingScreen(eGuiScreenType.PASS_PLAY_PASS, null));
    }

    [Theory]
    [InlineData(eGuiScreenTransitionType.CONFIRM_PROFILE_OUTRO_PROFILE_FLOW, false)]
    [InlineData(eGuiScreenTransitionType.STANDARD_VANILLA, true)]
    public void TheConfirmProfileScreenHidesItsBackButtonOnlyDuringTheProfileFlowsOutro(eGuiScreenTransitionType zOutro, bool zBackDuringOutro)
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.CONFIRM_PROFILE);
        // Once the screen has settled the button is there, so its absence in the first row is due
        // to the outro and not to the screen.
        Assert.True(NavigationBarOverlayVisibilityHelper.IsBackButtonOnCurrentScreen(app.CurrentScreen));

        app.Issue(new GuiChangeScreenRequest(eGuiScreenType.NAME_ENTRY, zOutro, eGuiScreenTransitionType.STANDARD_VANILLA, null, GuiChangeScreenRequest.eChangePriority.NORMAL));
        // The answer depends on the outro under way, so the test stops in the middle of it, while
        // CONFIRM_PROFILE is still the current screen.
        app.StepUntil(() => app.Screen() is { ScreenType: eGuiScreenType.CONFIRM_PROFILE, TransitionPhase: eTransitionPhase.TRANSITIONING_OUT }, "the profile screen leaving");

        Assert.Equal(zBackDuringOutro, NavigationBarOverlayVisibilityHelper.IsBackButtonOnCurrentScreen(app.CurrentScreen));
    }

    [Fact]
    public void TheBarTakesNoPressWhileTheScreenMovesAndTheFinishButtonWaitsForTheFinishedDrawingToComeIn()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.CONNECTION_HELP);
        var bar = app.Find<NavigationBarOverlayView>("Overlay_NAVIGATION_BAR");
        Assert.True(bar.IsAllowingInteraction);

        ((IWritableAppState)app.AppState).PassPlayState = new PassPlayState();
        app.AppState.WritablePassPlayState!.State = PassPlayState.eGameFlowState.FINISHED;
        // Unlike GoTo, Change leaves the transition still to run, so one step later the app is
        // caught between two screens.
        app.Change(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING);
        app.Step();
        Assert.True(app.Screen().IsMidTransition);
        Assert.False(bar.IsAllowingInteraction);
        // The game is already FINISHED and the right screen is passed in, yet the answer stays
        // false until that screen has come in.
        Assert.False(NavigationBarOverlayVisibilityHelper.IsPassPlayFinishedGameButtonOnScreen(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING));

        app.StepUntil(() => app.IsShowing(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING), "the finished drawing in");
        Assert.True(bar.IsAllowingInteraction);
        Assert.True(NavigationBarOverlayVisibilityHelper.IsPassPlayFinishedGameButtonOnScreen(eGuiScreenType.PASS_PLAY_FINISHED_DRAWING));
    }

    [Fact]
    public void TheBarShowsTheBackButtonOnTheHelpScreenAndItsPressRaisesTheBackEvent()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.CONNECTION_HELP);
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.NAVIGATION_BAR) == eTransitionPhase.IN, "the bar in");
        var back = app.Find<GuiSimpleButtonView>("BackButton");
        Assert.True(back.SceneObject.ActiveSelf);

        // Cleared so that the single back event counted below belongs to this press.
        app.ClearDispatched();
        app.Tap(back);

        Assert.Single(app.Dispatched.OfType<GuiBackEventArgs>());
    }

    [Fact]
    public void TheCogOpensTheMenuWhoseButtonsCollapseItExceptMute()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        // A function, not a stored value, so each use reads the overlay's current state from the
        // container.
        var options = () => (OptionsOverlayState)app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS)!;
        app.StepUntil(() => options().TransitionPhase == eTransitionPhase.IN, "the cog in");

        app.ClearDispatched();
        app.TapButton("CogButton");
        Assert.Equal(OptionsOverlayState.eMode.FULL_SCREEN, options().Mode);
        // Single also demands that the press asks for no second sound.
        Assert.Equal(SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED, app.Requests.OfType<SoundPlayRequest>().Single().SoundEvent);
        app.Step();
        var rows = app.Find<OptionsOverlayFullView>("FullMenu").layoutList!.Children.Where(r => r.ActiveSelf).Select(r => r.Name);
        // The address and leave rows are missing, as the rules for the initial screen have it. The
        // comparison also fixes the order of the rows in the layout list.
        Assert.Equal(["MuteRow", "DividerRow", "ConnectionHelpRow", "IntroRow", "LegalRow"], rows);
        ShellShots.Take("options-menu");

        app.ClearDispatched();
        app.TapButton("MuteButton");
        // The first press after a boot asks for mute to be turned on. The menu must stay full
        // here, unlike after the help button below.
        Assert.True(Assert.Single(app.Requests.OfType<SoundSetMuteRequest>()).Mute);
        Assert.Equal(OptionsOverlayState.eMode.FULL_SCREEN, options().Mode);

        // A search is started first so that leaving for the help screen has something to cancel.
        // Its own request is cleared before the press, which keeps it out of the checks.
        app.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
        app.ClearDispatched();
        app.TapButton("ConnectionHelpButton");
        Assert.Equal(OptionsOverlayState.eMode.TOP_BAR_ONLY, options().Mode);
        Assert.Equal(eGuiScreenType.CONNECTION_HELP, app.Requests.OfType<GuiChangeScreenRequest>().Single().ScreenType);
        Assert.Contains(app.Requests.OfType<ConsoleConnectivityActionRequest>(), r => r.Type == ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION);
    }

    /// <summary>
    /// Returns an app on the initial screen with the cog in and the menu still collapsed. The
    /// caller owns the app and must dispose it. Single fails the test unless exactly one menu view
    /// is found.
    /// </summary>
    private static AppHarness MainMenuWithTheCogIn(out OptionsOverlayView zMenu)
    {
        var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.OPTIONS) == eTransitionPhase.IN, "the cog in");
        zMenu = app.Engine.WorldInstance.FindAll<OptionsOverlayView>(true).Single();
        return app;
    }

    // the divider comes with any of the address, help or intro rows; the list is centred on the screen's middle
    [Theory]
    [InlineData(eGuiScreenType.WIFI_DIRECT, new[] { "MuteRow", "DividerRow", "ConnectionHelpRow" })]
    [InlineData(eGuiScreenType.CONNECTION_HELP, new[] { "MuteRow" })]
    [InlineData(eGuiScreenType.LEGAL_INFO, new[] { "MuteRow" })]
    public void TheFullMenuStacksTheRowsOfItsScreenAroundTheMiddle(eGuiScreenType zScreen, string[] zRows)
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(zScreen);
        app.StepUntil(() => app.OverlayPhase(eGuiOverlayType.OPTIONS) == eTransitionPhase.IN, "the cog in");
        app.TapButton("CogButton");
        app.Step();

        var shown = app.Find<OptionsOverlayFullView>("FullMenu").layoutList!.Children.Where(r => r.ActiveSelf).ToList();
        Assert.Equal(zRows, shown.Select(r => r.Name));
        // In a list centred on zero the first and last rows sit at opposite heights. With one row,
        // first and last are the same, so its height must equal its own negative, which only 0
        // does; the order check below is then skipped.
        Assert.Equal(shown[0].Transform.LocalPosition.Y, -shown[^1].Transform.LocalPosition.Y, 3);
        Assert.True(shown.Count == 1 || shown[0].Transform.LocalPosition.Y > shown[1].Transform.LocalPosition.Y);
    }

    [Fact]
    public void OutsideAPartyGameTheMenuWaitsForTheScreenToSettleButInOneItStaysUsable()
    {
        using var app = MainMenuWithTheCogIn(out var menu);
        Assert.True(menu.IsAllowingInteraction);

        app.Change(eGuiScreenType.LEGAL_INFO);
        app.Step();
        Assert.True(app.Screen().IsMidTransition);
        Assert.False(menu.IsAllowingInteraction);
        app.StepUntil(() => app.IsShowing(eGuiScreenType.LEGAL_INFO), "the legal page in");
        Assert.True(menu.IsAllowingInteraction);

        // With a party game state set, the same moment in the middle of a transition must leave
        // the menu usable.
        app.Events.PartyGameController.SetGameState(ePartyGameState.QUESTION_ANSWERS);
        app.Change(eGuiScreenType.CONNECTION_HELP);
        app.Step();
        Assert.True(app.Screen().IsMidTransition);
        Assert.True(menu.IsAllowingInteraction);
    }

    [Fact]
    public void WhileFullTheMenuBlocksTheScreenBelowAndInAPartyGameShowsTheConnectionsQuality()
    {
        using var app = MainMenuWithTheCogIn(out var menu);
        var status = app.Engine.WorldInstance.FindAll<OptionsOverlayConnectionStatusView>(true).Single();
        // Collapsed to its bar, the menu must leave the screen below reachable; the same check
        // turns true once the cog is pressed.
        Assert.False(menu.IsBlockingInteractionBelow);
        app.TapButton("CogButton");
        app.Step();
        Assert.True(menu.IsBlockingInteractionBelow);
        // The menu is full at both checks of the status view, so it is the party game state set in
        // between that brings the view up.
        Assert.False(status.SceneObject.ActiveSelf);

        app.Events.PartyGameController.SetGameState(ePartyGameState.QUESTION_ANSWERS);
        app.Step();
        Assert.True(status.SceneObject.ActiveSelf);
    }

    // every button that leads away clicks, goes, collapses the menu and cancels a running search
    [Theory]
    [InlineData(OptionsOverlayButtonClickedEventArgs.eType.OPEN_MANUAL_IP, eGuiScreenType.MANUAL_IP_ENTRY)]
    [InlineData(OptionsOverlayButtonClickedEventArgs.eType.OPEN_CONNECTION_HELP, eGuiScreenType.CONNECTION_HELP)]
    [InlineData(OptionsOverlayButtonClickedEventArgs.eType.OPEN_LEGAL_INFO, eGuiScreenType.LEGAL_INFO)]
    [InlineData(OptionsOverlayButtonClickedEventArgs.eType.OPEN_INTRO_SLIDES, eGuiScreenType.INITIAL_INTRO)]
    public void AMenuButtonThatLeadsAwayCollapsesTheMenuAndCancelsTheSearch(OptionsOverlayButtonClickedEventArgs.eType zButton, eGuiScreenType zScreen)
    {
        using var app = MainMenuWithTheCogIn(out _);
        app.TapButton("CogButton");
        app.Issue(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.START_CONNECTION, DebugConsoleConnectionState.eStartedConnection.NONE));
        app.ClearDispatched();

        // The event is handed over directly instead of by a tap, because the initial screen
        // doesn't show a button for each case: its address row is hidden.
        app.Events.HandleReceivedEvent(new OptionsOverlayButtonClickedEventArgs(zButton));

        // First looks at the opening sound alone, so a later one would not fail the test.
        Assert.Equal(SoundEvent.eSoundEvent.OPTIONS_BUTTONS, app.Requests.OfType<SoundPlayRequest>().First().SoundEvent);
        Assert.Equal(zScreen, Assert.Single(app.Requests.OfType<GuiChangeScreenRequest>()).ScreenType);
        Assert.Equal(OptionsOverlayState.eMode.TOP_BAR_ONLY, ((OptionsOverlayState)app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.OPTIONS)!).Mode);
        Assert.Contains(app.Requests.OfType<ConsoleConnectivityActionRequest>(), r => r.Type == ConsoleConnectivityActionRequest.eType.CANCEL_CONNECTION);
        // The intro slides are the one case that must also open an overlay; for the other three
        // buttons that request has to be absent.
        Assert.Equal(zButton == OptionsOverlayButtonClickedEventArgs.eType.OPEN_INTRO_SLIDES, app.Requests.OfType<GuiOpenOverlayRequest>().Any(r => r.OverlayType == eGuiOverlayType.INTRO_SLIDES));
    }

    [Theory]
    [InlineData("TermsOfUseLink", "https://brindlecut.example/terms")]
    [InlineData("PrivacyPolicyLink", "https://brindlecut.example/privacy")]
    [InlineData("DeveloperLink", "https://brindlecut.example/studio")]
    [InlineData("MobileLink", "https://brindlecut.example/mobile")]
    public void ALegalLinkOpensItsLocalisedAddressInTheBrowser(string zButton, string zAddress)
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.LEGAL_INFO);
        app.TapButton(zButton);
        // The whole list is compared, so one press must open exactly one address.
        Assert.Equal([zAddress], app.Engine.OsInstance.OpenedUrls);
        var build = RuntimeBuildVersion.GetVersion();
        // The label carries the build's version when there is one and falls back to AppVersion
        // when GetVersion gives an empty string.
        Assert.Equal("v " + (build.Length > 0 ? build : VersionUtil.AppVersion), app.Find<Brindlecut.Engine.Ui.UILabel>("Version").text);
    }

    /// <summary>
    /// Names the error that the test causes on purpose.
    /// </summary>
    [ExpectLogged("Link Type is not supported")]
    [Fact]
    public void ALinkOfNoKnownTypeIsLoggedAndOpensNothing()
    {
        using var app = AppHarness.Boot();
        app.ReachInitialScreenPastTheSlides();
        app.GoTo(eGuiScreenType.LEGAL_INFO);

        // Sent by hand, since the link type NONE belongs to none of the four link buttons tested
        // above. The handler must answer it with exactly one error line that names the type.
        app.Events.HandleReceivedEvent(new LegalInfoScreenOpenLinkEventArgs(LegalInfoScreenOpenLinkEventArgs.eLinkType.NONE));
        Assert.Single(app.LogLines("Link Type is not supported: NONE", LogType.Error));
        Assert.Empty(app.Engine.OsInstance.OpenedUrls);
    }
}
