using Brindlecut.Engine.Ui;

namespace Brindlecut.Activities;

/// <summary>Shows an image of the image store by id, fetching it only when the id changes; one not in memory yet is tried again next frame.</summary>
public class TextureDisplayView : SceneComponent
{
    public UITexture? uiTexture;

    private string? displayedTextureId;

    public string? DisplayedTextureId => displayedTextureId;

    public void RefreshView(string? zTextureId)
    {
        if (zTextureId != displayedTextureId)
            DisplayTexture(zTextureId);
    }

    public void DisplayTexture(string? zTextureId)
    {
        var store = DebugTextureProvider.Instance;
        if (store == null || !store.HasTexture(zTextureId) || store.GetTexture(zTextureId) is not { } holder)
            return;
        if (uiTexture != null)
        {
            uiTexture.mainTexture = holder.Texture;
            uiTexture.MarkAsChanged();
        }
        displayedTextureId = zTextureId;
    }
}
