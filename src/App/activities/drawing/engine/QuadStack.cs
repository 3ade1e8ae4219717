using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlecut.Activities;

/// <summary>
/// The stamp mesh: a fixed number of squares whose idle ones are parked far outside the drawing
/// camera's view with size 0, so that after the build only vertex positions change. Lives on
/// the scene object "StrokeMesh" with its mesh filter and renderer.
/// </summary>
public partial class QuadStack : SceneComponent
{
    public const string OBJECT_NAME = "StrokeMesh";

    public int numQuads = 512;
    public Rect offscreenRect = new(10000f, 10000f, 0f, 0f);

    private int allocatedQuads;
    private int usedQuads;
    private int displayedQuads;
    public MeshFilter? meshFilter;
    public MeshRenderer? meshRenderer;
    private Vector3[] copyVertices = Array.Empty<Vector3>();
    // slots written since the last upload, and the slots from which on every one is parked
    private int dirtyFrom = int.MaxValue;
    private int dirtyTo;
    private int parkedFrom;
    private readonly List<DrawQuad> quadList = new();

    public int AllocatedQuads => allocatedQuads;

    public int UsedQuads => usedQuads;

    public int DisplayedQuads => displayedQuads;

    /// <summary>Quads written since the stack was made, across clears.</summary>
    public long WrittenQuads { get; private set; }

    public IReadOnlyList<DrawQuad> QuadList => quadList;

    public ReadOnlySpan<Vector3> CopyVertices => copyVertices;

    public Mesh? Mesh => meshFilter?.mesh;

    public Material? renderMaterial
    {
        set
        {
            if (meshRenderer != null)
                meshRenderer.SharedMaterial = value;
        }
    }

    protected override void Awake()
    {
        meshFilter ??= GetComponent<MeshFilter>();
        meshRenderer ??= GetComponent<MeshRenderer>();
    }

    protected override void Start() => Init();

    public void Init()
    {
        if (allocatedQuads == numQuads && allocatedQuads > 0)
        {
            Clear(false);
            ApplyQuads();
            return;
        }
        var uv = new Vector2[4 * numQuads];
        var triangles = new int[6 * numQuads];
        for (int q = 0; q < numQuads; q++)
        {
            uv[4 * q] = new Vector2(0f, 1f);
            uv[4 * q + 1] = new Vector2(1f, 1f);
            uv[4 * q + 2] = new Vector2(0f, 0f);
            uv[4 * q + 3] = new Vector2(1f, 0f);
            triangles[6 * q] = 4 * q;
            triangles[6 * q + 1] = 4 * q + 1;
            triangles[6 * q + 2] = 4 * q + 2;
            triangles[6 * q + 3] = 4 * q + 2;
            triangles[6 * q + 4] = 4 * q + 1;
            triangles[6 * q + 5] = 4 * q + 3;
        }
        meshFilter ??= GetComponent<MeshFilter>() ?? SceneObject.AddComponent<MeshFilter>();
        if (meshFilter.mesh == null)
            meshFilter.mesh = new Mesh { name = Name + "_CompiledMesh_" + 0 };
        copyVertices = new Vector3[4 * numQuads];
        allocatedQuads = numQuads;
        Park(0, numQuads);
        parkedFrom = 0;
        Clear(false);
        var mesh = meshFilter.mesh;
        mesh.SetVertices(copyVertices);
        dirtyFrom = int.MaxValue;
        dirtyTo = 0;
        mesh.SetUVs(uv);
        mesh.SetTriangles(triangles);
        mesh.RecalculateBounds();
    }

    public bool AddQuad(DrawQuad zQuad) => AddQuad(zQuad.Size, zQuad.Center.X, zQuad.Center.Y, zQuad.Angle);

    public bool AddQuad(float zSize, float zX, float zY, float zAngle)
    {
        if (usedQuads >= allocatedQuads)
            return false;
        var quad = new DrawQuad(zX, zY, zSize);
        quad.Rotate(zAngle);
        WriteQuad(usedQuads, quad);
        usedQuads++;
        WrittenQuads++;
        quadList.Add(quad);
        return true;
    }

