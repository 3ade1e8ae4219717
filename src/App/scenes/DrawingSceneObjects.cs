namespace Brindlecut.Scenes;

/// <summary>
/// Builds the drawing engine's objects: the canvas targets and the stamp material, the stamp
/// mesh "StrokeMesh", the brushes and their tables, the two drawing cameras, the export
/// camera, the drawing sounds and the timed save. Every tunable is here with its reason.
/// </summary>
public static class DrawingSceneObjects
{
    /// <summary>Pixels a side of the square canvas targets: the export strip is 768 x 1024, enough for the console's screen.</summary>
    public const int CANVAS_PIXELS = 1024;

    /// <summary>Half the drawing camera's view height in stamp units: one stamp (1 unit at zoom 1) is an eighth of the canvas.</summary>
    public const float DRAWING_CAMERA_SIZE = 4f;

    /// <summary>Seconds without a stroke event before the unfinished drawing is written to its file.</summary>
    public const float SAVE_DELAY = 2f;

    /// <summary>The scale factors per size, in canvas units: they set the stamp spacing and widen the brush's radii.</summary>
    private static readonly (eDrawingToolSize Size, float Brush, float Spray)[] s_sizes =
    [
        (eDrawingToolSize.SMALL, 3f, 5f),
        (eDrawingToolSize.MEDIUM, 6f, 8f),
        (eDrawingToolSize.LARGE, 10f, 10f),
    ];

