using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>The drawing as a flick card: flicked whole, or drawn on while the canvas takes the touches.</summary>
public class FlickableDrawingView : FlickableObjectView
{
    public Material? drawingMaterial;
    public Collider? flickCollider;
    public Collider? canvasCollider;

    public void SetImage(UITexture zTexture) => drawingMaterial?.SetTexture(FlickableMaterials.MAIN_TEXTURE, zTexture.mainTexture);

    public void EnableFlickInteraction() => SetColliders(true);

    public void DisableFlickInteraction() => SetColliders(false);

    private void SetColliders(bool zFlick)
    {
        if (flickCollider != null)
            flickCollider.Enabled = zFlick;
        if (canvasCollider != null)
            canvasCollider.Enabled = !zFlick;
    }
}
