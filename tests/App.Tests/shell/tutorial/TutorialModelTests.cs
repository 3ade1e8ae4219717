using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Shell;

/// <summary>The tutorial model: which type is active, which waits behind it, and whether the panel is open.</summary>
public sealed class TutorialModelTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    private TutorialState Tutorial => m_app.AppState.TutorialState;

    [Theory]
    [InlineData(eTutorialType.NONE, eTutorialType.DRAWING, eTutorialType.DRAWING, eTutorialType.NONE)]
    [InlineData(eTutorialType.MANUAL_IP, eTutorialType.DRAWING, eTutorialType.DRAWING, eTutorialType.MANUAL_IP)]
    // the chat-bar tutorial keeps its place in front: what is asked for waits behind it
    [InlineData(eTutorialType.CHAT_BAR, eTutorialType.DRAWING, eTutorialType.CHAT_BAR, eTutorialType.DRAWING)]
    public void A_requested_tutorial_becomes_active_unless_the_chat_bar_tutorial_is_in_front(eTutorialType zActive, eTutorialType zAsked, eTutorialType zNowActive, eTutorialType zNowPrevious)
    {
        m_app.Events.TutorialController.SetActiveTutorialType(zActive);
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
        m_app.Events.TutorialController.SetPreviousTutorialType(eTutorialType.MANUAL_IP);

        m_app.Change(zScreen, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);

        Assert.Equal(zNowActive, Tutorial.ActiveTutorialType);
        // the chat-bar tutorial stays in front, and what waited behind it is dropped
        if (zNowActive == eTutorialType.CHAT_BAR)
            Assert.Equal(eTutorialType.NONE, Tutorial.PreviousTutorialType);
    }

    [Fact]
    public void The_controllers_writable_side_is_the_app_states_tutorial_state()
    {
        var writable = m_app.Events.TutorialController.Writable;
        writable.ActiveTutorialType = eTutorialType.CREATE_HUB;

        Assert.Same(m_app.AppState.WritableTutorialState, writable);
        Assert.Equal(eTutorialType.CREATE_HUB, Tutorial.ActiveTutorialType);
    }

    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, null, false)]
    [InlineData(true, eTutorialVisualMode.CLOSING, false)]
    [InlineData(false, eTutorialVisualMode.OPEN, true)]
    [InlineData(true, eTutorialVisualMode.CLOSED, false)]
    public void The_panel_is_open_only_in_the_open_mode(bool zAutoOpen, eTutorialVisualMode? zModeLater, bool zOpen)
    {
        var state = new TutorialOverlayState(new TutorialOverlayInitialConfiguration(eTutorialType.DRAWING, zAutoOpen, eGuiOverlayTransitionType.STANDARD_VANILLA));
        if (zModeLater is { } mode)
            ((IWritableTutorialOverlayState)state).TutorialMode = mode;

        Assert.Equal(zOpen, state.IsPanelOpen);
    }
}
