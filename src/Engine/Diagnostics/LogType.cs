namespace Brindlecut.Engine.Diagnostics;

/// <summary>Kind of an engine log message; the numbers are what log listeners see.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
