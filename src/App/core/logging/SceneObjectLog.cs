/*
 * Offers category logging calls whose bodies are empty, so a call costs only the evaluation of its
 * arguments. The working public part is GetObjectNameHeirarchy, which builds a component's path in
 * the scene by following parents. The private helpers stand apart from both: none of the public
 * methods calls them.
 */
namespace Brindlecut.Core;

/// <summary>Category logging, which does nothing, and the path of a component's object in the hierarchy.</summary>
public static class SceneObjectLog
{
    /// <summary>
    /// Marks the text of entries sent to the quiet history, ahead of the message itself.
    /// </summary>
    public const string QUIET_PREFIX = "~Q~ ";

    public static void Log(SceneComponent zScript, object? zOutput, string zCategory) { }

    public static void Log(SceneComponent zScript, object? zOutput, SceneObject? zOutputObject, string zCategory) { }

    public static void Log(object? zOutput, string zCategory) { }

    public static void Log(object? zOutput, SceneObject? zOutputObject, string zCategory) { }

    public static void LogWarning(SceneComponent zScript, object? zOutput, string zCategory) { }

    public static void LogWarning(SceneComponent zScript, object? zOutput, SceneObject? zOutputObject, string zCategory) { }

    public static void LogWarning(object? zOutput, string zCategory) { }

    public static void LogWarning(object? zOutput, SceneObject? zOutputObject, string zCategory) { }

    public static void LogError(SceneComponent zScript, object? zOutput, string zCategory) { }

    public static void LogError(SceneComponent zScript, object? zOutput, SceneObject? zOutputObject, string zCategory) { }

    public static void LogError(object? zOutput, string zCategory) { }

    public static void LogError(object? zOutput, SceneObject? zOutputObject, string zCategory) { }

    /// <summary>The names of the objects from the root down to the script's own, joined by "/".</summary>
    public static string GetObjectNameHeirarchy(SceneComponent zScript)
    {
        var names = new List<string>();
        // Starts at the script's own object and climbs until an object has no parent, so the names
        // are gathered from the bottom up.
        for (var o = zScript.SceneObject; o != null; o = o.Parent)
            names.Add(o.Name);
        // Turns the climb into a path from the root: "Button", "Panel", "Root" becomes
        // "Root/Panel/Button". A "/" inside a name is not escaped, so such a path cannot be split
        // back reliably.
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>Works out the path and writes nothing: the message goes nowhere.</summary>
    public static void LogErrorHeirarchyInfo(SceneComponent zScript, string zMessage) => GetObjectNameHeirarchy(zScript);

    // Writers nothing calls, kept beside the category check they would use.
    private static void DirectLog(object? zOutput, SceneObject? zContext = null) => GameEngine.Log.Log(zOutput, zContext);

    private static void DirectWarning(object? zOutput, SceneObject? zContext = null) => GameEngine.Log.LogWarning(zOutput, zContext);

    private static void DirectError(object? zOutput, SceneObject? zContext = null) => GameEngine.Log.LogError(zOutput, zContext);

    /// <summary>
    /// Passing the object selects the two-argument overload even when it is null: "saved" with 3 is
    /// stored as "~Q~ saved - 3", and with null as "~Q~ saved - ".
    /// </summary>
    private static void FileLog(string zOutput, object? zObject = null) => LogQuietLogger.Log(QUIET_PREFIX + zOutput, zObject);

    private static void FileWarning(string zOutput, object? zObject = null) => LogQuietLogger.LogWarning(QUIET_PREFIX + zOutput, zObject);

    private static void FileError(string zOutput, object? zObject = null) => LogQuietLogger.LogError(QUIET_PREFIX + zOutput, zObject);

    /// <summary>
    /// Asking is not free of effects: with a live list in the scene, an unknown category is added
    /// to it and gets a cheat toggle.
    /// </summary>
    private static bool IsCategoryAllowed(string zCategory) => LogSelectionList.IsLogAllowed(zCategory);
}
