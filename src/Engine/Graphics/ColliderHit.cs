using System.Numerics;

namespace Brindlecut.Engine.Graphics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct ColliderHit(Collider Collider, Vector3 Point, float Distance);
