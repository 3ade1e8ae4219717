/*
 * Drives the booted app through screen changes, overlay requests, button events and camera
 * requests, and checks what the camera state, the simulated web cam and the small camera's views
 * make of them. Most tests bring up a screen or the small camera, step frames until a condition
 * holds, act, and then read the state back. Where a test asserts straight after a request with no
 * step between, it also requires the effect to be immediate. The idle tests first shorten the
 * shutdown limit on WebCamManager, and the party tests first swap in a recording console worker so
 * that sent portraits can be counted.
 */
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The camera follows the screens and overlays: availability, facing, capture waits and the small camera's time-out.</summary>
public sealed class CameraFollowsTheGuiTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets its own app,
    /// and no overlay, camera state or shortened limit carries over.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();

    public CameraFollowsTheGuiTests()
    {
        // a first run's intro slides would cover the screens
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        m_app.Step(120);
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Looked up again at each use, so an assertion reads the state as it is after the latest
    /// request or step.
    /// </summary>
    private CameraState Camera => m_app.AppState.CameraState;

    [Theory]
    [InlineData(eGuiScreenType.PROFILE_PORTRAIT_PHOTO, false, eCameraAvailability.STAY_ON)]
    [InlineData(eGuiScreenType.MIMIC_PHOTO, false, eCameraAvailability.STAY_ON)]
    [InlineData(eGuiScreenType.QUICK_DRAW_PHOTO, true, eCameraAvailability.STAY_ON)]
    [InlineData(eGuiScreenType.TAKE_PHOTO, false, eCameraAvailability.STAY_ON)]
    [InlineData(eGuiScreenType.PASS_PLAY_TAKE_PHOTO, false, eCameraAvailability.STAY_ON)]
    [InlineData(eGuiScreenType.CAMERA_FX_PROTOTYPE, false, eCameraAvailability.STAY_ON)]
    [InlineData(eGuiScreenType.GENERAL_HOLDING, true, eCameraAvailability.ON_WITH_SHUTDOWN)]
    [InlineData(eGuiScreenType.GENERAL_HOLDING, false, eCameraAvailability.STAY_OFF)]
    [InlineData(eGuiScreenType.CHOOSE_PLAYER_ANSWER, false, eCameraAvailability.STAY_OFF)]
    public void Photo_screens_want_the_camera_and_the_small_camera_wants_it_with_its_shutdown(eGuiScreenType zScreen, bool zSmallCamera, eCameraAvailability zWanted)
    {
        // The overlay is really opened, while the screen is only passed as an argument below, with
        // no navigation to it. The quick draw row has both and still expects STAY_ON: the photo
        // screen's wish outranks the small camera's ON_WITH_SHUTDOWN.
        if (zSmallCamera)
            m_app.Events.GuiController.OverlaySystemController.EnsureOverlayOpen(eGuiOverlayType.SMALL_CAMERA, null);
        Assert.Equal(zWanted, CameraHelper.ShouldCameraCurrentlyBeAvailable(zScreen));
    }

    [Fact]
    public void The_small_camera_keeps_the_camera_while_it_plays_its_outro_and_lets_it_go_once_it_has_gone()
    {
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera);
        m_app.StepUntil(() => m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SMALL_CAMERA), "the small camera open", 120);
        Assert.Equal(eCameraAvailability.ON_WITH_SHUTDOWN, Camera.CameraAvailability);

        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.SMALL_CAMERA));
        var overlays = m_app.Gui.OverlayStateContainer;
        // An overlay that is closing keeps its state but no longer counts as open. The camera has
        // to go by the state's existence, or the feed would be cut while the small camera is still
        // sliding out.
        Assert.True(overlays.DoesOverlayStateExist(eGuiOverlayType.SMALL_CAMERA) && !overlays.IsOverlayOpen(eGuiOverlayType.SMALL_CAMERA), "the outro is playing: " + m_app.DescribeGui());
        Assert.Equal(eCameraAvailability.ON_WITH_SHUTDOWN, Camera.CameraAvailability);

        // Once the state itself is gone, nothing on the holding screen wants the camera.
        m_app.StepUntil(() => !overlays.DoesOverlayStateExist(eGuiOverlayType.SMALL_CAMERA), "the small camera gone", 240);
        Assert.Equal(eCameraAvailability.STAY_OFF, Camera.CameraAvailability);
    }

    [Fact]
    public void The_effects_panel_over_the_small_camera_closes_once_the_small_camera_has_gone_and_the_camera_is_off()
    {
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera);
        var overlays = m_app.Gui.OverlayStateContainer;
        m_app.StepUntil(() => overlays.IsOverlayOpen(eGuiOverlayType.SMALL_CAMERA), "the small camera open", 120);
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));
        m_app.StepUntil(() => overlays.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL), "the effects panel open", 120);

        // Only the small camera is asked to close. The effects panel gets no request of its own,
        // so its closing has to follow from the camera becoming unavailable.
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.SMALL_CAMERA));
        m_app.StepUntil(() => !overlays.DoesOverlayStateExist(eGuiOverlayType.SMALL_CAMERA), "the small camera gone", 240);

        Assert.Equal(eCameraAvailability.STAY_OFF, Camera.CameraAvailability);
        Assert.False(overlays.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL), m_app.DescribeGui());
    }

    [Fact]
    public void Entering_a_photo_screen_turns_the_camera_on_after_a_switch_wait_and_each_capture_holds_the_next_back()
    {
        m_app.Change(eGuiScreenType.PROFILE_PORTRAIT_PHOTO, zConfig: ProfilePortraitPhotoScreenInitialConfiguration.PortraitDoesNotExist);
        m_app.Step();
        Assert.Equal(eCameraAvailability.STAY_ON, Camera.CameraAvailability);
        // Turning the camera on counts as a change of source, so captures are refused until
        // CAMERA_CHANGE_WAIT has passed.
        Assert.False(CameraHelper.CheckIfCaptureIsAllowed());
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "the switch wait over", 60);
        float entered = Camera.TimeOfLastCameraSourceChange;
        // The lower bound proves the wait is served in full, and the upper one that captures come
        // back within 0.05 seconds of its end.
        Assert.InRange(m_app.Engine.TimeInstance.Time - entered, CameraSceneObjects.CAMERA_CHANGE_WAIT, CameraSceneObjects.CAMERA_CHANGE_WAIT + 0.05f);
        Assert.True(WebCamManager.Instance!.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));

        m_app.Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.NONE));
        // No frame has run since the request, so the capture itself has to start the next wait,
        // not a later tick.
        Assert.False(CameraHelper.CheckIfCaptureIsAllowed());
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "the take-photo wait over", 120);
        Assert.InRange(m_app.Engine.TimeInstance.Time - Camera.TimeOfLastPhotoCapture, CameraSceneObjects.CAMERA_TAKE_PHOTO_WAIT, CameraSceneObjects.CAMERA_TAKE_PHOTO_WAIT + 0.05f);

        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithoutSmallCamera);
        Assert.Equal(eCameraAvailability.STAY_OFF, Camera.CameraAvailability);
        // The wanted availability changes with the screen, but the device is given two frames to
        // stop playing.
        m_app.Step(2);
        Assert.False(WebCamManager.Instance!.IsWebCamPlaying(eCameraFacingDirection.FRONT_FACING));
    }

    [Theory]
    [InlineData(true, eCameraShutdownSetting.TURNED_OFF, false)]
    [InlineData(false, eCameraShutdownSetting.ON_CANNOT_TIMEOUT, false)]
    // an overlay request re-runs the settings check, which counts as a touch even when the facing stays
    [InlineData(true, eCameraShutdownSetting.TURNED_OFF, true)]
    public void An_idle_small_camera_that_may_time_out_switches_itself_off_and_closes_the_effects_panel(bool zAllowTimeout, eCameraShutdownSetting zAfter, bool zTouchIsAnOverlayRequest)
    {
        // a short limit of the scene's, so the wait does not take half a minute of frames
        WebCamManager.Instance!.cameraShutdownTimeLimit = 2f;
        var overlays = m_app.Events.GuiController.OverlaySystemController;
        overlays.EnsureOverlayOpen(eGuiOverlayType.SMALL_CAMERA, null);
        m_app.Issue(new CameraChangeFacingDirectionRequest(eCameraFacingDirection.FRONT_FACING));
        // The small camera was opened directly through the overlay controller, so the test passes
        // on the availability that the open overlay now calls for.
        m_app.Events.CameraController.ChangeCameraAvailability(CameraHelper.ShouldCameraCurrentlyBeAvailable());
        m_app.Issue(new CameraShutdownTurnOnRequest(zAllowTimeout));
        overlays.EnsureOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null);
        Assert.True(Camera.CameraIsOn);

        // a touch before the limit starts the wait again
        m_app.Step(90);
        // The overlay request asks for a panel that is already open, so its one useful effect here
        // is to count as a touch.
        m_app.Issue(zTouchIsAnOverlayRequest ? new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null) : new CameraMarkInteractedRequest());
        // By now 180 frames have passed since the start but only 90 since the touch, and the
        // camera must still be on. After 40 more, 130 from the touch, the 2 seconds must be over.
        // Had the touch been ignored, the camera would already be off at this point.
        m_app.Step(90);
        Assert.True(Camera.CameraIsOn);
        m_app.Step(40);

        Assert.Equal(zAfter, Camera.ShutdownSetting);
        Assert.Equal(zAllowTimeout, !Camera.CameraIsOn);
        // The panel shares the camera's fate: closed where the camera timed out, still open where
        // it could not.
        Assert.Equal(!zAllowTimeout, m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
    }

    [Fact]
    public void The_idle_camera_switches_off_at_exactly_its_limit_and_not_a_moment_before()
    {
        WebCamManager.Instance!.cameraShutdownTimeLimit = 2f;
        m_app.Events.GuiController.OverlaySystemController.EnsureOverlayOpen(eGuiOverlayType.SMALL_CAMERA, null);
        m_app.Events.CameraController.ChangeCameraAvailability(CameraHelper.ShouldCameraCurrentlyBeAvailable());
        m_app.Issue(new CameraShutdownTurnOnRequest(true));
        float touched = Camera.TimeOfLastCameraInteraction;

        // Ticks are issued by hand with chosen times and no frame is stepped, so the limit is
        // tested to the hundredth: 1.99 seconds after the touch leaves the camera on, and 2
        // seconds, equal to the limit, turns it off. The comparison has to include the limit
        // itself.
        m_app.Issue(new CameraTickRequest(touched + 1.99f));
        Assert.Equal(eCameraShutdownSetting.ON_CAN_TIMEOUT, Camera.ShutdownSetting);
        m_app.Issue(new CameraTickRequest(touched + 2f));
        Assert.Equal(eCameraShutdownSetting.TURNED_OFF, Camera.ShutdownSetting);
    }

    [Fact]
    public void The_small_camera_slides_in_nothing_from_before_it_appeared_and_flashes_once_per_capture()
    {
        // a capture and a portrait from the console just before it appears are not news to it
        m_app.Events.CameraController.MarkPhotoCaptured();
        m_app.Events.PartyGameController.LocalPlayerPortraitDownlaoded();
        // This frame passes with no small camera showing, so both events are already old when the
        // view appears.
        m_app.Step();
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera);
        m_app.StepUntil(() => m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SMALL_CAMERA), "the small camera open", 120);
        m_app.Step(30);
        var view = m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>()!;
        var flash = view.feed!.flash!;
        // An empty polaroid and an idle flash show that the view took the earlier capture and
        // portrait as its starting point instead of playing them late.
        Assert.Empty(view.preview!.slidingPolaroid!.Elements);
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, flash.State);

        // Takes a picture and counts the frames until the flash stops, with a second capture at
        // the given frame if asked. Counting starts at 1, so passing 0 means no second capture.
        // The cap of 400 ends the loop if a flash never finishes.
        int FramesOfFlash(int zRecaptureAfter)
        {
            m_app.Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
            m_app.Step();
            Assert.Equal(PhotoFlashEffect.eState.PLAYING, flash.State);
            int frames = 1;
            for (; flash.State == PhotoFlashEffect.eState.PLAYING && frames < 400; frames++)
            {
                if (frames == zRecaptureAfter)
                    m_app.Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
                m_app.Step();
            }
            return frames;
        }
        // The undisturbed length serves as the yardstick. A flash started over at frame 10 would
        // run about 10 frames longer, well outside the one frame of slack allowed below.
        int alone = FramesOfFlash(0);
        m_app.Step(30);
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, flash.State);
        // a capture during a flash does not start it again
        Assert.InRange(FramesOfFlash(10), alone - 1, alone + 1);

        // a portrait come from the console slides in without a flash
        m_app.Step(30);
        m_app.Events.PartyGameController.LocalPlayerPortraitDownlaoded();
        m_app.Step();
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, flash.State);
    }

    [Fact]
    public void The_small_cameras_capture_closes_the_effects_panel_first_and_a_second_effects_press_while_it_slides_is_dropped()
    {
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera);
        m_app.StepUntil(() => m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SMALL_CAMERA), "the small camera open", 120);
        var overlays = m_app.Gui.OverlayStateContainer;
        // Sends the event a click would raise straight to the handler, so the result can be
        // checked before any frame runs.
        void Press(eSmallCameraOverlayButtonType zButton) => m_app.Events.HandleReceivedEvent(new SmallCameraOverlayGenericButtonClickedEventArgs(zButton));
        Press(eSmallCameraOverlayButtonType.OPEN_PANEL_BUTTON);
        m_app.Step();
        Assert.True(Camera.CameraIsOn, m_app.DescribeGui());

        Press(eSmallCameraOverlayButtonType.EFFECTS_BUTTON);
        Assert.True(overlays.GetOverlayState(eGuiOverlayType.CAMERA_EFFECTS_PANEL) is CameraEffectsPanelOverlayState { IsMidTransition: true }, m_app.DescribeGui());
        // The effects button toggles the panel, so a second press that was not dropped would close
        // it again. The check above makes sure this press really lands in the middle of the
        // transition.
        Press(eSmallCameraOverlayButtonType.EFFECTS_BUTTON);
        Assert.True(overlays.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));

        // Lets the panel finish sliding, so that the capture press meets a settled panel and not
        // one in transition.
        m_app.Step(60);
        float before = Camera.TimeOfLastPhotoCapture;
        Press(eSmallCameraOverlayButtonType.CAPTURE_BUTTON);
        // Both results are read with no step in between: the one press has to close the panel and
        // take the photo.
        Assert.False(overlays.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        Assert.True(Camera.TimeOfLastPhotoCapture > before);
    }

    [Fact]
    public void A_small_camera_closed_while_its_flash_plays_shows_no_flash_when_it_next_appears()
    {
        var overlays = m_app.Events.GuiController.OverlaySystemController;
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithoutSmallCamera);
        overlays.EnsureOverlayOpen(eGuiOverlayType.SMALL_CAMERA, null);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>() != null, "the small camera");
        m_app.Step(30);
        // This same flash object is kept and asked again after the small camera has been closed
        // and reopened.
        var flash = m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>()!.feed!.flash!;
        m_app.Issue(new CameraTakePictureRequest(eCapturedPhotoPurpose.PARTY_PORTRAIT));
        m_app.Step();
        // Makes sure the flash is under way when the overlay closes; otherwise the last assertion
        // would hold without testing anything.
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, flash.State);

        overlays.EnsureOverlayClosed(eGuiOverlayType.SMALL_CAMERA, true);
        m_app.Step(2);
        overlays.EnsureOverlayOpen(eGuiOverlayType.SMALL_CAMERA, null);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>() != null, "the small camera again");

        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, flash.State);
    }

    [Theory]
    [InlineData(eGuiScreenType.MIMIC_PHOTO, SlidingPolaroidView.eSlidingPolaroidIntent.CAPTURE_PHOTO)]
    [InlineData(eGuiScreenType.QUICK_DRAW_PHOTO, SlidingPolaroidView.eSlidingPolaroidIntent.DRAWING_BACKGROUND)]
    [InlineData(eGuiScreenType.GENERAL_HOLDING, SlidingPolaroidView.eSlidingPolaroidIntent.PLAYER_PORTRAIT)]
    public void The_small_cameras_polaroid_slides_in_what_the_screen_under_it_captures(eGuiScreenType zScreen, SlidingPolaroidView.eSlidingPolaroidIntent zIntent)
    {
        // The quick draw and holding screens are given a configuration. Holding is entered without
        // its small camera, so that in all three cases the overlay is opened by the line after
        // these branches, over a screen already in place.
        if (zScreen == eGuiScreenType.QUICK_DRAW_PHOTO)
            m_app.GoTo(zScreen, new QuickDrawPhotoScreenInitialConfiguration("a hat"));
        else if (zScreen == eGuiScreenType.GENERAL_HOLDING)
            m_app.GoTo(zScreen, HoldingScreenInitialConfiguration.WithoutSmallCamera);
        else
            m_app.GoTo(zScreen);
        m_app.Events.GuiController.OverlaySystemController.EnsureOverlayOpen(eGuiOverlayType.SMALL_CAMERA, null);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>() != null, "the small camera");

        var polaroid = m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>()!.preview!.slidingPolaroid!;
        Assert.Equal(zIntent, polaroid.intent);
    }

    [Fact]
    public void The_small_cameras_panel_opens_only_with_its_switch_on_even_where_the_screen_keeps_the_camera_on()
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.GoTo(eGuiScreenType.QUICK_DRAW_PHOTO, new QuickDrawPhotoScreenInitialConfiguration("a hat"));
        // Switches the small camera off while the screen under it still wants STAY_ON. The two
        // settings now disagree, which lets the test tell which of them the panel obeys.
        m_app.Issue(new CameraShutdownTurnOffRequest());
        m_app.Events.GuiController.OverlaySystemController.EnsureOverlayOpen(eGuiOverlayType.SMALL_CAMERA, null);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>() != null, "the small camera");
        var panel = m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>()!.transitioningpanel!.controller!.Timeline;
        // closed from its first frame, not closing
        Assert.Equal(Brindlecut.Gui.TransitionState.eState.OUT, panel.TransitionState);
        m_app.Step(60);
        // The camera is on for the screen's sake, yet the panel has stayed OUT for 60 frames: it
        // follows the small camera's switch and not CameraIsOn.
        Assert.True(Camera.CameraIsOn);
        Assert.Equal(Brindlecut.Gui.TransitionState.eState.OUT, panel.TransitionState);

        m_app.Issue(new CameraShutdownTurnOnRequest(true));
        m_app.Step(60);
        Assert.Equal(Brindlecut.Gui.TransitionState.eState.IN, panel.TransitionState);
    }

    // portraits taken here go to a console of the test's own
    private Brindlecut.Tests.Party.Resources.RecordingWorker InAPartyGame()
    {
        var worker = new Brindlecut.Tests.Party.Resources.RecordingWorker();
        m_app.Events.tandemConsoleConnectivityWorker = worker;
        m_app.Events.PartyGameController.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        return worker;
    }

    [Fact]
    public void The_small_cameras_polaroid_shows_the_portrait_as_it_appears_and_slides_in_each_new_one_whether_captured_or_downloaded()
    {
        var worker = InAPartyGame();
        var party = m_app.Events.PartyGameController;
        // Stores a new texture and makes it the player's portrait without announcing it. A test
        // that wants it treated as a download has to raise LocalPlayerPortraitDownlaoded itself.
        string NewPortrait()
        {
            string id = DebugTextureProvider.Instance!.StoreBitmapTexture(new Texture2D(4, 4), false);
            party.SetLocalPortraitGUID(id);
            return id;
        }
        // Set before the small camera exists, so this is the portrait it has to start out with.
        string first = NewPortrait();
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>() != null, "the small camera");
        var view = m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>()!;
        var polaroid = view.preview!.slidingPolaroid!;
        // At rest means that a single element is left, it has finished sliding in, and it shows
        // the expected texture. While one portrait replaces another there can be two elements, so
        // the texture id alone would not be enough. The flash must be idle too, which is why the
        // captured portrait at the end is awaited without this helper.
        void RestsOn(string zId, string zWhat)
        {
            m_app.StepUntil(() => polaroid.Elements.Count == 1 && polaroid.CurrentPreview is { Mode: SlidingPolaroidTransitioningElementView.eMode.IN } p && p.CurrentTextureId == zId, zWhat, 180);
            Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, view.feed!.flash!.State);
        }
        RestsOn(first, "the portrait the player had, at rest");

        // from the console: no flash
        string downloaded = NewPortrait();
        party.LocalPlayerPortraitDownlaoded();
        m_app.Step();
        // One frame after the announcement the new portrait may still be waiting its turn or may
        // already be the current one; either place will do.
        Assert.Equal(downloaded, polaroid.WaitingPreview?.CurrentTextureId ?? polaroid.CurrentPreview?.CurrentTextureId);
        RestsOn(downloaded, "the downloaded portrait, at rest");
        // it came once: at rest it stays
        m_app.Step(30);
        Assert.Equal(SlidingPolaroidTransitioningElementView.eMode.IN, polaroid.CurrentPreview!.Mode);

        m_app.Issue(new CameraShutdownTurnOnRequest(true));
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed");
        m_app.Events.HandleReceivedEvent(new SmallCameraOverlayGenericButtonClickedEventArgs(eSmallCameraOverlayButtonType.CAPTURE_BUTTON));
        m_app.Step();
        string captured = m_app.AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()!.PortraitTextureId;
        // A new id proves that the capture replaced the player's portrait and that the last wait
        // is not satisfied by the downloaded one.
        Assert.NotEqual(downloaded, captured);
        // Exactly one image in the whole test: the capture is sent to the console, while the
        // portraits that were set or downloaded are not sent back.
        Assert.Equal(["image PlayerPortrait"], worker.Sent);
        m_app.StepUntil(() => polaroid.CurrentPreview is { Mode: SlidingPolaroidTransitioningElementView.eMode.IN } p && p.CurrentTextureId == captured && polaroid.Elements.Count == 1, "the captured portrait, at rest", 240);
    }

    [Fact]
    public void The_small_cameras_effects_button_is_joined_to_the_open_effects_panel_and_its_capture_button_waits_for_a_capture_allowed()
    {
        // The returned worker is not needed here, but the capture below still has to have a
        // console to go to.
        InAPartyGame();
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>() != null, "the small camera");
        var controls = m_app.Engine.WorldInstance.FindFirstActive<SmallCameraOverlayView>()!.controls!;
        var link = controls.effectsPanelConnectingVisual!;
        var effects = controls.effectsButton!;
        m_app.Issue(new CameraShutdownTurnOnRequest(true));
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed");
        // The view gets one more frame to bring its button into line with the camera state; the
        // same goes for the step after the later wait.
        m_app.Step();
        Assert.True(controls.captureButton!.IsInteractivityEnabled);
        // a capture holds the next one back for a while, and the button with it
        m_app.Events.HandleReceivedEvent(new SmallCameraOverlayGenericButtonClickedEventArgs(eSmallCameraOverlayButtonType.CAPTURE_BUTTON));
        m_app.Step();
        Assert.False(CameraHelper.CheckIfCaptureIsAllowed());
        Assert.False(controls.captureButton.IsInteractivityEnabled, "a capture button live while the camera holds captures back");
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed again");
        m_app.Step();
        Assert.True(controls.captureButton.IsInteractivityEnabled);

        // The panel starts closed and each press flips it, so the three values are the state
        // expected after each press. Opening it a second time shows that the link and the outline
        // recover from being switched off.
        foreach (bool open in (bool[])[true, false, true])
        {
            m_app.Events.HandleReceivedEvent(new SmallCameraOverlayGenericButtonClickedEventArgs(eSmallCameraOverlayButtonType.EFFECTS_BUTTON));
            // Lets the slide finish, since a press made while the panel is in transition is
            // dropped.
            m_app.Step(40);
            Assert.Equal(open, m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
            Assert.Equal(open, link.ActiveSelf);
            Assert.Equal(open ? effects.outlineActiveColor : effects.outlineInactiveColor, effects.outlineSprite!.color);
        }
    }

    [Fact]
    public void Switching_the_small_camera_off_closes_the_effects_panel_with_it()
    {
        m_app.GoTo(eGuiScreenType.GENERAL_HOLDING, HoldingScreenInitialConfiguration.WithSmallCamera);
        m_app.Issue(new CameraShutdownTurnOnRequest(true));
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));
        Assert.True(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));

        m_app.Issue(new CameraShutdownTurnOffRequest());

        // Read without a step, so the camera and the panel have both gone by the time the request
        // returns.
        Assert.False(Camera.CameraIsOn);
        Assert.False(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
    }

    [Fact]
    public void An_idle_camera_on_a_photo_screen_never_times_out_and_keeps_its_effects_panel()
    {
        WebCamManager.Instance!.cameraShutdownTimeLimit = 2f;
        m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));
        // The setting does allow a time-out, so whatever keeps the camera on here has to be the
        // photo screen's STAY_ON.
        Assert.Equal(eCameraShutdownSetting.ON_CAN_TIMEOUT, Camera.ShutdownSetting);

        // Well past the limit: with the same 2 seconds, an idle small camera is off 130 frames
        // after its last touch.
        m_app.Step(200);

        Assert.Equal(eCameraShutdownSetting.ON_CAN_TIMEOUT, Camera.ShutdownSetting);
        Assert.True(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
    }

    [Fact]
    public void The_effects_panel_makes_one_button_per_effect_side_by_side_and_lights_the_current_one()
    {
        m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));
        m_app.Step(40);
        var area = m_app.Engine.WorldInstance.FindAll<CameraEffectsPanelOverlayButtonAreaView>().Single();
        var buttons = area.Buttons;
        // Compares order as well as content: the buttons must follow the order of EFFECTS, which
        // the positions below depend on.
        Assert.Equal(CameraSceneObjects.EFFECTS.Select(e => e.Effect), buttons.Select(b => b.CameraEffect));
        float w = CameraOverlayScene.EFFECT_BUTTON_WIDTH;
        // Positions are button centres, hence the half width. With a width of 10, a space of 5 and
        // a separation of 2, the first centre lies at 10 and the second at 22.
        Assert.Equal(w * 0.5f + area.spaceBeforeFirstButton, buttons[0].Transform.LocalPosition.X);
        Assert.Equal(w + area.buttonSeparation, buttons[1].Transform.LocalPosition.X - buttons[0].Transform.LocalPosition.X);
        int n = buttons.Count;
        // The strip holds all the buttons, the gaps between them and the same space at both ends.
        // With those numbers and 3 buttons that is 30 + 10 + 4 = 44. The cast drops any fraction,
        // as the widget's width is a whole number.
        Assert.Equal((int)(w * n + 2 * area.spaceBeforeFirstButton + (n - 1) * area.buttonSeparation), area.widget!.width);
        // The current effect's button is the one that cannot be pressed and the one that is lit.
        // Both lists must hold that effect alone, here NONE, as no effect has been chosen yet.
        Assert.Equal([eCameraEffect.NONE], buttons.Where(b => !b.IsInteractivityEnabled).Select(b => b.CameraEffect));
        Assert.Equal([eCameraEffect.NONE], buttons.Where(b => b.highlight!.SceneObject.ActiveSelf).Select(b => b.CameraEffect));
        // each button is live and shows its own effect, live and by name; the template they were cloned from is hidden
        Assert.All(buttons, b => Assert.True(b.SceneObject.ActiveSelf));
        Assert.False(area.effectButtonTemplate!.SceneObject.ActiveSelf);
        Assert.All(buttons, b => Assert.Equal((b.CameraEffect, DisplayTextHelper.GetStringIdForCameraEffectName(b.CameraEffect)), (b.cameraFeedDisplay!.DisplayedCameraEffect, b.nameLabel!.StringId)));

        // Empties the record of requests, so the click sound found below can only come from this
        // tap.
        m_app.ClearDispatched();
        m_app.Tap(buttons[2]);
        m_app.Step(2);
        Assert.Equal(buttons[2].CameraEffect, Camera.CurrentCameraEffect);
        Assert.Contains(m_app.Requests, r => r is SoundPlayRequest { SoundEvent: SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED });
        Assert.Equal([buttons[2].CameraEffect], buttons.Where(b => !b.IsInteractivityEnabled).Select(b => b.CameraEffect));
        Assert.Equal([buttons[2].CameraEffect], buttons.Where(b => b.highlight!.SceneObject.ActiveSelf).Select(b => b.CameraEffect));
    }

    [Fact]
    public void Each_showing_of_the_effects_panel_brings_the_current_effect_to_the_middle_as_far_as_the_strip_reaches()
    {
        m_app.GoTo(eGuiScreenType.MIMIC_PHOTO);
        // The panel has not been opened yet, so these lookups pass true to find views that are
        // still inactive.
        var area = m_app.Engine.WorldInstance.FindAll<CameraEffectsPanelOverlayButtonAreaView>(true).Single();
        var scroll = m_app.Engine.WorldInstance.FindAll<CameraEffectsPanelOverlayScrollingListView>(true).Single().scrollView!;
        var effects = CameraSceneObjects.EFFECTS.Select(e => e.Effect).ToArray();

        // a button's centre from the middle of the strip's window, in the strip's pixels
        float FromMiddle(eCameraEffect zEffect) => scroll.Transform.InverseTransformPoint(area.FindButton(zEffect)!.Transform.Position).X - scroll.panel!.finalClipRegion.X;
        // How far from the middle an end button stays when the strip is scrolled to its end: half
        // the window, less the end space and half a button. A window of 400 with a space of 10 and
        // buttons of 80 gives 200 - 10 - 40 = 150.
        float edge = scroll.panel!.finalClipRegion.Z / 2f - area.spaceBeforeFirstButton - CameraOverlayScene.EFFECT_BUTTON_WIDTH / 2f;

        // the end buttons can come no further in than the ends of the strip let them
        foreach (var (effect, expected) in new[] { (effects[5], 0f), (effects[^1], edge), (effects[0], -edge), (effects[5], 0f) })
        {
            // The effect is changed while the panel is closed, so the strip's position has to be
            // set by the opening and not by a tap on a button.
            m_app.Issue(new CameraChangeEffectRequest(effect));
            m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));
            m_app.Step(40);
            Assert.Equal(expected, FromMiddle(effect), 0.5f);
            // Closed and given time to go, so that the next request is a new showing and not one
            // for a panel already open.
            m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
            m_app.Step(40);
        }
    }
}
