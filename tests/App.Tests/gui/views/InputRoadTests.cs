/*
 * Checks how events from the views turn into requests and changes of state, with a whole app
 * booted for each test. xUnit builds a new instance per test, so m_app starts fresh and Dispose
 * ends it. A test brings the app to a known screen or overlay, clears the recorded dispatches
 * where earlier ones would get in the way, feeds in an event or a key, and then reads the requests
 * or the state that followed.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Gui.Views;

public sealed class InputRoadTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Ends an outro from INITIAL into zIncoming and returns the type names of the requests that
    /// followed, in order. A null zActivity stands for a running drawing. The names are plain
    /// strings, so the literals in the tests have to match the request class names exactly.
    /// </summary>
    private List<string> RequestsOfOutroEnd(eGuiScreenType zIncoming, ActivityState? zActivity = null, GuiScreenInitialConfiguration? zConfig = null)
    {
        m_app.GoTo(eGuiScreenType.INITIAL);
        m_app.AppState.WritableActivityStateContainer.ActivityState = zActivity ?? new DrawingActivityState();
        m_app.Change(zIncoming, zConfig: zConfig);
        // The requests of the walk to INITIAL and of the change itself would otherwise come first
        // in the list, and requests[0] would not be the first answer to the outro's end.
        m_app.ClearDispatched();
        m_app.Events.HandleReceivedEvent(new GuiScreenFinishedOutroAnimationEventArgs(eGuiScreenTransitionType.STANDARD_VANILLA));
        return m_app.Requests.Select(r => r.GetType().Name).ToList();
    }

    [Fact]
    public void An_outro_into_a_screen_that_does_not_host_the_running_drawing_stops_it_first()
    {
        var requests = RequestsOfOutroEnd(eGuiScreenType.GENERAL_HOLDING);
        Assert.Equal("StopActivityRequest", requests[0]);
        Assert.Contains("GUIEndOutroTransitionRequest", requests);
        Assert.Null(m_app.AppState.ActivityStateContainer.ActivityState);
        Assert.Equal(eGuiScreenType.GENERAL_HOLDING, m_app.CurrentScreen!.ScreenType);
    }

    [Fact]
    public void An_outro_into_the_drawing_screen_keeps_the_drawing()
    {
        var requests = RequestsOfOutroEnd(eGuiScreenType.DRAWING);
        Assert.DoesNotContain("StopActivityRequest", requests);
        Assert.NotNull(m_app.AppState.ActivityStateContainer.ActivityState);
    }

    [Theory]
    [InlineData(eGuiScreenType.MIMIC_PHOTO, false)]
    [InlineData(eGuiScreenType.QUICK_DRAW_PHOTO, false)]
    [InlineData(eGuiScreenType.GENERAL_HOLDING, true)]
    public void A_photo_capture_runs_on_into_either_party_photo_screen_and_stops_anywhere_else(eGuiScreenType zIncoming, bool zStops)
    {
        var config = zIncoming == eGuiScreenType.QUICK_DRAW_PHOTO ? new QuickDrawPhotoScreenInitialConfiguration("a hat") : null;
        var requests = RequestsOfOutroEnd(zIncoming, new CapturePhotoActivityState(), config);
        Assert.Equal(zStops, requests.Contains("StopActivityRequest"));
        // The request and the state are checked apart, so a stop that was asked for but not
        // carried out fails here.
        Assert.Equal(zStops, m_app.AppState.ActivityStateContainer.ActivityState == null);
    }

    [Theory]
    [InlineData(GuiScreenFinishedJokerAnimationEventArgs.eType.CHANGE_SCREEN, true)]
    [InlineData(GuiScreenFinishedJokerAnimationEventArgs.eType.NO_ACTION_PLEASE, false)]
    [InlineData(GuiScreenFinishedJokerAnimationEventArgs.eType.NONE, false)]
    public void The_joker_animation_changes_to_the_holding_screen_only_when_asked(GuiScreenFinishedJokerAnimationEventArgs.eType zType, bool zChanges)
    {
        m_app.ClearDispatched();
        m_app.Events.HandleReceivedEvent(new GuiScreenFinishedJokerAnimationEventArgs(zType));
        // SingleOrDefault throws on a second match, so this also proves that the event leads to at
        // most one screen change.
        var change = m_app.Requests.OfType<GuiChangeScreenRequest>().SingleOrDefault();
        Assert.Equal(zChanges, change != null);
        if (change != null)
            Assert.Equal((eGuiScreenType.GENERAL_HOLDING, GuiChangeScreenRequest.eChangePriority.NORMAL), (change.ScreenType, change.ChangePriority));
    }

    [Fact]
    public void An_overlays_intro_and_outro_ends_become_transition_complete_requests()
    {
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.PAUSE));
        m_app.Events.HandleReceivedEvent(new GuiOverlayFinishedIntroEventArgs(eGuiOverlayType.PAUSE));
        Assert.Equal(eTransitionPhase.IN, m_app.OverlayPhase(eGuiOverlayType.PAUSE));
        m_app.Events.HandleReceivedEvent(new GuiOverlayFinishedOutroEventArgs(eGuiOverlayType.PAUSE));
        Assert.Null(m_app.OverlayPhase(eGuiOverlayType.PAUSE));
    }

    [Fact]
    public void The_back_key_on_the_main_menu_sends_the_app_to_the_background()
    {
        m_app.GoTo(eGuiScreenType.INITIAL);
        m_app.ClearDispatched();
        m_app.PressKey(Brindlecut.Engine.Input.KeyCode.Escape);
        Assert.Contains(m_app.Requests, r => r is SendAppToBackgroundRequest);
    }
}
