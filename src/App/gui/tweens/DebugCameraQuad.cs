/*
 * Rebuilds the quad's scale, position and rotation from the camera on every update. The distance
 * between the two is the only thing kept from the quad's own placement, and it sets the size
 * needed to fill the view.
 */
namespace Brindlecut.Gui;

/// <summary>Keeps a quad exactly covering a camera's view at its current distance, stretched or keeping the texture's aspect.</summary>
public class DebugCameraQuad : SceneComponent
{
    public const string MAIN_TEXTURE = "_MainTex";

    public enum eType
    {
        FILL_STRETCH = 0,
        FILL_MAINTAIN_ASPECT = 1,
    }

    public eType type;
    public Camera? cam;
    private Renderer? meshRenderer;
    private Material? mat;

    public float CamDist => cam == null ? 0f : Vector3.Distance(cam.Transform.Position, Transform.Position);

    protected override void Update()
    {
        // Fetched before the camera check and on every update, since GetTextureAspect reads the
        // material from this field.
        meshRenderer = GetComponent<Renderer>();
        mat = meshRenderer?.SharedMaterial;
        if (cam == null)
            return;
        float d = CamDist;
        // Height of the view at distance d, taking fieldOfView as the vertical angle in degrees:
        // 60 degrees at distance 10 gives 2 × 10 × tan 30° ≈ 11.55.
        float height = 2f * d * MathF.Tan(cam.fieldOfView * 0.5f * MathF.PI / 180f);
        SetSize(GetAspect() * height, height);
        SetPos();
        SetOrientation();
    }

    public float GetAspect() => type switch
    {
        eType.FILL_STRETCH => (float)GameEngine.Device.ScreenWidth / Math.Max(1, GameEngine.Device.ScreenHeight),
        eType.FILL_MAINTAIN_ASPECT => GetTextureAspect(),
        _ => 1f,
    };

    /// <summary>
    /// Falls back to a square when there is no material or texture, or when a zero height would
    /// divide by zero.
    /// </summary>
    public float GetTextureAspect() => mat?.GetTexture(MAIN_TEXTURE) is Texture2D { Height: > 0 } t ? (float)t.Width / t.Height : 1f;

    public void SetSize(float zWidth, float zHeight) => Transform.LocalScale = new Vector3(zWidth, zHeight, 1f);

    public void SetPos()
    {
        // CamDist is read before the assignment, so the quad moves onto the view axis without
        // changing its distance, and the size just set still fits.
        if (cam != null)
            Transform.Position = cam.Transform.Position + cam.Transform.Forward * CamDist;
    }

    public void SetOrientation()
    {
        if (cam != null)
            Transform.Rotation = cam.Transform.Rotation;
    }

    public void UpdateScreenSize() => Update();
}
