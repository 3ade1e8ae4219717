/*
 * Sends the photo to material and widget together, so both show the same picture; a null texture
 * clears both.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>The photo polaroid as a flick card.</summary>
public class FlickablePolaroidView : FlickableObjectView
{
    public Material? photoMaterial;
    public UITexture? photoUITexture;

    public void SetImage(Texture2D? zTexture) => FlickableMaterials.SetTexture(photoMaterial, photoUITexture, zTexture);

    public void ClearImage() => SetImage(null);
}
