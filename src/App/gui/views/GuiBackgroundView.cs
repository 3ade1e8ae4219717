namespace Brindlecut.Gui;

/// <summary>
/// The background behind every screen; the GUI view refreshes it first each frame, and the state
/// holder forces the picture of a screen type on it.
/// </summary>
public class GuiBackgroundView : SingletonSceneBehaviour<GuiBackgroundView>
{
    private eGuiScreenType forcedScreenType = eGuiScreenType.NONE;
    private Rect uvRect = new(0f, 0f, 1f, 1f);
    private Vector2 naturalSize = Vector2.One;

    public eGuiScreenType ForcedScreenType => forcedScreenType;

    public Rect UVRect => uvRect;

    public void ForceParticularBg(eGuiScreenType zScreenType) => forcedScreenType = zScreenType;

    public virtual void RefreshView()
    {
    }

    /// <summary>Sets the background texture's UV rectangle, its origin taken modulo 1.</summary>
    public void SetRect(float zX, float zY, float zWidth, float zHeight) =>
        uvRect = new Rect(Wrap01(zX), Wrap01(zY), zWidth, zHeight);

    /// <summary>The UV size back to the natural size, the origin kept.</summary>
    public void ResetZoom() => uvRect = new Rect(uvRect.x, uvRect.y, naturalSize.X, naturalSize.Y);

    private static float Wrap01(float zValue) => zValue - MathF.Floor(zValue);
}
