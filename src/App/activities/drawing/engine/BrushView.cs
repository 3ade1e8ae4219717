/*
 * Keeps the stamp material showing the brush image of the current tool and size. Start connects
 * the brush's material to the stamp mesh, and Apply, called through DrawingUtil after a tool or
 * size change, finds the image in the cache or has BrushConstructor render it first. BrushSize
 * gives DrawingUtil the factor for its stamp spacing.
 */
namespace Brindlecut.Activities;

/// <summary>Builds and caches a brush image per tool and size, puts the current one on the stamp material and gives the current brush size.</summary>
public class BrushView : SceneComponent
{
    public const string SIZE_NOT_SUPPORTED = "Shouldn't be accessing BrushSize when you aren't using a brush size compatible tool.";

    public BrushConstructor? brushInstance;
    public QuadStack? quadStack;
    public Renderer? brushRenderer;
    private readonly List<BrushSettingSizeTex> brushTexList = new();

    public IReadOnlyList<BrushSettingSizeTex> BrushTexList => brushTexList;

    /// <summary>
    /// Without a drawing activity each read gives a fresh default tool state, so callers need no
    /// null check.
    /// </summary>
    public static DrawingActivityToolState ToolState =>
        StateManager.Instance?.AppState.ActivityStateContainer.ActivityState is DrawingActivityState drawing ? drawing.ToolState : new DrawingActivityToolState();

    public float BrushSize
    {
        get
        {
            var tools = ToolState;
            // A tool size must be set before this is read: taking the value of a null size throws.
            Dbg.AssertMessage(tools.CurrentToolSize != null, SIZE_NOT_SUPPORTED);
            return BrushSizeUtil.GetBrushSize(tools.CurrentToolSize!.Value, tools.CurrentTool);
        }
    }

    protected override void Start()
    {
        quadStack ??= GameEngine.World.FindObject(QuadStack.OBJECT_NAME)?.GetComponent<QuadStack>();
        brushRenderer ??= brushInstance?.GetComponent<Renderer>();
        if (quadStack != null)
            quadStack.renderMaterial = brushRenderer?.SharedMaterial;
        if (brushRenderer != null)
            brushRenderer.Enabled = false;
        // each tool's and size's image is built when it is first applied: most runs never draw
    }

    /// <summary>
    /// Without a brush setting, an image or a material, the stamp material keeps what it had.
    /// </summary>
    public void Apply()
    {
        var tools = ToolState;
        var setting = BrushSettingUtil.GetBrush(tools.CurrentTool);
        if (setting == null)
            return;
        var size = tools.CurrentToolSize;
        var image = Find(setting, size);
        if (image == null && size != null)
        {
            BuildAndCacheBrush(tools.CurrentTool, size.Value);
            // Looked up again because the build adds nothing when there is no brush constructor.
            image = Find(setting, size);
        }
        var material = brushRenderer?.SharedMaterial;
        if (image == null || material == null)
            return;
        material.SetTexture("_MainTex", image);
        if (quadStack != null)
            quadStack.renderMaterial = material;
    }

    /// <summary>
    /// Matches the setting by reference, so changing the values inside a setting does not rebuild
    /// an image already cached for it.
    /// </summary>
    private Texture2D? Find(BrushSetting zSetting, eDrawingToolSize? zSize) =>
        brushTexList.FirstOrDefault(e => ReferenceEquals(e.setting, zSetting) && e.size == zSize)?.texture;

    private void BuildAndCacheBrush(eDrawingToolType zTool, eDrawingToolSize zSize)
    {
        var setting = BrushSettingUtil.GetBrush(zTool);
        if (setting == null || brushInstance == null)
            return;
        float s = BrushSizeUtil.GetBrushSize(zSize, zTool);
        // The size factor is baked into the radii, not the stamp's side: factor 2 with radii 0.3
        // and 0.8 gives 0.6 and, clamped from 1.6, 1.
        brushInstance.innerRadiusNormalised = Math.Clamp(s * setting.innerRadius, 0f, 1f);
        brushInstance.outerRadiusNormalised = Math.Clamp(s * setting.outerRadius, 0f, 1f);
        brushInstance.fallOff = setting.falloff;
        // White at full alpha, since the stroke's colour and alpha are set on the stamp material;
        // one image then serves each colour.
        brushInstance.brushColour = Color.White;
        brushInstance.alphaMultiplier = 1f;
        brushTexList.Add(new BrushSettingSizeTex(setting, zSize, brushInstance.RenderBrush()));
    }
}
