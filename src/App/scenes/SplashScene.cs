using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Builds the splash scene the app starts in: the publisher's picture, then the game's own title,
/// while "App-Master" loads behind them. The localisation manager lives on across the switch.
/// </summary>
public static class SplashScene
{
    public const string NAME = "Splash";

    /// <summary>The publisher's picture: long enough to read, short enough not to annoy.</summary>
    public const float PRESENTS_DURATION = 1.5f;

    /// <summary>The title card; with the picture it outlasts the 1 s before the load starts.</summary>
    public const float TITLE_DURATION = 1.5f;

    public static void Register(SceneWorld zWorld) => zWorld.RegisterScene(NAME, Build);

    public static void Build(Scene zScene)
    {
        // the set-up makes the run's one manager and keeps it across the switch to App-Master
        new SceneObject("Localisation").AddComponent<LocalisationSetUp>();

        var root = new SceneObject("SplashGUI") { Layer = CameraLayers.UI };
        root.AddComponent<UIRoot>().manualHeight = GuiRootScene.MANUAL_HEIGHT;
        var cameraObject = ViewKit.Child(root, "SplashCamera");
        cameraObject.Tag = Camera.MAIN_CAMERA_TAG;
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 1f;
        camera.cullingMask = CameraLayers.GetMask("UI");
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = GuiRootScene.BACKGROUND_COLOUR;
        cameraObject.AddComponent<UICamera>();

        var content = ViewKit.Child(root, "Content");
        content.AddComponent<UIPanel>();
        var scaler = root.AddComponent<LoadingScreenScaler>();
        scaler.target = content.Transform;
        root.AddComponent<LoadingScreenView>();

        var presents = ViewKit.Child(content, "Presents");
        var picture = ViewKit.Child(presents, "Picture").AddComponent<UITexture>();
        picture.SetDimensions(1000, 600);
        picture.color = GuiRootScene.BACKGROUND_COLOUR;
        ViewKit.Label(presents, "Publisher", "Brindlecut Studio", 0f, 80f, 1000, 200, 150, ViewKit.CARD);
        PartyScene.LocalLabel(presents, "Presents", "Splash_Presents", 0f, -80f, 1000, 120, 70, ViewKit.CARD);
        presents.AddComponent<LoadingScreenDisplay>().ossicPresentsRenderer = picture;

        var title = ViewKit.Child(content, "Title");
        ViewKit.Sprite(title, "Badge", 0f, 0f, 1100, 520, ViewKit.CARD, 60f);
        ViewKit.Label(title, "Name", "Brindlecut", 0f, 60f, 1000, 220, 170, ViewKit.INK);
        PartyScene.LocalLabel(title, "Tagline", "Shell_Tagline", 0f, -120f, 1000, 100, 56, ViewKit.ACCENT_DARK);

        var worker = new SceneObject("LoadingScreenWorker").AddComponent<LoadingScreenWorker>();
        worker.sceneToLoad = AppMasterScene.NAME;
        worker.displays.Add(new LoadingScreenDisplayData { display = presents, shownDuration = PRESENTS_DURATION });
        worker.displays.Add(new LoadingScreenDisplayData { display = title, shownDuration = TITLE_DURATION });
    }
}
