using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>Shows the effects test feed's material on its mesh and widget textures.</summary>
public class CameraFXTestDisplayPane : SceneComponent
{
    // scene data names
    public MeshRenderer? meshRenderer;
    public UITexture[] uiTextures = [];
    public int outputWidth = 120;
    public int outputHeight = 160;

    private Texture2D? m_output;

    /// <summary>
    /// The widgets hold the material itself; the widget kit draws a widget's texture only, so the
    /// material's picture is also rendered into one texture that they all show.
    /// </summary>
    public void RefreshView()
    {
        var material = CameraFXTestFeedView.WebCamMaterial;
        if (meshRenderer != null)
            meshRenderer.SharedMaterial = material;
        if (material != null && uiTextures.Length > 0)
        {
            m_output ??= new Texture2D(outputWidth, outputHeight, TextureFormat.RGBA32) { WrapMode = TextureWrapMode.Clamp, Name = "CameraFXTestDisplay" };
            CameraEffectShader.Render(material, m_output.RawData, outputWidth, outputHeight);
            m_output.Apply(false);
        }
        foreach (var texture in uiTextures)
        {
            if (texture == null)
                continue;
            texture.material = material;
            texture.mainTexture = material != null ? m_output : null;
            texture.MarkAsChanged();
        }
    }
}
