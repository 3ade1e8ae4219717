namespace Brindlecut.Core;

/// <summary>
/// The app's logging and assertion facade. Logging reaches the engine log only in a development
/// build, and only once the component exists in the running scene; assertions fail in every build.
/// </summary>
public class Dbg : SceneComponent
{
    public delegate void OnEditorQuitDelegate();

    // The flag belongs to the engine run whose scene set it; a later run starts silent again.
    private sealed class RunFlag
    {
        public bool m_isDebugBuild;
    }

    private static readonly PerAppRun<RunFlag> s_flag = new(() => new RunFlag());

    /// <summary>Handlers a development host may call when it stops play; nothing in the app raises it.</summary>
    public static event OnEditorQuitDelegate? OnEditorQuit;

    internal static bool IsDebugBuild => GameEngine.Current != null && s_flag.Value.m_isDebugBuild;

    protected override void Awake() => s_flag.Value.m_isDebugBuild = GameEngine.Device.IsDevelopmentBuild;

    /// <summary>For a development host that stops play: runs the registered stop handlers.</summary>
    public static void NotifyEditorQuit() => OnEditorQuit?.Invoke();

    public static void Log(object? message)
    {
        if (IsDebugBuild)
            GameEngine.Log.Log(message);
    }

    public static void LogWarning(object? message)
    {
        if (IsDebugBuild)
            GameEngine.Log.LogWarning(message);
    }

    public static void LogWarning(object? message, SceneObject? context)
    {
        if (IsDebugBuild)
            GameEngine.Log.LogWarning(message, context);
    }

    public static void LogError(object? message)
    {
        if (IsDebugBuild)
            GameEngine.Log.LogError(message);
    }

    public static void LogErrorIf(bool condition, string errorMessage)
    {
        if (condition)
            LogError("Error: '" + errorMessage + "'");
    }

    public static void TimedLog(string message)
    {
        if (!IsDebugBuild)
            return;
        Log("At " + GameEngine.Time.Now.TimeOfDay.ToString("c", System.Globalization.CultureInfo.InvariantCulture) + " - " + message);
    }

    public static void LogOnce(string message)
    {
    }

    public static void Assert(bool condition)
    {
        if (condition)
            return;
        LogError("Assertion failed");
        throw new Exception("Assertion failed");
    }

    public static void AssertMessage(bool condition, string message)
    {
        if (condition)
            return;
        LogError("Assertion failed: '" + message + "'");
        throw new Exception("Assertion failed:" + message);
    }

    public static void PreventThisCodeInShippingProduct()
    {
    }

    public static void DrawBounds(Bounds bounds, Color colour)
    {
    }

    public static void DrawCross(Vector3 position, float axisLength, Color colour)
    {
    }

    public static void DrawLabelledCross(Vector3 position, string text, float axisLength, Color colour)
    {
    }

    public static void DrawLabelledCrossAtY(Vector3 positionXZ, float fixedY, string text, float axisLength, Color colour)
    {
    }
}
