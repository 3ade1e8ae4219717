using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the intro slides overlay: three slides and the blank one that ends the show, on a strip the player swipes.</summary>
public static class ShellIntroScene
{
    /// <summary>Above the screens and the options cog, below the popups.</summary>
    public const int PANEL_DEPTH = 40;

    /// <summary>A swipe must move the strip a sixth of a phone's width to count.</summary>
    public const float DIFF_LIMIT = 190f;

    /// <summary>Fast enough that a slide settles in about a quarter of a second.</summary>
    public const float LERP_SPEED = 14f;

    /// <summary>How far a slide's texts rise as they play in and on as they play away.</summary>
    public const float TEXT_TRAVEL = 90f;

    /// <summary>Quick enough to be done before the strip settles on the slide.</summary>
    public const float TEXT_SECONDS = 0.3f;

    /// <summary>The accent lags a tenth of the slide's offset from the middle: a hint of depth, never off the slide.</summary>
    public const float PARALLAX_MULTIPLIER = 0.1f;

    private static readonly (string TitleId, string BodyId)[] s_slides =
    [
        ("Intro_Slide1_Title", "Intro_Slide1_Body"),
        ("Intro_Slide2_Title", "Intro_Slide2_Body"),
        ("Intro_Slide3_Title", "Intro_Slide3_Body"),
    ];

