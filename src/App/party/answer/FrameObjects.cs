using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// The frames a picture card can wear: a polaroid, or a newspaper or canvas clipping. A component
/// of the card, so that each card cloned from the template gets its own.
/// </summary>
public class FrameObjects : SceneComponent
{
    public List<SceneObject> polaroidFrameOwners = new();
    public List<SceneObject> clippingFrameOwners = new();
    public List<UITexture?> clippingTextureWidgets = new();
    public MeshRenderer? clippingRenderer;
    public List<Material> newspaperClippingMaterials = new();
    public Material? canvasClippingMaterial;
}
