namespace Brindlecut.Gui;

/// <summary>
/// How animation pieces report a scene reference that is not set or was destroyed: a warning with
/// the object's place in the hierarchy, after which the piece does nothing.
/// </summary>
public static class MissingReference
{
    public static void Log(SceneComponent zComponent, string zMessage)
    {
        SceneObjectLog.LogErrorHeirarchyInfo(zComponent, zMessage);
        GameEngine.Log.LogWarning(zMessage + " (" + SceneObjectLog.GetObjectNameHeirarchy(zComponent) + ")", zComponent.SceneObject);
    }
}
