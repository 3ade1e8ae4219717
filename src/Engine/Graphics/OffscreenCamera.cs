namespace Brindlecut.Engine.Graphics;

/// <summary>
/// An orthographic camera that renders into a target only when asked. Its view is
/// 2 x orthographicSize high and as wide as the target's aspect makes it, centred on (0, 0).
/// What it draws is its pass.
/// </summary>
public sealed class OffscreenCamera
{
    public string name = "";

    public float orthographicSize = 1f;

    public RenderTexture? targetTexture;

    public IOffscreenPass? pass;

    public int RenderCount { get; private set; }

    public void Render()
    {
        RenderCount++;
        if (targetTexture != null)
            pass?.Render(this, targetTexture);
    }
}

/// <summary>What an off-screen camera draws into its target.</summary>
public interface IOffscreenPass
{
    void Render(OffscreenCamera zCamera, RenderTexture zTarget);
}
