namespace Brindlecut.Gui;

/// <summary>A spinner: turns its object about z by a number of degrees every frame.</summary>
public class DebugRotate : SceneComponent
{
    public float rotspeed;
    private Quaternion rot = Quaternion.Identity;

    protected override void Start() => rot = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rotspeed * MathF.PI / 180f);

    protected override void Update() => Transform.LocalRotation = rot * Transform.LocalRotation;
}
