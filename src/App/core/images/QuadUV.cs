/*
 * Flips and turns move the four coordinates between the corners and leave the quad's geometry
 * alone. They change the struct in place, so they must be called on the variable itself; a call on
 * a copy is lost.
 */
namespace Brindlecut.Core;

/// <summary>The corner texture coordinates of a camera-feed quad.</summary>
public struct QuadUV
{
    public Vector2 bottomLeft;
    public Vector2 bottomRight;
    public Vector2 topLeft;
    public Vector2 topRight;

    /// <summary>
    /// Covers the whole texture. default(QuadUV) and new array elements skip this constructor and
    /// have all corners at zero.
    /// </summary>
    public QuadUV()
        : this(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0f, 1f), new Vector2(1f, 1f))
    {
    }

    public QuadUV(Vector2 zBottomLeft, Vector2 zBottomRight, Vector2 zTopLeft, Vector2 zTopRight)
    {
        bottomLeft = zBottomLeft;
        bottomRight = zBottomRight;
        topLeft = zTopLeft;
        topRight = zTopRight;
    }

    public Vector2 BottomLeft { readonly get => bottomLeft; set => bottomLeft = value; }

    public Vector2 BottomRight { readonly get => bottomRight; set => bottomRight = value; }

    public Vector2 TopLeft { readonly get => topLeft; set => topLeft = value; }

    public Vector2 TopRight { readonly get => topRight; set => topRight = value; }

    public void FlipHorizontally()
    {
        (topLeft, topRight) = (topRight, topLeft);
        (bottomLeft, bottomRight) = (bottomRight, bottomLeft);
    }

    public void FlipVertically()
    {
        (topLeft, bottomLeft) = (bottomLeft, topLeft);
        (topRight, bottomRight) = (bottomRight, topRight);
    }

    /// <summary>Turns by right angles; the remainder keeps the dividend's sign, so a negative count changes nothing.</summary>
    public void RotateClockwise(int zNumRightAngleTurns)
    {
        // Full turns drop out: 5 acts as 1, while 0 and 4 match no case.
        switch (zNumRightAngleTurns % 4)
        {
            // Each corner takes the coordinate of its anticlockwise neighbour. From the default
            // corners, topLeft becomes (0,0) and topRight becomes (0,1).
            case 1:
                (topLeft, topRight, bottomRight, bottomLeft) = (bottomLeft, topLeft, topRight, bottomRight);
                break;
            // A half turn swaps both diagonals.
            case 2:
                (topLeft, bottomRight) = (bottomRight, topLeft);
                (topRight, bottomLeft) = (bottomLeft, topRight);
                break;
            case 3:
                (topLeft, topRight, bottomRight, bottomLeft) = (topRight, bottomRight, bottomLeft, topLeft);
                break;
        }
    }
}
