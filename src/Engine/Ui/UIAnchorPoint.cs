using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Ui;

/// <summary>One side of a widget tied to a side of a target: a proportion across the target plus a fixed offset in pixels.</summary>
public sealed class UIAnchorPoint
{
    public Transform? target;
    public float relative;
    public int absolute;

    public UIAnchorPoint(float zRelative = 0f)
    {
        relative = zRelative;
    }

    public void Set(Transform? zTarget, float zRelative, int zAbsolute)
    {
        target = zTarget;
        relative = zRelative;
        absolute = zAbsolute;
    }
}
