namespace Brindlecut.Activities;

/// <summary>
/// Owns one material per camera effect, gives each the current feed (or the blank texture) and
/// writes into each the corner coordinates that show the feed upright and cropped to the effect's
/// window. Corners are worked out only when the feed's turn, mirroring or size changes, once per
/// feed usage.
/// </summary>
public class CameraFeedMaterialManager : SingletonSceneBehaviour<CameraFeedMaterialManager>
{
    public const int BLANK_SIZE = 32;

    // scene data names
    public Texture2D? noWebCamTexture;
    public List<MaterialReference> materialReferences = new();

    private eCameraFacingDirection? cameraDisplayedOnMaterials;
    private eClockwiseWebCamRotation cachedRotation = eClockwiseWebCamRotation.ZERO;
    private bool cachedVerticalFlip;
    private bool cachedHorizontalFlip;
    private Vector2 cachedDimensions;
    private readonly Dictionary<eCameraFXFeedUsage, QuadUV> cornersByUsage = new();

    public sealed class MaterialReference(eCameraEffect zEffect, Material zMaterial, eCameraFXFeedUsage zFeedUsage)
    {
        public eCameraEffect effect = zEffect;
        public Material material = zMaterial;
        public eCameraFXFeedUsage feedUsage = zFeedUsage;
    }

    /// <summary>Goes up whenever a material's texture or corners change, so displays know to draw again.</summary>
    public int Version { get; private set; }

    /// <summary>How often the corners were worked out, per usage; for the tests of the "only on change" rule.</summary>
    public int CornerComputations { get; private set; }

    public eCameraFacingDirection? CameraDisplayedOnMaterials => cameraDisplayedOnMaterials;

    protected override void Awake()
    {
        base.Awake();
        foreach (var reference in materialReferences)
            reference.material = new Material(reference.material) { Name = reference.material.Name + " (Instance)" };
        EnsureAllMaterialsBlanked();
    }

    public Material? GetMaterial(eCameraEffect zEffect) => Find(zEffect)?.material;

    public eCameraFXFeedUsage GetFeedUsage(eCameraEffect zEffect) => Find(zEffect)?.feedUsage ?? eCameraFXFeedUsage.FULL_FEED;

    // the first reference of the effect; a loop, as displays ask every frame
    private MaterialReference? Find(eCameraEffect zEffect)
    {
        foreach (var reference in materialReferences)
        {
            if (reference.effect == zEffect)
                return reference;
        }
        return null;
    }

    public void EnsureAllMaterialsBlanked()
    {
        foreach (var reference in materialReferences)
            ApplyTextureToMaterial(noWebCamTexture, reference.material);
        ApplyCorrectionToAllMaterials(eClockwiseWebCamRotation.ZERO, false, false, BLANK_SIZE, BLANK_SIZE);
        cameraDisplayedOnMaterials = null;
    }

    public void EnsureAllMaterialTexturesMatchCamera(WebCamTexture zFeed, eCameraFacingDirection zFacing)
    {
        if (cameraDisplayedOnMaterials == zFacing)
            return;
        foreach (var reference in materialReferences)
            ApplyTextureToMaterial(zFeed.Texture, reference.material);
        cameraDisplayedOnMaterials = zFacing;
    }

    public void ApplyCorrectionToAllMaterials(WebCamTexture zFeed, bool zFlipHorizontally) =>
        ApplyCorrectionToAllMaterials(WebCamHelper.CalculateSnappedVideoRotation(zFeed.videoRotationAngle), zFeed.videoVerticallyMirrored, zFlipHorizontally,
            zFeed.GetHackedWidth(), zFeed.GetHackedHeight());

    public void ApplyCorrectionToAllMaterials(eClockwiseWebCamRotation zRotation, bool zVerticallyMirrored, bool zFlipHorizontally, float zWidth, float zHeight)
    {
        var size = new Vector2(zWidth, zHeight);
        bool changed = zRotation != cachedRotation || zVerticallyMirrored != cachedVerticalFlip || zFlipHorizontally != cachedHorizontalFlip
            || size != cachedDimensions || cornersByUsage.Count == 0;
        cachedRotation = zRotation;
        cachedVerticalFlip = zVerticallyMirrored;
        cachedHorizontalFlip = zFlipHorizontally;
        cachedDimensions = size;
        if (!changed)
            return;
        cornersByUsage.Clear();
        foreach (var reference in materialReferences)
        {
            if (!cornersByUsage.TryGetValue(reference.feedUsage, out var corners))
            {
                corners = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(zRotation, zVerticallyMirrored, zFlipHorizontally, reference.feedUsage, zWidth, zHeight);
                cornersByUsage[reference.feedUsage] = corners;
                CornerComputations++;
            }
            reference.material.SetVector(CameraEffectShader.FEED_UV_BOTTOM, new Vector4(corners.BottomLeft.X, corners.BottomLeft.Y, corners.BottomRight.X, corners.BottomRight.Y));
            reference.material.SetVector(CameraEffectShader.FEED_UV_TOP, new Vector4(corners.TopLeft.X, corners.TopLeft.Y, corners.TopRight.X, corners.TopRight.Y));
        }
        Version++;
    }

    private void ApplyTextureToMaterial(Texture2D? zTexture, Material? zMaterial)
    {
        if (zTexture == null || zMaterial == null || ReferenceEquals(zMaterial.GetTexture(CameraEffectShader.MAIN_TEXTURE), zTexture))
            return;
        zMaterial.SetTexture(CameraEffectShader.MAIN_TEXTURE, zTexture);
        Version++;
    }
}
