/*
 * Assembles the overlays as trees of scene objects under one root, with sizes and places given in
 * widget units from the screen's middle. Build runs one builder per overlay; each gets its root
 * from Overlay, hangs sprites, labels and buttons on it, then hands those to the overlay's view
 * and, where there is input, to its relayer. What is shown, and when, is left to the views: the
 * builders only wire references and set a few starting states. The class keeps no state of its
 * own, so the depth constants decide which overlay lies over which. SwipePose is passed to an
 * animation clip and moves the flick hint's finger by time alone.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the overlays that stand around every screen: the cog menu, the navigation bar, the tutorial panel, the flick hint, the notices, the profile crumbs and the debug displays.</summary>
public static class ShellOverlayScene
{
    /// <summary>Above the screens, below the intro slides and the popups.</summary>
    public const int BAR_DEPTH = 30;

    /// <summary>
    /// Over the navigation bar at 30 but under the tutorial at 36, so an open tutorial panel covers
    /// the hint.
    /// </summary>
    public const int HINT_DEPTH = 34;

    /// <summary>Above the intro slides' strip and dots, below the popups.</summary>
    public const int OVER_OVERLAY_HINT_DEPTH = ShellIntroScene.PANEL_DEPTH + 4;

    /// <summary>
    /// Between the flick hint at 34 and the cog menu at 38, and so also under the intro slides,
    /// which start at 40.
    /// </summary>
    public const int TUTORIAL_DEPTH = 36;

    /// <summary>The cog menu covers the tutorial when open.</summary>
    public const int OPTIONS_DEPTH = 38;

    /// <summary>
    /// The lowest of three notices: the wifi banner uses 50, the weak connection banner 51 and the
    /// pause card 52, so a pause covers both banners.
    /// </summary>
    public const int NOTICE_DEPTH = 50;

    /// <summary>
    /// The displays share this depth because they stand in different places; the debug blocker goes
    /// one higher to lie over them.
    /// </summary>
    public const int DEBUG_DEPTH = 70;

    /// <summary>Distance of the corner buttons from the screen's edges.</summary>
    public const float CORNER_INSET = 100f;

    /// <summary>
    /// Handed to the menu view as its row pitch. The buttons in the rows are 160 tall, which leaves
    /// 30 units between neighbours; a taller button needs a larger pitch.
    /// </summary>
    public const int MENU_ROW_HEIGHT = 190;

    /// <summary>Keeps the profile crumbs between the corner buttons, above the profile screens' titles.</summary>
    public const float CRUMB_SPACING = 150f;

    /// <summary>The crumbs' row runs under the row of corner buttons, where an online game's chat bar stands too.</summary>
    public const float CRUMB_ROW_DROP = 220f;

    /// <summary>Where the hint stands over the intro slides: its gesture (under the container) between the slide card and the dots.</summary>
    public const float INTRO_SLIDES_HINT_Y = -172f;

    /// <summary>The flick hint waits half a second, so a card that only pauses does not flash it.</summary>
    public const float HINT_DELAY = 0.5f;

    /// <summary>
    /// Half the screen's height, so Top is the upper edge and -Top the lower one. It is worked out
    /// at each read, and the float division keeps the half unit of an odd height.
    /// </summary>
    private static float Top => ShellScreen.WidgetHeight / 2f;

    /// <summary>
    /// Half the screen's width: Right is the right edge and -Right the left one.
    /// </summary>
    private static float Right => ShellScreen.WidgetWidth / 2f;

    /// <summary>
    /// The order of these calls does not set the stacking, since each overlay has a panel depth of
    /// its own; the builders do not use each other's results.
    /// </summary>
    public static void Build(SceneObject zOverlays)
    {
        BuildOptions(zOverlays);
        BuildNavigationBar(zOverlays);
        BuildTutorial(zOverlays);
        BuildSlideHint(zOverlays);
        BuildWifiNotice(zOverlays);
        BuildPause(zOverlays);
        BuildConnectionStatus(zOverlays);
        BuildProfileCrumbs(zOverlays);
        BuildDebugDisplays(zOverlays);
    }

    /// <summary>
    /// Gives an overlay its root: a named child with its own panel, so that its contents are
    /// stacked as a group at zDepth. The depths passed to sprites and labels then only order things
    /// inside that panel.
    /// </summary>
    private static SceneObject Overlay(SceneObject zOverlays, string zName, int zDepth)
    {
        var overlay = ViewKit.Child(zOverlays, "Overlay_" + zName);
        overlay.AddComponent<UIPanel>().depth = zDepth;
        return overlay;
    }

    /// <summary>
    /// Two parts hang side by side under the overlay: the full menu and the top bar with the cog.
    /// The cog is not a child of the menu, so hiding the menu leaves the button that opens it in
    /// place.
    /// </summary>
    private static void BuildOptions(SceneObject zOverlays)
    {
        var overlay = Overlay(zOverlays, "OPTIONS", OPTIONS_DEPTH);
        var view = overlay.AddComponent<OptionsOverlayView>();
        var relayer = overlay.AddComponent<OptionsOverlayUserInputRelayer>();
        view.transitioningContainer = overlay.AddComponent<UIWidget>();
        var inputs = new OptionsOverlayDeviceSpecificUserInputs();

        var full = ViewKit.Child(overlay, "FullMenu");
        var fullView = full.AddComponent<OptionsOverlayFullView>();
        ViewKit.Shade(full, ShellScreen.WidgetWidth * 2, ShellScreen.WidgetHeight);
        // opaque: the screen's own title and buttons showing through would run into the menu's texts
        ViewKit.Sprite(full, "Backdrop", 0f, 0f, ShellScreen.WidgetWidth * 2, ShellScreen.WidgetHeight, ViewKit.INK, 0f, 1);
        PartyScene.LocalLabel(full, "Title", "CogMenu_Title", 0f, Top - 240f, 900, 140, 100, ViewKit.CARD, 3);
        // The rows below are created without a position. Their parent and the row pitch go to the
        // view, which has what it needs to stack the rows that apply.
        var rows = ViewKit.Child(full, "Rows", 0f, -40f);
        fullView.layoutList = rows;
        fullView.rowHeight = MENU_ROW_HEIGHT;

        var mute = ViewKit.Child(rows, "MuteRow");
        // The button has no caption of its own because its text depends on the sound state. Two
        // labels lie at the same spot on it, both left active here, and the view is given both so
        // it can show one at a time.
        inputs.soundMuteButton = ViewKit.Button<GuiSimpleButtonView>(mute, "MuteButton", "", 0f, 0f, 860, 160, ViewKit.CARD, ViewKit.INK, 4);
        fullView.soundOnVisual = PartyScene.LocalLabel(inputs.soundMuteButton.SceneObject, "SoundOn", "CogMenu_SoundOn", 0f, 0f, 800, 120, 60, ViewKit.INK, 5).SceneObject;
        fullView.soundOffVisual = PartyScene.LocalLabel(inputs.soundMuteButton.SceneObject, "SoundOff", "CogMenu_SoundOff", 0f, 0f, 800, 120, 60, ViewKit.INK, 5).SceneObject;
        // The view gets the row rather than the button, so switching it off takes the whole line
        // out of the menu.
        fullView.muteButtonOwner = mute;

        var leave = ViewKit.Child(rows, "LeaveRow");
        inputs.disconnectButton = ViewKit.Button<GuiSimpleButtonView>(leave, "LeaveButton", "", 0f, 0f, 860, 160, ViewKit.ACCENT, null, 4);
        // Starts empty and is a dynamic label, since the wording is supplied at run time through
        // the view, unlike the fixed captions of the rows made by MenuRow.
        fullView.disconnectLabel = ViewKit.Label(inputs.disconnectButton.SceneObject, "Caption", "", 0f, 0f, 800, 120, 60, ViewKit.CARD, 5).SceneObject.AddComponent<DynamicLocalisedLabel>();
        fullView.leaveButtonOwner = leave;

        // A row with a line and no button. Having an owner like the others, it can be shown or
        // hidden along with the sections it parts.
        var divider = ViewKit.Child(rows, "DividerRow");
        ViewKit.Sprite(divider, "Line", 0f, 0f, 700, 8, new Color(1f, 1f, 1f, 0.5f), 4f, 4);
        fullView.sectionDividerOwner = divider;

        // For this and the next four rows the view receives the row, to show or hide it, while the
        // relayer's inputs receive the button, to hear its taps. A new entry needs both
        // assignments.
        fullView.enterIPButtonOwner = MenuRow(rows, "EnterAddress", "Shell_EnterAddressButtonLabel", out var enterIp);
        inputs.manualIpButton = enterIp;
        fullView.connectionHelpButtonOwner = MenuRow(rows, "ConnectionHelp", "Shell_ConnectionHelpButtonLabel", out var help);
        inputs.connectionHelpButton = help;
        fullView.viewIntroButtonOwner = MenuRow(rows, "Intro", "CogMenu_IntroButtonLabel", out var intro);
        inputs.introSlidesButton = intro;
        fullView.legalInfoButtonOwner = MenuRow(rows, "Legal", "CogMenu_LegalButtonLabel", out var legal);
        inputs.legalInfoButton = legal;
        fullView.privacySettingsButtonOwner = MenuRow(rows, "Privacy", "CogMenu_PrivacyButtonLabel", out var privacy);
        inputs.privacySettingsButton = privacy;

        // Stands 200 units above the bottom edge. The good and bad texts share one place, so at
        // most one of them should be active.
        var status = ViewKit.Child(full, "ConnectionStatus", 0f, -Top + 200f).AddComponent<OptionsOverlayConnectionStatusView>();
        status.goodConnection = PartyScene.LocalLabel(status.SceneObject, "Good", "CogMenu_GoodConnection", 0f, 0f, 900, 90, 48, ViewKit.CARD, 4).SceneObject;
        status.badConnection = PartyScene.LocalLabel(status.SceneObject, "Bad", "CogMenu_WeakConnection", 0f, 0f, 900, 90, 48, ViewKit.WARNING_ON_DARK, 4).SceneObject;
        // neither says anything until the game's link has a status to tell
        status.goodConnection.SetActive(false);
        status.badConnection.SetActive(false);
        fullView.connectionView = status;
        view.fullView = fullView;

        // The button is 140 wide and its middle is 100 from each edge, so 30 units stay free
        // between it and the screen's border.
        var bar = ViewKit.Child(overlay, "TopBar", Right - CORNER_INSET, Top - CORNER_INSET);
        var topBar = bar.AddComponent<OptionsOverlayTopBarView>();
        inputs.cogButton = ViewKit.Button<GuiSimpleButtonView>(bar, "CogButton", "", 0f, 0f, 140, 140, ViewKit.INK, null, 6);
        topBar.cogButton = inputs.cogButton;
        // The menu sign and the cross lie on the same button at the same spot; the top bar view
        // holds both so that the look can follow whether the menu is open.
        topBar.cogVisual = ViewKit.Label(inputs.cogButton.SceneObject, "Cog", "\u2261", 0f, 0f, 120, 120, 96, ViewKit.CARD, 7).SceneObject;
        topBar.crossVisual = ViewKit.Label(inputs.cogButton.SceneObject, "Cross", "\u00D7", 0f, 0f, 120, 120, 110, ViewKit.CARD, 7).SceneObject;
        view.topBarView = topBar;

        // Mobile and tablet get the same object, as only one set of buttons is built. A change
        // made through one is seen through the other.
        relayer.mobileInputs = inputs;
        relayer.tabletInputs = inputs;
    }

    /// <summary>
    /// Makes a row with a teal button in it and gives back both: the row as the result and the
    /// button through zButton. The caption is a string id looked up by LocalLabel-style
    /// localisation, not the text itself.
    /// </summary>
    private static SceneObject MenuRow(SceneObject zRows, string zName, string zCaptionId, out GuiSimpleButtonView zButton)
    {
        var row = ViewKit.Child(zRows, zName + "Row");
        zButton = PartyScene.Button<GuiSimpleButtonView>(row, zName + "Button", zCaptionId, 0f, 0f, 860, 160, ViewKit.TEAL, null, 4);
        return row;
    }

    /// <summary>
    /// Back button at the top left, title in the top middle and finish button at the bottom right.
    /// The top right corner is left free for the cog.
    /// </summary>
    private static void BuildNavigationBar(SceneObject zOverlays)
    {
        var overlay = Overlay(zOverlays, "NAVIGATION_BAR", BAR_DEPTH);
        var view = overlay.AddComponent<NavigationBarOverlayView>();
        var relayer = overlay.AddComponent<NavigationBarOverlayUserInputRelayer>();
        // Mirrors the cog's place on the other side. The arrow is a child label, so the button
        // itself is made with an empty caption.
        var back = ViewKit.Button<GuiSimpleButtonView>(overlay, "BackButton", "", -Right + CORNER_INSET, Top - CORNER_INSET, 140, 140, ViewKit.INK, null, 6);
        ViewKit.Label(back.SceneObject, "Arrow", "\u2190", 0f, 0f, 120, 120, 96, ViewKit.CARD, 7);
        view.backButton = back;
        // The corner buttons reach 170 units in from the edges (100 + 70), so the 700 wide title
        // clears both of them as long as the screen is at least 1040 units wide.
        var title = ViewKit.Child(overlay, "Title", 0f, Top - CORNER_INSET).AddComponent<NavigationBarOverlayTitleView>();
        title.label = ViewKit.Label(title.SceneObject, "Label", "", 0f, 0f, 700, 100, 60, ViewKit.CARD, 6).SceneObject.AddComponent<DynamicLocalisedLabel>();
        // The button is 360 wide, so its middle is moved a further 120 inwards: 220 from the edge
        // less half its width, 180, leaves 40 units free.
        var finish = PartyScene.Button<NavigationBarOverlayFinishedPassPlayGameButton>(overlay, "FinishGameButton", "NavBar_FinishButtonLabel", Right - CORNER_INSET - 120f, -Top + CORNER_INSET, 360, 140, ViewKit.ACCENT, null, 6);
        view.titleView = title;
        view.passPlayGameFinishedButton = finish;
        relayer.mobileInputs = new NavigationBarOverlayDeviceSpecificUserInputs { backButton = back, finishedPassPlayGameButton = finish };
        relayer.tabletInputs = relayer.mobileInputs;
    }

    /// <summary>
    /// Builds one panel whose face, title and continue button are shared by five kinds of tutorial.
    /// Each kind adds a coloured stripe and a text area of its own, and an info button in the
    /// corner stands outside the panel.
    /// </summary>
    private static void BuildTutorial(SceneObject zOverlays)
    {
        var overlay = Overlay(zOverlays, "TUTORIAL", TUTORIAL_DEPTH);
        var relayer = overlay.AddComponent<TutorialOverlayUserInputRelayer>();

        // The panel's middle is 580 above the bottom edge and its face is 700 tall, so it ends 230
        // up, clear of the info button, whose top is at 170. The shade beneath is moved by Top -
        // 580 to cancel this offset and land on the screen's middle; change the two together.
        var panel = ViewKit.Child(overlay, "Panel", 0f, -Top + 580f);
        var shared = panel.AddComponent<TutorialSharedAreaView>();
        // the open panel holds the screen below still, so the screen steps back behind a shade (which takes no touch of its own)
        ViewKit.Sprite(panel, "Shade", 0f, Top - 580f, ShellScreen.WidgetWidth * 2, ShellScreen.WidgetHeight, ViewKit.SHADE, 0f, 0);
        ViewKit.Sprite(panel, "Face", 0f, 0f, 980, 700, ViewKit.CARD, 50f, 2);
        shared.titleLabel = ViewKit.Label(panel, "Title", "", 0f, 250f, 900, 110, 66, ViewKit.ACCENT_DARK, 4).SceneObject.AddComponent<DynamicLocalisedLabel>();
        foreach (var (template, title, colour) in new[]
                 {
                     (eTutorialTemplateType.PLAIN_TEXT, "", ViewKit.ACCENT), (eTutorialTemplateType.DRAWING, ShellStringIds.TUTORIAL_DRAWING_TITLE, ViewKit.TEAL),
                     (eTutorialTemplateType.CREATE_HUB, "", ViewKit.TEAL), (eTutorialTemplateType.CHAT_OPEN, ShellStringIds.TUTORIAL_CHAT_TITLE, ViewKit.TEAL),
                     (eTutorialTemplateType.CHAT_BAR, ShellStringIds.TUTORIAL_CHAT_TITLE, ViewKit.TEAL),
                 })
        {
            // At 340 and 20 tall the stripe spans 330 to 350, which puts its upper side flush with
            // the top of the 700 tall face.
            var stripe = ViewKit.Sprite(panel, "Stripe_" + template, 0f, 340f, 980, 20, colour, 10f, 3).SceneObject;
            // allContent collects the stripes of all kinds while each details entry names only its
            // own, so a view can clear the whole set and then show the one that belongs to the
            // current kind.
            shared.allContent.Add(stripe);
            shared.details.Add(new TutorialSharedDetails { visualType = template, visualsToShow = [stripe], titleTextId = title });
        }

        // Plain text has no steps: a single dynamic label takes whatever message is given at run
        // time.
        var plain = ViewKit.Child(panel, "PlainArea").AddComponent<PlainTextTutorialAreaView>();
        plain.label = ViewKit.Label(plain.SceneObject, "Body", "", 0f, 20f, 880, 300, 52, ViewKit.INK, 4).SceneObject.AddComponent<DynamicLocalisedLabel>();
        var drawing = StepArea(panel, "DrawingArea", eTutorialTemplateType.DRAWING, ["Tutorial_DrawingArea_Step1", "Tutorial_DrawingArea_Step2"]);
        var chatOpen = StepArea(panel, "ChatOpenArea", eTutorialTemplateType.CHAT_OPEN, ["Tutorial_ChatOpenArea_Step1"]);
        var chatBar = StepArea(panel, "ChatBarArea", eTutorialTemplateType.CHAT_BAR, ["Tutorial_ChatBarArea_Step1"]);
        var hubObject = ViewKit.Child(panel, "CreateHubArea");
        // Both instructions are dynamic and stand one above the other, so they can be read
        // together instead of step by step.
        var hub = hubObject.AddComponent<CreateHubUniqueTutorialAreaView>();
        hub.visualType = eTutorialTemplateType.CREATE_HUB;
        hub.firstInstruction = ViewKit.Label(hubObject, "First", "", 0f, 80f, 880, 140, 50, ViewKit.INK, 4).SceneObject.AddComponent<DynamicLocalisedLabel>();
        hub.secondInstruction = ViewKit.Label(hubObject, "Second", "", 0f, -50f, 880, 140, 50, ViewKit.INK, 4).SceneObject.AddComponent<DynamicLocalisedLabel>();
        // The sequence has no steps beneath it, as there is no text to switch. The area still has
        // one entry in its list, like an area with a single step.
        hub.instructionSequences.Add(ViewKit.Child(hubObject, "Step0").AddComponent<Sequence>());
        var continueButton = PartyScene.Button<GuiSimpleButtonView>(panel, "TutorialContinueButton", "Tutorial_ContinueButtonLabel", 0f, -250f, 500, 140, ViewKit.ACCENT, null, 5);

        // bottom left: the corners at the top hold the back button and the cog, and titles run between them
        var buttons = ViewKit.Child(overlay, "InfoButtons", -Right + CORNER_INSET, -Top + CORNER_INSET);
        // The button, its open look and its disabled look are handed over together, so the
        // container can switch between them.
        var container = buttons.AddComponent<TutorialOverlayButtonContainer>();
        container.infoButton = ViewKit.Button<GuiSimpleButtonView>(buttons, "InfoButton", "i", 0f, 0f, 140, 140, ViewKit.TEAL, null, 6);
        // Ten units larger than the button and one depth behind it, so only a pale rim of 5 units
        // shows around it.
        container.infoButtonOpenLook = ViewKit.Sprite(container.infoButton.SceneObject, "OpenLook", 0f, 0f, 150, 150, new Color(1f, 1f, 1f, 0.35f), 75f, 5).SceneObject;
        // A sibling of the button, not a child, so it can stay in sight while the button itself is
        // switched off.
        container.disabledInfoButton = ViewKit.Sprite(buttons, "InfoButtonDisabled", 0f, 0f, 140, 140, new Color(0.5f, 0.5f, 0.5f, 0.6f), ViewKit.BUTTON_RADIUS, 6).SceneObject;
        container.androidBackButton = buttons.AddComponent<AndroidBackButtonView>();

        // the view links its areas' events when it is created, so they are given before it
        var view = overlay.AddComponent<TutorialOverlayView>();
        // The five areas match the five kinds given a stripe above. A new kind needs an entry in
        // both places to have a stripe and a body.
        view.tutorialAreaView.AddRange([plain, drawing, chatOpen, chatBar, hub]);
        view.sharedContainer = shared;
        view.infoButtonContainer = container;
        // The continue button and the view go in the shared inputs; only the info button goes
        // through the device inputs, and there both devices use the same object.
        relayer.sharedInputs = new TutorialOverlaySharedUserInputs { continueButton = continueButton, tutorialView = view };
        relayer.mobileInputs = new TutorialOverlayDeviceSpecificUserInputs { tutorialInfoButton = container.infoButton };
        relayer.tabletInputs = relayer.mobileInputs;
    }

    // each step's text lies under its own step object, whose sequence shows that text and puts the other steps' away
    private static UniqueTutorialAreaView StepArea(SceneObject zPanel, string zName, eTutorialTemplateType zTemplate, string[] zStepIds)
    {
        // The area is found by its template, and its instructionSequences follow the order of
        // zStepIds: sequence i shows text i.
        var area = ViewKit.Child(zPanel, zName).AddComponent<UniqueTutorialAreaView>();
        area.visualType = zTemplate;
        // The texts are all made in a first pass because the hide step of an early step must refer
        // to the texts of later ones.
        var steps = new SceneObject[zStepIds.Length];
        var texts = new SceneObject[zStepIds.Length];
        for (int i = 0; i < zStepIds.Length; i++)
        {
            steps[i] = ViewKit.Child(area.SceneObject, "Step" + i);
            texts[i] = PartyScene.LocalLabel(steps[i], "Text", zStepIds[i], 0f, 20f, 880, 260, 50, ViewKit.INK, 4).SceneObject;
            // Only the first text starts active, so the area reads correctly before any sequence
            // has run.
            texts[i].SetActive(i == 0);
        }
        for (int i = 0; i < zStepIds.Length; i++)
        {
            var show = ViewKit.Child(steps[i], "Show").AddComponent<SetSceneObjectEnabledSequenceStep>();
            show.objectsEnabled = true;
            show.sceneObjects.Add(texts[i]);
            // objectsEnabled is set only on the show step; this one relies on the default being
            // false to switch its objects off.
            var hide = ViewKit.Child(steps[i], "HideOthers").AddComponent<SetSceneObjectEnabledSequenceStep>();
            // With two steps, step 0 hides text 1 and step 1 hides text 0; with one step the list
            // is empty. The filter captures i, so it must be read within this pass, as AddRange
            // does; kept for later it would see a changed i.
            hide.sceneObjects.AddRange(texts.Where((_, k) => k != i));
            area.instructionSequences.Add(steps[i].AddComponent<Sequence>());
        }
        return area;
    }

    /// <summary>
    /// Makes the same hint twice because a panel's depth is fixed when built: one copy draws with
    /// this overlay at 34, the other carries its own panel at 44 for use over another overlay. The
    /// configs give the place and delay for each case.
    /// </summary>
    private static void BuildSlideHint(SceneObject zOverlays)
    {
        var overlay = Overlay(zOverlays, "SLIDE_TO_CONFIRM", HINT_DEPTH);
        var view = overlay.AddComponent<SlideToConfirmOverlayView>();
        overlay.AddComponent<SlideToConfirmOverlayUserInputRelayer>();
        view.animatedConfigurableView = Hint(overlay, "ScreenHint");
        view.overlayAnimatedConfigurableView = Hint(overlay, "OverlayHint");
        // over an overlay (the intro slides) the hint must draw above that overlay's own panels
        view.overlayAnimatedConfigurableView.SceneObject.AddComponent<UIPanel>().depth = OVER_OVERLAY_HINT_DEPTH;
        view.screenConfigs.Add(new SlideToConfirmOverlayView.PerScreenConfig { screenType = eGuiScreenType.NONE, widgetPos = new Vector2(0f, -200f), delay = HINT_DELAY });
        // The container is 500 tall, so at -172 its bottom is at -422 and the gesture runs from
        // -436 to -520. The intro card ends at -420 and the dots begin at -538, which leaves 16
        // units above and 18 below.
        view.overlayConfigs.Add(new SlideToConfirmOverlayView.PerOverlayConfig { overlayType = eGuiOverlayType.INTRO_SLIDES, widgetPos = new Vector2(0f, INTRO_SLIDES_HINT_Y), delay = HINT_DELAY });
    }

    /// <summary>
    /// Puts together a hint around one container widget: four outlines, one per kind of thing
    /// flicked, and a gesture of pill, arrow, finger and caption. The outlines and the gesture all
    /// hold the container, so they can follow it when it is fitted to something.
    /// </summary>
    private static SlideToConfirmConfigurableAnimatedTutorialView Hint(SceneObject zOverlay, string zName)
    {
        var o = ViewKit.Child(zOverlay, zName);
        var hint = o.AddComponent<SlideToConfirmConfigurableAnimatedTutorialView>();
        hint.containerWidget = o.AddComponent<UIWidget>();
        // Only the starting size; the outline and the gesture read the widget itself and not these
        // constants.
        hint.containerWidget.SetDimensions(HINT_CONTAINER_WIDTH, HINT_CONTAINER_HEIGHT);
        // the backdrops outline the thing flicked, in its kind's shade, and leave what is on it in sight
        hint.cardBg = Outline(o, hint.containerWidget, "CardBg", new Color(ViewKit.CARD.r, ViewKit.CARD.g, ViewKit.CARD.b, HINT_OUTLINE_ALPHA));
        hint.polaroidBg = Outline(o, hint.containerWidget, "PolaroidBg", new Color(1f, 1f, 1f, HINT_OUTLINE_ALPHA));
        hint.feedBg = Outline(o, hint.containerWidget, "FeedBg", new Color(0f, 0f, 0f, HINT_OUTLINE_ALPHA));
        // Fainter than the other outlines: 0.45 * 0.7 gives an alpha of 0.315.
        hint.clippingBg = Outline(o, hint.containerWidget, "ClippingBg", new Color(1f, 1f, 1f, HINT_OUTLINE_ALPHA * 0.7f));
        // the gesture stands under the thing it points at, on a dark pill of its own, so it reads on any screen
        var g = ViewKit.Child(o, "Gesture");
        var gesture = g.AddComponent<FlickHintGesture>();
        gesture.container = hint.containerWidget;
        gesture.gap = HINT_GAP;
        gesture.height = HINT_GESTURE_HEIGHT;
        // Ties the gesture to the print's backdrop: for a print it stands on the foot, with its
        // middle footMiddle above the bottom edge, instead of gap below the thing.
        gesture.footBackdrop = hint.polaroidBg;
        gesture.footMiddle = HINT_FOOT_MIDDLE;
        // The corner radius is half the height, 42, which makes the ends fully round.
        gesture.pill = ViewKit.Sprite(g, "Badge", 0f, 0f, HINT_GESTURE_WIDTH, HINT_GESTURE_HEIGHT, new Color(ViewKit.INK.r, ViewKit.INK.g, ViewKit.INK.b, 0.92f), HINT_GESTURE_HEIGHT / 2f, 2);
        gesture.pillWidth = HINT_GESTURE_WIDTH;
        // Arrow and finger share this parent so they can be shifted as one when a long caption
        // widens the pill, keeping the distance between them.
        gesture.lead = ViewKit.Child(g, "Lead");
        ViewKit.Label(gesture.lead, "Arrow", "\u2191", -76f, 0f, 44, 80, 66, ViewKit.CARD, 3);
        // the finger swipes beside the arrow, never over it
        var finger = ViewKit.Sprite(gesture.lead, "Finger", -114f, HINT_FINGER_LOW, 22, 22, ViewKit.CARD, 11f, 4);
        // The pill's left edge is at -140, so a caption starting 110 in begins at -30, clear of
        // the arrow's box, which ends at -54. The 147 units up to the right pad have their middle
        // at about 44, the place given here.
        gesture.caption = PartyScene.LocalLabel(g, "Caption", "FlickPrompt_Caption", 44f, 0f, HINT_CAPTION_ROOM, 64, 40, ViewKit.CARD, 3);
        gesture.captionFromLeft = HINT_CAPTION_FROM_LEFT;
        gesture.captionPad = HINT_CAPTION_PAD;
        var swipe = finger.SceneObject.AddComponent<Brindlecut.Engine.Animations.Animation>();
        // The clip has no key frames: SwipePose works out the finger's whole pose from the time it
        // is given.
        swipe.AddClip(new Brindlecut.Engine.Animations.AnimationClip("FlickSwipe", HINT_SWIPE_SEC, SwipePose));
        hint.anims.Add(swipe);
        return hint;
    }

    // four thin bars just outside the edge of the thing flicked, fitted to its size as the hint is stretched to it
    private static SceneObject Outline(SceneObject zHint, UIWidget zContainer, string zName, Color zColour)
    {
        // Makes a frame from four separate bars, so the middle stays open and nothing on the
        // flicked thing is covered.
        var o = ViewKit.Child(zHint, zName);
        var outline = o.AddComponent<FlickHintOutline>();
        outline.container = zContainer;
        outline.gap = HINT_OUTLINE_GAP;
        outline.thickness = HINT_OUTLINE;
        // The bars start as small squares in the middle; their real lengths and places come only
        // from Fit.
        outline.top = ViewKit.Sprite(o, "Top", 0f, 0f, HINT_OUTLINE, HINT_OUTLINE, zColour, HINT_OUTLINE / 2f, 1);
        outline.bottom = ViewKit.Sprite(o, "Bottom", 0f, 0f, HINT_OUTLINE, HINT_OUTLINE, zColour, HINT_OUTLINE / 2f, 1);
        outline.left = ViewKit.Sprite(o, "Left", 0f, 0f, HINT_OUTLINE, HINT_OUTLINE, zColour, HINT_OUTLINE / 2f, 1);
        outline.right = ViewKit.Sprite(o, "Right", 0f, 0f, HINT_OUTLINE, HINT_OUTLINE, zColour, HINT_OUTLINE / 2f, 1);
        // Must come last, because it needs the container, gap, thickness and the four bars set
        // above.
        outline.Fit();
        return o;
    }

    /// <summary>
    /// The container's size before the hint is stretched to a thing.
    /// </summary>
    public const int HINT_CONTAINER_WIDTH = 400;

    /// <summary>
    /// INTRO_SLIDES_HINT_Y is worked out from half of this height, so changing it moves the gesture
    /// over the intro slides.
    /// </summary>
    public const int HINT_CONTAINER_HEIGHT = 500;

    /// <summary>The outline's thickness and its distance from the thing's edge, in the container's units.</summary>
    public const int HINT_OUTLINE = 6;

    /// <summary>
    /// Keeps the bars just off the edge, so the outline does not touch the thing it frames.
    /// </summary>
    public const int HINT_OUTLINE_GAP = 4;

    /// <summary>Faint enough that the outline never hides what it runs past.</summary>
    public const float HINT_OUTLINE_ALPHA = 0.45f;

    /// <summary>The gesture's pill, in widget units whatever the hint is scaled to.</summary>
    public const int HINT_GESTURE_WIDTH = 280;

    /// <summary>
    /// Also sets the pill's corner radius and the room screens keep free: HINT_ROOM comes to 14 +
    /// 84 + 10 = 108.
    /// </summary>
    public const int HINT_GESTURE_HEIGHT = 84;

    /// <summary>The caption starts this far from the pill's left edge (clear of the arrow) and keeps this much after it; a longer one widens the pill.</summary>
    public const float HINT_CAPTION_FROM_LEFT = 110f;

    /// <summary>
    /// At the normal width of 280 a caption has 280 - 110 - 23 = 147 units before the pill must
    /// grow; at the full caption room of 260 the pill reaches 393.
    /// </summary>
    public const float HINT_CAPTION_PAD = 23f;

    /// <summary>The widest caption printed at its full size.</summary>
    public const int HINT_CAPTION_ROOM = 260;

    /// <summary>The pill at its widest, with the widest caption printed at its full size.</summary>
    public const float HINT_GESTURE_WIDEST = HINT_CAPTION_FROM_LEFT + HINT_CAPTION_ROOM + HINT_CAPTION_PAD;

    /// <summary>From the flicked thing's bottom edge to the gesture's top.</summary>
    public const float HINT_GAP = 14f;

    /// <summary>On a print the gesture's middle stands this far above the bottom edge, inside the narrowest foot of the prints (the drawing's).</summary>
    public const float HINT_FOOT_MIDDLE = 54f;

    /// <summary>The room a screen leaves under whatever it offers for the flick, so the gesture lies on nothing else.</summary>
    public const float HINT_ROOM = HINT_GAP + HINT_GESTURE_HEIGHT + 10f;

    /// <summary>Where the hint's finger rests and how far up it swipes, from the pill's middle, along the arrow.</summary>
    public const float HINT_FINGER_LOW = -24f;

    /// <summary>
    /// The finger's radius is 11, so at either end it reaches 35 from the middle and stays inside
    /// the pill's half height of 42.
    /// </summary>
    public const float HINT_FINGER_HIGH = 24f;

    /// <summary>
    /// One full round: the push takes the first 60 percent, 0.72 seconds, and the fade back in
    /// takes the other 0.48.
    /// </summary>
    public const float HINT_SWIPE_SEC = 1.2f;

    // the finger pushes up and fades out at the top, then shows again where it started, which is also where it rests
    private static void SwipePose(SceneObject zFinger, float zTime)
    {
        // Runs from 0 to 1 over the first 0.72 seconds and is held at 1 after that; at 0.36
        // seconds it is 0.5.
        float push = Math.Clamp(zTime / (HINT_SWIPE_SEC * 0.6f), 0f, 1f);
        // From 0.72 seconds on the finger is back at the bottom. The jump down is not seen, since
        // alpha is 0 at that moment and climbs to 1 by 1.2 seconds, the same pose as at time 0, so
        // a repeat has no visible seam.
        bool back = zTime >= HINT_SWIPE_SEC * 0.6f;
        // Squaring push makes the finger start slowly and speed up: at 0.36 seconds it is at -24 +
        // 48 * 0.25 = -12, with its alpha down to 0.65.
        float y = back ? HINT_FINGER_LOW : HINT_FINGER_LOW + (HINT_FINGER_HIGH - HINT_FINGER_LOW) * push * push;
        // Only the height is animated. The x is read back and kept, so the finger stays beside the
        // arrow wherever it was placed.
        zFinger.Transform.LocalPosition = new Vector3(zFinger.Transform.LocalPosition.X, y, 0f);
        // Without a sprite the object still moves and only the fading is left out.
        var sprite = zFinger.GetComponent<UISprite>();
        if (sprite != null)
            sprite.alpha = back ? Math.Clamp((zTime - HINT_SWIPE_SEC * 0.6f) / (HINT_SWIPE_SEC * 0.4f), 0f, 1f) : 1f - push * 0.7f;
    }

    /// <summary>
    /// A banner with one label that starts empty; the view holds the label and so supplies the
    /// message. It hangs 300 below the top edge, under the row of corner buttons.
    /// </summary>
    private static void BuildWifiNotice(SceneObject zOverlays)
    {
        var overlay = Overlay(zOverlays, "WIFI_CONNECTIVITY", NOTICE_DEPTH);
        var view = overlay.AddComponent<WifiConnectivityOverlayView>();
        ViewKit.Sprite(overlay, "Banner", 0f, Top - 300f, 960, 140, ViewKit.INK, 70f, 1);
        view.label = ViewKit.Label(overlay, "Text", "", 0f, Top - 300f, 880, 110, 52, ViewKit.CARD, 2).SceneObject.AddComponent<SlottedDynamicLocalisedLabel>();
    }

    /// <summary>
    /// A card with fixed texts over a shade that dims the whole screen. The view is given no
    /// references, and no button is built here.
    /// </summary>
    private static void BuildPause(SceneObject zOverlays)
    {
        var overlay = Overlay(zOverlays, "PAUSE", NOTICE_DEPTH + 2);
        overlay.AddComponent<PauseOverlayView>();
        ViewKit.Shade(overlay, ShellScreen.WidgetWidth * 2, ShellScreen.WidgetHeight);
        ViewKit.Sprite(overlay, "Card", 0f, 0f, 900, 500, ViewKit.CARD, 60f, 1);
        PartyScene.LocalLabel(overlay, "Title", "Paused_Title", 0f, 80f, 800, 150, 110, ViewKit.ACCENT_DARK, 2);
        PartyScene.LocalLabel(overlay, "Body", "Paused_Body", 0f, -90f, 800, 120, 54, ViewKit.INK, 2);
    }

    /// <summary>
    /// The banner sits on a display object of its own below the overlay's root, so the view can
    /// show or hide it without switching off the overlay that holds the view.
    /// </summary>
    private static void BuildConnectionStatus(SceneObject zOverlays)
    {
        var overlay = Overlay(zOverlays, "PARTY_GAME_CONNECTION_STATUS", NOTICE_DEPTH + 1);
        var view = overlay.AddComponent<PartyGameConnectionStatusOverlayView>();
        var display = ViewKit.Child(overlay, "Display", 0f, -Top + 150f).AddComponent<PartyGameConnectionStatusConnectionDisplayView>();
        ViewKit.Sprite(display.SceneObject, "Banner", 0f, 0f, 960, 120, ViewKit.WARNING, 60f, 1);
        PartyScene.LocalLabel(display.SceneObject, "Text", "WeakConnection_Message", 0f, 0f, 880, 100, 50, ViewKit.CARD, 2);
        view.displayView = display;
    }

    /// <summary>
    /// Builds four crumbs in a row, each serving both as a progress mark and as an edit button, and
    /// hands the marks to one array view and the buttons to another.
    /// </summary>
    private static void BuildProfileCrumbs(SceneObject zOverlays)
    {
        var overlay = Overlay(zOverlays, "PROFILE_ENTRY_CRUMBS", BAR_DEPTH);
        var view = overlay.AddComponent<ProfileEntryCrumbsOverlayView>();
        var relayer = overlay.AddComponent<ProfileEntryCrumbsOverlayUserInputRelayer>();
        // A crumb is 70 tall, so the row's upper side is at Top - 185, which leaves 15 units below
        // the corner buttons that end at Top - 170.
        var row = ViewKit.Child(overlay, "ProfileCrumbs", 0f, Top - CRUMB_ROW_DROP);
        var crumbs = row.AddComponent<ProfileEntryBreadCrumbArrayView>();
        var buttons = row.AddComponent<ProfileFlowButtonArrayView>();
        (buttons.editCardButton, crumbs.cardCrumb) = Crumb(row, "Card", "PartyEditCardButtonLabel", 0);
        (buttons.editPhotoButton, crumbs.photoCrumb) = Crumb(row, "Photo", "PartyEditPhotoButtonLabel", 1);
        (buttons.editNameButton, crumbs.nameCrumb) = Crumb(row, "Name", "PartyEditNameButtonLabel", 2);
        (buttons.confirmButton, crumbs.confirmCrumb) = Crumb(row, "Confirm", "PartyEditConfirmButtonLabel", 3);
        view.breadCrumbsView = crumbs;
        view.profileButtons = buttons;
        relayer.mobileInputs = new ProfileEntryCrumbsOverlayDeviceSpecificUserInputs { profileButtons = buttons };
        relayer.tabletInputs = relayer.mobileInputs;
    }

    /// <summary>A crumb is also its step's edit button: the crumb's look says where the flow is, the button only takes the tap.</summary>
    private static (ProfileFlowButtonView, ProfileEntryBreadCrumbStageView) Crumb(SceneObject zRow, string zName, string zStringId, int zIndex)
    {
        // With CRUMB_SPACING at 150, a width of 140 leaves 10 units between crumbs; anything from
        // 150 up would make them touch.
        const int width = 140, height = 70;
        // Subtracting 1.5 centres four crumbs: indices 0 to 3 land at -225, -75, 75 and 225. A
        // fifth crumb would need 2 instead. The face is fully transparent because the look comes
        // from the stage below.
        var button = ViewKit.Button<ProfileFlowButtonView>(zRow, "Edit" + zName, "", (zIndex - 1.5f) * CRUMB_SPACING, 0f, width, height, new Color(0f, 0f, 0f, 0f), null, 6);
        // Left empty along with the disabled view, so the button has both objects to switch while
        // neither changes what is seen.
        button.enabledSelectedView = ViewKit.Child(button.SceneObject, "Enabled");
        button.disabledView = ViewKit.Child(button.SceneObject, "Disabled");
        var stage = ViewKit.Child(button.SceneObject, "Crumb").AddComponent<ProfileEntryBreadCrumbStageView>();
        // The three pills lie on the same spot at the same depth, so the states below must leave
        // just one of them active.
        var active = ViewKit.Sprite(stage.SceneObject, "Active", 0f, 0f, width, height, ViewKit.ACCENT, height / 2f, 7).SceneObject;
        var done = ViewKit.Sprite(stage.SceneObject, "Done", 0f, 0f, width, height, ViewKit.TEAL, height / 2f, 7).SceneObject;
        var open = ViewKit.Sprite(stage.SceneObject, "Open", 0f, 0f, width, height, new Color(0f, 0f, 0f, 0.35f), height / 2f, 7).SceneObject;
        stage.visuals.Add(new ProfileEntryBreadCrumbStageView.StateVisual { states = [ProfileEntryBreadCrumbStageView.eState.ACTIVE], activeObjects = [active] });
        // A finished step and a step left of the current one look the same, so two states share
        // the done pill.
        stage.visuals.Add(new ProfileEntryBreadCrumbStageView.StateVisual
        {
            states = [ProfileEntryBreadCrumbStageView.eState.INACTIVE_COMPLETE, ProfileEntryBreadCrumbStageView.eState.LEFT_OF_ACTIVE],
            activeObjects = [done],
        });
        stage.visuals.Add(new ProfileEntryBreadCrumbStageView.StateVisual { states = [ProfileEntryBreadCrumbStageView.eState.INACTIVE_INCOMPLETE], activeObjects = [open] });
        // Hangs on the stage and not on a pill, one depth higher, so the caption stays in place
        // whichever pill is showing.
        PartyScene.LocalLabel(stage.SceneObject, "Caption", zStringId, 0f, 0f, width - 20, height - 16, 36, ViewKit.CARD, 8);
        return (button, stage);
    }

    /// <summary>
    /// Builds four separate overlays, so that each display can be shown without the others. The
    /// frame rate stands at the bottom left, the battery at the bottom right and the network panel
    /// at the top.
    /// </summary>
    private static void BuildDebugDisplays(SceneObject zOverlays)
    {
        var framerate = Overlay(zOverlays, "FRAMERATE_DISPLAY", DEBUG_DEPTH);
        framerate.AddComponent<FramerateDisplayOverlayView>().framerateLabel =
            ViewKit.Label(framerate, "Fps", " ", -Right + 140f, -Top + 80f, 220, 80, 56, ViewKit.CARD, 2, UILabel.Alignment.Left);

        var battery = Overlay(zOverlays, "BATTERY_DISPLAY", DEBUG_DEPTH);
        var batteryView = battery.AddComponent<BatteryDisplayOverlayView>();
        // Right-aligned, its text ends 120 units from the screen's edge; the charge sign's box
        // begins at 100, so 20 units part them however many digits there are.
        batteryView.percentageLabel = ViewKit.Label(battery, "Level", " ", Right - 200f, -Top + 80f, 160, 80, 56, ViewKit.CARD, 2, UILabel.Alignment.Right);
        batteryView.chargeStateLabel = ViewKit.Label(battery, "Charge", " ", Right - 70f, -Top + 80f, 60, 80, 56, ViewKit.CARD, 2);

        var network = Overlay(zOverlays, "NETWORK_DIAGNOSTICS", DEBUG_DEPTH);
        var networkView = network.AddComponent<DebugNetworkDiagnosticsOverlayView>();
        // Reaches from Top - 140 to Top - 700, enough to hold the five rows and the problem count
        // below them.
        ViewKit.Sprite(network, "Backing", 0f, Top - 420f, 1000, 560, new Color(0f, 0f, 0f, 0.7f), 30f, 1);
        // The order matters: the assignments after the loop pick indicators and timers by index,
        // and only the first three rows get a timer. A new row goes after those three or the
        // pairing shifts.
        string[] rows = ["send", "receive", "data", "port", "socket"];
        var indicators = new SceneObject[rows.Length];
        var timers = new UILabel[3];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows go down in steps of 90, from Top - 200 for the first to Top - 560 for the
            // fifth.
            float y = Top - 200f - i * 90f;
            ViewKit.Label(network, "Name_" + rows[i], rows[i], -300f, y, 300, 80, 48, ViewKit.CARD, 2, UILabel.Alignment.Left);
            indicators[i] = ViewKit.Sprite(network, "Active_" + rows[i], 0f, y, 50, 50, ViewKit.TEAL, 25f, 2).SceneObject;
            if (i < timers.Length)
                timers[i] = ViewKit.Label(network, "Timer_" + rows[i], "0.00", 250f, y, 260, 80, 48, ViewKit.CARD, 2, UILabel.Alignment.Right);
        }
        (networkView.sendThreadActive, networkView.receiveThreadActive, networkView.receiveDataActive, networkView.havePortActive, networkView.receiveSocketAvailable) =
            (indicators[0], indicators[1], indicators[2], indicators[3], indicators[4]);
        (networkView.sendThreadTimerLabel, networkView.receiveThreadTimerLabel, networkView.receiveDataThreadTimerLabel) = (timers[0], timers[1], timers[2]);
        // One step of 90 below the last row, inside the backing's lower edge.
        networkView.receiveDataProblemLabel = ViewKit.Label(network, "Problem", "0", 0f, Top - 650f, 600, 80, 48, ViewKit.WARNING, 2);

        var blocker = Overlay(zOverlays, "DEBUG_BLOCKER", DEBUG_DEPTH + 1);
        blocker.AddComponent<DebugBlockerOverlayView>();
        // The shade's own colour is replaced by black at 15 percent, so the screen stays readable
        // under it. At DEBUG_DEPTH + 1 it lies over the other debug displays too.
        ViewKit.Shade(blocker, ShellScreen.WidgetWidth * 2, ShellScreen.WidgetHeight).color = new Color(0f, 0f, 0f, 0.15f);
    }
}
