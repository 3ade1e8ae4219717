using Brindlecut.Engine.Native;

namespace Brindlecut.Platform;

/// <summary>
/// The bridge of every Android plug-in call: the plug-in class looked up once by its full name
/// and the engine's current activity. Off Android, or when the thread cannot be attached to the
/// Java runtime, it holds nothing and every call answers the default.
/// </summary>
public class AndroidPluginInterface
{
    public const string JAVA_MAIN_ACTIVITY_CLASS = SimulatedAndroid.PLAYER_CLASS;

    private AndroidJavaObject? mainActivity;
    private AndroidJavaClass? androidInterfaceClass;

    public AndroidPluginInterface(string zJavaInterfaceClass)
    {
        ObtainReferences(zJavaInterfaceClass);
    }

    public AndroidJavaObject? MainActivity => mainActivity;

    public void ObtainReferences(string zJavaInterfaceClass)
    {
        if (!GameEngine.Device.IsAndroid || AndroidJNI.AttachCurrentThread() < 0)
            return;
        try
        {
            androidInterfaceClass = new AndroidJavaClass(zJavaInterfaceClass);
            mainActivity = new AndroidJavaClass(JAVA_MAIN_ACTIVITY_CLASS).GetStatic<AndroidJavaObject>(SimulatedAndroid.CURRENT_ACTIVITY_FIELD);
        }
        catch (InvalidOperationException ex)
        {
            androidInterfaceClass = null;
            GameEngine.Log.LogError("Android plug-in " + zJavaInterfaceClass + " not available: " + ex.Message);
        }
    }

    public void CallStatic(string zMethodName, params object?[] zArgs) => androidInterfaceClass?.CallStatic(zMethodName, zArgs);

    public T CallStatic<T>(string zMethodName, params object?[] zArgs) =>
        androidInterfaceClass == null ? default! : androidInterfaceClass.CallStatic<T>(zMethodName, zArgs);
}
