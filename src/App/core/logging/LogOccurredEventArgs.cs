namespace Brindlecut.Core;

/// <summary>One log entry as the app sees it.</summary>
public class LogOccurredEventArgs : EventArgs
{
    /// <summary>Numbers the entries read back from a saved log.</summary>
    public static ulong IDPool;

    public LogOccurredEventArgs(string zLogString, string? zStackTrace, LogType zLogType, ulong zId, ulong zFrame)
    {
        LogString = zLogString;
        StackTrace = zStackTrace ?? "";
        LogType = zLogType;
        ID = zId;
        Frame = zFrame;
    }

    public string LogString { get; }

    public string StackTrace { get; }

    public LogType LogType { get; }

    public ulong ID { get; }

    public ulong Frame { get; }

    public static int Compare(LogOccurredEventArgs a, LogOccurredEventArgs b) => unchecked((int)(uint)(a.ID - b.ID));
}
