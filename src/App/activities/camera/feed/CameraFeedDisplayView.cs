using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>
/// Shows the feed through one effect's material on its widget textures. Our shaders run on the
/// CPU, so the display draws the material into a picture of its own whenever the feed has a new
/// frame or the material changed, and its widgets show that picture.
/// </summary>
public class CameraFeedDisplayView : SceneComponent
{
    // scene data names
    public MeshRenderer? meshRenderer;
    public UITexture[] uiTextures = [];

    /// <summary>Size of the drawn picture; small displays draw small.</summary>
    public int outputWidth = 120;
    public int outputHeight = 160;

    private eCameraEffect? displayedCameraEffect;
    private Texture2D? m_output;
    private (int Version, long Frames, object? Texture) m_drawn = (-1, -1, null);

    public eCameraEffect? DisplayedCameraEffect => displayedCameraEffect;

    public Texture2D? Output => m_output;

    public void RefreshView(eCameraEffect zEffect)
    {
        if (displayedCameraEffect != zEffect)
            DisplayCameraEffect(zEffect);
        // the widgets hold the shared material itself, so there is no per-widget copy to bring up to date
        DrawIfChanged();
    }

    public void DisplayCameraEffect(eCameraEffect zEffect)
    {
        var material = CameraFeedMaterialManager.Instance?.GetMaterial(zEffect);
        if (meshRenderer != null)
            meshRenderer.SharedMaterial = material;
        foreach (var texture in uiTextures)
        {
            if (texture != null)
                texture.material = material;
        }
        displayedCameraEffect = zEffect;
        m_drawn = (-1, -1, null);
    }

    private void DrawIfChanged()
    {
        var manager = CameraFeedMaterialManager.Instance;
        var material = displayedCameraEffect is { } effect ? manager?.GetMaterial(effect) : null;
        if (manager == null || material == null)
            return;
        var source = material.GetTexture(CameraEffectShader.MAIN_TEXTURE);
        long frames = FeedFrames(source);
        if (m_drawn == (manager.Version, frames, source) && m_output != null)
            return;
        m_drawn = (manager.Version, frames, source);
        m_output ??= new Texture2D(outputWidth, outputHeight, TextureFormat.RGBA32) { WrapMode = TextureWrapMode.Clamp, Name = "CameraFeedDisplay" };
        CameraEffectShader.Render(material, m_output.RawData, outputWidth, outputHeight);
        m_output.Apply(false);
        foreach (var texture in uiTextures)
        {
            if (texture == null)
                continue;
            texture.mainTexture = m_output;
            texture.MarkAsChanged();
        }
    }

    // the playing feed whose picture the material holds: its frame count tells a new frame
    private static long FeedFrames(object? zSource)
    {
        var manager = WebCamManager.Instance;
        if (manager == null)
            return 0;
        foreach (var facing in (ReadOnlySpan<eCameraFacingDirection>)[eCameraFacingDirection.FRONT_FACING, eCameraFacingDirection.REAR_FACING])
        {
            if (manager.GetWebCamTexture(facing) is { } feed && feed.isPlaying && ReferenceEquals(feed.Texture, zSource))
                return feed.FramesDelivered;
        }
        return 0;
    }
}
