/*
 * Works out the four corners of a stamp in scene units, on the plane z = 0, from its centre and
 * side. The short constructor lays the square along the axes, as DrawingUtil uses it, and the
 * longer one then turns it through Rotate.
 */
using System.Runtime.CompilerServices;

namespace Brindlecut.Activities;

public partial class QuadStack
{
    /// <summary>One stamp: a square given by its centre and side, turned by an angle in degrees.</summary>
    public struct DrawQuad
    {
        public Vector3 TopLeft;
        public Vector3 TopRight;
        public Vector3 BottomLeft;
        public Vector3 BottomRight;
        public Vector2 Center;
        public float Size;
        public float Angle;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public DrawQuad(float zCx, float zCy, float zSize)
        {
            // Half the side: centre (1, 1) and side 0.5 give 0.25, so the top left corner is
            // (0.75, 1.25).
            float h = zSize * 0.5f;
            TopLeft = new Vector3(zCx - h, zCy + h, 0f);
            TopRight = new Vector3(zCx + h, zCy + h, 0f);
            BottomLeft = new Vector3(zCx - h, zCy - h, 0f);
            BottomRight = new Vector3(zCx + h, zCy - h, 0f);
            Center = new Vector2(zCx, zCy);
            Size = zSize;
            Angle = 0f;
        }

        public DrawQuad(float zCx, float zCy, float zSize, float zAngle)
            : this(zCx, zCy, zSize)
        {
            Rotate(zAngle);
        }

        /// <summary>Turns the corners about the centre, counter-clockwise for positive angles.</summary>
        public void Rotate(float zAngle)
        {
            if (zAngle != 0f)
            {
                // Degrees to radians, the factor being pi / 180: 90 becomes about 1.5708.
                float radians = zAngle * 0.017453292f;
                float cos = MathF.Cos(radians), sin = MathF.Sin(radians);
                TopLeft = Turn(TopLeft, cos, sin);
                TopRight = Turn(TopRight, cos, sin);
                BottomLeft = Turn(BottomLeft, cos, sin);
                BottomRight = Turn(BottomRight, cos, sin);
            }
            Angle = zAngle;
        }

        private readonly Vector3 Turn(Vector3 zCorner, float zCos, float zSin)
        {
            // Turns the offset from the centre, which must be set by then: at 90 degrees the
            // offset (1, 0) becomes (0, 1).
            float dx = zCorner.X - Center.X, dy = zCorner.Y - Center.Y;
            return new Vector3(Center.X + dx * zCos - dy * zSin, Center.Y + dx * zSin + dy * zCos, 0f);
        }
    }
}
