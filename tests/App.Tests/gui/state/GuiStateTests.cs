/*
 * Tests the GUI state model on its own, with no application booted: the current screen and its
 * history, the back stack, the overlay container, the blocking processes and the phases of a
 * screen. Writes to GuiState and to the overlay container go through their IWritable interfaces
 * while the checks read the concrete class, so several tests hold two views of one object. The
 * back stack consists of a current recording and the entries below it, and the Stack helper prints
 * both parts as one string for comparison.
 */
namespace Brindlecut.Tests.gui.state;

public class GuiStateTests
{
    /// <summary>
    /// Prints the entries below the current one, oldest first, then a bar and the current type.
    /// Peek(0) is the entry just below the current one and Count leaves the current one out, so the
    /// loop runs down from Count - 1. After adding LEGAL_INFO, MARKETING and WIFI_DIRECT, Count is
    /// 3 and the loop visits INITIAL, LEGAL_INFO, MARKETING.
    /// </summary>
    private static string Stack(GuiScreenStateRecordingStack zStack)
    {
        var entries = new List<string>();
        for (int i = zStack.Count - 1; i >= 0; i--)
            entries.Add(zStack.Peek(i).Type.ToString());
        return string.Join(",", entries) + " | " + zStack.Current().Type;
    }

    [Fact]
    public void A_new_gui_state_is_empty_with_initial_as_the_current_recording()
    {
        var gui = new GuiState();
        Assert.Null(gui.CurrentScreen);
        Assert.Empty(gui.OverlayStateContainer.Overlays);
        Assert.False(gui.HasBlockingAsyncProcesses);
        Assert.Empty(gui.History);
        // PeekCurrentScreen answers with an INITIAL recording even though CurrentScreen is null,
        // and that recording does not count as history.
        Assert.Equal(eGuiScreenType.INITIAL, gui.PeekCurrentScreen().Type);
        Assert.Null(gui.PeekCurrentScreen().Config);
    }

    [Fact]
    public void The_back_stack_pushes_pops_and_peeks_with_initial_standing_in_below_the_bottom()
    {
        var stack = new GuiScreenStateRecordingStack();
        stack.Add(eGuiScreenType.LEGAL_INFO, null);
        stack.Add(eGuiScreenType.MARKETING, null);
        stack.Add(eGuiScreenType.WIFI_DIRECT, null);
        Assert.Equal("INITIAL,LEGAL_INFO,MARKETING | WIFI_DIRECT", Stack(stack));
        Assert.Equal(eGuiScreenType.MARKETING, stack.Peek().Type);
        Assert.Equal(eGuiScreenType.INITIAL, stack.Peek(2).Type);
        // The three entries lie at 0 to 2, so 3 is past the bottom and gives INITIAL instead of an
        // exception.
        Assert.Equal(eGuiScreenType.INITIAL, stack.Peek(3).Type);

        // Pop returns the recording that becomes current, not the one it removes: WIFI_DIRECT
        // leaves and MARKETING comes back.
        Assert.Equal(eGuiScreenType.MARKETING, stack.Pop().Type);
        Assert.Equal(eGuiScreenType.MARKETING, stack.Current().Type);
        Assert.Equal(eGuiScreenType.LEGAL_INFO, stack.Pop().Type);
        var last = stack.Pop();
        Assert.Equal(eGuiScreenType.INITIAL, last.Type);
        // Nothing lies below INITIAL any more. Pop then returns a new INITIAL recording but keeps
        // the existing one as current, as the reference checks show.
        var fresh = stack.Pop();
        Assert.Equal(eGuiScreenType.INITIAL, fresh.Type);
        Assert.NotSame(last, fresh);
        Assert.Same(last, stack.Current());
    }

    [Fact]
    public void Recording_the_current_type_again_pushes_nothing_and_keeps_the_first_configuration()
    {
        var stack = new GuiScreenStateRecordingStack();
        var first = new WaitScreenInitialConfiguration(eWaitScreenType.BLANK);
        stack.Add(eGuiScreenType.WAIT, first);
        // Only the type is compared. The second configuration differs and is still dropped, so
        // adding the same type again cannot update the configuration.
        stack.Add(eGuiScreenType.WAIT, new WaitScreenInitialConfiguration(eWaitScreenType.NONE));
        Assert.Equal("INITIAL | WAIT", Stack(stack));
        Assert.Same(first, stack.Current().Config);
    }

    [Fact]
    public void Recording_initial_empties_the_stack_down_to_the_screen_before_it()
    {
        var stack = new GuiScreenStateRecordingStack();
        stack.Add(eGuiScreenType.LEGAL_INFO, null);
        stack.Add(eGuiScreenType.MARKETING, null);
        // Before this call the stack reads INITIAL,LEGAL_INFO | MARKETING. Adding INITIAL discards
        // the older entries and leaves only MARKETING below it.
        stack.Add(eGuiScreenType.INITIAL, null);
        Assert.Equal("MARKETING | INITIAL", Stack(stack));
        // INITIAL is already current, so this is a repeat: nothing is pushed and MARKETING is not
        // cleared away.
        stack.Add(eGuiScreenType.INITIAL, null);
        Assert.Equal("MARKETING | INITIAL", Stack(stack));
        // below a bottom that is not INITIAL a fresh INITIAL still stands in
        Assert.Equal(eGuiScreenType.INITIAL, stack.Peek(1).Type);
    }

