using System.Numerics;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Graphics;

/// <summary>A shape that rays can hit. Only enabled colliders on objects active in the hierarchy are hit.</summary>
public abstract class Collider : SceneComponent
{
    public bool IsLiveForRays => Enabled && IsAlive && SceneObject.ActiveInHierarchy;

    /// <summary>Whether the ray hits this collider within the distance; no check of its live state.</summary>
    public abstract bool Raycast(CameraRay zRay, out ColliderHit zHit, float zMaxDistance = float.PositiveInfinity);

    /// <summary>Every live collider on the layers of the mask that the ray hits, nearest first.</summary>
    public static List<ColliderHit> RaycastAll(CameraRay zRay, int zLayerMask, float zMaxDistance = float.PositiveInfinity)
    {
        var hits = new List<ColliderHit>();
        foreach (var collider in SceneWorld.Current.FindAll<Collider>())
        {
            if (!collider.IsLiveForRays || !CameraLayers.Contains(zLayerMask, collider.SceneObject.Layer))
                continue;
            if (collider.Raycast(zRay, out var hit, zMaxDistance))
                hits.Add(hit);
        }
        hits.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    protected static Vector3 ToLocal(Transform zTransform, Vector3 zWorldPoint) => zTransform.InverseTransformPoint(zWorldPoint);
}
