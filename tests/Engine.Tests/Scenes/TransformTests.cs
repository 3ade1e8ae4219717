/*
 * Checks that cached world matrices are renewed after each kind of change to an object or its
 * ancestors. One theory builds a chain of three objects, reads a world point to fill the cache,
 * makes the named change, and compares the new answer with a matrix multiplied out from the local
 * ones by Uncached.
 */
using System.Numerics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Tests.Scenes;

/// <summary>World placements are kept between reads: every change that moves an object must still reach it.</summary>
public sealed class TransformTests : IDisposable
{
    private readonly GameEngine m_engine = GameEngine.Boot(new EngineOptions { Clock = new VirtualClock() });

    public void Dispose() => m_engine.Dispose();

    /// <summary>
    /// Each name needs a case in the switch below: without one nothing would move, and the check
    /// that the point has changed would fail.
    /// </summary>
    public static TheoryData<string> Changes => new() { "own position", "own scale", "own rotation", "parent position", "grandparent scale", "placement", "world position", "new parent", "no parent", "world matrix" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_world_placement_read_before_a_change_follows_the_change(string zChange)
    {
        var grandparent = new SceneObject("grandparent");
        var parent = new SceneObject("parent");
        var other = new SceneObject("other");
        var child = new SceneObject("child");
        // The chain is linked while the objects still have their starting placement, so the local
        // values set below are not converted by the reparenting.
        parent.SetParent(grandparent);
        child.SetParent(parent);
        grandparent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        other.Transform.LocalPosition = new Vector3(0, 50, 0);
        child.Transform.LocalPosition = new Vector3(1, 1, 0);
        var point = new Vector3(3, 4, 0);

        // read once, so that what is kept is what a stale answer would be
        var before = child.Transform.TransformPoint(point);
        // Read for its effect alone: the inverse must have been asked for before the change too.
        // The point (3, 4, 0) lies at (4, 5, 0) in the parent, doubled to (8, 10, 0), and at (18,
        // 10, 0) in the world.
        _ = child.Transform.InverseTransformPoint(point);
        switch (zChange)
        {
            case "own position": child.Transform.LocalPosition = new Vector3(5, 0, 0); break;
            case "own scale": child.Transform.LocalScale = new Vector3(3, 1, 1); break;
            case "own rotation": child.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2); break;
            case "parent position": parent.Transform.LocalPosition = new Vector3(0, -7, 0); break;
            case "grandparent scale": grandparent.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1); break;
            case "placement": child.Transform.SetLocalPlacement(new Vector3(-2, 0, 0), Quaternion.Identity, new Vector3(4, 4, 1)); break;
            case "world position": child.Transform.Position = new Vector3(100, 100, 0); break;
            case "new parent": child.SetParent(other, keepWorldPlacement: false); break;
            case "no parent": child.SetParent(null, keepWorldPlacement: false); break;
            // Keeping the world placement leaves the point where it was, so the new parent is then
            // moved from 50 to 80 to make a difference that has to reach the child.
            case "world matrix": child.SetParent(other, keepWorldPlacement: true); other.Transform.LocalPosition = new Vector3(0, 80, 0); break;
        }

        // Worked out after the change. Each local matrix stands to the left of its parent's, as
        // System.Numerics multiplies vectors as rows.
        var expected = Uncached(child.Transform);
        Assert.NotEqual(before, child.Transform.TransformPoint(point));
        Assert.Equal(Vector3.Transform(point, expected), child.Transform.TransformPoint(point));
        // Inversion fails for a zero scale, so a new case must keep the scales of the whole chain
        // away from zero.
        Assert.True(Matrix4x4.Invert(expected, out var inverse));
        Assert.Equal(Vector3.Transform(point, inverse), child.Transform.InverseTransformPoint(point));
    }

    // the world matrix as the chain of local matrices gives it, with nothing kept
    private static Matrix4x4 Uncached(Transform zTransform) =>
        zTransform.Parent is { } parent ? zTransform.LocalMatrix * Uncached(parent) : zTransform.LocalMatrix;
}