    [Fact]
    public void Every_screen_made_current_is_appended_to_the_history_and_none_is_refused()
    {
        var gui = new GuiState();
        IWritableGuiState writable = gui;
        writable.CurrentScreen = new StartupScreenState();
        writable.CurrentScreen = new StartupScreenState();
        writable.CurrentScreen = new InitialScreenState();
        // Unlike the back stack, the history keeps repeats, so STARTUP appears twice.
        Assert.Equal([eGuiScreenType.STARTUP, eGuiScreenType.STARTUP, eGuiScreenType.INITIAL], gui.History);
        // CurrentScreen is null at the start but cannot be set back to null.
        Assert.Throws<ArgumentNullException>(() => writable.CurrentScreen = null);
    }

    [Fact]
    public void Blocking_processes_have_no_duplicates_and_an_absent_one_clears_nothing()
    {
        IWritableGuiState gui = new GuiState();
        gui.RegisterBlockingAsyncProcess("save");
        gui.RegisterBlockingAsyncProcess("save");
        // Names are compared with their case, so "SAVE" matches nothing and is ignored without an
        // error. One clear of "save" then undoes both registrations: names are kept once and not
        // counted.
        gui.ClearBlockingAsyncProcess("SAVE");
        Assert.True(((GuiState)gui).HasBlockingAsyncProcesses);
        gui.ClearBlockingAsyncProcess("save");
        Assert.False(((GuiState)gui).HasBlockingAsyncProcesses);
    }

    [Theory]
    [InlineData(eTransitionPhase.NONE, true)]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, true)]
    [InlineData(eTransitionPhase.IN, true)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, false)]
    [InlineData(eTransitionPhase.OUT, false)]
    public void A_transitioning_overlay_counts_as_open_until_it_starts_to_leave(eTransitionPhase zPhase, bool zOpen)
    {
        var container = new GuiOverlayStateContainer();
        var pause = new PauseOverlayState();
        ((IWritableTransitioningGuiOverlayState)pause).TransitionPhase = zPhase;
        ((IWritableGuiOverlayStateContainer)container).AddOverlayState(pause);
        // Existing and being open are separate questions. The state stays in the container in all
        // five phases, but it stops counting as open as soon as it starts to move out.
        Assert.True(container.DoesOverlayStateExist(eGuiOverlayType.PAUSE));
        Assert.Equal(zOpen, container.IsOverlayOpen(eGuiOverlayType.PAUSE));
        Assert.Equal(zPhase is eTransitionPhase.TRANSITIONING_IN or eTransitionPhase.TRANSITIONING_OUT, container.AreAnyOverlayCurrentlyTransition());
    }

    [Fact]
    public void A_plain_overlay_is_open_from_when_it_is_added_and_removal_takes_every_state_of_the_type()
    {
        var container = new GuiOverlayStateContainer();
        IWritableGuiOverlayStateContainer writable = container;
        writable.AddOverlayState(new FramerateDisplayOverlayState(" "));
        writable.AddOverlayState(new FramerateDisplayOverlayState("60"));
        Assert.True(container.IsOverlayOpen(eGuiOverlayType.FRAMERATE_DISPLAY));
        // With two states of one type, the lookup returns the one added first, here the blank text
        // and not "60".
        Assert.Equal(" ", ((FramerateDisplayOverlayState)container.GetOverlayState(eGuiOverlayType.FRAMERATE_DISPLAY)!).DisplayText);
        writable.RemoveOverlayStatesOfType(eGuiOverlayType.FRAMERATE_DISPLAY);
        Assert.Empty(container.Overlays);
        Assert.False(container.IsOverlayOpen(eGuiOverlayType.FRAMERATE_DISPLAY));
    }

    [Fact]
    public void The_writable_current_screen_must_be_of_the_asked_kind()
    {
        var gui = new GuiState();
        ((IWritableGuiState)gui).CurrentScreen = new CardEntryScreenState("card-1");
        Assert.Equal("card-1", gui.GetWritableCurrentScreenState<IWritableCardEntryScreenState>().ChosenCardId);
        // The card entry state does not offer the drawing interface. Assert.Throws wants exactly
        // System.Exception, so throwing a derived type would break this test.
        var ex = Assert.Throws<Exception>(() => gui.GetWritableCurrentScreenState<IWritableDrawingScreenState>());
        Assert.Equal("Assertion failed:Writable screen is being cast with the wrong type", ex.Message);
    }

    /// <summary>
    /// Only the two moving phases count; the bare number 7 shows that any other value is treated as
    /// not moving.
    /// </summary>
    [Theory]
    [InlineData(eTransitionPhase.TRANSITIONING_IN, true)]
    [InlineData(eTransitionPhase.TRANSITIONING_OUT, true)]
    [InlineData(eTransitionPhase.IN, false)]
    [InlineData((eTransitionPhase)7, false)]
    public void Mid_transition_is_exactly_the_two_moving_phases(eTransitionPhase zPhase, bool zMoving) =>
        Assert.Equal(zMoving, TransitioningGuiScreenState.IsPhaseMidTransition(zPhase));

    [Fact]
    public void A_screen_moves_in_and_out_through_its_phases()
    {
        var screen = new StartupScreenState();
        var info = new TransitioningGuiScreenState.ScreenConstructionInfo { transitionType = eGuiScreenTransitionType.DESERIALISATION_INTRO };
        screen.StartIntro(info);
        // The construction info is held from StartIntro until EndIntro clears it.
        Assert.Equal((eTransitionPhase.TRANSITIONING_IN, info), (screen.TransitionPhase, screen.ConstructionInfo));
        screen.EndIntro();
        Assert.Equal(eTransitionPhase.IN, screen.TransitionPhase);
        Assert.Null(screen.ConstructionInfo);
        var copy = new StartupScreenState();
        screen.StartOutro(info);
        // Clone writes into the screen passed as its argument. The phase is carried over and the
        // construction info is shared by reference, so both screens hold the same info object.
        screen.Clone(copy);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, copy.TransitionPhase);
        Assert.Same(info, copy.ConstructionInfo);
    }
}
