/*
 * Drives the take-photo screen in a booted app and checks its state, its views, its sounds and the
 * requests it sends. Most tests go in through OpenFromTheCreationPopup, act with taps or injected
 * touches, step frames so the app can respond, then read the result through Screen, View and
 * Inputs. Two tests walk the opening steps themselves because they must watch the screen while it
 * is still coming in. Others skip touches and hand click events to the event handler through
 * Pressed. The dispatch log is shared and keeps growing until cleared, so tests that compare
 * sounds or requests exactly clear it just before the step they measure.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Media;
using Brindlecut.Engine.Rendering;
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>
/// The workshop's take-photo screen played through touches: reached from the new-creation popup, a
/// capture, a pinch of the crop, a retake, a gallery pick and the use of the photo. With
/// BRINDLECUT_PICTURES set to a folder, the screen's pictures are kept there.
/// </summary>
public sealed class TakePhotoScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one boots its own app and Dispose ends it.
    /// </summary>
    private readonly AppHarness m_app = AppHarness.Boot();

    /// <summary>
    /// The gallery rig goes in before any test can reach the gallery button, and the thirty frames
    /// let the intro slides go so they do not take the first taps.
    /// </summary>
    public TakePhotoScreenTests()
    {
        GalleryRig.Install();
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        m_app.Step(30);
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Only active components are found, and a missing one throws with its type name, so a test
    /// stops at the lookup and not at a later null.
    /// </summary>
    private T Find<T>() where T : SceneComponent => m_app.Engine.WorldInstance.FindFirstActive<T>() ?? throw new InvalidOperationException("No active " + typeof(T).Name);

    /// <summary>
    /// Looked up again on each read, and the cast throws if another screen is current; a test that
    /// follows a screen as it leaves must keep its own reference.
    /// </summary>
    private TakePhotoScreenState Screen => (TakePhotoScreenState)m_app.CurrentScreen!;

    private TakePhotoScreenView View => Find<TakePhotoScreenView>();

    private TakePhotoScreenDeviceSpecificUserInputs Inputs => Find<TakePhotoScreenUserInputRelayer>().mobileInputs!;

    private void Picture(string zName)
    {
        // The pattern rejects both an unset and an empty variable, so normal runs render and write
        // nothing.
        if (Environment.GetEnvironmentVariable("BRINDLECUT_PICTURES") is not { Length: > 0 } folder)
            return;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "take-photo-" + zName + ".png"), WidgetRenderer.Encode(WidgetRenderer.Render(Brindlecut.Engine.Graphics.Camera.allCameras, 1080, 1920)));
    }

    // the way a player gets there: a drawing challenge's new-creation popup, confirmed
    private void OpenFromTheCreationPopup()
    {
        // Each wait guards the next step: the confirm button is tapped only once the popup is
        // fully in, and the helper returns only when a capture is allowed, so callers may tap
        // capture straight away.
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_OBJECT_POPUP, new BinaryObjectPopupOverlayInitialConfiguration(eUgcChallengeType.DRAWING, "T1")));
        m_app.StepUntil(() => m_app.OverlayPhase(eGuiOverlayType.BINARY_OBJECT_POPUP) == eTransitionPhase.IN, "the creation popup in");
        m_app.Tap(Find<BinaryObjectPopupConfirmButton>());
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.TAKE_PHOTO), "the take-photo screen in");
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "the camera ready");
        m_app.Step(10);
    }

    /// <summary>
    /// Twenty frames cover the change of mode after a tap; tests that look at longer animations
    /// step further themselves.
    /// </summary>
    private void TapAndSettle(SceneComponent zButton)
    {
        m_app.Tap(zButton);
        m_app.Step(20);
    }

    /// <summary>
    /// Reads the drawing background through the texture id held in the app state, so it gives
    /// whichever picture is current at the call: the capture, the gallery pick or the final crop.
    /// The rectangle is the picture's full size in pixels, and an id must already be set.
    /// </summary>
    private static Rect Background(AppHarness zApp, out Texture2D zTexture)
    {
        string id = zApp.AppState.AppImageContainerState.DrawingBackgroundImage.TextureId!;
        zTexture = DebugTextureProvider.Instance!.GetTexture(id)!.Texture2D;
        return new Rect(0f, 0f, zTexture.Width, zTexture.Height);
    }

    /// <summary>
    /// Puts two fingers above and below the centre, each zApart away, and moves them in even steps
    /// of one frame. From 60 to 160 in 4 steps they pass 85, 110, 135 and 160, so the gap between
    /// them grows from 120 to 320. The fingers stay down at the end, so a caller must finish with
    /// Release.
    /// </summary>
    private void Pinch(Vector2 zCentre, float zFrom, float zTo, int zSteps)
    {
        void Fingers(float zApart, TouchPhase zPhase)
        {
            m_app.InjectTouch(1, zCentre + new Vector2(0f, zApart), zPhase);
            m_app.InjectTouch(2, zCentre - new Vector2(0f, zApart), zPhase);
            m_app.Step();
        }
        Fingers(zFrom, TouchPhase.Began);
        for (int i = 1; i <= zSteps; i++)
            Fingers(zFrom + (zTo - zFrom) * i / zSteps, TouchPhase.Moved);
    }

    /// <summary>
    /// Both fingers lift at the centre in the same frame, not where they last rested; the crop must
    /// not follow that jump.
    /// </summary>
    private void Release(Vector2 zCentre)
    {
        m_app.InjectTouch(1, zCentre, TouchPhase.Ended);
        m_app.InjectTouch(2, zCentre, TouchPhase.Ended);
        m_app.Step(2);
    }

    /// <summary>
    /// Keeps the order of dispatch and drops other sounds, so a comparison checks both which zoom
    /// sounds were sent and their sequence.
    /// </summary>
    private string[] ZoomSounds() => m_app.Dispatched.OfType<RelayerSoundEventArgs>()
        .Where(e => e.SoundEvent is SoundEvent.eSoundEvent.CROP_ZOOM_IN or SoundEvent.eSoundEvent.CROP_ZOOM_OUT)
        .Select(e => e.SoundAction + " " + e.SoundEvent).ToArray();

    [Fact]
    public void A_photo_is_taken_cropped_by_a_pinch_retaken_picked_from_the_gallery_and_used_for_the_drawing()
    {
        OpenFromTheCreationPopup();
        var main = View.mainAreaView!;
        Assert.Equal(eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED, main.DisplayedMode);
        Assert.True(main.feedContainer!.ActiveInHierarchy);
        Assert.False(main.polaroidOwner!.SceneObject.ActiveInHierarchy);
        // the challenge being made heads the screen
        Assert.Equal("T1", main.infoView!.Value!.DisplayedChallengeId);
        Assert.True(main.infoView.Value.SceneObject.ActiveInHierarchy);
        Assert.True(Inputs.captureButton!.SceneObject.ActiveInHierarchy);
        Assert.False(Inputs.confirmPicButton!.SceneObject.ActiveInHierarchy);
        m_app.Step(40);
        Picture("1-feed");

        TapAndSettle(Inputs.captureButton!);
        Assert.Equal((eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE, eTakePhotoScreenCaptureAreaMode.DRAWING_CONFIRMATION), (Screen.MainAreaMode, Screen.CaptureAreaMode));
        var photo = main.polaroidOwner.polaroidTexture!;
        // A 480 by 640 capture is already 3:4, which is why the proposed crop below covers the
        // whole picture.
        Assert.Equal((480, 640), (Background(m_app, out var captured).width, Background(m_app, out _).height));
        Assert.Same(captured, photo.mainTexture);
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), Screen.ProposedCropUVRect);
        Assert.False(main.feedContainer.ActiveInHierarchy);
        Assert.True(Inputs.confirmPicButton.SceneObject.ActiveInHierarchy);
        Assert.False(Inputs.captureButton.SceneObject.ActiveInHierarchy);
        var guide = main.polaroidOwner.imageEditGuideOwner!;
        Assert.False(guide.ActiveInHierarchy);
        m_app.Step(60);
        Picture("2-captured");

        // a pinch before the crop is being edited moves nothing
        var centre = m_app.ScreenOf(photo);
        // The crop is still the full window afterwards, so this is the same gesture that does zoom
        // once editing is on.
        Pinch(centre, 60f, 160f, 4);
        Release(centre);
        Assert.Equal(new Rect(0f, 0f, 1f, 1f), Screen.ProposedCropUVRect);

        TapAndSettle(Inputs.editPicButton!);
        Assert.True(Screen.IsImageEditActive);
        Assert.True(guide.ActiveInHierarchy);
        m_app.ClearDispatched();
        Pinch(centre, 60f, 160f, 4);
        var zoomed = Screen.ProposedCropUVRect;
        // Zooming in shrinks the window taken from the picture, so the width falls below 1. The
        // range proves a real zoom without fixing the exact ratio.
        Assert.InRange(zoomed.width, 0.3f, 0.9f);
        // Width and height are fractions of a 3:4 picture, so equal fractions keep the 3:4 shape:
        // 0.5 by 0.5 would be 240 by 320 pixels.
        Assert.Equal(zoomed.width, zoomed.height, 3);
        Assert.Equal(photo.uvRect, zoomed);
        // Starting one zoom sound also stops the opposite one, so a STOP is expected even though
        // zooming out never sounded here.
        Assert.Equal(["PLAY CROP_ZOOM_IN", "STOP CROP_ZOOM_OUT"], ZoomSounds());
        // fingers resting past the wait fall silent once
        m_app.ClearDispatched();
        // The fingers are held at the 160 where the pinch ended, so the distance does not change.
        // The loop runs on well after the silence, which shows that the stops are not sent again
        // on later frames.
        for (int i = 0; i < 20; i++)
        {
            m_app.InjectTouch(1, centre + new Vector2(0f, 160f), TouchPhase.Stationary);
            m_app.InjectTouch(2, centre - new Vector2(0f, 160f), TouchPhase.Stationary);
            m_app.Step();
        }
        Assert.Equal(["STOP CROP_ZOOM_OUT", "STOP CROP_ZOOM_IN"], ZoomSounds());
        Picture("3-cropping");
        m_app.ClearDispatched();
        Release(centre);
        // Lifting the fingers sends both stops again, although the wait has already silenced them.
        Assert.Equal(["STOP CROP_ZOOM_OUT", "STOP CROP_ZOOM_IN"], ZoomSounds());
        Assert.Equal(zoomed, Screen.ProposedCropUVRect);

        // ending the edit keeps the chosen window on show
        TapAndSettle(Inputs.editPicButton!);
        Assert.False(Screen.IsImageEditActive);
        Assert.False(guide.ActiveInHierarchy);
        // The photo keeps drawing through the chosen window, so what is shown still matches the
        // proposed crop after the guide has gone.
        Assert.Equal(zoomed, photo.uvRect);

        TapAndSettle(Inputs.cancelPhotoButton!);
        Assert.Equal((eTakePhotoScreenMainAreaMode.SHOWING_MAIN_FEED, eTakePhotoScreenCaptureAreaMode.DRAWING_FEED), (Screen.MainAreaMode, Screen.CaptureAreaMode));
        Assert.True(main.feedContainer.ActiveInHierarchy);
        Assert.False(main.polaroidOwner.SceneObject.ActiveInHierarchy);
        Assert.True(Inputs.captureButton.SceneObject.ActiveInHierarchy);

        // a wide picture from the gallery opens at its centred 3:4 window
        SimulatedGallery.Current.NextPick = GalleryRig.Picture(640, 480);
        // The next pick has to be set before this tap, since the simulated gallery answers with
        // it.
        TapAndSettle(Inputs.openCameraRollButton!);
        Assert.Equal(eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE, Screen.MainAreaMode);
        Assert.Equal((640, 480), (Background(m_app, out var picked).width, Background(m_app, out _).height));
        Assert.Same(picked, photo.mainTexture);
        // At full height a 3:4 window on a 640 by 480 picture is 480 * 3 / 4 = 360 pixels wide.
        // That is 360 / 640 = 0.5625 of the width, and centring leaves (1 - 0.5625) / 2 = 0.21875
        // on the left.
        var window = new Rect(0.21875f, 0f, 0.5625f, 1f);
        Assert.Equal(window, Screen.ProposedCropUVRect);
        Picture("4-gallery");

        TapAndSettle(Inputs.confirmPicButton!);
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.DRAWING), "the drawing screen");
        // The background has been replaced by the cropped picture: the 360 by 480 window comes out
        // at 480 by 640.
        Assert.Equal((480, 640), (Background(m_app, out var cropped).width, Background(m_app, out _).height));
        // the middle of the wide picture is what was kept: its left edge is the window's left edge
        foreach (float u in new[] { 0.05f, 0.5f, 0.95f })
            Assert.InRange(cropped.GetPixelBilinear(u, 0.5f).b - picked.GetPixelBilinear(window.x + u * window.width, 0.5f).b, -0.02f, 0.02f);
        Assert.Contains(m_app.Requests, r => r is UgcConfirmDrawingPhotoRequest);
    }

    /// <summary>
    /// The longer side is cut and centred. For 480 by 800 the window is 480 * 4 / 3 = 640 high, so
    /// 640 / 800 = 0.8 of the height with 0.1 left above and below. The 1200 by 1600 row shows that
    /// only the shape counts, not the size.
    /// </summary>
    [Theory]
    [InlineData(480, 640, 0f, 0f, 1f, 1f)]
    [InlineData(640, 480, 0.21875f, 0f, 0.5625f, 1f)]
    [InlineData(480, 800, 0f, 0.1f, 1f, 0.8f)]
    [InlineData(1200, 1600, 0f, 0f, 1f, 1f)]
    public void A_photo_opens_at_its_centred_three_by_four_window(int zWidth, int zHeight, float zX, float zY, float zW, float zH)
    {
        var rect = TakePhotoScreenPolaroidAreaView.InitialCropRect(zWidth, zHeight);
        Assert.Equal(zX, rect.x, 5);
        Assert.Equal(zY, rect.y, 5);
        Assert.Equal(zW, rect.width, 5);
        Assert.Equal(zH, rect.height, 5);
    }

    [Fact]
    public void A_capture_made_before_the_screen_opened_does_not_flash_it_and_a_new_one_flashes_once()
    {
        // a photo taken elsewhere a moment before the visit
        ((IWritableCameraState)m_app.AppState.CameraState).TimeOfLastPhotoCapture = GameEngine.Time.Time;
        m_app.Step();
        bool flashed = false;
        // Samples the flash at each rendering and keeps any hit, so a flash that starts and ends
        // while the screen is opening is still noticed. Before the effect exists the comparison is
        // simply false.
        m_app.Engine.Rendering += () => flashed |= m_app.Engine.WorldInstance.FindFirstActive<PhotoFlashEffect>()?.State == PhotoFlashEffect.eState.PLAYING;
        OpenFromTheCreationPopup();
        var flash = View.mainAreaView!.flash!;
        Assert.False(flashed);
        // A bare tap, with no settling, because the flash has to be caught while it is still
        // playing.
        m_app.Tap(Inputs.captureButton!);
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, flash.State);
        m_app.StepUntil(() => flash.State == PhotoFlashEffect.eState.NOT_PLAYING, "the flash over");
        // Ten more frames show that the same capture does not set the flash off again.
        m_app.Step(10);
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, flash.State);
    }

    [Fact]
    public void The_feed_and_the_photo_rise_in_at_each_showing_and_the_viewfinder_waits_for_the_screen_to_settle()
    {
        // Opens the screen but stops as soon as its view exists, since the sequence must be seen
        // before it has finished. The viewfinder is checked as out only where the caller asks;
        // both visits must end with feed and viewfinder in.
        void Open(bool zViewfinderChecked)
        {
            m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_OBJECT_POPUP, new BinaryObjectPopupOverlayInitialConfiguration(eUgcChallengeType.DRAWING, "T1")));
            m_app.StepUntil(() => m_app.OverlayPhase(eGuiOverlayType.BINARY_OBJECT_POPUP) == eTransitionPhase.IN, "the creation popup in");
            m_app.Tap(Find<BinaryObjectPopupConfirmButton>());
            m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<TakePhotoScreenView>() != null, "the take-photo screen made");
            var main = View.mainAreaView!;
            Assert.NotEqual(TransitionState.eState.IN, main.showingMainFeedSequence!.Timeline.TransitionState);
            if (zViewfinderChecked)
            {
                Assert.Equal(eTransitionPhase.TRANSITIONING_IN, Screen.TransitionPhase);
                Assert.True(main.viewfinderVisual!.IsOut);
            }
            m_app.StepUntil(() => Screen.TransitionPhase == eTransitionPhase.IN, "the screen in");
            m_app.Step(40);
            Assert.Equal(TransitionState.eState.IN, main.showingMainFeedSequence.Timeline.TransitionState);
            Assert.True(main.viewfinderVisual!.IsIn);
        }

        Open(true);
        // Open waits for the screen but not for the camera, so a capture needs this wait as well.
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "the camera ready");
        TapAndSettle(Inputs.captureButton!);
        m_app.Step(20);
        Assert.Equal(TransitionState.eState.IN, View.mainAreaView!.showingCapturedImageSequence!.Timeline.TransitionState);
        TapAndSettle(Inputs.cancelPhotoButton!);
        m_app.Issue(new GuiBackRequest());
        // The old view must be gone before opening again, or the wait inside Open would find it at
        // once and check the first visit's view.
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<TakePhotoScreenView>() == null, "the take-photo screen gone");
        // the second visit shows the feed as the first one left it, and rises it in again
        Open(false);
    }

    [Fact]
    public void The_crop_guide_goes_as_soon_as_the_screen_starts_to_leave_while_editing()
    {
        OpenFromTheCreationPopup();
        TapAndSettle(Inputs.captureButton!);
        TapAndSettle(Inputs.editPicButton!);
        var polaroid = View.mainAreaView!.polaroidOwner!;
        Assert.True(Screen.IsImageEditActive);
        Assert.True(polaroid.imageEditGuideOwner!.ActiveInHierarchy);
        // Kept because Screen reads the current screen, which may be another one once this one
        // starts to leave.
        var leaving = Screen;
        // back, with the crop still being edited
        m_app.Issue(new GuiBackRequest());
        m_app.StepUntil(() => leaving.TransitionPhase == eTransitionPhase.TRANSITIONING_OUT, "the screen leaving");
        m_app.Step();
        // Editing is still on and the polaroid is still active, so the guide's absence comes from
        // the guide itself being switched off, not from its parent or from the edit ending.
        Assert.True(leaving.IsImageEditActive);
        Assert.True(polaroid.SceneObject.ActiveInHierarchy);
        Assert.False(polaroid.imageEditGuideOwner.ActiveInHierarchy);
    }

    [Fact]
    public void Cancelling_a_photo_being_cropped_ends_the_cropping()
    {
        OpenFromTheCreationPopup();
        TapAndSettle(Inputs.captureButton!);
        TapAndSettle(Inputs.editPicButton!);
        Assert.True(Screen.IsImageEditActive);
        // The edit is not ended by hand first, so the cancel alone has to clear the edit flag
        // along with the capture mode.
        TapAndSettle(Inputs.cancelPhotoButton!);
        Assert.Equal(eTakePhotoScreenCaptureAreaMode.DRAWING_FEED, Screen.CaptureAreaMode);
        Assert.False(Screen.IsImageEditActive);
    }

    [Fact]
    public void A_flick_that_will_take_the_photo_away_plays_the_swipe()
    {
        // The game state is set before the screen opens, so the screen is built for the party's
        // drawing photo.
        m_app.AppState.WritablePartyGameState.GameState = ePartyGameState.DRAWING_TAKE_PHOTO;
        OpenFromTheCreationPopup();
        TapAndSettle(Inputs.captureButton!);
        var flick = Find<TakePhotoScreenUserInputRelayer>().SharedInputs!.flickConfirmView!;
        m_app.ClearDispatched();
        var at = m_app.ScreenOf(flick);
        m_app.InjectTouch(0, at, TouchPhase.Began);
        m_app.Step();
        // The finger travels 45 a frame for six frames, 270 in all, and lifts where it stopped;
        // the movement is spread over frames so that it arrives as a flick and not as one jump.
        for (int i = 1; i <= 6; i++)
        {
            m_app.InjectTouch(0, at + new Vector2(0f, 45f * i), TouchPhase.Moved);
            m_app.Step();
        }
        m_app.InjectTouch(0, at + new Vector2(0f, 270f), TouchPhase.Ended);
        m_app.Step(2);
        Assert.Single(m_app.Dispatched.OfType<RelayerSoundEventArgs>(), e => e.SoundEvent == SoundEvent.eSoundEvent.CONFIRM_SWIPE && e.SoundAction == eSoundAction.PLAY);

        // the flick uses the photo as the flick it is: no button click with it
        m_app.StepUntil(() => m_app.Requests.OfType<CameraCropImageRequest>().Any(), "the photo used");
        // The log was cleared before the finger went down, so this covers the whole gesture up to
        // the crop request.
        Assert.DoesNotContain(m_app.Requests.OfType<SoundPlayRequest>(), r => r.SoundEvent == SoundEvent.eSoundEvent.GENERIC_BUTTON_CLICKED);
    }

    [Fact]
    public void The_frame_fades_to_its_capture_colour_on_a_capture_and_back_once_a_retake_shows_the_live_feed()
    {
        OpenFromTheCreationPopup();
        var fade = View.mainAreaView!.feedFrameFade!;
        Assert.Equal(fade.fromColour, fade.feedFrameSprite!.color);
        TapAndSettle(Inputs.captureButton!);
        m_app.StepUntil(() => fade.TransitionState == FeedFrameFadeEffect.eTransitionState.NOT_PLAYING, "the frame faded in", 300);
        AssertNear(fade.toColour, fade.feedFrameSprite.color);

        TapAndSettle(Inputs.cancelPhotoButton!);
        // NOT_PLAYING alone would also be true while the frame rests at its capture colour, before
        // the fade back begins; requiring IsIn to be false makes the wait last until the return
        // has finished.
        m_app.StepUntil(() => fade.TransitionState == FeedFrameFadeEffect.eTransitionState.NOT_PLAYING && !fade.IsIn, "the frame faded back", 300);
        AssertNear(fade.fromColour, fade.feedFrameSprite.color);
    }

    /// <summary>
    /// Adds up the differences of the four channels and allows less than 0.001 in total, since a
    /// finished fade may miss its end colour by a rounding error.
    /// </summary>
    private static void AssertNear(Color zExpected, Color zActual) =>
        Assert.True(Math.Abs(zExpected.r - zActual.r) + Math.Abs(zExpected.g - zActual.g) + Math.Abs(zExpected.b - zActual.b) + Math.Abs(zExpected.a - zActual.a) < 1e-3f, $"expected {zExpected}, got {zActual}");

    /// <summary>
    /// Pins the comparison in the view as strictly greater than the wait. With a wait equal to the
    /// sum of six frames, the sixth frame must not silence the sound but the seventh must, just as
    /// for a wait one float higher; one float lower, the sixth already does.
    /// </summary>
    [Fact]
    public void Fingers_resting_exactly_the_wait_keep_the_zoom_sound_and_one_frame_more_silences_it()
    {
        OpenFromTheCreationPopup();
        TapAndSettle(Inputs.captureButton!);
        TapAndSettle(Inputs.editPicButton!);
        var crop = View.mainAreaView!.polaroidOwner!.zoomableImage!;
        var centre = m_app.ScreenOf(View.mainAreaView.polaroidOwner.polaroidTexture!);
        // the wait summed frame by frame as the view sums it, and the next float above it
        float wait = 0f;
        // Added up frame by frame because six times the frame time can round to a different float,
        // and the test turns on a single float step.
        for (int i = 0; i < 6; i++)
            wait += GameEngine.Time.DeltaTime;
        // Sets the wait, pinches to start the sound, then counts still frames until the zoom
        // status drops. Each run releases its fingers, so the next begins with a new pinch on the
        // same view. A sound that never stops gives 60, the cap.
        int FramesToSilence(float zWait)
        {
            crop.waitDuration = zWait;
            Pinch(centre, 60f, 160f, 4);
            Assert.Equal(GuiZoomableImageView.eZoomStatus.ZOOMING_IN, crop.ZoomStatus);
            int frames = 0;
            while (crop.ZoomStatus != GuiZoomableImageView.eZoomStatus.NOT_ZOOMING && frames < 60)
            {
                m_app.InjectTouch(1, centre + new Vector2(0f, 160f), TouchPhase.Stationary);
                m_app.InjectTouch(2, centre - new Vector2(0f, 160f), TouchPhase.Stationary);
                m_app.Step();
                frames++;
            }
            Release(centre);
            return frames;
        }

        int atTheWait = FramesToSilence(wait);
        int justAbove = FramesToSilence(MathF.BitIncrement(wait));
        // Rules out the cap of 60, which would make the equality below pass without any silence,
        // and leaves room for a count one lower.
        Assert.InRange(atTheWait, 2, 59);
        Assert.Equal(justAbove, atTheWait);
        // Comparing counts with one another, not with a fixed number, keeps the test free of the
        // frame on which the view begins to add up.
        Assert.Equal(atTheWait - 1, FramesToSilence(MathF.BitDecrement(wait)));
    }

    [Fact]
    public void The_crop_button_shows_itself_toggled_while_the_crop_is_edited()
    {
        OpenFromTheCreationPopup();
        TapAndSettle(Inputs.captureButton!);
        // The same button starts and ends the edit, so the toggle is followed from out to in and
        // back again.
        var toggle = View.captureAreaView!.confirmationOwner!.editButton!.toggleTargetObjectManager;
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.OUT, toggle.state);

        TapAndSettle(Inputs.editPicButton!);
        m_app.Step(30);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.IN, toggle.state);
        TapAndSettle(Inputs.editPicButton!);
        m_app.Step(30);
        Assert.Equal(ButtonInteractionTargetObjectManager.eTransitionState.OUT, toggle.state);
    }

    [Fact]
    public void The_feed_buttons_wait_for_the_screen_to_settle_before_they_rise_in()
    {
        // OpenFromTheCreationPopup returns only after the screen has settled, which is too late
        // here, so its first steps are repeated and the wait ends when the view appears.
        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_OBJECT_POPUP, new BinaryObjectPopupOverlayInitialConfiguration(eUgcChallengeType.DRAWING, "T1")));
        m_app.StepUntil(() => m_app.OverlayPhase(eGuiOverlayType.BINARY_OBJECT_POPUP) == eTransitionPhase.IN, "the creation popup in");
        m_app.Tap(Find<BinaryObjectPopupConfirmButton>());
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<TakePhotoScreenView>() != null, "the take-photo screen made");
        var buttons = m_app.Engine.WorldInstance.FindObject("FeedButtons")!;
        // The resting position, read before any animation; the buttons must hold it while the
        // screen comes in and return to it exactly at the end.
        var at = buttons.Transform.LocalPosition;
        int frames = 0;
        while (Screen.TransitionPhase == eTransitionPhase.TRANSITIONING_IN)
        {
            Assert.Equal(at, buttons.Transform.LocalPosition);
            m_app.Step();
            frames++;
        }
        // Without this the loop above could run zero times and its check would prove nothing.
        Assert.True(frames > 3, "the screen came in over several frames");
        // then they rise into place from a little below
        m_app.Step();
        Assert.True(buttons.Transform.LocalPosition.Y < at.Y);
        m_app.Step(60);
        Assert.Equal(at, buttons.Transform.LocalPosition);
    }

    [Fact]
    public void The_effects_button_opens_and_closes_the_effects_panel_and_is_lit_while_it_is_open()
    {
        OpenFromTheCreationPopup();
        var effects = View.captureAreaView!.effectsButton!;
        // The tap and the thirty frames after it let the panel finish sliding; a press during the
        // slide would not close it.
        TapAndSettle(Inputs.effectsPanelButton!);
        m_app.Step(30);
        Assert.True(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        Assert.Equal(effects.outlineActiveColor, effects.outlineSprite!.color);
        TapAndSettle(Inputs.effectsPanelButton!);
        m_app.Step(30);
        Assert.False(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL));
        Assert.Equal(effects.outlineInactiveColor, effects.outlineSprite.color);
    }

    [Fact]
    public void Switching_the_camera_asks_for_the_other_facing()
    {
        OpenFromTheCreationPopup();
        Assert.Equal(eCameraFacingDirection.REAR_FACING, m_app.AppState.CameraState.CurrentCameraDirection);
        TapAndSettle(Inputs.switchCameraButton!);
        Assert.Equal(eCameraFacingDirection.FRONT_FACING, m_app.AppState.CameraState.CurrentCameraDirection);
        // Two switches bring back the starting direction, so the button is shown to alternate and
        // not just to select the front camera.
        TapAndSettle(Inputs.switchCameraButton!);
        Assert.Equal(eCameraFacingDirection.REAR_FACING, m_app.AppState.CameraState.CurrentCameraDirection);
    }

    /// <summary>
    /// Hands the event to the handler and reads the requests at once, with no frame between.
    /// Requests without a case of their own appear under their type name, so an unexpected one
    /// still shows up in the comparison.
    /// </summary>
    private string[] Pressed(GuiUserInputEventArgs zEvent)
    {
        m_app.ClearDispatched();
        m_app.Events.HandleReceivedEvent(zEvent);
        return m_app.Requests.Select(r => r switch
        {
            SoundPlayRequest s => "sound " + s.SoundEvent,
            GuiOpenOverlayRequest o => "open " + o.OverlayType,
            GuiCloseOverlayRequest c => "close " + c.OverlayType,
            CameraTakePictureRequest t => "take " + t.PhotoPurpose,
            CameraChangeFacingDirectionRequest f => "facing " + f.FacingDirection,
            TakePhotoScreenToggleEditImageRequest e => "edit " + e.Type,
            CameraChangeIntentRequest i => "intent " + i.Intent,
            GuiChangeScreenRequest g => "screen " + g.ScreenType,
            ChangeActiveTutorialTypeRequest t => "tutorial " + t.TutorialType,
            _ => r.GetType().Name,
        }).ToArray();
    }

    private static TakePhotoScreenGenericButtonClickedEventArgs Button(eTakePhotoScreenButtonType zType) => new(zType);

    /// <summary>
    /// The presses form one running sequence on a single screen, so each expected list depends on
    /// the state left by those before it; moving a line changes what the later ones should give.
    /// </summary>
    [Fact]
    public void Each_button_asks_for_its_requests_in_order_and_a_press_while_the_panel_slides_only_clicks()
    {
        OpenFromTheCreationPopup();
        string[] click = ["sound GENERIC_BUTTON_CLICKED"];
        // Two clicks are expected: the first is sent even while the panel slides, as the next
        // press shows, and the second comes with the opening itself.
        Assert.Equal([.. click, "open CAMERA_EFFECTS_PANEL", "CameraMarkInteractedRequest", .. click], Pressed(Button(eTakePhotoScreenButtonType.EFFECTS_PANEL)));
        Assert.Equal(click, Pressed(Button(eTakePhotoScreenButtonType.EFFECTS_PANEL)));
        // Forty frames let the panel finish opening, so the capture that follows has an open panel
        // to close before it takes the picture.
        m_app.Step(40);
        Assert.Equal(["close CAMERA_EFFECTS_PANEL", "take UGC_DRAWING_CANVAS", "sound TAKE_PHOTO"], Pressed(Button(eTakePhotoScreenButtonType.CAPTURE)));
        Assert.Equal(["facing FRONT_FACING", .. click], Pressed(Button(eTakePhotoScreenButtonType.SWITCH_CAMERA)));
        m_app.Step(20);
        Assert.Equal(["edit START_EDITING", "sound CROP_BUTTON_CLICKED"], Pressed(Button(eTakePhotoScreenButtonType.EDIT_PICTURE)));
        Assert.Equal(["edit STOP_EDITING", "sound CROP_BUTTON_CLICKED"], Pressed(Button(eTakePhotoScreenButtonType.EDIT_PICTURE)));
        // Cancelling also closes the slide-to-confirm overlay, and here the click comes first,
        // unlike the camera switch and crop presses above.
        Assert.Equal([.. click, "CameraTakePhotoResetViewRequest", "close SLIDE_TO_CONFIRM"], Pressed(Button(eTakePhotoScreenButtonType.CANCEL_PHOTO)));
        Assert.Empty(Pressed(Button(eTakePhotoScreenButtonType.NONE)));
    }

    [Theory]
    [InlineData(eTakePhotoScreenButtonType.USE_PIC, true)]
    [InlineData(eTakePhotoScreenButtonType.USE_PIC_FLICK, false)]
    public void Using_the_photo_crops_it_and_goes_on_to_the_drawing_with_a_click_only_from_the_button(eTakePhotoScreenButtonType zType, bool zClicks)
    {
        OpenFromTheCreationPopup();
        // Only the effect of this press is wanted: there must be a photo before it can be used,
        // and the twenty frames let it arrive.
        Pressed(Button(eTakePhotoScreenButtonType.CAPTURE));
        m_app.Step(20);
        string[] use = ["CameraCropImageRequest", "intent NONE", "UgcConfirmDrawingPhotoRequest", "screen DRAWING", "tutorial DRAWING"];
        // Both ways of using the photo share the same five requests in the same order; the button
        // adds its click at the very end.
        Assert.Equal(zClicks ? [.. use, "sound GENERIC_BUTTON_CLICKED"] : use, Pressed(Button(zType)));
    }
}
