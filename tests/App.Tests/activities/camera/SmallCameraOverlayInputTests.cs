namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The small camera's buttons and the requests each asks for, in order.</summary>
public sealed class SmallCameraOverlayInputTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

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
}
