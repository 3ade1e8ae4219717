/*
 * Keeps a shader name, a render queue and a separate dictionary for each kind of property, so one
 * name can hold a float and a texture at once. Names match by exact case. Setters overwrite, and
 * getters answer an unset name with a default instead of throwing.
 */
namespace Brindlecut.Engine.Graphics;

/// <summary>A material: a shader name and named float, colour and texture properties.</summary>
public sealed class Material
{
    private readonly Dictionary<string, float> m_floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> m_colours = new(StringComparer.Ordinal);
    /// <summary>
    /// Values are untyped, so the reader casts: CanvasComposePass sees no background when its entry
    /// is not a Texture2D.
    /// </summary>
    private readonly Dictionary<string, object?> m_textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, System.Numerics.Vector4> m_vectors = new(StringComparer.Ordinal);

    public Material(string shaderName)
    {
        ShaderName = shaderName;
    }

    /// <summary>
    /// The queue is copied here because CopyPropertiesFrom leaves it alone; Name is not copied and
    /// starts empty.
    /// </summary>
    public Material(Material source)
    {
        ShaderName = source.ShaderName;
        RenderQueue = source.RenderQueue;
        CopyPropertiesFrom(source);
    }

    public string Name { get; set; } = "";

    public string ShaderName { get; set; }

    public int RenderQueue { get; set; } = 3000;

    public bool HasFloat(string name) => m_floats.ContainsKey(name);

    /// <summary>
    /// An unset float reads the same as one set to 0; HasFloat tells them apart.
    /// </summary>
    public float GetFloat(string name) => m_floats.TryGetValue(name, out var v) ? v : 0f;

    public void SetFloat(string name, float value) => m_floats[name] = value;

    /// <summary>
    /// Unset colours read as opaque white, not as zero like floats and vectors.
    /// </summary>
    public Color GetColor(string name) => m_colours.TryGetValue(name, out var v) ? v : Color.White;

    public void SetColor(string name, Color value) => m_colours[name] = value;

    public object? GetTexture(string name) => m_textures.TryGetValue(name, out var v) ? v : null;

    public void SetTexture(string name, object? texture) => m_textures[name] = texture;

    public System.Numerics.Vector4 GetVector(string name) => m_vectors.TryGetValue(name, out var v) ? v : default;

    public void SetVector(string name, System.Numerics.Vector4 value) => m_vectors[name] = value;

    /// <summary>Copies every property of another material; the render queue stays as it is.</summary>
    public void CopyPropertiesFrom(Material source)
    {
        // Merges: equal names are overwritten, and names the source lacks keep their values here.
        // Textures are copied as references, so both materials share them.
        foreach (var (k, v) in source.m_floats)
            m_floats[k] = v;
        foreach (var (k, v) in source.m_colours)
            m_colours[k] = v;
        foreach (var (k, v) in source.m_textures)
            m_textures[k] = v;
        foreach (var (k, v) in source.m_vectors)
            m_vectors[k] = v;
    }
}
