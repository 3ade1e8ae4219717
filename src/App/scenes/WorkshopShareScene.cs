using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// The off-screen share picture: its own camera on a layer the screen's camera does not draw, a drawing display
/// of two stacked textures and a question display, laid out in picture pixels.
/// </summary>
public static class WorkshopShareScene
{
    // one widget unit is one pixel of the 630 by 630 picture
    private const int SIZE = UgcShareImageGenerator.IMAGE_WIDTH;

    // the strokes lie a sixth wider than the photo on each side, as in the completed picture
    private const float STROKE_OVERHANG = 1f / 6f;

    private static readonly Color SHARE_BACKGROUND = new(0.96f, 0.93f, 0.85f);

    public static void Build()
    {
        var root = new SceneObject("SocialShareUgcImage") { Layer = CameraLayers.WORLD_3D };
        root.AddComponent<UIRoot>().manualHeight = SIZE;
        root.AddComponent<UIPanel>();
        var view = root.AddComponent<SocialShareUgcImageView>();

        var cameraObject = ViewKit.Child(root, "CaptureCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 1f;
        camera.cullingMask = 1 << CameraLayers.WORLD_3D;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = SHARE_BACKGROUND;
        // below the screen's camera, which clears over it, should a screenshot fall mid-share
        camera.depth = -100;
        view.cameraForCapture = camera;

        var drawing = ViewKit.Child(root, "Drawing");
        view.drawingCreationOwner = drawing;
        view.drawingCreationBaseTextureDisplay = Texture(drawing, "Photo", 1);
        var strokes = Texture(drawing, "Strokes", 2);
        strokes.uvRect = new Rect(-STROKE_OVERHANG, 0f, 1f + 2f * STROKE_OVERHANG, 1f);
        view.drawingCreationForegroundTextureDisplay = strokes;
        drawing.SetActive(false);

        var writing = ViewKit.Child(root, "Writing");
        view.writingCreationOwner = writing;
        ViewKit.Sprite(writing, "Card", 0f, 0f, SIZE - 60, SIZE - 60, Color.White, 36f, 1);
        var label = ViewKit.Label(writing, "Question", "", 0f, 0f, SIZE - 140, SIZE - 140, 54, ViewKit.INK, 3);
        label.overflowMethod = UILabel.Overflow.ShrinkContent;
        view.writingCreationLabel = label;
        writing.SetActive(false);

        root.AddComponent<UgcShareImageGenerator>().view = view;
    }

    private static UITexture Texture(SceneObject zParent, string zName, int zDepth)
    {
        var texture = ViewKit.Child(zParent, zName).AddComponent<UITexture>();
        texture.SetDimensions(SIZE, SIZE);
        texture.depth = zDepth;
        return texture;
    }
}
