using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>Shows the effects test feed's material on its mesh and widget textures.</summary>
public class CameraFXTestDisplayPane : SceneComponent
{
#pragma warning disable IDE1006 // scene data names
    public MeshRenderer? meshRenderer;
    public UITexture[] uiTextures = [];
#pragma warning restore IDE1006

    /// <summary>The widgets hold the material itself, so there is no per-widget copy to bring up to date.</summary>
    public void RefreshView()
    {
        var material = CameraFXTestFeedView.WebCamMaterial;
        if (meshRenderer != null)
            meshRenderer.SharedMaterial = material;
        foreach (var texture in uiTextures)
        {
            if (texture != null)
                texture.material = material;
        }
    }
}
