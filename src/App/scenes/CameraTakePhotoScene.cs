/*
 * Assembles the take-photo screen as a tree of scene objects and hands each view the parts it
 * drives; the later switching between live feed and captured photo is done by the sequences and
 * controllers wired here. Build creates two input holders, gives them to the relayer, then passes
 * them down so that the main area fills the shared one and the capture area the device-specific
 * one. Within each area, objects are placed before their transitions are made, because a
 * transition reads its content's resting position at build time. Heights are measured from the
 * parent's middle, upwards positive.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Builds the workshop's take-photo screen: the feed in its frame and viewfinder, the polaroid with
/// its crop guide, the feed buttons (capture, gallery, effects, switch camera) and the confirmation
/// buttons (crop, use, retake). Every tunable is here with its reason.
/// </summary>
public static class CameraTakePhotoScene
{
    /// <summary>The feed and the photo are 3:4, as the drawing's background is.</summary>
    public const int FEED_WIDTH = 600;

    /// <summary>
    /// Four thirds of FEED_WIDTH, so the two must change together. CameraViewKit.Feed halves both,
    /// which makes the drawn feed 300 x 400.
    /// </summary>
    public const int FEED_HEIGHT = 800;

    /// <summary>
    /// Lifts the feed and polaroid to leave room for two rows of buttons. The frame, centred 40
    /// lower, then spans -380 to 700 on the screen.
    /// </summary>
    public const float MAIN_Y = 200f;

    /// <summary>The frame round the feed, tinted when a photo is taken; it shows round the polaroid too.</summary>
    public const int FRAME_WIDTH = 760;

    /// <summary>
    /// Must stay larger than the polaroid for a tinted border to show. A 600 x 800 photo gets a 674
    /// x 985 print spanning -548 to 437 in the main area; this frame spans -580 to 500, leaving 32
    /// below and 63 above.
    /// </summary>
    public const int FRAME_HEIGHT = 1080;

    /// <summary>
    /// Shared by the capture and use buttons, so the main action stays in one place in both modes.
    /// At 170 high its top is at -475, 95 under the feed's frame.
    /// </summary>
    public const float MAIN_BUTTON_Y = -560f;

    /// <summary>
    /// The second row is 130 high, so its top at -695 leaves 50 under the main button's bottom at
    /// -645.
    /// </summary>
    public const float LOWER_BUTTON_Y = -760f;

    public const int LOWER_BUTTON_WIDTH = 320;

    /// <summary>
    /// Middle to middle in the row of three; it must exceed LOWER_BUTTON_WIDTH or the buttons
    /// overlap. 350 less 320 leaves gaps of 30.
    /// </summary>
    public const float LOWER_BUTTON_SPACING = 350f;

    /// <summary>A mode's content rises this far into place as it comes in.</summary>
    public const float MODE_RISE = 160f;

    /// <summary>
    /// Shared by the content's rise and the buttons' slide, so both take equally long.
    /// </summary>
    public const float MODE_SEC = 0.3f;

    /// <summary>The buttons of a mode slide up from under the screen's bottom edge.</summary>
    public const float BUTTONS_RISE = 500f;

    /// <summary>The zoom sounds stop once a pinch has rested this long.</summary>
    public const float ZOOM_SOUND_WAIT_SEC = 0.15f;

    /// <summary>Three times closer at most: past that a 480 x 640 photo is too coarse to draw on.</summary>
    public const float MAX_CROP_ZOOM = 3f;

    public static readonly Color FRAME_AFTER_CAPTURE = ViewKit.ACCENT;

    /// <summary>
    /// Only the thirds use this see-through white; the guide's outer edges are opaque.
    /// </summary>
    public static readonly Color GUIDE = new(1f, 1f, 1f, 0.7f);

    public static void Build(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.TAKE_PHOTO);
        var view = screen.AddComponent<TakePhotoScreenView>();
        var relayer = screen.AddComponent<TakePhotoScreenUserInputRelayer>();
        var inputs = new TakePhotoScreenDeviceSpecificUserInputs();
        var shared = new TakePhotoScreenSharedUserInputs();
        // Phone and tablet share one holder because there is a single layout. It is still empty
        // here: BuildCaptureArea fills it afterwards, as BuildMainArea does the shared one.
        relayer.mobileInputs = relayer.tabletInputs = inputs;
        relayer.sharedInputs = shared;
        PartyScene.Backdrop(screen);
        var title = PartyScene.LocalLabel(screen, "Title", "TakePhotoTitle", 0f, PartyScene.TITLE_Y, PartyScene.CONTENT_WIDTH, 160, 84, ViewKit.CARD);

        view.mainAreaView = BuildMainArea(screen, shared, out var frame);
        view.captureAreaView = BuildCaptureArea(screen, inputs);
        // Comes last because it needs the frame that BuildMainArea hands out.
        ScreenTransitionScene.Add(screen, frame, [title]);
    }

    /// <summary>
    /// Returns the view and also hands out the frame, which the screen's own transition needs.
    /// Depths run upwards from the frame at 2 through feed, viewfinder, polaroid and crop guide to
    /// the flash at 30.
    /// </summary>
    private static TakePhotoScreenMainAreaView BuildMainArea(SceneObject zScreen, TakePhotoScreenSharedUserInputs zShared, out UISprite zFrame)
    {
        var mainObject = ViewKit.Child(zScreen, "MainArea", 0f, MAIN_Y);
        var main = mainObject.AddComponent<TakePhotoScreenMainAreaView>();
        zFrame = ViewKit.Sprite(mainObject, "FeedFrame", 0f, -40f, FRAME_WIDTH, FRAME_HEIGHT, ViewKit.INK, 30f, 2);
        var fade = mainObject.AddComponent<FeedFrameFadeEffect>();
        fade.feedFrameSprite = zFrame;
        // Matches the colour the frame sprite is created with, so the fade starts without a jump.
        fade.fromColour = ViewKit.INK;
        fade.toColour = FRAME_AFTER_CAPTURE;
        main.feedFrameFade = fade;

        // Feed and viewfinder share this parent so that they rise together while the frame stays
        // still.
        var feed = ViewKit.Child(mainObject, "FeedContent");
        main.feedContainer = feed;
        main.feedDisplay = CameraViewKit.Feed(feed, "Feed", 0f, 0f, FEED_WIDTH, FEED_HEIGHT, 4);
        main.viewfinderVisual = CameraViewKit.Viewfinder(feed, FEED_WIDTH - 60, FEED_HEIGHT - 60, 6);
        main.showingMainFeedSequence = Rise(feed, MODE_RISE);

        main.polaroidOwner = BuildPolaroidArea(mainObject, zShared);
        main.showingCapturedImageSequence = Rise(main.polaroidOwner.SceneObject, MODE_RISE);
        // Hangs from the main area, not from the feed or the polaroid, so it neither moves nor is
        // hidden with either of them.
        main.flash = CameraViewKit.Flash(mainObject, FEED_WIDTH, FEED_HEIGHT, 30);
        return main;
    }

    private static TakePhotoScreenPolaroidAreaView BuildPolaroidArea(SceneObject zMain, TakePhotoScreenSharedUserInputs zShared)
    {
        var areaObject = ViewKit.Child(zMain, "PolaroidArea");
        var area = areaObject.AddComponent<TakePhotoScreenPolaroidAreaView>();
        // the polaroid is the flick's target: in a party game's canvas photo it can be flicked to the console
        var polaroidObject = ViewKit.Child(areaObject, "Polaroid");
        var polaroidWidget = polaroidObject.AddComponent<UIWidget>();
        polaroidWidget.SetDimensions(FEED_WIDTH + 80, FEED_HEIGHT + 200);
        polaroidObject.AddComponent<BoxCollider>().size = new Vector3(FEED_WIDTH + 80, FEED_HEIGHT + 200, 0f);
        zShared.flickConfirmView = polaroidObject.AddComponent<GuiFlickTakePhotoPolaroidScreenView>();
        var photo = CameraViewKit.Polaroid(polaroidObject, FEED_WIDTH, FEED_HEIGHT, 10);
        area.polaroidTexture = photo;
        // The photo has a collider of its own, without the print's border, on the object that
        // carries the crop view; the polaroid's larger one belongs to the flick.
        photo.SceneObject.AddComponent<BoxCollider>().size = new Vector3(FEED_WIDTH, FEED_HEIGHT, 0f);
        var crop = photo.SceneObject.AddComponent<TakePhotoCropZoomableImageView>();
        crop.uiTexture = photo;
        crop.waitDuration = ZOOM_SOUND_WAIT_SEC;
        crop.maxZoom = MAX_CROP_ZOOM;
        area.zoomableImage = crop;
        // One crop component fills both shared roles, so zooming and cropping act on the same
        // state.
        zShared.zoomableImageForCropping = crop;
        zShared.cropView = crop;
        // A child of the polaroid and not of the photo, so the guide keeps its place if the
        // photo's own transform changes.
        area.imageEditGuideOwner = CropGuide(polaroidObject);
        return area;
    }

    // the thirds and the edge of the window that will be kept
    private static SceneObject CropGuide(SceneObject zParent)
    {
        var guide = ViewKit.Child(zParent, "CropGuide");
        const int line = 4;
        for (int i = 1; i <= 2; i++)
        {
            // Counts thirds from the left edge: -300 + 200 puts the first column at -100, and the
            // second lands at 100. Rows work alike, at about -133 and 133.
            ViewKit.Sprite(guide, "Column", -FEED_WIDTH / 2f + FEED_WIDTH * i / 3f, 0f, line, FEED_HEIGHT, GUIDE, 0f, 14);
            ViewKit.Sprite(guide, "Row", 0f, -FEED_HEIGHT / 2f + FEED_HEIGHT * i / 3f, FEED_WIDTH, line, GUIDE, 0f, 14);
        }
        foreach (int side in new[] { -1, 1 })
        {
            // Insetting the middle by half the bar's thickness keeps it inside the photo: 300 - 4
            // = 296, so an 8 wide bar covers 292 to 300. Depth 15 puts it over the thirds.
            ViewKit.Sprite(guide, "Edge", side * (FEED_WIDTH / 2f - line), 0f, line * 2, FEED_HEIGHT, Color.White, 0f, 15);
            ViewKit.Sprite(guide, "Edge", 0f, side * (FEED_HEIGHT / 2f - line), FEED_WIDTH, line * 2, Color.White, 0f, 15);
        }
        guide.EnsureActive(false);
        return guide;
    }

    /// <summary>
    /// Builds both modes' buttons in the same area, each set under its own parent so a sequence can
    /// switch it as a whole.
    /// </summary>
    private static TakePhotoScreenCaptureAreaView BuildCaptureArea(SceneObject zScreen, TakePhotoScreenDeviceSpecificUserInputs zInputs)
    {
        var areaObject = ViewKit.Child(zScreen, "CaptureArea");
        var area = areaObject.AddComponent<TakePhotoScreenCaptureAreaView>();

        var feedButtons = ViewKit.Child(areaObject, "FeedButtons");
        zInputs.captureButton = PartyScene.Button<GuiSimpleButtonView>(feedButtons, "CaptureButton", "PartyPhotoCaptureButtonLabel", 0f, MAIN_BUTTON_Y, 620, 170, ViewKit.ACCENT);
        zInputs.openCameraRollButton = PartyScene.Button<TakePhotoScreenCameraRollButtonView>(feedButtons, "GalleryButton", "TakePhotoGalleryButtonLabel",
            -LOWER_BUTTON_SPACING, LOWER_BUTTON_Y, LOWER_BUTTON_WIDTH, 130, ViewKit.TEAL);
        var effects = CameraViewKit.EffectsButton(feedButtons, "EffectsButton", 0f, LOWER_BUTTON_Y, LOWER_BUTTON_WIDTH, 130);
        zInputs.effectsPanelButton = effects;
        // The same button goes to the inputs for its presses and to the area view, which needs it
        // as a toggle.
        area.effectsButton = effects;
        zInputs.switchCameraButton = PartyScene.Button<GuiSimpleButtonView>(feedButtons, "SwitchCameraButton", "TakePhotoSwitchCameraButtonLabel",
            LOWER_BUTTON_SPACING, LOWER_BUTTON_Y, LOWER_BUTTON_WIDTH, 130, ViewKit.TEAL);

        var confirmButtons = ViewKit.Child(areaObject, "ConfirmButtons");
        var owner = confirmButtons.AddComponent<ConfirmationOwnerView>();
        var use = PartyScene.Button<GuiSimpleButtonView>(confirmButtons, "UsePhotoButton", "TakePhotoUseButtonLabel", 0f, MAIN_BUTTON_Y, 620, 170, ViewKit.ACCENT);
        zInputs.confirmPicButton = use;
        owner.confirmButton = use;
        // Two wider buttons share this row: the middle is at -175 - 40 = -215 and half the width
        // is 210, so the inner edge is at -5. The retake button mirrors it, leaving a gap of 10.
        var edit = PartyScene.Button<GuiSimpleButtonView>(confirmButtons, "CropButton", "TakePhotoCropButtonLabel", -LOWER_BUTTON_SPACING / 2f - 40f, LOWER_BUTTON_Y, 420, 130, ViewKit.TEAL);
        zInputs.editPicButton = edit;
        // the crop button's face takes the toggle colour of the switch profile while the crop is being edited
        var toggle = edit.SceneObject.AddComponent<ButtonInteractionToggleView>();
        toggle.chosenProfile = "ToggleSwitch";
        toggle.toggleTargetObjectManager.targetObjectList.Add(new ButtonInteractionTargetObject(1, edit.SceneObject, "Track"));
        owner.editButton = toggle;
        zInputs.cancelPhotoButton = PartyScene.Button<GuiSimpleButtonView>(confirmButtons, "RetakeButton", "TakePhotoRetakeButtonLabel", LOWER_BUTTON_SPACING / 2f + 40f, LOWER_BUTTON_Y, 420, 130, ViewKit.TEAL);
        area.confirmationOwner = owner;

        // Made once both groups exist, as each sequence shows one and hides the other.
        area.drawingFeedSequence = ModeSequence(areaObject, "DrawingFeedSequence", feedButtons, confirmButtons);
        area.drawingConfirmationSequence = ModeSequence(areaObject, "DrawingConfirmationSequence", confirmButtons, feedButtons);
        return area;
    }

    // one mode's buttons go at once and the other's slide up into place
    private static Sequence ModeSequence(SceneObject zParent, string zName, SceneObject zComing, SceneObject zGoing)
    {
        // The steps are added as hide, show, slide: the incoming group has to be enabled before
        // its slide can be seen.
        var o = ViewKit.Child(zParent, zName);
        var sequence = o.AddComponent<Sequence>();
        var off = ViewKit.Child(o, "Hide").AddComponent<SetSceneObjectEnabledSequenceStep>();
        off.sceneObjects.Add(zGoing);
        var on = ViewKit.Child(o, "Show").AddComponent<SetSceneObjectEnabledSequenceStep>();
        on.sceneObjects.Add(zComing);
        on.objectsEnabled = true;
        var slide = ViewKit.Child(o, "Slide").AddComponent<TransitionControllerSequenceStep>();
        slide.intendedTransitionState = DebugTransition.eState.IN;
        slide.timeline.TransitionDuration = MODE_SEC;
        // Read now and kept as the resting place, so moving the group after this call would leave
        // the slide ending at the old position.
        var at = zComing.Transform.LocalPosition;
        // The entry fills the whole timeline. A button resting at -560 starts at -1060 and travels
        // up 500.
        slide.timeline.entries.Add(new TransitionTimelineEntry(0f, MODE_SEC, ScreenTransitionScene.Slide(zComing, at, at + new Vector3(0f, -BUTTONS_RISE, 0f), MODE_SEC)));
        return sequence;
    }

    /// <summary>
    /// Gives the content a controller that brings it from zRise below its present position up to
    /// it. The position is captured here, so place the content first.
    /// </summary>
    private static TransitionController Rise(SceneObject zContent, float zRise)
    {
        var controller = zContent.AddComponent<TransitionController>();
        var at = zContent.Transform.LocalPosition;
        controller.timeline = PartyScene.SlideTimeline(zContent, at, at + new Vector3(0f, -zRise, 0f), MODE_SEC);
        return controller;
    }
}
