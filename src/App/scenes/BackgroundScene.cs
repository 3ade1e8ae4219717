using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Builds the background: the base and front picture layers, the gradient over them, the two
/// change sequences (a cross-fade and a cut) and the picture catalogue of screens and scenarios.
/// </summary>
public static class BackgroundScene
{
    /// <summary>A cross-fade is short enough not to hold up a screen change.</summary>
    public const float CROSS_FADE_SEC = 0.45f;

    /// <summary>The pictures are drawn small and stretched: they are soft gradients.</summary>
    public const int PICTURE_WIDTH = 48;

    public const int PICTURE_HEIGHT = 64;

    /// <summary>The gradient darkens the lower screen a little so cards stand out.</summary>
    public const float GRADIENT_ALPHA = 0.18f;

    /// <summary>The app's own pictures: top and bottom colours of each.</summary>
    public static readonly (Color Top, Color Bottom) DEFAULT_PICTURE = (new Color(0.16f, 0.38f, 0.44f), new Color(0.07f, 0.2f, 0.25f));

    public static readonly (Color Top, Color Bottom) STARTUP_PICTURE = (new Color(0.12f, 0.2f, 0.38f), new Color(0.05f, 0.08f, 0.18f));

    public static readonly (Color Top, Color Bottom) MENU_PICTURE = (new Color(0.55f, 0.32f, 0.18f), new Color(0.3f, 0.13f, 0.1f));

    /// <summary>Screens that have a picture of their own; every other screen shows the default.</summary>
    public static readonly eGuiScreenType[] STARTUP_SCREENS = [eGuiScreenType.STARTUP, eGuiScreenType.INITIAL_INTRO, eGuiScreenType.LEGAL_INFO];

    public static readonly eGuiScreenType[] MENU_SCREENS = [eGuiScreenType.INITIAL, eGuiScreenType.CHOOSE_VORN, eGuiScreenType.MANUAL_IP_ENTRY];

    /// <summary>The scenario pictures; the first also stands for an unlisted scenario.</summary>
    public static readonly (Scenario.eScenarioType Scenario, Color Top, Color Bottom)[] SCENARIO_PICTURES =
    [
        (Scenario.eScenarioType.HOME, new Color(0.62f, 0.5f, 0.3f), new Color(0.33f, 0.24f, 0.14f)),
        (Scenario.eScenarioType.INTO_THE_WILD, new Color(0.25f, 0.5f, 0.22f), new Color(0.1f, 0.25f, 0.1f)),
        (Scenario.eScenarioType.FEAR, new Color(0.2f, 0.15f, 0.25f), new Color(0.05f, 0.03f, 0.08f)),
    ];

    public static GuiBackgroundView Build(SceneObject zRoot, int zWidth, int zHeight)
    {
        var background = Child(zRoot, "Background");
        background.Layer = CameraLayers.BACKGROUND;
        background.AddComponent<UIPanel>().depth = GuiRootScene.BACKGROUND_PANEL_DEPTH;
        var view = background.AddComponent<GuiBackgroundView>();
        view.backgroundTexture = Layer(background, "BaseLayer", zWidth, zHeight, 0);
        view.frontBgTexture = Layer(background, "FrontLayer", zWidth, zHeight, 1);
        view.frontBgTexture.alpha = 0f;

        var gradient = Child(background, "Gradient");
        var shade = gradient.AddComponent<UISprite>();
        shade.spriteName = "Gradient";
        shade.color = new Color(0f, 0f, 0f, GRADIENT_ALPHA);
        shade.SetDimensions(zWidth, zHeight / 2);
        shade.depth = 2;
        gradient.Transform.LocalPosition = new Vector3(0f, -zHeight / 4f, 0f);
        view.gradient = gradient;

        view.sequenceController = BuildSequences(background, view.frontBgTexture);
        BuildCatalogue(background);
        return view;
    }

    private static UITexture Layer(SceneObject zParent, string zName, int zWidth, int zHeight, int zDepth)
    {
        var layer = Child(zParent, zName).AddComponent<UITexture>();
        layer.SetDimensions(zWidth, zHeight);
        layer.depth = zDepth;
        return layer;
    }

    private static GuiBackgroundSequenceController BuildSequences(SceneObject zParent, UITexture zFront)
    {
        var controller = Child(zParent, "Sequences").AddComponent<GuiBackgroundSequenceController>();

        var smooth = Child(controller.SceneObject, "CrossFade").AddComponent<GuiBackgroundSequence>();
        smooth.backgroundType = eBackgroundSequenceType.SMOOTH;
        var fadeStep = Child(smooth.SceneObject, "FadeIn");
        var fade = fadeStep.AddComponent<DebugSpriteColourTransition>();
        fade.sprite = zFront;
        fade.transitionDuration = CROSS_FADE_SEC;
        var step = fadeStep.AddComponent<TransitionSequenceStep>();
        step.transition = fade;
        step.intendedTransitionState = DebugTransition.eState.IN;

        var cut = Child(controller.SceneObject, "Cut").AddComponent<GuiBackgroundSequence>();
        cut.backgroundType = eBackgroundSequenceType.CUT;
        var cutStep = Child(cut.SceneObject, "Show");
        var show = cutStep.AddComponent<DebugSpriteColourTransition>();
        show.sprite = zFront;
        var instant = cutStep.AddComponent<TransitionSequenceInitialiseStep>();
        instant.transition = show;
        instant.intendedTransitionState = DebugTransition.eState.IN;
        return controller;
    }

    private static void BuildCatalogue(SceneObject zParent)
    {
        var catalogue = Child(zParent, "ScenarioDataManager").AddComponent<ScenarioDataManager>();
        catalogue.defaultBackground = Picture(DEFAULT_PICTURE.Top, DEFAULT_PICTURE.Bottom);
        var startup = Picture(STARTUP_PICTURE.Top, STARTUP_PICTURE.Bottom);
        foreach (var screen in STARTUP_SCREENS)
            catalogue.screenBackgrounds[screen] = startup;
        var menu = Picture(MENU_PICTURE.Top, MENU_PICTURE.Bottom);
        foreach (var screen in MENU_SCREENS)
            catalogue.screenBackgrounds[screen] = menu;
        foreach (var (scenario, top, bottom) in SCENARIO_PICTURES)
            catalogue.scenarioBackgrounds.Add((scenario, Picture(top, bottom)));
    }

    /// <summary>A vertical gradient with soft diagonal bands, so a pan or zoom of the picture shows.</summary>
    public static BackgroundData Picture(Color zTop, Color zBottom)
    {
        var texture = new Texture2D(PICTURE_WIDTH, PICTURE_HEIGHT);
        for (int y = 0; y < PICTURE_HEIGHT; y++)
        {
            var row = Color.Lerp(zBottom, zTop, y / (PICTURE_HEIGHT - 1f));
            for (int x = 0; x < PICTURE_WIDTH; x++)
            {
                float band = 0.025f * MathF.Sin((x + y) * 0.35f);
                texture.SetPixel(x, y, new Color(row.r + band, row.g + band, row.b + band, 1f));
            }
        }
        texture.Apply();
        return new BackgroundData { texture = texture, backgroundTextureWidth = GuiRootScene.BACKGROUND_WIDTH };
    }

    private static SceneObject Child(SceneObject zParent, string zName) => new(zName, zParent) { Layer = zParent.Layer };
}
