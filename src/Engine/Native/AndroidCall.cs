namespace Brindlecut.Engine.Native;

/// <summary>One static call the app made on a Java class of the phone.</summary>
public sealed record AndroidCall(string ClassName, string MethodName, IReadOnlyList<object?> Args)
{
    public override string ToString() => ClassName + "." + MethodName + "(" + string.Join(", ", Args.Select(Show)) + ")";

    private static string Show(object? arg) => arg switch
    {
        null => "null",
        string s => "\"" + s + "\"",
        byte[] b => "byte[" + b.Length + "]",
        _ => arg.ToString() ?? "",
    };
}
