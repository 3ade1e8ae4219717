/*
 * Reads a position in another transform's space, and changes one local axis at a time while
 * keeping the other two.
 */
namespace Brindlecut.Core;

public static class VoskTransformExtensions
{
    /// <summary>
    /// Without a reference transform the result is the plain Position.
    /// </summary>
    public static Vector3 GetPositionRelativeTo(this Engine.Scenes.Transform zThisTransform, Engine.Scenes.Transform? zRelativeTo) =>
        zRelativeTo == null ? zThisTransform.Position : zRelativeTo.InverseTransformPoint(zThisTransform.Position);

    public static void SetLocalPositionX(this Engine.Scenes.Transform zThisTransform, float zX)
    {
        // Vector3 is a value type, so one axis cannot be assigned through the property; the whole
        // vector is read and written back.
        var p = zThisTransform.LocalPosition;
        zThisTransform.LocalPosition = new Vector3(zX, p.Y, p.Z);
    }

    public static void SetLocalPositionY(this Engine.Scenes.Transform zThisTransform, float zY)
    {
        var p = zThisTransform.LocalPosition;
        zThisTransform.LocalPosition = new Vector3(p.X, zY, p.Z);
    }

    public static void SetLocalPositionZ(this Engine.Scenes.Transform zThisTransform, float zZ)
    {
        var p = zThisTransform.LocalPosition;
        zThisTransform.LocalPosition = new Vector3(p.X, p.Y, zZ);
    }
}
