using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Graphics;

/// <summary>Holds the mesh its object's renderer draws.</summary>
public sealed class MeshFilter : SceneComponent
{
    public Mesh? mesh;
}