    /// <summary>
    /// <see cref="AddQuad(DrawQuad)"/> for each buffered stamp in order, as one write: the stamps
    /// that do not fit are refused. Returns how many were taken.
    /// </summary>
    public int AddQuads(ReadOnlySpan<DrawingQuadBufferData> zStamps)
    {
        int count = Math.Min(zStamps.Length, allocatedQuads - usedQuads);
        if (count <= 0)
            return 0;
        int first = quadList.Count;
        CollectionsMarshal.SetCount(quadList, first + count);
        var added = CollectionsMarshal.AsSpan(quadList).Slice(first, count);
        var corners = copyVertices.AsSpan(4 * usedQuads, 4 * count);
        for (int i = 0; i < count; i++)
        {
            ref readonly var stamp = ref zStamps[i].Quad;
            // built again from centre, size and angle alone, as a single add builds it
            var quad = new DrawQuad(stamp.Center.X, stamp.Center.Y, stamp.Size);
            quad.Rotate(stamp.Angle);
            added[i] = quad;
            WriteCorners(corners, 4 * i, quad);
        }
        MarkWritten(usedQuads, usedQuads + count);
        usedQuads += count;
        WrittenQuads += count;
        return count;
    }

    /// <summary>Strictly less: with n quads pending the stack keeps at least one slot free.</summary>
    public bool HaveSpaceForQuads(int zCount) => zCount + usedQuads < allocatedQuads;

    public void ApplyQuads()
    {
        if (displayedQuads == 0 && usedQuads == 0)
            return;
        var mesh = meshFilter?.mesh;
        if (mesh != null)
        {
            // an event writes a few slots of hundreds: only those go up
            if (mesh.VertexCount == copyVertices.Length)
            {
                int from = dirtyTo > dirtyFrom ? 4 * dirtyFrom : 0;
                mesh.UpdateVertices(from, copyVertices.AsSpan(from, dirtyTo > dirtyFrom ? 4 * (dirtyTo - dirtyFrom) : 0));
            }
            else
                mesh.SetVertices(copyVertices);
            mesh.bounds = new Bounds(Vector3.Zero, new Vector3(100f, 100f, 100f));
        }
        dirtyFrom = int.MaxValue;
        dirtyTo = 0;
        displayedQuads = usedQuads;
    }

    public void Clear(bool zApply)
    {
        if (displayedQuads == 0)
            return;
        usedQuads = 0;
        // slots past those written since the last clear are parked already
        Park(0, parkedFrom);
        parkedFrom = 0;
        quadList.Clear();
        if (zApply)
            ApplyQuads();
    }

    private void Park(int zFrom, int zTo)
    {
        if (zFrom >= zTo)
            return;
        var parked = new DrawQuad(offscreenRect.x, offscreenRect.y, offscreenRect.width);
        var corners = copyVertices.AsSpan(4 * zFrom, 4 * (zTo - zFrom));
        for (int v = 0; v < corners.Length; v += 4)
            WriteCorners(corners, v, parked);
        MarkWritten(zFrom, zTo);
    }

    private void MarkWritten(int zFrom, int zTo)
    {
        dirtyFrom = Math.Min(dirtyFrom, zFrom);
        dirtyTo = Math.Max(dirtyTo, zTo);
        parkedFrom = Math.Max(parkedFrom, zTo);
    }

    private void WriteQuad(int zSlot, DrawQuad zQuad)
    {
        MarkWritten(zSlot, zSlot + 1);
        WriteCorners(copyVertices, 4 * zSlot, zQuad);
    }

    // the mesh's vertex order: top-left, top-right, bottom-left, bottom-right
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void WriteCorners(Span<Vector3> zVertices, int zAt, in DrawQuad zQuad)
    {
        var corners = zVertices.Slice(zAt, 4);
        corners[0] = zQuad.TopLeft;
        corners[1] = zQuad.TopRight;
        corners[2] = zQuad.BottomLeft;
        corners[3] = zQuad.BottomRight;
    }
}
