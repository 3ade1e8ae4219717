namespace Brindlecut.Gui;

/// <summary>Keeps a shadow under a flying card, cast along the light's direction onto the reference depth.</summary>
public class Flick3DShadowView : SceneComponent
{
    public Transform? directionalLight;
    public Transform? flyingCardLocation;
    public Transform? referenceDepthLocation;

    protected override void LateUpdate()
    {
        if (directionalLight == null || flyingCardLocation == null || referenceDepthLocation == null)
            return;
        var forward = directionalLight.Forward;
        if (forward.Z != 0f)
        {
            float depth = MathF.Abs(flyingCardLocation.Position.Z - referenceDepthLocation.Position.Z);
            Transform.Position = flyingCardLocation.Position + forward * (depth / forward.Z);
        }
        Transform.Rotation = flyingCardLocation.Rotation;
    }
}
