using System.Numerics;

namespace Brindlecut.Engine.Graphics;

/// <summary>A ray from a camera: an origin and a unit direction in world space.</summary>
public readonly struct CameraRay
{
    public CameraRay(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        Direction = direction.LengthSquared() > 0f ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }

    public Vector3 Origin { get; }

    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
