namespace Brindlecut.Scenes;

/// <summary>
/// Builds the camera's objects: the web-cam manager with its sizes and waits, the capture target,
/// the effect materials with the part of the feed each uses, the feed view that follows the camera
/// state and the frame-rate observer. Every tunable is here with its reason.
/// </summary>
public static class CameraSceneObjects
{
    /// <summary>Seconds after a camera switch before a capture: the new camera's first frames come late.</summary>
    public const float CAMERA_CHANGE_WAIT = 0.5f;

    /// <summary>Seconds between captures: long enough for the flash to be seen, short enough not to annoy.</summary>
    public const float CAMERA_TAKE_PHOTO_WAIT = 1f;

    /// <summary>Seconds an untouched small camera runs before it switches off, to spare the battery.</summary>
    public const float CAMERA_SHUTDOWN_TIME_LIMIT = 30f;

    /// <summary>The effects in the order the effects panel offers them, with the part of the feed each one bends.</summary>
    public static readonly (eCameraEffect Effect, eCameraFXFeedUsage Usage)[] EFFECTS =
    [
        (eCameraEffect.NONE, eCameraFXFeedUsage.FOUR_THREE_ASPECT),
        (eCameraEffect.MIRROR, eCameraFXFeedUsage.FOUR_THREE_ASPECT),
        (eCameraEffect.WARP, eCameraFXFeedUsage.FOUR_THREE_ASPECT),
        (eCameraEffect.SHRINK, eCameraFXFeedUsage.FOUR_THREE_ASPECT),
        (eCameraEffect.STRETCH, eCameraFXFeedUsage.FOUR_THREE_ASPECT),
        (eCameraEffect.KALEIDOSCOPE, eCameraFXFeedUsage.SQUARE_IN_CENTER),
        (eCameraEffect.BULGE, eCameraFXFeedUsage.FOUR_THREE_ASPECT),
        (eCameraEffect.TWIST, eCameraFXFeedUsage.FOUR_THREE_ASPECT),
        (eCameraEffect.V2_MIRROR, eCameraFXFeedUsage.FOUR_THREE_ASPECT),
        (eCameraEffect.SQUARE, eCameraFXFeedUsage.FOUR_THREE_ASPECT),
        (eCameraEffect.GRID, eCameraFXFeedUsage.FULL_FEED),
        (eCameraEffect.HOURGLASS, eCameraFXFeedUsage.FOUR_THREE_ASPECT),
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject("_Camera");
        var manager = root.AddComponent<WebCamManager>();
        // portrait photos are 3:4; a 4:3 feed turned upright gives that without scaling up
        manager.frontWebCamConfig = new WebCamConfig { width = 640, height = 480 };
        manager.rearWebCamConfig = new WebCamConfig { width = 640, height = 480 };
        manager.cameraChangeWait = CAMERA_CHANGE_WAIT;
        manager.cameraTakePhotoWait = CAMERA_TAKE_PHOTO_WAIT;
        manager.cameraShutdownTimeLimit = CAMERA_SHUTDOWN_TIME_LIMIT;

        root.AddComponent<WebCamImageCapturer>();

        var materials = root.AddComponent<CameraFeedMaterialManager>();
        materials.noWebCamTexture = BlankFeed();
        foreach (var (effect, usage) in EFFECTS)
            materials.materialReferences.Add(new CameraFeedMaterialManager.MaterialReference(effect, new Material(effect.ToString()) { Name = "CameraFX_" + effect }, usage));

        var feed = root.AddComponent<CameraFeedView>();
        feed.materialView = new SceneObject("FeedMaterials", root).AddComponent<CameraFeedMaterialView>();
        root.AddComponent<CameraFrameRateObserver>();
        return root;
    }

    /// <summary>What the feed shows without a camera: a dark grey, so an empty viewfinder reads as off.</summary>
    private static Texture2D BlankFeed()
    {
        var blank = new Texture2D(CameraFeedMaterialManager.BLANK_SIZE, CameraFeedMaterialManager.BLANK_SIZE, TextureFormat.RGBA32) { WrapMode = TextureWrapMode.Clamp, Name = "NoWebCam" };
        var pixels = new Color[blank.Width * blank.Height];
        Array.Fill(pixels, new Color(0.22f, 0.22f, 0.25f));
        blank.SetPixels(pixels);
        blank.Apply();
        return blank;
    }
}
