using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

public static class GuiLayoutHelper
{
    /// <summary>A panel's region in world space; empty at the origin without a panel.</summary>
    public static Rect MeasurePanelRect(UIPanel? zPanel)
    {
        if (zPanel == null)
            return new Rect(0f, 0f, 0f, 0f);
        var corners = zPanel.worldCorners;
        return new Rect(corners[0].X, corners[0].Y, MathF.Abs(corners[2].X - corners[0].X), MathF.Abs(corners[2].Y - corners[0].Y));
    }

    /// <summary>The distance between a panel's left and right sides in the space of a transform; 0 without a panel.</summary>
    public static float MeasureScreenWidth(UIPanel? zFullScreenPanel, Transform? zRelativeTo)
    {
        if (zFullScreenPanel == null)
            return 0f;
        var sides = zFullScreenPanel.GetSides(zRelativeTo);
        return sides[2].X - sides[0].X;
    }
}
