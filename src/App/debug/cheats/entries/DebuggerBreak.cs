namespace Brindlecut.Debug;

/// <summary>The engine's debugger break: stops only when a debugger is attached.</summary>
public static class DebuggerBreak
{
    public static void Break()
    {
        if (System.Diagnostics.Debugger.IsAttached)
            System.Diagnostics.Debugger.Break();
    }
}
