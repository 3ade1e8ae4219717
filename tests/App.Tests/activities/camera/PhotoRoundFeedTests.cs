/*
 * Drives the mimic and quick draw photo screens through captures, flicks and exits, and checks the
 * feed, the flash, the polaroid, the flick hint and what is sent to the console. The constructor
 * sets up a local player and the mimic state. Open starts a capture activity and returns while the
 * screen is still coming in, so a test that needs it settled steps on before it captures. Results
 * are read from the app's dispatched events, often cleared just before the action under test, and
 * from the messages kept by m_worker.
 */
using Brindlecut.Engine.Input;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Party.Resources;

namespace Brindlecut.Tests.Activities.Camera;

/// <summary>The mimic screen's main area: the live feed and its viewfinder, the flash of a capture, the polaroid in the feed's place, and each showing starting afresh.</summary>
public sealed class PhotoRoundFeedTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();
    /// <summary>
    /// Put in place of the console worker by the constructor, so that tests can read what was sent;
    /// a photo shows up in Sent as an entry starting with "image".
    /// </summary>
    private readonly RecordingWorker m_worker = new();

    public PhotoRoundFeedTests()
    {
        m_app.Events.tandemConsoleConnectivityWorker = m_worker;
        m_app.Issue(new GuiCloseOverlayRequest(eGuiOverlayType.INTRO_SLIDES));
        var controller = m_app.Events.PartyGameController;
        controller.SetLocalPlayerDetails(1, 0, "g1", "u1", "n1", "Ann");
        controller.SetGameState(ePartyGameState.MIMIC_PHOTO);
        m_app.Step(60);
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Looked up afresh at each use. It still finds the view when FindFirstActive no longer does,
    /// which lets a test read the polaroid after the screen has gone. Single demands that exactly
    /// one such view exists.
    /// </summary>
    private MimicPhotoScreenMainFeedAreaView Main => m_app.Engine.WorldInstance.FindAll<MimicPhotoScreenMainFeedAreaView>(true).Single();

    private Texture2D? Polaroid => (Texture2D?)Main.flickablePolaroid!.photoUITexture!.mainTexture;

    // a new round's capture activity, then the screen, stepped only until its view first refreshed
    private void Open()
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.Change(eGuiScreenType.MIMIC_PHOTO);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<MimicPhotoScreenMainFeedAreaView>() != null, "the mimic screen made");
        Assert.Equal(eTransitionPhase.TRANSITIONING_IN, m_app.Screen().TransitionPhase);
    }

    /// <summary>
    /// Waits until a capture is allowed, then sends the button's event directly instead of tapping.
    /// It steps a single frame, so the caller sees the flash while it is still playing.
    /// </summary>
    private void Capture()
    {
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed");
        m_app.Events.HandleReceivedEvent(new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.CAPTURE));
        m_app.Step();
    }

    // a photo on the shown mimic screen, resting until its flick hint comes
    private void CaptureUntilTheHintIsUp()
    {
        Open();
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.MIMIC_PHOTO), "the mimic screen in");
        Capture();
        m_app.StepUntil(HintUp, "the flick hint over the resting polaroid");
    }

    /// <summary>
    /// Moves the finger from side to side while it climbs: the first move is at (40, 45) from the
    /// start, the second at (-40, 90), the sixth at (-40, 270). The release is at (0, 270). No step
    /// follows the release, so the caller has to step before anything comes of it.
    /// </summary>
    private void FlickUp(SceneComponent zFlick)
    {
        var at = m_app.ScreenOf(zFlick);
        m_app.InjectTouch(0, at, TouchPhase.Began);
        m_app.Step();
        // a zigzag up: each turn tilts the card
        for (int i = 1; i <= 6; i++)
        {
            m_app.InjectTouch(0, at + new Vector2(i % 2 == 0 ? -40f : 40f, 45f * i), TouchPhase.Moved);
            m_app.Step();
        }
        m_app.InjectTouch(0, at + new Vector2(0f, 270f), TouchPhase.Ended);
    }

    private void AssertShowsTheFeed(string zWhen)
    {
        var main = Main;
        Assert.True(main.feedContainer!.ActiveSelf, zWhen + ": the feed shown");
        Assert.False(main.capturedImageContainer!.ActiveSelf, zWhen + ": no polaroid");
        Assert.False(main.flash!.SceneObject.ActiveSelf, zWhen + ": no flash");
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, main.flash.State);
    }

    [Fact]
    public void A_capture_flashes_once_and_puts_the_photo_on_the_polaroid_in_the_feeds_place_and_the_viewfinder_goes()
    {
        Open();
        AssertShowsTheFeed("coming in");
        // the viewfinder waits, hidden, for the screen to settle
        Assert.True(Main.viewfinderVisual!.IsOut);
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.MIMIC_PHOTO), "the mimic screen in");
        // The viewfinder comes in only after the screen has settled, so it gets forty frames
        // before it is checked.
        m_app.Step(40);
        Assert.True(Main.viewfinderVisual.IsIn);
        // past the hint's wait, still no hint: there is nothing to flick
        m_app.Step(150);
        Assert.False(m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM));
        Assert.False(Main.flickablePolaroid!.FlickConfirmView!.IsInteractivityEnabled);

        Capture();

        var main = Main;
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, main.flash!.State);
        Assert.True(main.capturedImageContainer!.ActiveSelf);
        Assert.False(main.feedContainer!.ActiveSelf);
        // The expected texture is found through the id in the activity state and the texture
        // store. The Same check then proves that the polaroid holds that very object and not an
        // equal copy.
        var photo = ((CapturePhotoActivityState)m_app.AppState.ActivityStateContainer.ActivityState!).CapturedPhoto.TextureId;
        Assert.NotNull(Polaroid);
        Assert.Same(DebugTextureProvider.Instance!.GetTexture(photo)!.Texture2D, Polaroid);
        // Time for the flash to end and the viewfinder to go out; both are checked below.
        m_app.Step(40);
        Assert.True(main.viewfinderVisual!.IsOut, "no viewfinder over a photo");
        Assert.Equal(PhotoFlashEffect.eState.NOT_PLAYING, main.flash.State);
    }

    [Fact]
    public void A_screen_left_during_the_flash_shows_the_feed_again_at_its_next_showing_and_drops_the_old_photo()
    {
        Open();
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.MIMIC_PHOTO), "the mimic screen in");
        Capture();
        // The flash has to be running at the moment of leaving, or the next showing would prove
        // nothing about an interrupted one.
        Assert.Equal(PhotoFlashEffect.eState.PLAYING, Main.flash!.State);

        m_app.Change(eGuiScreenType.LOOK_AT_TV_HOLDING, GuiChangeScreenRequest.eChangePriority.IMMEDIATE);
        m_app.StepUntil(() => m_app.Engine.WorldInstance.FindFirstActive<MimicPhotoScreenMainFeedAreaView>() == null, "the mimic screen gone");
        // The photo has to be let go as soon as the view is no longer active, not only when the
        // screen opens again.
        Assert.Null(Polaroid);

        Open();
        AssertShowsTheFeed("the next showing");
        Assert.True(Main.viewfinderVisual!.IsOut);
    }

    [Fact]
    public void The_bottom_panel_shows_the_partys_target_the_flick_hint_from_the_first_capture_and_a_capture_button_live_only_when_a_capture_is_allowed()
    {
        // Stored and named in the party state before the screen opens; the panel must show this
        // same texture object.
        var target = new Texture2D(4, 4);
        ((IWritablePartyGameState)m_app.AppState.PartyGameState).MimicTargetImageGuid = DebugTextureProvider.Instance!.StoreBitmapTexture(target, false);
        var ui = Brindlecut.Engine.Ui.UICamera.FindCameraForLayer(CameraLayers.UI)!.cachedCamera!;
        // Set to another value first, so that the Depth found after opening shows that the flags
        // were changed, not that they were so from the start.
        ui.clearFlags = CameraClearFlags.SolidColor;
        Open();
        var bottom = m_app.Engine.WorldInstance.FindAll<MimicPhotoScreenBottomPanelView>(true).Single();
        // The panel's mainFeed is its flick hint here, not the camera picture: off until the first
        // capture, on in the step after it.
        Assert.False(bottom.mainFeed!.ActiveSelf, "no flick hint before a capture");
        Assert.Same(target, bottom.mimicTargetDisplay!.mainTexture);
        // the screen sits over the 3D camera, which keeps the background
        Assert.Equal(CameraClearFlags.Depth, ui.clearFlags);

        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.MIMIC_PHOTO), "the mimic screen in");
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed");
        // One more frame after the helper first says yes, so that the panel has had an update in
        // which to turn its button on.
        m_app.Step();
        Assert.True(bottom.captureButton!.IsInteractionAllowed);
        Capture();
        Assert.True(bottom.mainFeed.ActiveSelf);
        // the capture holds the next one back for a while
        Assert.False(CameraHelper.CheckIfCaptureIsAllowed());
        Assert.False(bottom.captureButton.IsInteractionAllowed);

        m_app.Issue(new GuiOpenOverlayRequest(eGuiOverlayType.CAMERA_EFFECTS_PANEL, null));
        m_app.StepUntil(() => m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.CAMERA_EFFECTS_PANEL), "the effects panel open", 120);
        m_app.Step();
        // The outline takes the button's active colour while the effects panel is open.
        Assert.Equal(bottom.effectsButton!.outlineActiveColor, bottom.effectsButton.outlineSprite!.color);
    }

    [Fact]
    public void The_quick_draw_screen_counts_only_a_capture_after_its_last_and_its_polaroid_is_the_one_its_state_names()
    {
        m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
        m_app.Events.PartyGameController.SetGameState(ePartyGameState.QUICK_DRAW_PHOTO);
        m_app.Events.PartyGameController.ChangeRound(RoundTypeEnumUtil.eRoundType.QUICK_DRAW);
        // a photo taken elsewhere a moment before
        ((IWritableCameraState)m_app.AppState.CameraState).TimeOfLastPhotoCapture = GameEngine.Time.Time;
        // Puts a frame between the stamped capture time and the opening of the screen. A flash
        // while the screen comes in would then mean that the old photo was taken for a new one.
        m_app.Step();
        m_app.Change(eGuiScreenType.QUICK_DRAW_PHOTO, zConfig: new QuickDrawPhotoScreenInitialConfiguration("a hat"));
        // The view is picked up in the first frame it is active, and flashed gathers its state
        // over all the frames of the way in. A look at the end alone would miss a flash that had
        // already finished.
        QuickDrawPhotoScreenMainFeedAreaView? main = null;
        bool flashed = false;
        m_app.StepUntil(() =>
        {
            main ??= m_app.Engine.WorldInstance.FindFirstActive<QuickDrawPhotoScreenMainFeedAreaView>();
            flashed |= main?.flash!.State == PhotoFlashEffect.eState.PLAYING;
            return m_app.IsShowing(eGuiScreenType.QUICK_DRAW_PHOTO);
        }, "the quick draw screen in");
        Assert.False(flashed);
        var flick = main!.flickablePolaroid!.FlickConfirmView!;
        Assert.False(flick.IsInteractivityEnabled, "nothing to flick before a photo");

        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed");
        m_app.Events.HandleReceivedEvent(new QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType.CAPTURE));
        m_app.Step();

        Assert.Equal(PhotoFlashEffect.eState.PLAYING, main.flash!.State);
        // The id comes from the screen's own state here, where the mimic test goes through the
        // activity state.
        string id = ((QuickDrawPhotoScreenState)m_app.CurrentScreen!).PolaroidTextureId!;
        Assert.Same(DebugTextureProvider.Instance!.GetTexture(id)!.Texture2D, main.flickablePolaroid.photoUITexture!.mainTexture);
        Assert.True(flick.IsInteractivityEnabled);

        m_app.Step(30);
        // Cleared after the capture, whose own button event would otherwise break the last check:
        // the flick must send a confirm event and no generic button event.
        m_app.ClearDispatched();
        FlickUp(flick);
        m_app.StepUntil(() => m_app.Dispatched.OfType<QuickDrawPhotoScreenConfirmButtonClickedEventArgs>().Any(), "the flick confirmed");
        Assert.DoesNotContain(m_app.Dispatched, d => d is QuickDrawPhotoScreenGenericButtonClickedEventArgs);
    }

    [Fact]
    public void Flicking_the_mimic_polaroid_plays_its_touch_sounds_in_order_and_sends_the_photo_once()
    {
        Open();
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.MIMIC_PHOTO), "the mimic screen in");
        Capture();
        m_app.Step(30);
        var flick = Main.flickablePolaroid!.FlickConfirmView!;
        // Drops what the capture dispatched, so that the sounds collected below come from the
        // flick.
        m_app.ClearDispatched();

        FlickUp(flick);
        m_app.StepUntil(() => m_app.Dispatched.OfType<MimicPhotoScreenConfirmButtonClickedEventArgs>().Any(), "the flick confirmed");
        // Five more frames give a late sound or a second confirm the chance to show up before the
        // counts are checked.
        m_app.Step(5);

        // Repeats are folded into their first occurrence, so the check is on the order in which
        // the sounds first come, not on how often each plays.
        var sounds = m_app.Dispatched.OfType<RelayerSoundEventArgs>().Select(e => e.SoundEvent).Distinct().ToArray();
        Assert.Equal([SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_PICK_UP, SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_MOVE_TILT, SoundEvent.eSoundEvent.CONFIRM_SWIPE, SoundEvent.eSoundEvent.CONFIRM_PROFILE_CARD_LAND],
            sounds.Where(e => e != SoundEvent.eSoundEvent.NONE));
        Assert.DoesNotContain(SoundEvent.eSoundEvent.NONE, sounds);
        Assert.Single(m_app.Dispatched.OfType<MimicPhotoScreenConfirmButtonClickedEventArgs>());
        // Exactly one image entry may be there, and it must be the mimic photo.
        Assert.Equal(["image MimicPhoto"], m_worker.Sent.Where(x => x.StartsWith("image", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_flick_hint_goes_while_the_polaroid_is_held_and_springs_back_and_comes_up_again_once_it_rests()
    {
        CaptureUntilTheHintIsUp();
        var flick = Main.flickablePolaroid!.FlickConfirmView!;
        var at = m_app.ScreenOf(flick);

        // a slow pull, held: never high enough to send
        m_app.Touch(0, at, TouchPhase.Began);
        // Eight moves of 6 end 48 above the start, far short of the 270 that FlickUp covers.
        for (int i = 1; i <= 8; i++)
            m_app.Touch(0, at + new Vector2(0f, 6f * i), TouchPhase.Moved);
        for (int i = 0; i < 30; i++)
        {
            m_app.Touch(0, at + new Vector2(0f, 48f), TouchPhase.Stationary);
            Assert.True(flick.IsMoving(), "the polaroid held off its place");
            Assert.False(HintUp(), "the hint over a held polaroid");
        }

        m_app.Touch(0, at + new Vector2(0f, 48f), TouchPhase.Ended);
        // Counts the steps of the way back: a polaroid at rest after 12 steps leaves 12. The limit
        // of 300 ends the loop if it never rests, and the check after the loop then fails instead
        // of the test hanging. A count above 1 rules out a jump straight back.
        int backFrames = 0;
        while (flick.IsMoving() && backFrames++ < 300)
        {
            Assert.False(HintUp(), "the hint over a polaroid on its way back");
            m_app.Step();
        }
        Assert.False(flick.IsMoving(), "the polaroid back at rest");
        Assert.True(backFrames > 1, "the polaroid sprang back over several frames");
        m_app.StepUntil(HintUp, "the flick hint again over the polaroid at rest");
        // A pull that is let go too low must not send the photo.
        Assert.DoesNotContain(m_worker.Sent, x => x.StartsWith("image", StringComparison.Ordinal));
    }

    private bool HintUp() => m_app.Gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.SLIDE_TO_CONFIRM);

    /// <summary>
    /// Counts the events that ask for the hint since the last ClearDispatched, so a test clears
    /// first to count only its own.
    /// </summary>
    private int HintsAskedFor() => m_app.Dispatched.OfType<FlickStoppedEventArgs>().Count();

    [Fact]
    public void The_polaroid_hint_is_asked_for_in_the_frame_its_wait_runs_out_and_once_while_it_stays_up()
    {
        Open();
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.MIMIC_PHOTO), "the mimic screen in");
        // a wait of two frames runs out, to the exact zero, in the second frame after the capture, when the new polaroid rests
        Main.takePhotoTutorialCooldown = 2f * GameEngine.Time.DeltaTime;
        m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed");
        m_app.ClearDispatched();
        m_app.Events.HandleReceivedEvent(new MimicPhotoScreenGenericButtonClickedEventArgs(eMimicPhotoScreenButtonType.CAPTURE));
        m_app.Step(2);
        // The count must be 0 after two steps and 1 after the third, so a request one frame early
        // fails as surely as one that comes late.
        Assert.Equal(0, HintsAskedFor());
        m_app.Step();

        var asked = Assert.Single(m_app.Dispatched.OfType<FlickStoppedEventArgs>());
        Assert.Equal(eFlickTutorialBackgroundType.POLAROID, asked.Construction.type);
        m_app.StepUntil(HintUp, "the hint up");
        var hint = (SlideToConfirmOverlayState)m_app.Gui.OverlayStateContainer.GetOverlayState(eGuiOverlayType.SLIDE_TO_CONFIRM)!;
        Assert.Equal(eFlickTutorialBackgroundType.POLAROID, hint.Construction.type);
        // With the hint already up, thirty more frames must not add a second request.
        m_app.Step(30);
        Assert.True(HintUp());
        Assert.Equal(1, HintsAskedFor());
    }

    [Fact]
    public void A_screen_on_its_way_out_does_not_bring_the_flick_hint_back()
    {
        CaptureUntilTheHintIsUp();

        // The hint was asked for once already to get here, so the count has to start again at
        // zero.
        m_app.ClearDispatched();
        m_app.Change(eGuiScreenType.LOOK_AT_TV_HOLDING);
        int frames = 0;
        // The hint has to be down from the first step of the way out until the view is gone. The
        // loop stops after 300 steps at the latest.
        while (m_app.Engine.WorldInstance.FindFirstActive<MimicPhotoScreenMainFeedAreaView>() != null && frames++ < 300)
        {
            m_app.Step();
            Assert.False(HintUp(), "the hint over a leaving screen, frame " + frames);
        }
        // Without this, a screen that vanished at once would pass with hardly a frame checked.
        Assert.True(frames > 1, "the screen left over several frames");
        Assert.Equal(0, HintsAskedFor());
    }

    [Fact]
    public void A_polaroid_flicked_after_the_console_took_the_photo_stays_gone_and_gets_no_hint_again()
    {
        CaptureUntilTheHintIsUp();
        // Marks the activity as already sent before the flick, so the polaroid can still fly off
        // but no image may reach the worker.
        m_app.Events.PartyGameController.SetActivitySent(true);
        var flick = Main.flickablePolaroid!.FlickConfirmView!;

        FlickUp(flick);
        m_app.StepUntil(flick.IsFlickComplete, "the polaroid flicked away");
        // nothing more is sent and the screen stays; a hint over the empty place would ask for a flick that cannot come
        for (int i = 0; i < 200; i++)
        {
            m_app.Step();
            Assert.False(HintUp(), "a hint over the flicked polaroid, frame " + i);
        }
        Assert.Equal(eGuiScreenType.MIMIC_PHOTO, m_app.Screen().ScreenType);
        Assert.DoesNotContain(m_worker.Sent, x => x.StartsWith("image", StringComparison.Ordinal));
    }

    // the party has moved on while the screen still shows: the state, not the screen, decides
    public static TheoryData<eGuiScreenType, ePartyGameState, bool> FlickGates => new()
    {
        { eGuiScreenType.MIMIC_PHOTO, ePartyGameState.MIMIC_PHOTO, true },
        { eGuiScreenType.MIMIC_PHOTO, ePartyGameState.WAIT_BETWEEN_QUESTION, false },
        { eGuiScreenType.QUICK_DRAW_PHOTO, ePartyGameState.QUICK_DRAW_PHOTO, true },
        { eGuiScreenType.QUICK_DRAW_PHOTO, ePartyGameState.DRAWING_TAKE_PHOTO, true },
        { eGuiScreenType.QUICK_DRAW_PHOTO, ePartyGameState.MIMIC_PHOTO, false },
    };

    /// <summary>
    /// Each row gives the screen, the party state set once its photo is taken, and whether a flick
    /// must work. The quick draw screen has two accepting states in the table, QUICK_DRAW_PHOTO and
    /// DRAWING_TAKE_PHOTO; the mimic screen has one.
    /// </summary>
    [Theory]
    [MemberData(nameof(FlickGates))]
    public void A_photo_polaroid_can_be_picked_up_and_flicked_only_in_the_party_states_that_wait_for_its_photo(eGuiScreenType zScreen, ePartyGameState zState, bool zSends)
    {
        GuiFlickConfirmImageView flick;
        if (zScreen == eGuiScreenType.MIMIC_PHOTO)
        {
            Open();
            m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.MIMIC_PHOTO), "the mimic screen in");
            Capture();
            flick = Main.flickablePolaroid!.FlickConfirmView!;
        }
        else
        {
            // Open and Capture are tied to the mimic screen and its button event, so the same
            // steps are spelled out here for quick draw.
            m_app.Issue(new StartActivityRequest(eActivityType.CAPTURE_PHOTO));
            m_app.Events.PartyGameController.SetGameState(ePartyGameState.QUICK_DRAW_PHOTO);
            m_app.Events.PartyGameController.ChangeRound(RoundTypeEnumUtil.eRoundType.QUICK_DRAW);
            m_app.Change(eGuiScreenType.QUICK_DRAW_PHOTO, zConfig: new QuickDrawPhotoScreenInitialConfiguration("a hat"));
            m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.QUICK_DRAW_PHOTO), "the quick draw screen in");
            m_app.StepUntil(CameraHelper.CheckIfCaptureIsAllowed, "a capture allowed");
            m_app.Events.HandleReceivedEvent(new QuickDrawPhotoScreenGenericButtonClickedEventArgs(eQuickDrawPhotoScreenButtonType.CAPTURE));
            m_app.Step();
            flick = m_app.Engine.WorldInstance.FindFirstActive<QuickDrawPhotoScreenMainFeedAreaView>()!.flickablePolaroid!.FlickConfirmView!;
        }
        m_app.Step(30);
        // Written straight into the state after the capture, so that the photo is taken under the
        // screen's normal state and only the flick meets the new one.
        m_app.AppState.WritablePartyGameState.GameState = zState;
        m_app.ClearDispatched();

        var at = m_app.ScreenOf(flick);
        m_app.InjectTouch(0, at, TouchPhase.Began);
        m_app.Step();
        bool moved = false;
        for (int i = 1; i <= 6; i++)
        {
            m_app.InjectTouch(0, at + new Vector2(0f, 45f * i), TouchPhase.Moved);
            m_app.Step();
            // Gathered over the frames, because the polaroid may have moved and come to rest again
            // by the end.
            moved |= flick.IsMoving();
        }
        m_app.InjectTouch(0, at + new Vector2(0f, 270f), TouchPhase.Ended);
        m_app.Step(60);

        bool sent = m_app.Dispatched.Any(d => d is MimicPhotoScreenConfirmButtonClickedEventArgs or QuickDrawPhotoScreenConfirmButtonClickedEventArgs);
        // One flag stands for both results. In a state that does not wait for the photo, such as
        // WAIT_BETWEEN_QUESTION on the mimic screen, the polaroid must neither move nor send, so
        // the pair is (false, false).
        Assert.Equal((zSends, zSends), (moved, sent));
    }

    [Fact]
    public void The_mimic_screens_effects_button_asks_for_the_effects_panel()
    {
        Open();
        m_app.StepUntil(() => m_app.IsShowing(eGuiScreenType.MIMIC_PHOTO), "the mimic screen in");
        var effects = m_app.Engine.WorldInstance.FindAll<MimicPhotoScreenBottomPanelView>(true).Single().effectsButton!;
        // A screen that is showing may not have a live button yet, and the tap below only counts
        // on a live one.
        m_app.StepUntil(() => effects.IsInteractionAllowed, "the effects button live");
        m_app.ClearDispatched();
        m_app.Tap(effects);
        Assert.Contains(m_app.Dispatched, d => d is MimicPhotoScreenGenericButtonClickedEventArgs { Type: eMimicPhotoScreenButtonType.EFFECTS_PANEL });
    }
}
