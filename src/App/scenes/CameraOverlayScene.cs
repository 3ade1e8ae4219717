/*
 * Assembles two separate overlays under the given parent, each with its view, an input relayer and
 * input objects. The effects strip nests a scroll panel, a button area and a button template, with
 * a touch area beside the scroll panel. The small camera has an open button, a sliding panel with
 * feed and controls, and a polaroid preview. Several controls are linked twice, to the view that
 * shows them and to the inputs that relay them, so both sides must be given the same object.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the camera's overlays: the strip of effect buttons and the small camera over the holding screens.</summary>
public static class CameraOverlayScene
{
    /// <summary>Above the screens and the small camera, below the tutorial and the menus.</summary>
    public const int EFFECTS_PANEL_DEPTH = 32;

    public const int SMALL_CAMERA_DEPTH = 28;

    public const int EFFECT_BUTTON_WIDTH = 200;

    public const int EFFECT_BUTTON_HEIGHT = 300;

    /// <summary>
    /// The strip, 360 high, spans -450 to -90 from here, while the small camera's panel, 600 high
    /// around SMALL_CAMERA_Y, reaches up to -400; the two overlap by 50 and the greater panel depth
    /// puts the strip in front.
    /// </summary>
    public const float EFFECTS_PANEL_Y = -270f;

    public const float SMALL_CAMERA_Y = -700f;

    public const float PANEL_SLIDE_SEC = 0.3f;

    public static void Build(SceneObject zOverlays)
    {
        BuildEffectsPanel(zOverlays);
        BuildSmallCamera(zOverlays);
    }

    /// <summary>
    /// A panel for each overlay lets zDepth order the whole overlay against the others.
    /// </summary>
    private static SceneObject Overlay(SceneObject zOverlays, eGuiOverlayType zType, int zDepth)
    {
        var overlay = ViewKit.Child(zOverlays, "Overlay_" + zType);
        overlay.AddComponent<UIPanel>().depth = zDepth;
        return overlay;
    }

    private static void BuildEffectsPanel(SceneObject zOverlays)
    {
        var overlay = Overlay(zOverlays, eGuiOverlayType.CAMERA_EFFECTS_PANEL, EFFECTS_PANEL_DEPTH);
        var view = overlay.AddComponent<CameraEffectsPanelOverlayView>();
        var relayer = overlay.AddComponent<CameraEffectsPanelOverlayUserInputRelayer>();
        var inputs = new CameraEffectsPanelOverlayDeviceSpecificUserInputs();
        // One input object serves phones and tablets, so linking a button once covers both.
        relayer.mobileInputs = relayer.tabletInputs = inputs;
        relayer.sharedInputs = new CameraEffectsPanelOverlaySharedUserInputs();

        int width = ShellScreen.WidgetWidth;
        var strip = ViewKit.Child(overlay, "Strip", 0f, EFFECTS_PANEL_Y);
        ViewKit.Sprite(strip, "StripBack", 0f, 0f, width, EFFECT_BUTTON_HEIGHT + 60, new Color(ViewKit.INK.r, ViewKit.INK.g, ViewKit.INK.b, 0.92f), 0f, 1);
        // A collider over the whole strip, so a drag that starts between or beside the buttons can
        // scroll; its link to the scroll view waits until that exists.
        var touchArea = ViewKit.Child(strip, "StripTouchArea");
        touchArea.AddComponent<BoxCollider>().size = new Vector3(width, EFFECT_BUTTON_HEIGHT + 60, 0f);

        var scrollObject = ViewKit.Child(strip, "EffectsScroll");
        var panel = scrollObject.AddComponent<UIPanel>();
        panel.depth = EFFECTS_PANEL_DEPTH + 1;
        panel.clipping = UIPanel.Clipping.SoftClip;
        // The clip is 340 high in a strip of 360, which leaves 10 above and 10 below.
        panel.baseClipRegion = new Vector4(0f, 0f, width, EFFECT_BUTTON_HEIGHT + 40);
        var scroll = scrollObject.AddComponent<GuiScrollView>();
        scroll.movement = UIScrollView.Movement.Horizontal;
        touchArea.AddComponent<UIDragScrollView>().scrollView = scroll;
        var list = scrollObject.AddComponent<CameraEffectsPanelOverlayScrollingListView>();
        list.scrollView = scroll;

        // the buttons start at the strip's left edge
        var areaObject = ViewKit.Child(scrollObject, "ButtonArea", -width / 2f, 0f);
        var areaWidget = areaObject.AddComponent<UIWidget>();
        // With a left pivot, the area keeps its left edge at the strip's edge if its width changes
        // from the initial 10.
        areaWidget.pivot = UIWidget.Pivot.Left;
        areaWidget.SetDimensions(10, EFFECT_BUTTON_HEIGHT);
        var area = areaObject.AddComponent<CameraEffectsPanelOverlayButtonAreaView>();
        area.widget = areaWidget;
        // One entry for each item of EFFECTS, in that order.
        area.desiredEffectButtons = CameraSceneObjects.EFFECTS.Select(e => e.Effect).ToList();
        area.effectButtonTemplate = EffectButtonTemplate(areaObject, scroll);
        list.buttonAreaView = area;
        inputs.effectButtons = area;
        view.buttonArea = area;
        view.scrollingList = list;
    }

    private static CameraEffectButtonView EffectButtonTemplate(SceneObject zArea, UIScrollView zScroll)
    {
        var o = ViewKit.Child(zArea, "EffectButton");
        var face = o.AddComponent<UIWidget>();
        face.SetDimensions(EFFECT_BUTTON_WIDTH, EFFECT_BUTTON_HEIGHT);
        o.AddComponent<BoxCollider>().size = new Vector3(EFFECT_BUTTON_WIDTH, EFFECT_BUTTON_HEIGHT, 0f);
        // The button has a collider of its own over the strip's, so it needs its own link for a
        // drag that starts on it to scroll.
        o.AddComponent<UIDragScrollView>().scrollView = zScroll;
        // Integer arithmetic: 200 * 4 / 3 is 266, plus 20 gives 286. The feed below is 176 by 234,
        // so the highlight shows 12 at each side and 26 above and below it.
        var highlight = ViewKit.Sprite(o, "Highlight", 0f, 20f, EFFECT_BUTTON_WIDTH, EFFECT_BUTTON_WIDTH * 4 / 3 + 20, ViewKit.ACCENT, 12f, EFFECTS_PANEL_DEPTH + 2);
        var button = o.AddComponent<CameraEffectButtonView>();
        button.widget = face;
        button.highlight = highlight;
        button.cameraFeedDisplay = CameraViewKit.Feed(o, "EffectFeed", 0f, 20f, EFFECT_BUTTON_WIDTH - 24, (EFFECT_BUTTON_WIDTH - 24) * 4 / 3, EFFECTS_PANEL_DEPTH + 3);
        // An output of 60 by 80 keeps the 3:4 shape in which the feed is shown.
        button.cameraFeedDisplay.outputWidth = 60;
        button.cameraFeedDisplay.outputHeight = 80;
        button.nameLabel = PartyScene.DynamicLabel<DynamicLocalisedLabel>(o, "EffectName", 0f, -EFFECT_BUTTON_HEIGHT / 2f + 24f, EFFECT_BUTTON_WIDTH, 44, 30, ViewKit.CARD, EFFECTS_PANEL_DEPTH + 4);
        return button;
    }

    private static void BuildSmallCamera(SceneObject zOverlays)
    {
        var overlay = Overlay(zOverlays, eGuiOverlayType.SMALL_CAMERA, SMALL_CAMERA_DEPTH);
        var view = overlay.AddComponent<SmallCameraOverlayView>();
        var relayer = overlay.AddComponent<SmallCameraOverlayUserInputRelayer>();
        var inputs = new SmallCameraOverlayDeviceSpecificUserInputs();
        relayer.mobileInputs = relayer.tabletInputs = inputs;
        relayer.sharedInputs = new SmallCameraOverlaySharedUserInputs();

        var root = ViewKit.Child(overlay, "SmallCamera", 0f, SMALL_CAMERA_Y);
        // closed, only the open button shows; open, the panel with the feed and its buttons slides up over it
        inputs.openPanelButton = PartyScene.Button<GuiSimpleButtonView>(root, "OpenCameraButton", "SmallCameraOpenButtonLabel", 330f, -220f, 320, 130, ViewKit.TEAL, null, 2);

        var panelObject = ViewKit.Child(root, "CameraPanel");
        // The back spans x -170 to 530 and y -300 to 300 at depth 3, so the open panel completely
        // covers the open button, which spans x 170 to 490 and y -285 to -155 at depth 2.
        ViewKit.Sprite(panelObject, "PanelBack", 180f, 0f, 700, 600, ViewKit.INK, 40f, 3);
        var feed = panelObject.AddComponent<SmallCameraOverlayFeedView>();
        feed.feedDisplay = CameraViewKit.Feed(panelObject, "SmallFeed", 40f, 20f, 360, 480, 4);
        // Same size as the feed and at a greater depth, so a flash covers the whole picture.
        feed.flash = CameraViewKit.Flash(feed.feedDisplay.SceneObject, 360, 480, 6);
        var controls = panelObject.AddComponent<SmallCameraOverlayControlsView>();
        controls.captureButton = PartyScene.Button<GuiSimpleButtonView>(panelObject, "SmallCaptureButton", "PartyPhotoCaptureButtonLabel", 390f, 130f, 260, 150, ViewKit.ACCENT, null, 4);
        controls.effectsButton = CameraViewKit.EffectsButton(panelObject, "SmallEffectsButton", 390f, -40f, 260, 110, 5);
        // Bridges the gap between the effects button, whose top is at 15, and the capture button,
        // whose bottom is at 55: it runs from 0 to 120 and its ends lie behind both.
        controls.effectsPanelConnectingVisual = ViewKit.Sprite(panelObject, "EffectsLink", 390f, 60f, 24, 120, ViewKit.TEAL, 0f, 3).SceneObject;
        inputs.captureButton = controls.captureButton;
        inputs.effectsButton = controls.effectsButton;
        inputs.closePanelButton = PartyScene.Button<GuiSimpleButtonView>(panelObject, "CloseCameraButton", "SmallCameraCloseButtonLabel", 390f, -200f, 260, 110, ViewKit.TEAL, null, 4);
        var panelController = panelObject.AddComponent<TransitionController>();
        // Moved 1400 down, the panel's top edge is at -1100 from the root, which is -1800 from the
        // overlay.
        panelController.timeline = PartyScene.SlideTimeline(panelObject, Vector3.Zero, new Vector3(0f, -1400f, 0f), PANEL_SLIDE_SEC);
        var panel = panelObject.AddComponent<SimpleTransitioningElementView>();
        panel.controller = panelController;

        var previewObject = ViewKit.Child(root, "Preview", -360f, 0f);
        var preview = previewObject.AddComponent<SmallCameraOverlayPreviewView>();
        var sliding = previewObject.AddComponent<SlidingPolaroidView>();
        sliding.rightPreview = PolaroidTemplate(previewObject);
        preview.slidingPolaroid = sliding;

        // The view was added before its parts, so these fields are unset until here.
        view.transitioningpanel = panel;
        view.feed = feed;
        view.controls = controls;
        view.preview = preview;
    }

    // a polaroid slides in from the right and leaves down to the left
    private static SlidingPolaroidTransitioningElementView PolaroidTemplate(SceneObject zParent)
    {
        var o = ViewKit.Child(zParent, "PreviewPolaroid");
        var widget = o.AddComponent<UIWidget>();
        widget.SetDimensions(300, 460);
        var photo = CameraViewKit.Polaroid(o, 260, 346, 8);
        var element = o.AddComponent<SlidingPolaroidTransitioningElementView>();
        element.widget = widget;
        element.uitexture = photo;
        // Below the photo's depth of 8, so a leaving polaroid can pass behind one that comes in.
        element.outDepth = 6;
        element.inFrom = new Vector3(420f, 0f, 0f);
        element.outTo = new Vector3(-260f, -900f, 0f);
        element.slideSeconds = PANEL_SLIDE_SEC;
        // Left inactive so that the template itself is not drawn.
        o.EnsureActive(false);
        return element;
    }
}
