using System.Numerics;
using Brindlecut.Engine.Runtime;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Graphics;

/// <summary>
/// A camera looking along its object's forward axis (+Z), drawing the layers of its culling
/// mask onto the whole screen. Screen points are pixels with (0, 0) at the bottom left.
/// </summary>
public sealed class Camera : SceneComponent
{
    public const string MAIN_CAMERA_TAG = "MainCamera";

    public bool orthographic = true;
    public float orthographicSize = 1f;
    public float fieldOfView = 60f;
    public float nearClipPlane = -10f;
    public float farClipPlane = 10f;
    public int cullingMask = -1;
    public CameraClearFlags clearFlags = CameraClearFlags.SolidColor;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f, 1f);

    /// <summary>Cameras draw in ascending depth.</summary>
    public float depth;

    /// <summary>The first active camera tagged as the main camera, or none.</summary>
    public static Camera? main
    {
        get
        {
            foreach (var camera in allCameras)
            {
                if (camera.SceneObject.Tag == MAIN_CAMERA_TAG)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The enabled cameras on active objects, in ascending depth.</summary>
    public static List<Camera> allCameras
    {
        get
        {
            var cameras = SceneWorld.Current.FindAll<Camera>().Where(c => c.Enabled).ToList();
            cameras.Sort((a, b) => a.depth.CompareTo(b.depth));
            return cameras;
        }
    }

    public int pixelWidth => Math.Max(1, GameEngine.Device.ScreenWidth);

    public int pixelHeight => Math.Max(1, GameEngine.Device.ScreenHeight);

    public float aspect => (float)pixelWidth / pixelHeight;

    private Matrix4x4 WorldToCamera
    {
        get
        {
            var unscaled = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(unscaled, out var inverse) ? inverse : Matrix4x4.Identity;
        }
    }

    private Vector3 CameraToWorld(Vector3 zLocal) =>
        Vector3.Transform(zLocal, Transform.Rotation) + Transform.Position;

    /// <summary>The viewport point (0..1 across the screen) of a world point; z is its distance along the view axis.</summary>
    public Vector3 WorldToViewportPoint(Vector3 zWorld)
    {
        var local = Vector3.Transform(zWorld, WorldToCamera);
        if (orthographic)
        {
            float halfHeight = orthographicSize;
            float halfWidth = orthographicSize * aspect;
            return new Vector3(local.X / halfWidth * 0.5f + 0.5f, local.Y / halfHeight * 0.5f + 0.5f, local.Z);
        }
        float tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
        float z = MathF.Abs(local.Z) < 1e-6f ? 1e-6f : local.Z;
        return new Vector3(local.X / (z * tan * aspect) * 0.5f + 0.5f, local.Y / (z * tan) * 0.5f + 0.5f, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 zWorld)
    {
        var viewport = WorldToViewportPoint(zWorld);
        return new Vector3(viewport.X * pixelWidth, viewport.Y * pixelHeight, viewport.Z);
    }

    /// <summary>The world point seen at a viewport point, <paramref name="zViewport"/>.Z units along the view axis.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 zViewport)
    {
        float nx = zViewport.X * 2f - 1f;
        float ny = zViewport.Y * 2f - 1f;
        if (orthographic)
            return CameraToWorld(new Vector3(nx * orthographicSize * aspect, ny * orthographicSize, zViewport.Z));
        float tan = MathF.Tan(fieldOfView * MathF.PI / 360f);
        return CameraToWorld(new Vector3(nx * tan * aspect * zViewport.Z, ny * tan * zViewport.Z, zViewport.Z));
    }

    public Vector3 ScreenToWorldPoint(Vector3 zScreen) =>
        ViewportToWorldPoint(new Vector3(zScreen.X / pixelWidth, zScreen.Y / pixelHeight, zScreen.Z));

    public Vector3 ScreenToViewportPoint(Vector3 zScreen) => new(zScreen.X / pixelWidth, zScreen.Y / pixelHeight, zScreen.Z);

    /// <summary>The ray from the camera through a screen point.</summary>
    public CameraRay ScreenPointToRay(Vector3 zScreen)
    {
        if (orthographic)
        {
            var origin = ScreenToWorldPoint(new Vector3(zScreen.X, zScreen.Y, nearClipPlane));
            return new CameraRay(origin, Transform.Forward);
        }
        var through = ScreenToWorldPoint(new Vector3(zScreen.X, zScreen.Y, 1f));
        return new CameraRay(Transform.Position, through - Transform.Position);
    }

    /// <summary>The live colliders on this camera's layers under a screen point, nearest first; no distance limit.</summary>
    public List<ColliderHit> RaycastColliders(Vector2 zScreen) =>
        Collider.RaycastAll(ScreenPointToRay(new Vector3(zScreen, 0f)), cullingMask);

    /// <summary>Whether the ray through the screen point hits that collider.</summary>
    public bool ScreenPointHits(Vector2 zScreen, Collider zCollider) =>
        zCollider.Raycast(ScreenPointToRay(new Vector3(zScreen, 0f)), out _);

    /// <summary>World units per screen pixel at the view plane (orthographic cameras).</summary>
    public float WorldUnitsPerPixel => orthographic ? orthographicSize * 2f / pixelHeight : 0f;
}
