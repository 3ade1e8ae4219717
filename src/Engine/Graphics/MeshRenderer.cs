namespace Brindlecut.Engine.Graphics;

/// <summary>Draws its object's mesh with its shared material, when an off-screen pass asks it to.</summary>
public sealed class MeshRenderer : Renderer
{
}
