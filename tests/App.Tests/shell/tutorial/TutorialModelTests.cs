/*
 * Checks how requests move the active and the previous tutorial type, and how the tutorial panel
 * follows them. The first tests put both types in place through the controller, issue a request or
 * change the screen, and read the result from the app state with no frame run by the test in
 * between. The later ones bring the app to a real screen and step frames, because the panel trails
 * the model: it waits for transitions and closes before it takes a new type. There is one previous
 * slot, so a newly queued type replaces the one that waited there.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Shell;

/// <summary>The tutorial model: which type is active, which waits behind it, and whether the panel is open.</summary>
public sealed class TutorialModelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each data row, so no row sees the types, the shown tutorials
    /// or the debug switch left by another.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// The read side of the state; the tests write through the controller or through requests.
    /// </summary>
    private TutorialState Tutorial => m_app.AppState.TutorialState;

    [Theory]
    [InlineData(eTutorialType.NONE, eTutorialType.DRAWING, eTutorialType.DRAWING, eTutorialType.NONE)]
    [InlineData(eTutorialType.MANUAL_IP, eTutorialType.DRAWING, eTutorialType.DRAWING, eTutorialType.MANUAL_IP)]
    // the chat-bar tutorial keeps its place in front: what is asked for waits behind it
    [InlineData(eTutorialType.CHAT_BAR, eTutorialType.DRAWING, eTutorialType.CHAT_BAR, eTutorialType.DRAWING)]
    public void A_requested_tutorial_becomes_active_unless_the_chat_bar_tutorial_is_in_front(eTutorialType zActive, eTutorialType zAsked, eTutorialType zNowActive, eTutorialType zNowPrevious)
    {
        m_app.Events.TutorialController.SetActiveTutorialType(zActive);
        // Cleared after the active type is set, so a previous type found at the end can come only
        // from the request. With MANUAL_IP active, asking for DRAWING gives (DRAWING, MANUAL_IP);
        // with CHAT_BAR active it gives (CHAT_BAR, DRAWING).
        m_app.Events.TutorialController.ClearPreviousTutorialType();

        m_app.Issue(new ChangeActiveTutorialTypeRequest(zAsked));

        Assert.Equal((zNowActive, zNowPrevious), (Tutorial.ActiveTutorialType, Tutorial.PreviousTutorialType));
    }

    [Theory]
    [InlineData(eTutorialType.CHAT_BAR, eGuiScreenType.INITIAL, eTutorialType.NONE)]
    [InlineData(eTutorialType.CHAT_BAR, eGuiScreenType.LEGAL_INFO, eTutorialType.CHAT_BAR)]
    [InlineData(eTutorialType.DRAWING, eGuiScreenType.LEGAL_INFO, eTutorialType.NONE)]
    public void A_screen_change_ends_the_tutorial_but_the_chat_bar_one_outside_the_main_menu(eTutorialType zActive, eGuiScreenType zScreen, eTutorialType zNowActive)
    {
        m_app.Events.TutorialController.SetActiveTutorialType(zActive);
        // Something has to wait behind the active type, or the check that it is dropped would pass
        // without proving anything.
        m_app.Events.TutorialController.SetPreviousTutorialType(eTutorialType.MANUAL_IP);

        m_app.Change(zScreen, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);

        Assert.Equal(zNowActive, Tutorial.ActiveTutorialType);
        // the chat-bar tutorial stays in front, and what waited behind it is dropped
        if (zNowActive == eTutorialType.CHAT_BAR)
            Assert.Equal(eTutorialType.NONE, Tutorial.PreviousTutorialType);
    }

    /// <summary>
    /// A type that may not come forward over the log is kept as the previous one. With MANUAL_IP
    /// active, asking for FLICK_CONFIRM_SEND ends as (MANUAL_IP, FLICK_CONFIRM_SEND), while
    /// CHAT_OPEN goes in front and pushes MANUAL_IP back.
    /// </summary>
    [Theory]
    [InlineData(eTutorialType.FLICK_CONFIRM_SEND, eTutorialType.MANUAL_IP, eTutorialType.FLICK_CONFIRM_SEND)]
    // the full log's own tutorial is the one that passes it
    [InlineData(eTutorialType.CHAT_OPEN, eTutorialType.CHAT_OPEN, eTutorialType.MANUAL_IP)]
    public void Over_the_full_chat_log_only_its_own_tutorial_becomes_active(eTutorialType zAsked, eTutorialType zNowActive, eTutorialType zNowPrevious)
    {
        m_app.Events.TutorialController.SetActiveTutorialType(eTutorialType.MANUAL_IP);
        m_app.Events.TutorialController.ClearPreviousTutorialType();
        m_app.OpenTheFullChatLog();

        m_app.Issue(new ChangeActiveTutorialTypeRequest(zAsked));

        Assert.Equal((zNowActive, zNowPrevious), (Tutorial.ActiveTutorialType, Tutorial.PreviousTutorialType));
    }

    [Fact]
    public void A_screen_change_under_the_full_chat_log_keeps_the_active_tutorial_and_drops_the_one_behind()
    {
        // the log stays over every screen of an online game
        m_app.AppState.WritablePartyGameState.Online = true;
        m_app.AppState.WritablePartyGameState.GameState = ePartyGameState.QUESTION_ANSWERS;
        // Without the log a change of screen would end a type such as this; with the log open it
        // survives, and just the DRAWING behind it goes.
        m_app.Events.TutorialController.SetActiveTutorialType(eTutorialType.CHAT_OPEN);
        m_app.Events.TutorialController.SetPreviousTutorialType(eTutorialType.DRAWING);
        m_app.OpenTheFullChatLog();

        m_app.Change(eGuiScreenType.GENERAL_HOLDING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);

        Assert.Equal((eTutorialType.CHAT_OPEN, eTutorialType.NONE), (Tutorial.ActiveTutorialType, Tutorial.PreviousTutorialType));
    }

    [Theory]
    [InlineData(false, false, true)]
    // shown within 30 days: the chat-bar tutorial is not offered at all
    [InlineData(true, false, false)]
    // unless the debug switch forces every shown tutorial to open again
    [InlineData(true, true, true)]
    public void The_chat_bar_tutorial_is_offered_only_when_it_would_open_by_itself(bool zShownBefore, bool zForced, bool zOffered)
    {
        // The finished request is what records a tutorial as shown. It and the debug switch come
        // before the asking, since the offer is decided when the change request is handled.
        if (zShownBefore)
            m_app.Issue(new SendTutorialFinishedTelemetryRequest(eTutorialType.CHAT_BAR));
        if (zForced)
            m_app.Issue(new CheatSetTutorialForceShowRequest(true));

        m_app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.CHAT_BAR));

        // A refused chat-bar tutorial leaves the active type at NONE, as it was after boot.
        Assert.Equal(zOffered ? eTutorialType.CHAT_BAR : eTutorialType.NONE, Tutorial.ActiveTutorialType);
    }

    [Fact]
    public void Going_back_to_the_previous_tutorial_swaps_it_with_the_active_one()
    {
        m_app.Events.TutorialController.SetActiveTutorialType(eTutorialType.DRAWING);
        m_app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.CHAT_BAR));
        // CHAT_BAR holds the front, so CREATE_HUB goes into the single previous slot and DRAWING,
        // which waited there, is lost.
        m_app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.CREATE_HUB));
        Assert.Equal((eTutorialType.CHAT_BAR, eTutorialType.CREATE_HUB), (Tutorial.ActiveTutorialType, Tutorial.PreviousTutorialType));

        // Going back is a plain swap, so it moves even the chat-bar tutorial out of the front,
        // which an ordinary request can't do.
        m_app.Issue(new ChangeActiveTutorialTypeToPreviousRequest());

        Assert.Equal((eTutorialType.CREATE_HUB, eTutorialType.CHAT_BAR), (Tutorial.ActiveTutorialType, Tutorial.PreviousTutorialType));
    }

    /// <summary>
    /// Null while no tutorial overlay exists, which the waiting loops below use as the sign that
    /// the panel has not come yet.
    /// </summary>
    private TutorialOverlayState? Panel => m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.TUTORIAL) as TutorialOverlayState;

    /// <summary>The answer tutorial over the main menu: a plain panel, shown closed.</summary>
    private void PlainPanelInOnTheMainMenu()
    {
        m_app.ReachInitialScreenPastTheSlides();
        m_app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_ANSWER));
        // Waits for the intro to end, so that the tests start from a panel at rest and see no mode
        // or type change but their own.
        m_app.StepUntil(() => Panel is { TransitionPhase: eTransitionPhase.IN }, "the panel in");
    }

    [Fact]
    public void Retyping_an_open_panel_closes_it_first_and_changes_the_type_only_once_it_is_closed()
    {
        PlainPanelInOnTheMainMenu();
        m_app.Issue(new ChangeModeTutorialOverlayRequest(eTutorialVisualMode.OPEN));
        m_app.Step(5);

        m_app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.MANUAL_IP));
        var seen = new List<(eTutorialType, eTutorialVisualMode)>();
        // Records type and mode after each frame. The limit of 600 makes a panel that never
        // changes fail in the checks below instead of hanging. A type changed within the request
        // itself would leave the list empty, and reading seen[0] would then fail the test.
        for (int i = 0; i < 600 && Panel!.TutorialType != eTutorialType.MANUAL_IP; i++)
        {
            m_app.Step();
            seen.Add((Panel!.TutorialType, Panel.TutorialMode));
        }

        // the old panel closes before the new type comes, closed
        Assert.Equal((eTutorialType.FLICK_CONFIRM_ANSWER, eTutorialVisualMode.CLOSING), seen[0]);
        // The loop stops on the first frame with the new type, so the last entry is that frame and
        // the ones before it must still carry the old type.
        Assert.Equal((eTutorialType.MANUAL_IP, eTutorialVisualMode.CLOSED), seen[^1]);
        Assert.All(seen[..^1], s => Assert.Equal(eTutorialType.FLICK_CONFIRM_ANSWER, s.Item1));
    }

    [Theory]
    [InlineData(eGuiScreenType.INITIAL, eGuiScreenType.LEGAL_INFO)]
    [InlineData(eGuiScreenType.LEGAL_INFO, eGuiScreenType.CONNECTION_HELP)]
    [InlineData(eGuiScreenType.LEGAL_INFO, eGuiScreenType.DRAWING)]
    // a party screen's outro lasts frames; the others end in the frame they start
    [InlineData(eGuiScreenType.GENERAL_HOLDING, eGuiScreenType.LEGAL_INFO)]
    public void The_panel_waits_for_the_outro_the_drawing_screens_intro_and_the_bars_transition(eGuiScreenType zFrom, eGuiScreenType zTo)
    {
        m_app.ReachInitialScreenPastTheSlides();
        if (zFrom != eGuiScreenType.INITIAL)
            m_app.GoTo(zFrom);
        m_app.Change(zTo);
        // Asked for after the change, because a change of screen ends a tutorial of this type that
        // is already active.
        m_app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.FLICK_CONFIRM_SEND));
        int frames = 0;
        // Ends on the frame where the panel first appears, and the assertion inside looks at the
        // transitions of that same frame.
        while (Panel == null && frames++ < 600)
        {
            m_app.Step();
            var screen = m_app.Screen();
            // Three things hold the panel back: a screen on its way out, the intro of the drawing
            // screen, and a navigation bar in mid-transition. The intro of another screen does not
            // count, and a missing bar fails the type test and holds nothing back.
            bool mustWait = screen.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT
                || (screen.ScreenType == eGuiScreenType.DRAWING && screen.TransitionPhase == eTransitionPhase.TRANSITIONING_IN)
                || m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.NAVIGATION_BAR) is TransitioningGuiOverlayState { IsMidTransition: true };
            Assert.False(Panel != null && mustWait, $"the panel opened at frame {frames} while {screen.ScreenType} was {screen.TransitionPhase}");
        }
        Assert.NotNull(Panel);
    }

    [Fact]
    public void A_retyped_panel_records_its_showing_and_one_that_opens_by_itself_enters_with_its_own_transition()
    {
        PlainPanelInOnTheMainMenu();

        m_app.Issue(new ChangeActiveTutorialTypeRequest(eTutorialType.CREATE_HUB));
        m_app.StepUntil(() => Panel!.TutorialType == eTutorialType.CREATE_HUB, "the panel retyped");
        // The panel was not created anew for CREATE_HUB, so this proves that a change of type in
        // place is recorded as a showing too.
        Assert.Contains(m_app.States.AppTelemetryState.TutorialStats, t => t.TutorialType == eTutorialType.CREATE_HUB);

        // The builder is called directly: its flag sets AutoOpen and also picks the intro, the
        // special one for true and the standard one for false.
        var config = TutorialInputHandler.BuildTutorialOverlayConfig(eTutorialType.DRAWING, true);
        Assert.Equal((eTutorialType.DRAWING, true, eGuiOverlayTransitionType.TUTORIAL_AUTO_OPEN_INTRO), (config.TutorialType, config.AutoOpen, config.InTransitionType));
        Assert.Equal(eGuiOverlayTransitionType.STANDARD_VANILLA, TutorialInputHandler.BuildTutorialOverlayConfig(eTutorialType.DRAWING, false).InTransitionType);
    }

    /// <summary>
    /// Both sides must be one object, so a write through the controller shows in the app state at
    /// once, with no copying step.
    /// </summary>
    [Fact]
    public void The_controllers_writable_side_is_the_app_states_tutorial_state()
    {
        var writable = m_app.Events.TutorialController.Writable;
        writable.ActiveTutorialType = eTutorialType.CREATE_HUB;

        Assert.Same(m_app.AppState.WritableTutorialState, writable);
        Assert.Equal(eTutorialType.CREATE_HUB, Tutorial.ActiveTutorialType);
    }

    /// <summary>
    /// A null mode leaves the state as constructed, where the auto-open flag alone decides. A mode
    /// set later overrides the flag, and CLOSING already counts as not open.
    /// </summary>
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, null, false)]
    [InlineData(true, eTutorialVisualMode.CLOSING, false)]
    [InlineData(false, eTutorialVisualMode.OPEN, true)]
    [InlineData(true, eTutorialVisualMode.CLOSED, false)]
    public void The_panel_is_open_only_in_the_open_mode(bool zAutoOpen, eTutorialVisualMode? zModeLater, bool zOpen)
    {
        var state = new TutorialOverlayState(new TutorialOverlayInitialConfiguration(eTutorialType.DRAWING, zAutoOpen, eGuiOverlayTransitionType.STANDARD_VANILLA));
        // The mode is set through the writable interface, the side meant for changing the state.
        if (zModeLater is { } mode)
            ((IWritableTutorialOverlayState)state).TutorialMode = mode;

        Assert.Equal(zOpen, state.IsPanelOpen);
    }
}
