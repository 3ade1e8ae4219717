/*
 * Dresses a picture card in the frame that suits the current round. SetPictureFrame picks polaroid
 * or clipping and, for a clipping, the material; SetPictureImageWithId puts the picture itself on
 * the renderer. The two share the clipping renderer, with the picture in material slot 0 and the
 * frame in slot 1. Without a FrameObjects component the frame steps do nothing.
 */
namespace Brindlecut.Party;

/// <summary>A picture card in a frame chosen by the round: a newspaper clipping, a canvas, or a polaroid.</summary>
public class FlickableFramedPictureAnswerView : FlickablePictureAnswerView
{
    public FrameObjects? frames;

    public override void SetPictureImageWithId(string zImageId)
    {
        // The base call comes first because it looks up pictureMaterial, which the next step
        // needs.
        base.SetPictureImageWithId(zImageId);
        if (frames?.clippingRenderer is { } renderer && pictureMaterial != null)
            renderer.SetSharedMaterial(0, pictureMaterial);
    }

    public void SetPictureFrame(int zAnswerId)
    {
        switch (StateManager.Instance!.AppState.PartyGameState.CurrentRoundType)
        {
            case RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE:
                ShowClippingFrame();
                if (NewspaperClipping(zAnswerId) is { } clipping)
                    SetClippingFrameVisual(clipping);
                break;
            case RoundTypeEnumUtil.eRoundType.CANVAS_OPINION:
                ShowClippingFrame();
                // Without a canvas material the clipping frame still shows, with the look it had
                // before.
                if (frames?.canvasClippingMaterial != null)
                    SetClippingFrameVisual(frames.canvasClippingMaterial);
                break;
            default:
                ShowPolaroidFrame();
                break;
        }
    }

    /// <summary>The clipping of an answer id; ids past the end of the list go round it again instead of reading outside it.</summary>
    public Material? NewspaperClipping(int zAnswerId)
    {
        int count = frames?.newspaperClippingMaterials.Count ?? 0;
        if (count == 0)
            return null;
        // The remainder of a negative id is negative in C#, hence the added count: with 3
        // clippings, id 4 gives 1 and id -1 gives 2.
        return frames!.newspaperClippingMaterials[((zAnswerId % count) + count) % count];
    }

    public void ShowPolaroidFrame() => ShowFrame(polaroid: true);

    public void ShowClippingFrame() => ShowFrame(polaroid: false);

    /// <summary>
    /// Switches both groups together, so that one is on and the other off.
    /// </summary>
    private void ShowFrame(bool polaroid)
    {
        if (frames == null)
            return;
        frames.polaroidFrameOwners.EnsureActive(polaroid);
        frames.clippingFrameOwners.EnsureActive(!polaroid);
    }

    public void SetClippingFrameVisual(Material zMaterial)
    {
        if (frames == null)
            return;
        frames.clippingRenderer?.SetSharedMaterial(1, zMaterial);
        // A main texture that is not a Texture2D becomes null here, and the widgets are then given
        // no texture.
        var texture = zMaterial.GetTexture(FlickableMaterials.MAIN_TEXTURE) as Texture2D;
        foreach (var widget in frames.clippingTextureWidgets)
        {
            if (widget == null)
                continue;
            widget.mainTexture = texture;
            widget.MarkAsChanged();
        }
    }
}
