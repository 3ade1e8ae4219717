using System.Numerics;

namespace Brindlecut.Bench;

/// <summary>Points a fixed step apart along a line that bounces off the walls of a box centred on the origin.</summary>
public static class BouncePath
{
    /// <summary>The start and the points after each of <paramref name="zSteps"/> steps.</summary>
    public static Vector2[] Points(Vector2 zStart, Vector2 zDirection, float zStep, Vector2 zHalfBox, int zSteps)
    {
        var points = new Vector2[zSteps + 1];
        var at = zStart;
        var direction = Vector2.Normalize(zDirection);
        points[0] = at;
        for (int i = 1; i <= zSteps; i++)
        {
            var next = at + direction * zStep;
            if (MathF.Abs(next.X) > zHalfBox.X)
                direction.X = -direction.X;
            if (MathF.Abs(next.Y) > zHalfBox.Y)
                direction.Y = -direction.Y;
            at += direction * zStep;
            points[i] = at;
        }
        return points;
    }
}
