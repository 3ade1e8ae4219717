namespace Brindlecut.Engine.Native;

/// <summary>A reference to an object of the phone's Java runtime, such as the current activity.</summary>
public sealed class AndroidJavaObject(string className)
{
    public string ClassName { get; } = className;

    /// <summary>Calls an instance method by name; the simulated phone answers.</summary>
    public void Call(string methodName, params object?[] args) => SimulatedAndroid.Current.CallOn(this, methodName, args);

    public T Call<T>(string methodName, params object?[] args)
    {
        var answer = SimulatedAndroid.Current.CallOn(this, methodName, args);
        return answer is T typed ? typed : default!;
    }

    public override string ToString() => "AndroidJavaObject(" + ClassName + ")";
}
