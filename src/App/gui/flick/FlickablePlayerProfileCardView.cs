/*
 * Fills the card in two independent steps: the name goes to the label, if there is one, and the
 * two textures go through FlickableMaterials to both the material and the flat widget of card and
 * portrait.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>The player's profile card: card art, portrait and name.</summary>
public class FlickablePlayerProfileCardView : FlickableObjectView
{
    public Material? photoMaterial;
    public Material? cardMaterial;
    public UITexture? photoUITexture;
    public UITexture? cardUITexture;
    public UILabel? nameLabel;

    public void SetPlayerName(string zName)
    {
        if (nameLabel == null)
            return;
        RTLHelper.EnsureCorrectAlignmentAndWrapping(nameLabel);
        RTLHelper.SetLabelText(zName, nameLabel);
    }

    public void SetPlayerImages(Texture2D? zCardTexture, Texture2D? zPhotoTexture)
    {
        FlickableMaterials.SetTexture(cardMaterial, cardUITexture, zCardTexture);
        FlickableMaterials.SetTexture(photoMaterial, photoUITexture, zPhotoTexture);
    }

    /// <summary>
    /// The nulls are written through to materials and widgets, not skipped, so the previous
    /// player's pictures do not stay on the card.
    /// </summary>
    public void ClearPlayerImages() => SetPlayerImages(null, null);
}
