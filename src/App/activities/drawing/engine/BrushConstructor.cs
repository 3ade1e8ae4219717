using System.Runtime.CompilerServices;

namespace Brindlecut.Activities;

/// <summary>
/// Renders one brush image: a square whose alpha falls off from the centre. Samples run over
/// (nx, ny) from -1 up to just under 1, each coordinate built by adding its step once per column
/// or row; r is the distance from the centre.
/// </summary>
public class BrushConstructor : SceneComponent
{
    public enum eFallOff
    {
        INVERSE_SQUARE = 0,
        LINEAR = 1,
        LINEAR_SQUARED = 2,
        LINEAR_POWER_FIVE = 3,
        LINEAR_POWER_X = 4,
        CURVE = 5,
        SOFTSPRAY = 6,
    }

    public float innerRadiusNormalised = 0.25f;
    public float outerRadiusNormalised = 0.99f;
    public float alphaMultiplier = 1f;
    public Color brushColour = new(0f, 1f, 0f, 1f);
    public int width = 128;
    public int height = 128;
    public bool mipmap;
    public bool linearFilter;
    public int powerX = 8;
    public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve softSprayCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public eFallOff fallOff = eFallOff.INVERSE_SQUARE;

    public float InnerRadiusNormalised { get => innerRadiusNormalised; set => innerRadiusNormalised = value; }

    public float OuterRadiusNormalised { get => outerRadiusNormalised; set => outerRadiusNormalised = value; }

    public float AlphaMultiplier { get => alphaMultiplier; set => alphaMultiplier = value; }

    public Color BrushColour { get => brushColour; set => brushColour = value; }

    public eFallOff Falloff { set => fallOff = value; }

    protected override void Start()
    {
        var material = GetComponent<Renderer>()?.SharedMaterial;
        material?.SetTexture("_MainTex", RenderBrushWhenShown());
    }

    public Texture2D RenderBrush()
    {
        var tex = TextureHelper.CreateTexture2DWithDefaultSettings(width, height, TextureFormat.RGBA32, mipmap, linearFilter);
        Paint(tex);
        return tex;
    }

    /// <summary>
    /// The image <see cref="RenderBrush"/> makes from the settings as they are now, made when it is first
    /// read or drawn: a run may never open the drawing screen whose brush this is.
    /// </summary>
    public Texture2D RenderBrushWhenShown()
    {
        var settings = CopySettings();
        var tex = Texture2D.Painted(width, height, TextureFormat.RGBA32, mipmap, settings.Paint, linearFilter);
        tex.WrapMode = TextureWrapMode.Clamp;
        return tex;
    }

    // a brush of no object, holding what this one has now: the settings may change before the picture is made
    private BrushConstructor CopySettings() => new()
    {
        innerRadiusNormalised = innerRadiusNormalised,
        outerRadiusNormalised = outerRadiusNormalised,
        alphaMultiplier = alphaMultiplier,
        brushColour = brushColour,
        width = width,
        height = height,
        mipmap = mipmap,
        linearFilter = linearFilter,
        powerX = powerX,
        curve = CopyOf(curve),
        softSprayCurve = CopyOf(softSprayCurve),
        fallOff = fallOff,
    };

    private static AnimationCurve CopyOf(AnimationCurve zCurve) => new(zCurve.keys) { preWrapMode = zCurve.preWrapMode, postWrapMode = zCurve.postWrapMode };

    private void Paint(Texture2D zTex)
    {
        var raw = zTex.RawData;
        byte r = Texture2D.ToByte(brushColour.r), g = Texture2D.ToByte(brushColour.g), b = Texture2D.ToByte(brushColour.b);
        float stepY = 2f / height, stepX = 2f / width;
        float ny = -1f;
        for (int i = 0; i < height; i++)
        {
            float nx = -1f;
            for (int j = 0; j < width; j++)
            {
                int o = (i * width + j) * 4;
                raw[o] = r;
                raw[o + 1] = g;
                raw[o + 2] = b;
                raw[o + 3] = Texture2D.ToByte(Sample(nx, ny) * alphaMultiplier);
                nx += stepX;
            }
            ny += stepY;
        }
        zTex.Apply();
    }

    /// <summary>The fall-off at a sample point; an unknown fall-off is INVERSE_SQUARE.</summary>
    // inlined: a brush image is thousands of samples, and the first is made at start
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Sample(float zNx, float zNy)
    {
        float r2 = zNx * zNx + zNy * zNy;
        float inner = innerRadiusNormalised, outer = outerRadiusNormalised;
        // the numerator takes the inner radius itself, not its square: opaque out to r = sqrt(inner)
        if (fallOff is < eFallOff.LINEAR or > eFallOff.SOFTSPRAY)
            return 1f - Clamp01((r2 - inner) / (outer * outer - inner * inner));
        float linear = 1f - Clamp01((MathF.Sqrt(r2) - inner) / (outer - inner));
        return fallOff switch
        {
            eFallOff.LINEAR => linear,
            eFallOff.LINEAR_SQUARED => linear * linear,
            eFallOff.LINEAR_POWER_FIVE => MathF.Pow(linear, 5f),
            eFallOff.LINEAR_POWER_X => MathF.Pow(linear, powerX),
            eFallOff.CURVE => curve.Evaluate(linear),
            _ => softSprayCurve.Evaluate(linear),
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Clamp01(float zValue) => float.IsNaN(zValue) ? 0f : Math.Clamp(zValue, 0f, 1f);
}
