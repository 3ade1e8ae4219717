using System.Numerics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// The top of a widget tree: scales its object so that <see cref="manualHeight"/> widget units
/// span the screen's height, for an orthographic widget camera of size 1.
/// </summary>
public class UIRoot : SceneComponent
{
    public int manualHeight = 2048;

    public int activeHeight => Math.Max(2, manualHeight);

    /// <summary>Widget units per screen pixel.</summary>
    public float pixelSizeAdjustment => (float)activeHeight / Math.Max(1, GameEngine.Device.ScreenHeight);

    public void UpdateScale()
    {
        float s = 2f / activeHeight;
        Transform.LocalScale = new Vector3(s, s, s);
    }

    protected override void Awake() => UpdateScale();

    protected override void Update() => UpdateScale();

    /// <summary>The root above an object, or none.</summary>
    public static UIRoot? FindFor(SceneObject zObject) => zObject.GetComponentInParent<UIRoot>();
}