    public static SceneObject Build(int zCanvasPixels = CANVAS_PIXELS)
    {
        var root = new SceneObject("_Drawing");
        RenderTexture Target() => new(zCanvasPixels, zCanvasPixels);

        var paint = Target();
        var from = Target();
        var to = Target();
        var composed = Target();

        var strokeMesh = new SceneObject(QuadStack.OBJECT_NAME, root);
        var filter = strokeMesh.AddComponent<MeshFilter>();
        var meshRenderer = strokeMesh.AddComponent<MeshRenderer>();
        var stack = strokeMesh.AddComponent<QuadStack>();

        var setter = root.AddComponent<DrawQuadColourSetter>();
        setter.fromTex = from;
        setter.toTex = to;
        setter.paintTex = paint;
        setter.quadStack = stack;
        for (int i = 0; i < DrawQuadColourSetter.MAX_AMOUNT_OF_UNDO; i++)
            setter.undoRenderTexCollection.Add(Target());

        var brush = new SceneObject("Brush", root);
        var brushRenderer = brush.AddComponent<Renderer>();
        brushRenderer.SharedMaterial = setter.mat;
        var constructor = brush.AddComponent<BrushConstructor>();
        constructor.softSprayCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 0.15f), new Keyframe(1f, 0.6f));

        var brushView = root.AddComponent<BrushView>();
        brushView.brushInstance = constructor;
        brushView.quadStack = stack;
        brushView.brushRenderer = brushRenderer;

        var settings = root.AddComponent<BrushSettingUtil>();
        // a crisp pen, a soft translucent spray and an eraser as crisp as the pen
        settings.brushes = Brushes();
        settings.tabletBrushes = Brushes();
        var sizes = root.AddComponent<BrushSizeUtil>();
        sizes.pairs = s_sizes.Select(s => new DrawingToolSizePair { toolSize = s.Size, size = s.Brush }).ToList();
        sizes.tabletpairs = s_sizes.Select(s => new DrawingToolSizePair { toolSize = s.Size, size = s.Brush }).ToList();
        sizes.sprayMobilePairs = s_sizes.Select(s => new DrawingToolSizePair { toolSize = s.Size, size = s.Spray }).ToList();
        sizes.sprayTabletpairs = s_sizes.Select(s => new DrawingToolSizePair { toolSize = s.Size, size = s.Spray }).ToList();

        var layerCamera = new OffscreenCamera
        {
            name = "StrokeLayerCamera",
            orthographicSize = DRAWING_CAMERA_SIZE,
            targetTexture = paint,
            pass = new StampLayerPass { meshFilter = filter, renderer = meshRenderer },
        };
        var canvasCamera = new OffscreenCamera
        {
            name = "CanvasCamera",
            orthographicSize = DRAWING_CAMERA_SIZE,
            targetTexture = from,
            pass = new StrokeCompositePass { material = setter.mat, strokeLayer = paint },
        };
        var util = root.AddComponent<DrawingUtil>();
        util.drawingCamera = layerCamera;
        util.brushView = brushView;
        util.DrawingCameras = [layerCamera, canvasCamera];

        var image = root.AddComponent<WebCamDrawingImage>();
        image.drawingCanvasMaterial.SetTexture("_MainTex", composed);
        image.composeCamera = new OffscreenCamera
        {
            name = "ComposeCamera",
            targetTexture = composed,
            pass = new CanvasComposePass { backgroundMaterial = image.drawingImageMaterial, strokes = from },
        };

        var speed = root.AddComponent<DrawingSpeedUtil>();
        speed.mobileConfigs = SpeedConfigs();
        speed.tabletConfigs = SpeedConfigs();

        root.AddComponent<DebugDrawingTextureUtility>().saveDelay = SAVE_DELAY;
        root.AddComponent<SceneDrawingRootObject>().drawingObjects = [new SceneObject("DrawingSceneVisuals", root)];
        return root;
    }

    /// <summary>Gives a drawing root built here new canvas targets of another size, before the scene comes to life.</summary>
    public static void SetCanvasPixels(SceneObject zDrawingRoot, int zCanvasPixels)
    {
        RenderTexture Target() => new(zCanvasPixels, zCanvasPixels);
        var setter = zDrawingRoot.GetComponent<DrawQuadColourSetter>()!;
        var util = zDrawingRoot.GetComponent<DrawingUtil>()!;
        var image = zDrawingRoot.GetComponent<WebCamDrawingImage>()!;
        setter.fromTex = Target();
        setter.toTex = Target();
        setter.paintTex = Target();
        for (int i = 0; i < setter.undoRenderTexCollection.Count; i++)
            setter.undoRenderTexCollection[i] = Target();
        util.DrawingCameras[0].targetTexture = setter.paintTex;
        util.DrawingCameras[1].targetTexture = setter.fromTex;
        ((StrokeCompositePass)util.DrawingCameras[1].pass!).strokeLayer = setter.paintTex;
        var composed = Target();
        image.drawingCanvasMaterial.SetTexture("_MainTex", composed);
        image.composeCamera!.targetTexture = composed;
        ((CanvasComposePass)image.composeCamera.pass!).strokes = setter.fromTex;
    }

    private static List<BrushSetting> Brushes() =>
    [
        new BrushSetting { toolType = eDrawingToolType.BRUSH, innerRadius = 0.07f, outerRadius = 0.095f, falloff = BrushConstructor.eFallOff.LINEAR },
        new BrushSetting { toolType = eDrawingToolType.SPRAY, innerRadius = 0f, outerRadius = 0.1f, falloff = BrushConstructor.eFallOff.SOFTSPRAY, alpha = 0.5f },
        new BrushSetting { toolType = eDrawingToolType.ERASER, innerRadius = 0.07f, outerRadius = 0.095f, falloff = BrushConstructor.eFallOff.LINEAR },
    ];

    // speeds in canvas units per stroke event: a slow stroke hums low, a fast one high and louder
    private static List<DrawingToolSpeedConfig> SpeedConfigs() =>
    [
        new DrawingToolSpeedConfig { type = eDrawingToolType.BRUSH, sound = SoundEvent.eSoundEvent.DRAW_BRUSH, minSpeed = 0f, maxSpeed = 40f, volumePitchCurve = AnimationCurve.Linear(0f, 0.4f, 1f, 1f) },
        new DrawingToolSpeedConfig { type = eDrawingToolType.SPRAY, sound = SoundEvent.eSoundEvent.DRAW_SPRAY_CAN, minSpeed = 0f, maxSpeed = 40f, volumePitchCurve = AnimationCurve.Linear(0f, 0.6f, 1f, 1f) },
        new DrawingToolSpeedConfig { type = eDrawingToolType.ERASER, sound = SoundEvent.eSoundEvent.DRAW_ERASE, minSpeed = 0f, maxSpeed = 60f, volumePitchCurve = AnimationCurve.Linear(0f, 0.3f, 1f, 1f) },
    ];
}