    public static void Build(SceneObject zOverlays)
    {
        var overlay = ViewKit.Child(zOverlays, "Overlay_INTRO_SLIDES");
        overlay.AddComponent<UIPanel>().depth = PANEL_DEPTH;
        var view = overlay.AddComponent<IntroSlidesOverlayView>();
        var relayer = overlay.AddComponent<IntroSlidesOverlayUserInputRelayer>();
        int width = ShellScreen.WidgetWidth;
        int height = ShellScreen.WidgetHeight;

        var drag = ViewKit.Child(overlay, "DragArea");
        drag.AddComponent<UIWidget>().SetDimensions(width * 2, height);
        var collider = drag.AddComponent<BoxCollider>();
        collider.size = new Vector3(width * 2, height, 0f);

        var strip = ViewKit.Child(overlay, "Strip");
        strip.AddComponent<UIPanel>().depth = PANEL_DEPTH + 1;
        var scroll = strip.AddComponent<UIScrollView>();
        scroll.movement = UIScrollView.Movement.Horizontal;
        scroll.dragEffect = UIScrollView.DragEffect.Momentum;
        scroll.restrictWithinPanel = false;
        drag.AddComponent<UIDragScrollView>().scrollView = scroll;
        var helper = strip.AddComponent<IntroSlidesOverlayViewHelper>();
        var slideScroll = strip.AddComponent<IntroSlidesOverlayScrollView>();
        slideScroll.scrollView = scroll;
        slideScroll.helper = helper;
        slideScroll.dragElement = collider;
        slideScroll.diffLimit = DIFF_LIMIT;
        slideScroll.lerpSpeed = LERP_SPEED;

        (UIWidget Backdrop, UIWidget Card, List<UIWidget> Texts)? first = null;
        for (int k = 0; k <= s_slides.Length; k++)
        {
            var barrier = ViewKit.Sprite(strip, "Barrier" + k, 0f, 0f, 50, height, ViewKit.INK, 0f, 0);
            helper.barriers.Add(barrier.SceneObject.AddComponent<IntroSlidesOverlayViewBarrier>());
            bool blank = k == s_slides.Length;
            var slideSprite = ViewKit.Sprite(strip, "Slide" + k, 0f, 0f, width, height, blank ? new Color(0f, 0f, 0f, 0f) : GuiRootScene.BACKGROUND_COLOUR, 0f, 0);
            var slide = slideSprite.SceneObject.AddComponent<IntroSlidesOverlayViewSlide>();
            slide.widget = slideSprite;
            helper.slides.Add(slide);
            if (blank)
                continue;
            var card = ViewKit.Sprite(slideSprite.SceneObject, "Card", 0f, 80f, 900, 1000, ViewKit.CARD, 60f, 1);
            // a disc peeking out above the card lags behind the swipe; the card itself is the intro's to move
            var accent = ViewKit.Sprite(slideSprite.SceneObject, "Accent", -360f, 600f, 160, 160, ViewKit.ACCENT, 80f, 0);
            slide.parallaxMultiplier = PARALLAX_MULTIPLIER;
            slide.components.Add(new IntroSlidesOverlayViewSlide.ParallaxComponent { widget = accent, parallaxAmount = -1f });
            var textGroup = ViewKit.Child(slideSprite.SceneObject, "Texts");
            List<UIWidget> texts =
            [
                ViewKit.Label(textGroup, "Number", (k + 1) + " / " + s_slides.Length, 0f, 480f, 800, 100, 56, ViewKit.ACCENT_DARK, 2),
                PartyScene.LocalLabel(textGroup, "Title", s_slides[k].TitleId, 0f, 280f, 800, 260, 90, ViewKit.INK, 2),
                PartyScene.LocalLabel(textGroup, "Body", s_slides[k].BodyId, 0f, -80f, 780, 420, 60, ViewKit.INK, 2),
                PartyScene.LocalLabel(textGroup, "Swipe", k < s_slides.Length - 1 ? "Intro_SwipeNext" : "Intro_SwipeStart", 0f, -720f, 800, 100, 56, ViewKit.CARD, 2),
            ];
            helper.texts.Add(SlideTexts(textGroup));
            first ??= (slideSprite, card, texts);
        }

        var container = strip.AddComponent<IntroSlidesContainerView>();
        container.helper = helper;
        container.scrollView = slideScroll;
        container.viewPanel = overlay.GetComponent<UIPanel>();
        view.containerView = container;
        view.scrollView = slideScroll;

        var crumbsObject = ViewKit.Child(overlay, "BreadCrumbs", 0f, -560f);
        var crumbsPanel = crumbsObject.AddComponent<UIPanel>();
        crumbsPanel.depth = PANEL_DEPTH + 2;
        var crumbs = crumbsObject.AddComponent<IntroSlidesOverlayBreadCrumbContainerView>();
        var crumbSprites = new List<UIWidget>();
        for (int k = 0; k < s_slides.Length; k++)
        {
            var crumb = ViewKit.Child(crumbsObject, "Crumb" + k, (k - 1) * 90f, 0f).AddComponent<IntroSlidesOverlayBreadCrumbStageView>();
            var onSprite = ViewKit.Sprite(crumb.SceneObject, "On", 0f, 0f, 44, 44, ViewKit.ACCENT, 22f, 3);
            var offSprite = ViewKit.Sprite(crumb.SceneObject, "Off", 0f, 0f, 44, 44, new Color(1f, 1f, 1f, 0.35f), 22f, 3);
            crumbSprites.Add(onSprite);
            crumbSprites.Add(offSprite);
            var on = onSprite.SceneObject;
            var off = offSprite.SceneObject;
            crumb.visuals.Add(new IntroSlidesOverlayBreadCrumbStageView.StateVisual { states = [IntroSlidesOverlayBreadCrumbStageView.eState.ACTIVE], activeObjects = [on] });
            crumb.visuals.Add(new IntroSlidesOverlayBreadCrumbStageView.StateVisual { states = [IntroSlidesOverlayBreadCrumbStageView.eState.INACTIVE_INCOMPLETE], activeObjects = [off] });
            crumbs.crumbs.Add(crumb);
        }
        view.breadCrumbContainer = crumbs;
        var fading = crumbsObject.AddComponent<IntroSlidesOverlayTransitioningBreadcrumbContainerView>();
        fading.scrollView = slideScroll;
        fading.helper = helper;
        fading.transitioningContainer = crumbsPanel;
        view.breadCrumbTransitioningContainer = fading;
        relayer.sharedInputs = new IntroSlidesOverlaySharedUserInputs { scrollView = slideScroll };
        // on a first run the slides come in over the start-up screen; from the options menu they appear at once
        if (first is var (backdrop, firstCard, firstTexts))
            ScreenTransitionScene.AddOverlayIntro(overlay, eGuiOverlayTransitionType.STANDARD_VANILLA, backdrop, firstCard, [.. firstTexts, .. crumbSprites]);
    }

    // a slide's texts rise into place as the slide becomes current and on out of it as the slide is left
    private static IntroSlidesOverlayViewTextTabMo SlideTexts(SceneObject zGroup)
    {
        var text = zGroup.AddComponent<IntroSlidesOverlayViewText>();
        text.inTrans = TextTransition(zGroup, "TextIn", new Vector3(0f, -TEXT_TRAVEL, 0f), Vector3.Zero);
        text.outTrans = TextTransition(zGroup, "TextOut", Vector3.Zero, new Vector3(0f, TEXT_TRAVEL, 0f));
        return new IntroSlidesOverlayViewTextTabMo { mobile = text, tablet = text };
    }

    private static TransitionController TextTransition(SceneObject zGroup, string zName, Vector3 zFrom, Vector3 zTo)
    {
        var controller = ViewKit.Child(zGroup, zName).AddComponent<TransitionController>();
        controller.timeline = PartyScene.SlideTimeline(zGroup, zTo, zFrom, TEXT_SECONDS);
        return controller;
    }
}
