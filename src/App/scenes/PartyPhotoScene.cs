using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the party's photo screens: the profile portrait, the mimic photo and the quick-draw photo.</summary>
public static class PartyPhotoScene
{
    /// <summary>The feed and the polaroid's photo are 3:4, as the photos are.</summary>
    public const int FEED_WIDTH = 600;

    public const int FEED_HEIGHT = 800;

    public const float FEED_Y = 170f;

    /// <summary>The quick draw's subject, midway between the title and the photo's frame, touching neither.</summary>
    public const float QUICK_DRAW_DETAILS_Y = PartyScene.TITLE_Y - 126f;

    /// <summary>The portrait step's card stands a little lower, under its title, which makes room for the profile crumbs.</summary>
    public const float PORTRAIT_FEED_Y = 130f;

    public const float BUTTONS_Y = -560f;

    public const float LOWER_BUTTON_Y = -760f;

    /// <summary>Under the polaroid, above the buttons.</summary>
    public const float FLICK_HINT_Y = -430f;

    /// <summary>A mode's content rises this far into place as it comes in.</summary>
    public const float MODE_RISE = 160f;

    public const float MODE_SEC = 0.3f;

    /// <summary>Seconds a taken photo rests before the hint shows how to flick it.</summary>
    public const float FLICK_HINT_COOLDOWN = 2f;

    public static void BuildPortrait(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.PROFILE_PORTRAIT_PHOTO);
        var view = screen.AddComponent<ProfilePortraitPhotoScreenView>();
        var relayer = screen.AddComponent<ProfilePortraitPhotoScreenUserInputRelayer>();
        var inputs = new ProfilePortraitPhotoScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = new ProfilePortraitPhotoScreenSharedUserInputs();
        relayer.mobileInputs = relayer.tabletInputs = inputs;
        var title = PartyScene.LocalLabel(screen, "Title", "PartyPortraitTitle", 0f, PartyScene.PROFILE_TITLE_Y, PartyScene.CONTENT_WIDTH, PartyScene.PROFILE_TITLE_HEIGHT, PartyScene.PROFILE_TITLE_SIZE, ViewKit.CARD);

        // the area rests at the screen's origin, so the flow moves it from and to its place exactly
        var mainObject = ViewKit.Child(screen, "MainFeedArea");
        var main = mainObject.AddComponent<ProfilePortraitPhotoMainFeedAreaView>();
        var cardObject = ViewKit.Child(mainObject, "BackgroundCard", 0f, PORTRAIT_FEED_Y - 30f);
        var cardTexture = cardObject.AddComponent<UITexture>();
        cardTexture.SetDimensions(FEED_WIDTH + 160, FEED_HEIGHT + 240);
        cardTexture.depth = 2;
        main.card = cardObject.AddComponent<TakePhotoScreenBackgroundCardView>();
        main.card.cardTexture = cardTexture;

        var feedContent = ViewKit.Child(mainObject, "FeedContent", 0f, PORTRAIT_FEED_Y);
        main.feedDisplay = CameraViewKit.Feed(feedContent, "Feed", 0f, 0f, FEED_WIDTH, FEED_HEIGHT, 4);
        main.viewfinderVisual = CameraViewKit.Viewfinder(feedContent, FEED_WIDTH - 60, FEED_HEIGHT - 60, 6);
        main.showCaptureTransition = ModeTransition(feedContent);

        var confirmContent = ViewKit.Child(mainObject, "PolaroidContent", 0f, PORTRAIT_FEED_Y);
        main.polaroidTexture = CameraViewKit.Polaroid(confirmContent, FEED_WIDTH, FEED_HEIGHT, 5);
        main.showConfirmTransition = ModeTransition(confirmContent);
        main.flash = CameraViewKit.Flash(feedContent, FEED_WIDTH, FEED_HEIGHT, 8);

        var bottomObject = ViewKit.Child(screen, "BottomPanel");
        var bottom = bottomObject.AddComponent<ProfilePortraitPhotoBottomPanelAreaView>();
        var captureContent = ViewKit.Child(bottomObject, "CaptureButtons");
        inputs.captureButton = PartyScene.Button<GuiSimpleButtonView>(captureContent, "CaptureButton", "PartyPortraitCaptureButtonLabel", 0f, BUTTONS_Y, 760, 170, ViewKit.ACCENT);
        var effects = CameraViewKit.EffectsButton(captureContent, "EffectsButton", 0f, LOWER_BUTTON_Y, 500, 130);
        inputs.effectsPanelButton = effects;
        bottom.effectsButton = effects;
        bottom.showCaptureTransition = ModeTransition(captureContent);
        var confirmButtons = ViewKit.Child(bottomObject, "ConfirmButtons");
        inputs.confirmButton = PartyScene.Button<GuiSimpleButtonView>(confirmButtons, "UsePortraitButton", "PartyPortraitUseButtonLabel", 0f, BUTTONS_Y, 760, 170, ViewKit.ACCENT);
        inputs.cancelPicButton = PartyScene.Button<GuiSimpleButtonView>(confirmButtons, "RetakeButton", "PartyPortraitRetakeButtonLabel", 0f, LOWER_BUTTON_Y, 500, 130, ViewKit.TEAL);
        bottom.showConfirmTransition = ModeTransition(confirmButtons);
        bottom.viewContainers.Add(bottom);

