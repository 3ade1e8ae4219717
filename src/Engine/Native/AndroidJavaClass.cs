namespace Brindlecut.Engine.Native;

/// <summary>
/// A Java class of the phone looked up by its full name; its static methods are called by name
/// with an argument array. On this machine the simulated phone answers every call.
/// </summary>
public sealed class AndroidJavaClass
{
    public AndroidJavaClass(string className)
    {
        ClassName = className;
        SimulatedAndroid.Current.CheckClassExists(className);
    }

    public string ClassName { get; }

    public void CallStatic(string methodName, params object?[] args) =>
        SimulatedAndroid.Current.Call(ClassName, methodName, args);

    public T CallStatic<T>(string methodName, params object?[] args)
    {
        var answer = SimulatedAndroid.Current.Call(ClassName, methodName, args);
        return answer is T typed ? typed : default!;
    }

    public T GetStatic<T>(string fieldName)
    {
        var value = SimulatedAndroid.Current.GetStatic(ClassName, fieldName);
        return value is T typed ? typed : default!;
    }
}
