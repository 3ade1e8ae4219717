using System.Numerics;

namespace Brindlecut.Engine.Scenes;

/// <summary>
/// Placement of a scene object relative to its parent. World matrices follow the row-vector
/// convention of System.Numerics: world = local × parent world.
/// </summary>
public sealed class Transform
{
    private Vector3 m_localPosition = Vector3.Zero;
    private Quaternion m_localRotation = Quaternion.Identity;
    private Vector3 m_localScale = Vector3.One;

    // The world matrix is kept until this placement, the parent or the parent's own world matrix changes:
    // layouts and visibility passes ask for the corners of thousands of deep widgets every frame.
    private int m_localVersion;
    private bool m_hasWorld;
    private int m_worldLocalVersion;
    private Transform? m_worldParent;
    private long m_worldParentStamp;
    private long m_worldStamp;
    private Matrix4x4 m_world;
    private long m_inverseStamp = -1;
    private Matrix4x4 m_inverse;

    internal Transform(SceneObject owner)
    {
        SceneObject = owner;
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => m_localPosition;
        set
        {
            m_localPosition = value;
            m_localVersion++;
        }
    }

    public Quaternion LocalRotation
    {
        get => m_localRotation;
        set
        {
            m_localRotation = Quaternion.Normalize(value);
            m_localVersion++;
        }
    }

    public Vector3 LocalScale
    {
        get => m_localScale;
        set
        {
            m_localScale = value;
            m_localVersion++;
        }
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(m_localScale) * Matrix4x4.CreateFromQuaternion(m_localRotation) * Matrix4x4.CreateTranslation(m_localPosition);

    public Matrix4x4 LocalToWorldMatrix
    {
        get
        {
            WorldStamp();
            return m_world;
        }
    }

    public Matrix4x4 WorldToLocalMatrix
    {
        get
        {
            long stamp = WorldStamp();
            if (m_inverseStamp != stamp)
            {
                m_inverse = Matrix4x4.Invert(m_world, out var inverse) ? inverse : Matrix4x4.Identity;
                m_inverseStamp = stamp;
            }
            return m_inverse;
        }
    }

    // Brings the kept world matrix up to date and returns its stamp, which grows whenever the matrix is made
    // again, so a child can tell from the stamp alone whether its own is still good.
    private long WorldStamp()
    {
        var parent = Parent;
        long parentStamp = parent?.WorldStamp() ?? 0;
        if (m_hasWorld && m_worldLocalVersion == m_localVersion && ReferenceEquals(m_worldParent, parent) && m_worldParentStamp == parentStamp)
            return m_worldStamp;
        m_world = parent != null ? LocalMatrix * parent.m_world : LocalMatrix;
        m_hasWorld = true;
        m_worldLocalVersion = m_localVersion;
        m_worldParent = parent;
        m_worldParentStamp = parentStamp;
        return ++m_worldStamp;
    }

    public Vector3 Position
    {
        get => LocalToWorldMatrix.Translation;
        set => LocalPosition = Parent is { } parent ? parent.InverseTransformPoint(value) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * m_localRotation : m_localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Vector3 LossyScale => Parent is { } parent ? parent.LossyScale * m_localScale : m_localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocalMatrix);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorldMatrix);

    public Vector3 InverseTransformVector(Vector3 world) => Vector3.TransformNormal(world, WorldToLocalMatrix);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetLocalPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        m_localPosition = position;
        m_localScale = scale;
        // the rotation's setter marks the placement changed
        LocalRotation = rotation;
    }

    /// <summary>Sets the local placement so that the world placement becomes <paramref name="world"/>.</summary>
    internal void SetWorldMatrix(Matrix4x4 world)
    {
        var local = Parent is { } parent && Matrix4x4.Invert(parent.LocalToWorldMatrix, out var inverse) ? world * inverse : world;
        if (Matrix4x4.Decompose(local, out var scale, out var rotation, out var translation))
            SetLocalPlacement(translation, rotation, scale);
        else
            LocalPosition = local.Translation;
    }
}
