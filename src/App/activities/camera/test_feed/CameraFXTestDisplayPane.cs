using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>Shows what the effects test feed shows on its widget textures.</summary>
public class CameraFXTestDisplayPane : SceneComponent
{
#pragma warning disable IDE1006 // scene data names
    public CameraFXTestFeedView? feedView;
    public UITexture[] uiTextures = [];
#pragma warning restore IDE1006

    public void RefreshView()
    {
        var picture = feedView?.noWebCamTexture;
        foreach (var texture in uiTextures)
        {
            if (texture != null && texture.mainTexture != picture)
                texture.mainTexture = picture;
        }
    }
}
