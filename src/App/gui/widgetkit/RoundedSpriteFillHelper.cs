using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// The geometry of the two rounded sprite fills: a 3 × 3 grid whose edges and centre are quads
/// and whose corners are fans of quads on a quarter circle. Main thread only: the scratch arrays
/// are shared.
/// </summary>
public static class RoundedSpriteFillHelper
{
    public const int BOTTOM_LEFT = 0;
    public const int BOTTOM_RIGHT = 1;
    public const int TOP_LEFT = 2;
    public const int TOP_RIGHT = 3;

    // per thread, since widgets of engines side by side fill at once
    [ThreadStatic]
    private static Vector2[]? t_tempPos;

    [ThreadStatic]
    private static Vector2[]? t_tempUVs;

    private static Vector2[] mTempPos => t_tempPos ??= new Vector2[4];

    private static Vector2[] mTempUVs => t_tempUVs ??= new Vector2[4];

    /// <summary>Lets the widget kit fill its rounded sprites with this geometry.</summary>
    public static void Install() => UISprite.RoundedFill = Fill;

    /// <summary>
    /// Fills a rounded sprite. v is the drawing rectangle (x0, y0, x1, y1), u its texture
    /// rectangle, and zSlicedInnerUV the inner texture rectangle a sliced sprite's border gives.
    /// </summary>
    public static void Fill(UISprite.Type zType, Vector4 v, Vector4 u, Vector4 zSlicedInnerUV, float zWidth, float zHeight, int zRadius, int zFidelity,
        Color32 zColour, List<Vector3> verts, List<Vector2> uvs, List<Color32> cols)
    {
        float r = zRadius;
        float[] xs = [v.X, v.X + r, v.Z - r, v.Z];
        float[] ys = [v.Y, v.Y + r, v.W - r, v.W];
        float[] us, vs;
        if (zType == UISprite.Type.RoundedSliced)
        {
            us = [u.X, zSlicedInnerUV.X, zSlicedInnerUV.Z, u.Z];
            vs = [u.Y, zSlicedInnerUV.Y, zSlicedInnerUV.W, u.W];
        }
        else
        {
            float fx = zWidth > 0f ? r / zWidth : 0f;
            float fy = zHeight > 0f ? r / zHeight : 0f;
            us = [u.X, u.X + (u.Z - u.X) * fx, u.X + (u.Z - u.X) * (1f - fx), u.Z];
            vs = [u.Y, u.Y + (u.W - u.Y) * fy, u.Y + (u.W - u.Y) * (1f - fy), u.W];
        }
        for (int x = 0; x < 3; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                var cell = new Vector4(xs[x], ys[y], xs[x + 1], ys[y + 1]);
                var cellUV = new Vector4(us[x], vs[y], us[x + 1], vs[y + 1]);
                if (x == 1 || y == 1)
                    FillRectSegment(verts, uvs, cols, cell, cellUV, zColour);
                else
                    FillCornerSegment(DetermineCorner(x, y), verts, uvs, cols, cell, cellUV, zColour, zFidelity);
            }
        }
    }

    public static int DetermineCorner(int zXIndex, int zYIndex)
    {
        switch ((zXIndex, zYIndex))
        {
            case (0, 0):
                return BOTTOM_LEFT;
            case (2, 0):
                return BOTTOM_RIGHT;
            case (0, 2):
                return TOP_LEFT;
            case (2, 2):
                return TOP_RIGHT;
            default:
                Dbg.LogError("Rounded corner requested with invalid indices (" + zXIndex + ", " + zYIndex + ")");
                return BOTTOM_LEFT;
        }
    }

    public static void FillRectSegment(List<Vector3> verts, List<Vector2> uvs, List<Color32> cols, Vector4 v, Vector4 u, Color32 zColour)
    {
        verts.Add(new Vector3(v.X, v.Y, 0f));
        verts.Add(new Vector3(v.X, v.W, 0f));
        verts.Add(new Vector3(v.Z, v.W, 0f));
        verts.Add(new Vector3(v.Z, v.Y, 0f));
        uvs.Add(new Vector2(u.X, u.Y));
        uvs.Add(new Vector2(u.X, u.W));
        uvs.Add(new Vector2(u.Z, u.W));
        uvs.Add(new Vector2(u.Z, u.Y));
        for (int i = 0; i < 4; i++)
            cols.Add(zColour);
    }

    /// <summary>Quads from the corner's centre to its arc, each clockwise like the kit's own; the arc's radius is the cell's width.</summary>
    public static void FillCornerSegment(int zCorner, List<Vector3> verts, List<Vector2> uvs, List<Color32> cols, Vector4 v, Vector4 u, Color32 zColour, int zNumQuads)
    {
        if (zNumQuads <= 0)
            return;
        float rho = v.Z - v.X;
        float step = MathF.PI / 2f / zNumQuads;
        for (int i = 0; i < zNumQuads; i++)
        {
            float a = step * i, b = step * (i + 1), m = (a + b) / 2f;
            var (centre, arc, swap) = zCorner switch
            {
                BOTTOM_RIGHT => (new Vector2(v.X, v.W), new Vector2(1f, -1f), false),
                TOP_LEFT => (new Vector2(v.Z, v.Y), new Vector2(-1f, 1f), false),
                TOP_RIGHT => (new Vector2(v.X, v.Y), new Vector2(1f, 1f), true),
                _ => (new Vector2(v.Z, v.W), new Vector2(-1f, -1f), true),
            };
            Vector2 P(float zTheta) => centre + arc * new Vector2(rho * MathF.Cos(zTheta), rho * MathF.Sin(zTheta));
            mTempPos[0] = centre;
            mTempPos[1] = swap ? P(b) : P(a);
            mTempPos[2] = P(m);
            mTempPos[3] = swap ? P(a) : P(b);
            for (int k = 0; k < 4; k++)
            {
                float t = v.Z != v.X ? Math.Clamp((mTempPos[k].X - v.X) / (v.Z - v.X), 0f, 1f) : 0f;
                float s = v.W != v.Y ? Math.Clamp((mTempPos[k].Y - v.Y) / (v.W - v.Y), 0f, 1f) : 0f;
                mTempUVs[k] = new Vector2(u.X + (u.Z - u.X) * t, u.Y + (u.W - u.Y) * s);
                verts.Add(new Vector3(mTempPos[k], 0f));
                uvs.Add(mTempUVs[k]);
                cols.Add(zColour);
            }
        }
    }
}
