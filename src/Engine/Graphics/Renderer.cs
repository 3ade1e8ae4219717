using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Graphics;

/// <summary>A component that draws its object with a list of shared materials.</summary>
public class Renderer : SceneComponent
{
    private Material?[] m_sharedMaterials = Array.Empty<Material?>();

    /// <summary>A copy of the list; assign a list to change it.</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])m_sharedMaterials.Clone();
        set => m_sharedMaterials = (Material?[])value.Clone();
    }

    public Material? SharedMaterial
    {
        get => m_sharedMaterials.Length > 0 ? m_sharedMaterials[0] : null;
        set
        {
            if (m_sharedMaterials.Length == 0)
                m_sharedMaterials = new Material?[1];
            m_sharedMaterials[0] = value;
        }
    }

    public bool Visible { get; set; } = true;
}
