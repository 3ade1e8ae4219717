using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Sizes a scroll bar and sticks it to one edge of the area it scrolls, along one axis.</summary>
internal static class ScrollBarOverlap
{
    /// <summary>
    /// <paramref name="zAxis"/> 0 is x, 1 is y; <paramref name="zHugMaxSide"/> sticks the bar's near side to the
    /// target's far side (top, right), otherwise its far side to the target's near side (bottom, left).
    /// </summary>
    public static void Place(UIWidget zBar, UIWidget? zTarget, int zThickness, bool zHug, bool zHugMaxSide, int zAxis, float zOverlap)
    {
        if (zThickness > 0)
        {
            if (zAxis == 1)
                zBar.height = zThickness;
            else
                zBar.width = zThickness;
        }
        if (!zHug || zTarget == null)
            return;
        float edge = zHugMaxSide ? Max(zTarget.worldCorners, zAxis) : Min(zTarget.worldCorners, zAxis);
        float barEdge = zHugMaxSide ? Min(zBar.worldCorners, zAxis) : Max(zBar.worldCorners, zAxis);
        var local = zAxis == 1 ? new Vector3(0f, zOverlap, 0f) : new Vector3(zOverlap, 0f, 0f);
        // a distance in the bar parent's units, so the parent's own place in the world does not count
        var world = zBar.Transform.Parent is { } parent ? parent.TransformVector(local) : local;
        float move = edge - barEdge - (zAxis == 1 ? world.Y : world.X);
        zBar.Transform.Position += zAxis == 1 ? new Vector3(0f, move, 0f) : new Vector3(move, 0f, 0f);
    }

    private static float Max(Vector3[] zCorners, int zAxis) => zCorners.Max(c => zAxis == 1 ? c.Y : c.X);

    private static float Min(Vector3[] zCorners, int zAxis) => zCorners.Min(c => zAxis == 1 ? c.Y : c.X);
}
