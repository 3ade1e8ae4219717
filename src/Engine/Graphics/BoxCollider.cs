/*
 * Tests a ray against a box by moving the ray into the object's local space, where the box is
 * axis-aligned. Raycast narrows one range of ray parameters through Slab for each axis in turn,
 * and the ray misses once that range is empty. The hit point is then taken back to world space.
 */
using System.Numerics;

namespace Brindlecut.Engine.Graphics;

/// <summary>A box in the object's own space: a centre and a size. A size of zero on an axis is a flat box that rays still hit.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.One;

    public override bool Raycast(CameraRay zRay, out ColliderHit zHit, float zMaxDistance = float.PositiveInfinity)
    {
        zHit = default;
        var toLocal = Transform.WorldToLocalMatrix;
        var origin = Vector3.Transform(zRay.Origin, toLocal);
        var direction = Vector3.TransformNormal(zRay.Direction, toLocal);
        var min = center - size * 0.5f;
        var max = center + size * 0.5f;
        float tMin = float.NegativeInfinity;
        float tMax = float.PositiveInfinity;
        if (!Slab(origin.X, direction.X, min.X, max.X, ref tMin, ref tMax)
            || !Slab(origin.Y, direction.Y, min.Y, max.Y, ref tMin, ref tMax)
            || !Slab(origin.Z, direction.Z, min.Z, max.Z, ref tMin, ref tMax))
            return false;
        if (tMax < 0f)
            return false;
        // A ray that starts inside the box hits at its own origin, with distance 0.
        float t = tMin >= 0f ? tMin : 0f;
        var world = Transform.TransformPoint(origin + direction * t);
        // Measured in world space, since t counts lengths of the direction vector and not world
        // units.
        float distance = Vector3.Distance(zRay.Origin, world);
        if (distance > zMaxDistance)
            return false;
        zHit = new ColliderHit(this, world, distance);
        return true;
    }

    private static bool Slab(float zOrigin, float zDirection, float zMin, float zMax, ref float rMin, ref float rMax)
    {
        // A ray parallel to the faces never crosses them, so it passes only if it starts between
        // them; this also avoids dividing by nearly zero.
        if (MathF.Abs(zDirection) < 1e-12f)
            return zOrigin >= zMin && zOrigin <= zMax;
        float t1 = (zMin - zOrigin) / zDirection;
        float t2 = (zMax - zOrigin) / zDirection;
        if (t1 > t2)
            (t1, t2) = (t2, t1);
        rMin = MathF.Max(rMin, t1);
        rMax = MathF.Min(rMax, t2);
        // The small tolerance keeps rounding from losing hits where the range shrinks to a point,
        // as on a flat box.
        return rMin <= rMax + 1e-5f;
    }
}
