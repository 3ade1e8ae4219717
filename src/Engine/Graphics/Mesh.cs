using System.Numerics;

namespace Brindlecut.Engine.Graphics;

/// <summary>Vertex positions, texture coordinates and triangles; setting positions of the same count rewrites them in place.</summary>
public sealed class Mesh
{
    private Vector3[] m_vertices = Array.Empty<Vector3>();
    private Vector2[] m_uv = Array.Empty<Vector2>();
    private int[] m_triangles = Array.Empty<int>();

    public string name = "";

    public Bounds bounds;

    /// <summary>How many times the vertex positions were uploaded.</summary>
    public int UploadCount { get; private set; }

    public ReadOnlySpan<Vector3> Vertices => m_vertices;

    public ReadOnlySpan<Vector2> UV => m_uv;

    public ReadOnlySpan<int> Triangles => m_triangles;

    public int VertexCount => m_vertices.Length;

    /// <summary>Uploads the positions; no allocation when the count stays the same.</summary>
    public void SetVertices(ReadOnlySpan<Vector3> zVertices)
    {
        if (m_vertices.Length != zVertices.Length)
            m_vertices = new Vector3[zVertices.Length];
        zVertices.CopyTo(m_vertices);
        UploadCount++;
    }

    public void SetUVs(ReadOnlySpan<Vector2> zUV) => m_uv = zUV.ToArray();

    public void SetTriangles(ReadOnlySpan<int> zTriangles)
    {
        foreach (var index in zTriangles)
        {
            if ((uint)index >= (uint)m_vertices.Length)
                throw new ArgumentException("A triangle index " + index + " is outside the " + m_vertices.Length + " vertices.", nameof(zTriangles));
        }
        m_triangles = zTriangles.ToArray();
    }

    public void RecalculateBounds()
    {
        if (m_vertices.Length == 0)
        {
            bounds = default;
            return;
        }
        var min = m_vertices[0];
        var max = m_vertices[0];
        foreach (var v in m_vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        bounds = new Bounds((min + max) * 0.5f, max - min);
    }
}
