namespace Brindlecut.Engine.Native;

/// <summary>A reference to an object of the phone's Java runtime, such as the current activity.</summary>
public sealed class AndroidJavaObject(string className)
{
    public string ClassName { get; } = className;

    public override string ToString() => "AndroidJavaObject(" + ClassName + ")";
}
