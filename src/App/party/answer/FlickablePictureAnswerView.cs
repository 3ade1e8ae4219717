using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>An answer card that shows a picture from the image store.</summary>
public class FlickablePictureAnswerView : FlickableAnswerView
{
    public MeshRenderer? pictureRenderer;
    public UITexture? pictureTextureWidget;
    public Material? originalPictureMaterial;
    public Material? pictureMaterial;

    private bool triedToFindPictureMaterial;

    public virtual void SetPictureImageWithId(string zImageId)
    {
        var holder = DebugTextureProvider.Instance?.GetTexture(zImageId);
        // a holder with no texture at hand decodes its image anew from the stored bytes; one decoded
        // ahead is handed over, and from then on held by the card alone
        SetPictureImage(holder?.Texture);
    }

    public void SetPictureImage(Texture2D? zTexture)
    {
        EnsureTriedToFindPictureMaterial();
        FlickableMaterials.SetTexture(pictureMaterial, pictureTextureWidget, zTexture);
    }

    public void ClearPictureImage() => SetPictureImage(null);

    public void EnsureTriedToFindPictureMaterial()
    {
        if (triedToFindPictureMaterial || pictureMaterial != null || pictureRenderer == null)
            return;
        triedToFindPictureMaterial = true;
        string prefix = originalPictureMaterial?.Name ?? "";
        pictureMaterial = pictureRenderer.SharedMaterials.FirstOrDefault(m => m != null && m.Name.StartsWith(prefix, StringComparison.Ordinal));
    }

    protected override void OnDestroy()
    {
        ClearPictureImage();
        base.OnDestroy();
    }
}