        view.mainFeedAreaView = main;
        view.bottomPanelView = bottom;
        var backing = ViewKit.Sprite(screen, "Backing", 0f, PORTRAIT_FEED_Y, 10, 10, new Color(0f, 0f, 0f, 0f), 0f, 0);
        ScreenTransitionScene.Add(screen, backing, [title]);
        // the flow's column moves down a step at a time: the feed rises in from the card table below, the portrait
        // drops in like a print, and both go on down as the name step's card comes down
        ScreenTransitionScene.AddFlow(screen, "FeedIntroFromCards", eGuiScreenTransitionType.PROFILE_PORTRAIT_FEED_INTRO_FROM_CARD_ENTRY_FLOW, eTransitionPhase.TRANSITIONING_IN, PartyProfileScene.FLOW_SEC,
            [(0f, PartyProfileScene.FLOW_SEC, mainObject, mainObject.Transform.LocalPosition + PartyProfileScene.BELOW), (0.1f, PartyProfileScene.FLOW_SEC, bottomObject, PartyProfileScene.BELOW)], [(0.2f, PartyProfileScene.FLOW_SEC, title)]);
        ScreenTransitionScene.AddFlow(screen, "PolaroidIntroFromCards", eGuiScreenTransitionType.PROFILE_PORTRAIT_POLAROID_INTRO_FROM_CARD_ENTRY_FLOW, eTransitionPhase.TRANSITIONING_IN, PartyProfileScene.FLOW_SEC,
            [(0f, PartyProfileScene.FLOW_SEC, mainObject, mainObject.Transform.LocalPosition + PartyProfileScene.ABOVE), (0.1f, PartyProfileScene.FLOW_SEC, bottomObject, PartyProfileScene.BELOW)], [(0.2f, PartyProfileScene.FLOW_SEC, title)]);
        ScreenTransitionScene.AddFlow(screen, "OutroToName", eGuiScreenTransitionType.PROFILE_PORTRAIT_OUTRO_TO_NAME_ENTRY_PROFILE_FLOW, eTransitionPhase.TRANSITIONING_OUT, PartyProfileScene.FLOW_SEC,
            [(0f, PartyProfileScene.FLOW_SEC, mainObject, mainObject.Transform.LocalPosition + PartyProfileScene.BELOW), (0f, 0.3f, bottomObject, PartyProfileScene.BELOW)], [(0f, 0.2f, title)]);
    }

    /// <summary>The mimic round's buttons stand right of the middle, leaving room on the left for the print to copy.</summary>
    public const float MIMIC_BUTTONS_X = 120f;

    public static void BuildMimic(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.MIMIC_PHOTO);
        var view = screen.AddComponent<MimicPhotoScreenView>();
        var relayer = screen.AddComponent<MimicPhotoScreenUserInputRelayer>();
        var (bottom, flick) = BuildPhotoRound<GuiFlickMimicPhotoScreenView, MimicPhotoScreenMainFeedAreaView, MimicPhotoScreenBottomPanelView>(
            screen, "PartyMimicTitle", MIMIC_BUTTONS_X, (m, b) => (view.mainFeedAreaView, view.bottomPanelView) = (m, b));
        relayer.mobileInputs = relayer.tabletInputs = new MimicPhotoScreenDeviceSpecificUserInputs { captureButton = bottom.captureButton, effectsPanelButton = bottom.effectsButton };
        relayer.sharedInputs = new MimicPhotoScreenSharedUserInputs { flickConfirmView = flick };
        var bottomObject = bottom.SceneObject;
        // the picture to copy sits beside the buttons, small, like a print handed over, its foot clear of the info button
        var targetObject = ViewKit.Child(bottomObject, "MimicTarget", -330f, BUTTONS_Y - 72f);
        bottom.mimicTargetDisplay = CameraViewKit.Polaroid(targetObject, 240, 320, 4);
        // written on the print's wide bottom edge
        PartyScene.LocalLabel(targetObject, "MimicTargetLabel", "PartyMimicTargetLabel", 0f, -192f, 240, 44, 32, ViewKit.INK, 6);
    }

    public static void BuildQuickDraw(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.QUICK_DRAW_PHOTO);
        var view = screen.AddComponent<QuickDrawPhotoScreenView>();
        var relayer = screen.AddComponent<QuickDrawPhotoScreenUserInputRelayer>();
        var (bottom, flick) = BuildPhotoRound<GuiFlickQuickDrawTakePhotoPolaroidScreenView, QuickDrawPhotoScreenMainFeedAreaView, QuickDrawPhotoScreenBottomPanelView>(
            screen, "PartyQuickDrawPhotoTitle", 0f, (m, b) => (view.mainFeedAreaView, view.bottomPanelView) = (m, b));
        relayer.mobileInputs = relayer.tabletInputs = new QuickDrawPhotoScreenDeviceSpecificUserInputs { captureButton = bottom.captureButton, effectsPanelButton = bottom.effectsButton };
        relayer.sharedInputs = new QuickDrawPhotoScreenSharedUserInputs { flickConfirmView = flick };
        var info = ViewKit.Child(screen, "QuickDrawInfo", 0f, QUICK_DRAW_DETAILS_Y).AddComponent<QuickDrawInfoView>();
        info.quickDrawDetails.mobile = info.quickDrawDetails.tablet = ViewKit.Label(info.SceneObject, "Description", "", 0f, 0f, PartyScene.CONTENT_WIDTH - 100, 120, 56, ViewKit.CARD, 3);
        view.infoView = info;
    }

    // The shape the mimic and quick-draw screens share: the feed turning into a flickable polaroid, the capture
    // and effects buttons below, the flick hint, and the usual intro and outro.
    private static (TBottom Bottom, TFlick Flick) BuildPhotoRound<TFlick, TFeed, TBottom>(SceneObject zScreen, string zTitleId, float zButtonsX,
        Action<AbstractPhotoScreenFlickableMainFeedView, PhotoScreenBottomPanelView> zSetAreas)
        where TFlick : GuiFlickSoundConfirmView, new()
        where TFeed : AbstractPhotoScreenFlickableMainFeedView, new()
        where TBottom : PhotoScreenBottomPanelView, new()
    {
        PartyScene.Backdrop(zScreen);
        var title = PartyScene.LocalLabel(zScreen, "Title", zTitleId, 0f, PartyScene.TITLE_Y, PartyScene.CONTENT_WIDTH, 160, 84, ViewKit.CARD);

        var mainObject = ViewKit.Child(zScreen, "MainFeedArea", 0f, FEED_Y);
        var main = mainObject.AddComponent<TFeed>();
        main.takePhotoTutorialCooldown = FLICK_HINT_COOLDOWN;
        var feed = ViewKit.Child(mainObject, "FeedContainer");
        ViewKit.Sprite(feed, "FeedFrame", 0f, 0f, FEED_WIDTH + 40, FEED_HEIGHT + 40, ViewKit.INK, 12f, 3);
        main.feedDisplay = CameraViewKit.Feed(feed, "Feed", 0f, 0f, FEED_WIDTH, FEED_HEIGHT, 4);
        main.feedContainer = feed;
        main.viewfinderVisual = CameraViewKit.Viewfinder(feed, FEED_WIDTH - 60, FEED_HEIGHT - 60, 6);

        var captured = ViewKit.Child(mainObject, "CapturedImage");
        // the print's own widget is its frame, wide foot and all (the photo stays where the feed was): the flick and its
        // hint take the print as it is drawn
        var (frameWidth, frameHeight, frameY) = CameraViewKit.PolaroidFrame(FEED_WIDTH, FEED_HEIGHT);
        var polaroidObject = ViewKit.Child(captured, "Polaroid", 0f, frameY);
        var frame = polaroidObject.AddComponent<UIWidget>();
        frame.SetDimensions(frameWidth, frameHeight);
        polaroidObject.AddComponent<BoxCollider>().size = new Vector3(frameWidth, frameHeight, 0f);
        var polaroid = polaroidObject.AddComponent<FlickablePolaroidView>();
        polaroid.photoUITexture = CameraViewKit.Polaroid(ViewKit.Child(polaroidObject, "Print", 0f, -frameY), FEED_WIDTH, FEED_HEIGHT, 20);
        var flick = polaroidObject.AddComponent<TFlick>();
        main.flickablePolaroid = polaroid;
        main.capturedImageContainer = captured;
        main.flash = CameraViewKit.Flash(mainObject, FEED_WIDTH, FEED_HEIGHT, 30);

        var bottomObject = ViewKit.Child(zScreen, "BottomPanel");
        var bottom = bottomObject.AddComponent<TBottom>();
        bottom.captureButton = PartyScene.Button<GuiSimpleButtonView>(bottomObject, "CaptureButton", "PartyPhotoCaptureButtonLabel", zButtonsX, BUTTONS_Y, 620, 170, ViewKit.ACCENT);
        bottom.effectsButton = CameraViewKit.EffectsButton(bottomObject, "EffectsButton", zButtonsX, LOWER_BUTTON_Y, 460, 130);
        var hint = PartyScene.LocalLabel(bottomObject, "FlickHintLabel", "PartyPhotoFlickHint", 0f, FLICK_HINT_Y, PartyScene.CONTENT_WIDTH, 70, 44, ViewKit.CARD);
        bottom.mainFeed = hint.SceneObject;
        zSetAreas(main, bottom);

        ScreenTransitionScene.Add(zScreen, frame, [title]);
        return (bottom, flick);
    }

    // the content of a mode rises a little into place as it comes in
    internal static TransitionController ModeTransition(SceneObject zContent)
    {
        var controller = zContent.AddComponent<TransitionController>();
        var at = zContent.Transform.LocalPosition;
        controller.timeline = PartyScene.SlideTimeline(zContent, at, at + new Vector3(0f, -MODE_RISE, 0f), MODE_SEC);
        return controller;
    }
}
