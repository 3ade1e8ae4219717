using System.Numerics;

namespace Brindlecut.Engine.Graphics;

/// <summary>
/// Vertex positions, texture coordinates and triangles; setting positions of the same count
/// rewrites them in place. The last uploads remember which vertices they wrote, so a reader that
/// follows a mesh can look at just those.
/// </summary>
public sealed class Mesh
{
    private const int KEPT_UPLOADS = 8;

    private Vector3[] m_vertices = Array.Empty<Vector3>();
    private readonly (int Start, int End)[] m_uploads = new (int, int)[KEPT_UPLOADS];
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
        Uploaded(0, m_vertices.Length);
    }

    /// <summary>Rewrites the positions from <paramref name="zStart"/> on in place; the count stays.</summary>
    public void UpdateVertices(int zStart, ReadOnlySpan<Vector3> zPart)
    {
        if (zStart < 0 || zStart > m_vertices.Length - zPart.Length)
            throw new ArgumentOutOfRangeException(nameof(zStart), "Vertices " + zStart + " to " + (zStart + zPart.Length) + " are outside the " + m_vertices.Length + " of the mesh.");
        zPart.CopyTo(m_vertices.AsSpan(zStart));
        Uploaded(zStart, zStart + zPart.Length);
    }

    /// <summary>
    /// The vertices [start, end) written by the uploads after upload number
    /// <paramref name="zSinceUpload"/>; false when those uploads are too far back to tell.
    /// </summary>
    public bool TryGetChangedVertices(int zSinceUpload, out int zStart, out int zEnd)
    {
        zStart = 0;
        zEnd = 0;
        if (zSinceUpload > UploadCount || UploadCount - zSinceUpload > KEPT_UPLOADS)
            return false;
        int start = int.MaxValue, end = 0;
        for (int upload = zSinceUpload + 1; upload <= UploadCount; upload++)
        {
            var kept = m_uploads[upload % KEPT_UPLOADS];
            if (kept.End <= kept.Start)
                continue;
            start = Math.Min(start, kept.Start);
            end = Math.Max(end, kept.End);
        }
        if (end > 0)
            (zStart, zEnd) = (start, end);
        return true;
    }

    private void Uploaded(int zStart, int zEnd)
    {
        UploadCount++;
        m_uploads[UploadCount % KEPT_UPLOADS] = (zStart, zEnd);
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
