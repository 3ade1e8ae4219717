/*
 * Checks the small camera overlay from both ends on a booted app. One test hands click events
 * straight to the event handler and compares the requests that result; the other taps the real
 * buttons and compares the click events that result, so between them they follow a press from
 * touch to request. Both read the harness's dispatch log, which Pressed and Tapped clear before
 * they act. Steps inside a test build on one another, because whether the panel is open, closed or
 * sliding carries over from one press to the next.
 */
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party.Resources;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The small camera's buttons and the requests each asks for, in order.</summary>
public sealed class SmallCameraOverlayInputTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    /// <summary>
    /// xUnit constructs the class anew for each test, so both start from this same state. The
    /// thirty frames let the overlay changes play out before anything is pressed.
    /// </summary>
    public SmallCameraOverlayInputTests()
    {
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.SMALL_CAMERA));
        m_app.Step(30);
    }

    public void Dispose() => m_app.Dispose();

    private string[] Pressed(eSmallCameraOverlayButtonType zType)
    {
        m_app.ClearDispatched();
        // No frame is stepped between the event and the reading, so the result holds only what was
        // logged by the time the handler returned.
        m_app.Events.HandleReceivedEvent(new SmallCameraOverlayGenericButtonClickedEventArgs(zType));
        return m_app.Requests.Select(r => r switch
        {
            SoundPlayRequest s => "sound " + s.SoundEvent,
            GuiOpenOverlayRequest o => "open " + o.OverlayType,
            GuiCloseOverlayRequest c => "close " + c.OverlayType,
            CameraTakePictureRequest t => "take " + t.PhotoPurpose,
            CameraShutdownTurnOnRequest on => "on, time-out " + on.AllowTimeout,
            CameraShutdownTurnOffRequest => "off",
            _ => r.GetType().Name,
        }).ToArray();
    }

    [Fact]
    public void Each_button_asks_for_its_requests_in_order_and_an_effects_press_while_the_panel_slides_does_nothing()
    {
        const string click = "sound GENERIC_BUTTON_CLICKED";
        Assert.Equal(["on, time-out True", click], Pressed(eSmallCameraOverlayButtonType.OPEN_PANEL_BUTTON));
        Assert.Equal(["take PARTY_PORTRAIT", "sound TAKE_PHOTO"], Pressed(eSmallCameraOverlayButtonType.CAPTURE_BUTTON));
        Assert.Equal(["open CAMERA_EFFECTS_PANEL", "CameraMarkInteractedRequest", click], Pressed(eSmallCameraOverlayButtonType.EFFECTS_BUTTON));
        // the panel has begun to slide in
        Assert.Empty(Pressed(eSmallCameraOverlayButtonType.EFFECTS_BUTTON));
        Assert.Equal(["off", click], Pressed(eSmallCameraOverlayButtonType.CLOSE_PANEL_BUTTON));
    }

    /// <summary>
    /// Returns all matching events from the tap and the two frames after it, so comparing with a
    /// one-element array catches a second raise or a neighbouring button as well as a missing
    /// event.
    /// </summary>
    private eSmallCameraOverlayButtonType[] Tapped(GuiSimpleButtonView? zButton)
    {
        m_app.ClearDispatched();
        m_app.Tap(zButton!);
        m_app.Step(2);
        return m_app.Dispatched.OfType<SmallCameraOverlayGenericButtonClickedEventArgs>().Select(e => e.Type).ToArray();
    }

    [Fact]
    public void A_tap_on_each_of_the_small_cameras_buttons_raises_that_buttons_event_once()
    {
        // a party player, whose portrait the capture becomes
        m_app.Events.tandemConsoleConnectivityWorker = new RecordingWorker();
        m_app.Events.PartyGameController.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        // With this configuration the screen does not support the small camera, so the overlay is
        // opened explicitly afterwards.
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithoutSmallCamera);
        m_app.Events.GuiController.OverlaySystemController.EnsureOverlayOpen(eGuiOverlayType.SMALL_CAMERA, null);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>() != null, "the small camera");
        m_app.Step(30);
        var view = m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>()!;
        var inputs = view.SceneObject.GetComponent<SmallCameraOverlayUserInputRelayer>()!.DeviceSpecificInputs!;
        // the panel stands open over its open button at first
        Assert.Equal([eSmallCameraOverlayButtonType.CLOSE_PANEL_BUTTON], Tapped(inputs.closePanelButton));
        m_app.Step(90);
        // The order matters: the panel starts open, so it must be closed before its open button
        // can be tapped, and opened again before capture and effects.
        Assert.Equal([eSmallCameraOverlayButtonType.OPEN_PANEL_BUTTON], Tapped(inputs.openPanelButton));
        m_app.Step(90);
        Assert.Equal([eSmallCameraOverlayButtonType.CAPTURE_BUTTON], Tapped(inputs.captureButton));
        m_app.Step(90);
        Assert.Equal([eSmallCameraOverlayButtonType.EFFECTS_BUTTON], Tapped(inputs.effectsButton));
    }
}
