/*
 * Tests the party continue screen at two levels. The table-driven theory feeds single input events
 * to the app and compares the requests that follow; the other tests work through the state's
 * requests or through simulated touches on the buttons, frame by frame. Issued turns the requests
 * of interest into short texts, and ClearDispatched is called before the action under test so that
 * the requests from opening the screen are not counted. Each test boots its own app and picks the
 * start or the continue mode by the configuration passed to GoTo.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;
using ButtonType = Brindlecut.Party.PartyContinueScreenGenericButtonClickedEventArgs.ePartyContinueScreenButtonType;

namespace Brindlecut.Tests.Party;

public sealed class PartyContinueScreenTests
{
    /// <summary>
    /// The request types that Issued keeps. Others are dropped, so a request of a new type stays
    /// invisible to these tests until its type is added here.
    /// </summary>
    private static readonly Type[] s_handlerRequests =
        [typeof(SoundPlayRequest), typeof(SoundStopRequest), typeof(SoundPlayAtPropRequest), typeof(ConsoleConnectivityActionRequest), typeof(GuiChangeScreenRequest), typeof(StartGameButtonUpdateTransitionRequest), typeof(StartGameButtonResetTransitionTimeRequest)];

    /// <summary>
    /// Compares the exact runtime type, so a request of a class derived from a listed one would be
    /// left out. The order of issue is kept.
    /// </summary>
    private static string[] Issued(AppHarness zApp) => zApp.Requests.Where(r => s_handlerRequests.Contains(r.GetType())).Select(PartyScreensRoad.Describe).ToArray();

    /// <summary>
    /// Each row pairs an event with its full list of requests, in order. An empty list pins that
    /// nothing of the kept types goes out, as for the NONE button and for UPDATE_PROPORTION.
    /// </summary>
    public static TheoryData<PartyContinueScreenUserInputEventArgs, string[]> EventsAndRequests => new()
    {
        { new PartyContinueScreenGenericButtonClickedEventArgs(ButtonType.CONTINUE), ["console CONTINUE", "screen LOOK_AT_TV_HOLDING", "play CONTINUE_BUTTON_SELECT"] },
        { new PartyContinueScreenGenericButtonClickedEventArgs(ButtonType.START_GAME), ["console START_GAME", "screen GENERAL_HOLDING"] },
        { new PartyContinueScreenGenericButtonClickedEventArgs(ButtonType.START_GAME_BUTTON_FIRST_CLICK), ["play START_BUTTON_CLICKED", "play START_BUTTON_HELD at 0"] },
        { new PartyContinueScreenGenericButtonClickedEventArgs(ButtonType.NONE), [] },
        { new StartGameButtonGenericEvent(StartGameButtonGenericEvent.eType.RELEASED_BUTTON), ["stop START_BUTTON_HELD"] },
        { new StartGameButtonGenericEvent(StartGameButtonGenericEvent.eType.FILL_COMPLETE), ["stop START_BUTTON_HELD", "play START_BUTTON_FULL"] },
        { new StartGameButtonGenericEvent(StartGameButtonGenericEvent.eType.UPDATE_PROPORTION), [] },
        { new StartGameButtonUpdateTransitionEventArgs(true), ["StartGameButtonUpdateTransitionRequest"] },
        { new StartGameButtonResetTransitionTimeEventArgs(), ["StartGameButtonResetTransitionTimeRequest"] },
    };

    [Theory]
    [MemberData(nameof(EventsAndRequests))]
    public void EachEventOfTheContinueScreenIssuesItsRequestsInOrder(PartyContinueScreenUserInputEventArgs zEvent, string[] zExpected)
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.GoTo(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.StartGame);
        // Going to the screen issues requests of its own, a GuiChangeScreenRequest for one, which
        // would otherwise stand in front of the expected ones.
        app.ClearDispatched();
        app.Events.HandleReceivedEvent(zEvent);
        Assert.Equal(zExpected, Issued(app));
    }

    [Fact]
    public void TheHoldTimeRunsUpWhileHeldAndBackTwiceAsFastAndAProportionIsStored()
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.GoTo(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.StartGame);
        var state = (PartyContinueScreenState)app.CurrentScreen!;
        float dt = GameEngine.Time.DeltaTime;
        app.Issue(new StartGameButtonUpdateTransitionRequest(true));
        app.Issue(new StartGameButtonUpdateTransitionRequest(true));
        // Two rises of dt and one fall of 2 * dt end at 0. A fall at the single speed would leave
        // dt and fail the check below.
        app.Issue(new StartGameButtonUpdateTransitionRequest(false));
        Assert.Equal(0f, state.StartButtonTransitionTime, 4);
        // One rise from 0 gives exactly dt, which also leaves the reset request a time other than
        // zero to clear.
        app.Issue(new StartGameButtonUpdateTransitionRequest(true));
        Assert.Equal(dt, state.StartButtonTransitionTime, 4);
        app.Issue(new StartGameButtonResetTransitionTimeRequest());
        Assert.Equal(0f, state.StartButtonTransitionTime);
        app.Events.HandleReceivedEvent(new StartGameButtonUpdateProportionEvent(0.4f));
        Assert.Equal(0.4f, state.StartButtonFillProportion);
        // pressed again part-filled: the held sound starts where the fill already is
        app.ClearDispatched();
        app.Events.HandleReceivedEvent(new PartyContinueScreenGenericButtonClickedEventArgs(ButtonType.START_GAME_BUTTON_FIRST_CLICK));
        Assert.Equal(["play START_BUTTON_CLICKED", "play START_BUTTON_HELD at 0.4"], Issued(app));
    }

    [Fact]
    public void HoldingTheStartButtonUntilItFillsStartsTheGameOnceAfterTheFilledPulse()
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.GoTo(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.StartGame);
        var touch = app.Find<GuiSimpleButtonView>("TouchArea");
        var start = app.Find<StartGameButtonView>("StartGameButton");
        // The StartGame configuration hides the owner of the continue button, so only the start
        // button is on offer.
        Assert.False(app.Find<PartyContinueScreenView>("Screen_PARTY_CONTINUE").continueButtonOwner!.ActiveSelf);
        app.ClearDispatched();
        var at = app.ScreenOf(touch);
        // The finger goes down once and is then held still. By the rate used in this class, 108
        // frames for about 1.8 s, the 240 held frames last 4 s, beyond the 2.5 s that fill and
        // pulse need.
        app.Touch(0, at, TouchPhase.Began);
        // 2 s of fill, then the half-second pulse, and then some: the start goes out once
        for (int i = 0; i < 240; i++)
            app.Touch(0, at, TouchPhase.Stationary);
        app.Touch(0, at, TouchPhase.Ended);
        app.Step(5);

        var issued = Issued(app);
        PartyScreensRoad.AssertInOrder(["play START_BUTTON_CLICKED", "play START_BUTTON_HELD at 0", "play START_BUTTON_FULL", "console START_GAME", "screen GENERAL_HOLDING"], issued);
        // Just two sounds may start before the full one, the click and the held sound, so the held
        // sound is not started again on each held frame.
        Assert.Equal(2, issued.TakeWhile(r => r != "play START_BUTTON_FULL").Count(r => r.StartsWith("play", StringComparison.Ordinal)));
        // The held sound must stop directly before the full sound plays. The order check above has
        // already proved that the full sound is in the list, so the index is valid.
        Assert.Equal("stop START_BUTTON_HELD", issued[Array.IndexOf(issued, "play START_BUTTON_FULL") - 1]);
        Assert.Single(issued, r => r == "console START_GAME");
        Assert.True(start.EffectsProgress >= 1f);
        // the full button refreshed on asks to start no more
        int starts = 0;
        // Registered after the game start has gone out, so the counter sees only starts raised by
        // the refreshes below.
        start.StartEvent.RegisterListener(() => starts++);
        for (int i = 0; i < 30; i++)
        {
            app.Step();
            start.RefreshView(1f);
        }
        Assert.Equal(0, starts);
    }

    [Fact]
    public void LettingGoBeforeTheButtonIsFullStopsTheHeldSoundAndTheFillAndItsEffectsFallBack()
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.GoTo(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.StartGame);
        var touch = app.Find<GuiSimpleButtonView>("TouchArea");
        var start = app.Find<StartGameButtonView>("StartGameButton");
        var state = (PartyContinueScreenState)app.CurrentScreen!;
        var at = app.ScreenOf(touch);
        app.Touch(0, at, TouchPhase.Began);
        // about 1.8 s: past the 75 % where the effects begin
        for (int i = 0; i < 108; i++)
            app.Touch(0, at, TouchPhase.Stationary);
        // 108 frames are about 1.8 s of a 2 s fill, so the proportion is near 0.9: past the 0.75
        // where the effects begin, yet short of full.
        Assert.InRange(state.StartButtonFillProportion, 0.8f, 0.95f);
        float effects = start.EffectsTimer;
        Assert.True(effects > 0f);
        // Drops the sounds of the press, so the checks below see only what the release and the
        // fall back cause.
        app.ClearDispatched();
        app.Touch(0, at, TouchPhase.Ended);
        app.Step(10);
        Assert.True(start.EffectsTimer < effects);
        Assert.Contains("stop START_BUTTON_HELD", Issued(app));
        // With the ten frames before, this is 210 frames or 3.5 s, ample for a hold of 1.8 s to
        // run back to zero.
        app.Step(200);
        Assert.Equal(0f, state.StartButtonFillProportion);
        Assert.Equal(0f, start.EffectsTimer);
        Assert.DoesNotContain(Issued(app), r => r == "console START_GAME");
    }

    [Fact]
    public void TheContinueModeShowsOnlyTheContinueButtonAndItsTapLeavesForTheTv()
    {
        using var app = PartyScreensRoad.BootToMenu();
        app.GoTo(eGuiScreenType.PARTY_CONTINUE, PartyContinueScreenInitialConfiguration.ContinueGame);
        Assert.False(app.Find<PartyContinueScreenView>("Screen_PARTY_CONTINUE").startButtonOwner!.ActiveSelf);
        app.ClearDispatched();
        app.TapButton("ContinueButton");
        // The same three requests as in the CONTINUE row of the table, reached here by a tap on
        // the real button.
        Assert.Equal(["console CONTINUE", "screen LOOK_AT_TV_HOLDING", "play CONTINUE_BUTTON_SELECT"], Issued(app));
    }
}
