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

    // the picture whose decode ahead was still running when the card was made: shown once it is done
    private string? m_awaitedId;

    public virtual void SetPictureImageWithId(string zImageId)
    {
        var holder = DebugTextureProvider.Instance?.GetTexture(zImageId);
        // A picture still decoding on an encoder thread (the console may name a question's pictures in the
        // frame it shows them) is shown a frame or two later, not decoded again in the frame the cards appear.
        if (holder is EncodedTextureHolder { IsDecodingAhead: true })
        {
            SetPictureImage(null);
            m_awaitedId = zImageId;
            return;
        }
        // a holder with no texture at hand decodes its image anew from the stored bytes; one decoded
        // ahead is handed over, and from then on held by the card alone
        SetPictureImage(holder?.Texture);
    }

    protected override void Update()
    {
        base.Update();
        if (m_awaitedId is not { } id)
            return;
        var holder = DebugTextureProvider.Instance?.GetTexture(id);
        if (holder is EncodedTextureHolder { IsDecodingAhead: true })
            return;
        SetPictureImage(holder?.Texture);
    }

    public void SetPictureImage(Texture2D? zTexture)
    {
        m_awaitedId = null;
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
