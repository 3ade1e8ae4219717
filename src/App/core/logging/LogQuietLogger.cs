/*
 * Keeps log entries in memory on a singleton component. The static writers all go through Append,
 * which takes each entry's number from LogBroadcaster, so these entries and the broadcast ones
 * share one numbering.
 */
namespace Brindlecut.Core;

/// <summary>A history of entries never written to the engine log; made on first use.</summary>
public class LogQuietLogger : SelfCreatingSingletonSceneBehaviour<LogQuietLogger>
{
    private readonly List<LogOccurredEventArgs> logs = new();

    /// <summary>
    /// Gives the live list, not a copy, so a held reference sees later entries and is emptied by
    /// Clear.
    /// </summary>
    public static IReadOnlyList<LogOccurredEventArgs> History => Instance?.logs ?? (IReadOnlyList<LogOccurredEventArgs>)Array.Empty<LogOccurredEventArgs>();

    public static int HistoryLength => History.Count;

    public static void Log(string zLog) => Append(zLog, LogType.Log);

    public static void LogWarning(string zLog) => Append(zLog, LogType.Warning);

    public static void LogError(string zLog) => Append(zLog, LogType.Error);

    public static void Log(string zLog, object? zObject) => Append(zLog + " - " + zObject, LogType.Log);

    public static void Clear() => Instance?.logs.Clear();

    /// <summary>
    /// With no instance the arguments are not evaluated either, so no log number is used up.
    /// </summary>
    private static void Append(string zLog, LogType zType) =>
        Instance?.logs.Add(new LogOccurredEventArgs(zLog, "", zType, LogBroadcaster.UniqueLogId, LogBroadcaster.Frame));
}
