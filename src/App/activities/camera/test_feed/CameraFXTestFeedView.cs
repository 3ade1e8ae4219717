/*
 * Each Update takes the current effect's material, puts it in a holder shared by the class, gives
 * it either the playing feed or a placeholder texture, and writes the corner coordinates the
 * shader reads the feed with. CameraFXTestDisplayPane picks that material up through
 * WebCamMaterial when it refreshes, so the panes need no reference to this view. Next and previous
 * only move an index, which reaches the material at the following Update. Which camera is seen
 * depends on WebCamManager's fallback between front and rear.
 */
namespace Brindlecut.Activities;

/// <summary>
/// A development aid for the effect shaders: shows the live feed through one effect material at a
/// time, stepped through by next and previous, with the feed's turn and flips optionally set by hand.
/// Unlike the feed materials, the corners are worked out and written every frame.
/// </summary>
public class CameraFXTestFeedView : SceneComponent
{
    private static readonly PerAppRun<Holder> s_active = new(() => new Holder());

    // scene data names
    public Texture2D? noWebCamTexture;
    public List<EffectTextureReference> effectTextures = new();
    /// <summary>
    /// When set, the four test values below replace the feed's own rotation, flips and usage
    /// together, not one by one.
    /// </summary>
    public bool useTestCorrection;
    public eClockwiseWebCamRotation testRotation;
    public bool testFlipVertically;
    public bool testFlipHorizontally;
    public eCameraFXFeedUsage testFeedUsage;

    /// <summary>
    /// Null in a frame that put no feed on the material, such as while the placeholder shows.
    /// </summary>
    private eCameraFacingDirection? cameraDisplayedOnMaterial;
    private int currentCameraEffect;

    private sealed class Holder
    {
        public Material? material;
    }

    public sealed class EffectTextureReference(string zName, Material zMaterial, eCameraFXFeedUsage zFeedUsage)
    {
        public string name = zName;
        public Material material = zMaterial;
        public eCameraFXFeedUsage feedUsage = zFeedUsage;
    }

    /// <summary>The material the display panes show, shared by the class.</summary>
    public static Material? WebCamMaterial => s_active.Value.material;

    public int CurrentEffectIndex => currentCameraEffect;

    public eCameraFacingDirection? CameraDisplayedOnMaterial => cameraDisplayedOnMaterial;

    protected override void Awake()
    {
        base.Awake();
        if (effectTextures.Count > 0)
            s_active.Value.material = effectTextures[0].material;
        if (WebCamMaterial != null && noWebCamTexture != null)
            WebCamMaterial.SetTexture(CameraEffectShader.MAIN_TEXTURE, noWebCamTexture);
    }

    /// <summary>
    /// Wraps at the end: with three effects, index 2 goes to 0. The empty case is split off because
    /// a remainder by zero would throw.
    /// </summary>
    public void MoveToNextEffect() => currentCameraEffect = effectTextures.Count == 0 ? 0 : (currentCameraEffect + 1) % effectTextures.Count;

    /// <summary>
    /// Wraps at the start: with three effects, index 0 goes to 2. For an empty list Math.Max turns
    /// -1 into 0.
    /// </summary>
    public void MoveToPreviousEffect() => currentCameraEffect = currentCameraEffect - 1 < 0 ? Math.Max(0, effectTextures.Count - 1) : currentCameraEffect - 1;

    public string GetCurrentEffectName() => effectTextures.Count == 0 ? "" : effectTextures[currentCameraEffect].name;

    public Material GetEffectMaterial(int zIndex) => effectTextures[zIndex].material;

    public eCameraFXFeedUsage GetEffectFeedUsage(int zIndex) => effectTextures[zIndex].feedUsage;

    protected override void Update()
    {
        if (effectTextures.Count == 0 || StateManager.Instance is not { } states)
            return;
        var material = s_active.Value.material = GetEffectMaterial(currentCameraEffect);
        cameraDisplayedOnMaterial = null;
        var camera = states.AppState.CameraState;
        var manager = WebCamManager.Instance;
        if (camera.CameraIsOn && manager != null)
        {
            if (manager.GetSupportedFacingDirection(camera.CurrentCameraDirection) is not { } facing)
                return;
            // A feed that is queued but not yet started fails this test, so the placeholder below
            // shows until it plays.
            if (manager.GetWebCamTexture(facing) is { isPlaying: true } feed)
            {
                if (manager.DoesWebcamExist(facing) && manager.GetWebCamTexture(camera.CurrentCameraDirection) is { } shown)
                {
                    material.SetTexture(CameraEffectShader.MAIN_TEXTURE, shown.Texture);
                    cameraDisplayedOnMaterial = facing;
                }
                // Rotation and vertical mirroring are read from the feed each frame, while the
                // horizontal flip depends only on the camera being the front one.
                var rotation = WebCamHelper.CalculateSnappedVideoRotation(feed.videoRotationAngle);
                bool flipV = feed.videoVerticallyMirrored, flipH = facing == eCameraFacingDirection.FRONT_FACING;
                var usage = GetEffectFeedUsage(currentCameraEffect);
                if (useTestCorrection)
                    (rotation, flipV, flipH, usage) = (testRotation, testFlipVertically, testFlipHorizontally, testFeedUsage);
                ApplyCorrection(material, rotation, flipV, flipH, usage);
                return;
            }
        }
        // The corners are reset with the texture, since the material would otherwise keep the turn
        // and flips of the last feed.
        material.SetTexture(CameraEffectShader.MAIN_TEXTURE, noWebCamTexture);
        ApplyCorrection(material, eClockwiseWebCamRotation.ZERO, false, false, eCameraFXFeedUsage.FULL_FEED);
    }

    // the size is the material's own texture's, without the feeds' small-size substitution
    private static void ApplyCorrection(Material zMaterial, eClockwiseWebCamRotation zRotation, bool zFlipV, bool zFlipH, eCameraFXFeedUsage zUsage)
    {
        // A missing texture, or one that is not a Texture2D, counts as 1 by 1, so the calculation
        // gets a square and not a zero size.
        var main = zMaterial.GetTexture(CameraEffectShader.MAIN_TEXTURE) as Texture2D;
        var quad = CameraFeedCorrectionHelper.CalculateCorrectionQuadUVs(zRotation, zFlipV, zFlipH, zUsage, main?.Width ?? 1, main?.Height ?? 1);
        // Each vector carries two corners: left in x and y, right in z and w.
        zMaterial.SetVector(CameraEffectShader.FEED_UV_BOTTOM, new Vector4(quad.BottomLeft.X, quad.BottomLeft.Y, quad.BottomRight.X, quad.BottomRight.Y));
        zMaterial.SetVector(CameraEffectShader.FEED_UV_TOP, new Vector4(quad.TopLeft.X, quad.TopLeft.Y, quad.TopRight.X, quad.TopRight.Y));
    }
}
