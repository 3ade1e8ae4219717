using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Builds the GUI root: the widget root and its camera and event system, the background, the
/// overlay container and the screen container with a view for every screen that can be shown.
/// </summary>
public static class GuiRootScene
{
    /// <summary>The portrait widget root is 2048 units high on every phone.</summary>
    public const int MANUAL_HEIGHT = 2048;

    /// <summary>Widest design frame the background must cover (a tablet's 3:4).</summary>
    public const int BACKGROUND_WIDTH = 1536;

    /// <summary>The overlays sit above every screen.</summary>
    public const int OVERLAY_PANEL_DEPTH = 100;

    public const int SCREEN_PANEL_DEPTH = 10;

    public const int BACKGROUND_PANEL_DEPTH = 0;

    /// <summary>The app's teal backdrop, for what is drawn outside the screens' own backgrounds (splash, slides).</summary>
    public static readonly Color BACKGROUND_COLOUR = new(0.11f, 0.28f, 0.33f);

    /// <summary>The card the placeholder screens draw their name on.</summary>
    public static readonly Color CARD_COLOUR = new(0.96f, 0.93f, 0.85f);

    public static readonly Color INK_COLOUR = new(0.13f, 0.13f, 0.17f);

    private static readonly eGuiScreenType[] s_noView = [eGuiScreenType.NONE, eGuiScreenType.LOADING];

    public static GuiView Build()
    {
        var root = new SceneObject("GUI") { Layer = CameraLayers.UI };
        var widgetRoot = root.AddComponent<UIRoot>();
        widgetRoot.manualHeight = MANUAL_HEIGHT;
        // taller phones get a taller root before anything below it is laid out
        root.AddComponent<WidgetRootSuperWide>().root = widgetRoot;
        root.AddComponent<SuperWideCorrector>();

        var cameraObject = Child(root, "UICamera");
        cameraObject.Tag = Camera.MAIN_CAMERA_TAG;
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 1f;
        camera.cullingMask = CameraLayers.GetMask("UI", "Background");
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.Black;
        cameraObject.AddComponent<UICamera>();
        cameraObject.AddComponent<TouchInputSingleton>();
        // a slide's buttons stay tappable while a finger wanders a little on the swiped strip
        cameraObject.AddComponent<WidgetThresholdAdjuster>().introSlidesDragThreshold = 80f;
        RoundedSpriteFillHelper.Install();
        WidgetTextGarbleFix.Install();

        var guiView = root.AddComponent<GuiView>();
        guiView.background = BuildBackground(root);
        guiView.overlayContainer = BuildOverlays(root);
        guiView.mainScreenContainer = BuildScreens(root);
        return guiView;
    }

    private static GuiBackgroundView BuildBackground(SceneObject zRoot) => BackgroundScene.Build(zRoot, BACKGROUND_WIDTH, MANUAL_HEIGHT);

    private static GuiOverlayViewContainer BuildOverlays(SceneObject zRoot)
    {
        var overlays = Child(zRoot, "Overlays");
        overlays.AddComponent<UIPanel>().depth = OVERLAY_PANEL_DEPTH;
        return overlays.AddComponent<GuiOverlayViewContainer>();
    }

    private static GuiScreenViewContainer BuildScreens(SceneObject zRoot)
    {
        var screens = Child(zRoot, "Screens");
        screens.AddComponent<UIPanel>().depth = SCREEN_PANEL_DEPTH;
        var container = screens.AddComponent<GuiScreenViewContainer>();
        foreach (var type in Enum.GetValues<eGuiScreenType>().Where(t => !s_noView.Contains(t)))
            BuildPlaceholderScreen(screens, type);
        return container;
    }

    private static void BuildPlaceholderScreen(SceneObject zScreens, eGuiScreenType zType)
    {
        var screen = Child(zScreens, "Screen_" + zType);
        var view = screen.AddComponent<GuiPlaceholderScreenView>();
        view.screenType = zType;

        var card = Child(screen, "Card");
        var cardSprite = card.AddComponent<UISprite>();
        cardSprite.spriteName = "Card";
        cardSprite.color = CARD_COLOUR;
        cardSprite.cornerRadius = 40f;
        cardSprite.SetDimensions(1000, 560);
        cardSprite.depth = 1;

        view.titleLabel = Label(card, "Title", new Vector3(0f, 70f, 0f), 920, 260, 110, 2);
        view.phaseLabel = Label(card, "Number", new Vector3(0f, -180f, 0f), 920, 80, 48, 2);
        var brand = Label(screen, "Brand", new Vector3(0f, 820f, 0f), 1000, 160, 96, 2);
        brand.text = "Brindlecut";
        brand.color = CARD_COLOUR;
        ScreenTransitionScene.Add(screen, cardSprite, [view.titleLabel, view.phaseLabel, brand]);
    }

    private static UILabel Label(SceneObject zParent, string zName, Vector3 zPosition, int zWidth, int zHeight, int zFontSize, int zDepth)
    {
        var o = Child(zParent, zName);
        o.Transform.LocalPosition = zPosition;
        var label = o.AddComponent<UILabel>();
        label.SetDimensions(zWidth, zHeight);
        label.fontSize = zFontSize;
        label.color = INK_COLOUR;
        label.alignment = UILabel.Alignment.Center;
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        label.depth = zDepth;
        return label;
    }

    private static SceneObject Child(SceneObject zParent, string zName) => new(zName, zParent) { Layer = zParent.Layer };
}
