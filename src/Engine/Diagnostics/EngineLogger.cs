using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Diagnostics;

/// <summary>
/// The engine log: three channels plus exceptions. Every message is raised on
/// <see cref="MessageLogged"/> and kept in a bounded history that tests read.
/// </summary>
public sealed class EngineLogger
{
    public const int HistoryLimit = 20000;

    private readonly List<LogEntry> m_entries = new();
    private readonly object m_lock = new();
    private readonly Func<int> m_frame;

    public EngineLogger(Func<int>? frame = null)
    {
        m_frame = frame ?? (() => 0);
    }

    /// <summary>Raised for every message: text, stack trace (empty when none) and type.</summary>
    public event Action<string, string, LogType>? MessageLogged;

    /// <summary>When set, every message is also written here (the host prints the log).</summary>
    public TextWriter? Echo { get; set; }

    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (m_lock) { return m_entries.ToArray(); } }
    }

    public void Log(object? message, SceneObject? context = null) => Write(LogType.Log, Text(message), "", context);

    public void LogWarning(object? message, SceneObject? context = null) => Write(LogType.Warning, Text(message), "", context);

    public void LogError(object? message, SceneObject? context = null) => Write(LogType.Error, Text(message), "", context);

    public void LogAssertion(object? message, SceneObject? context = null) => Write(LogType.Assert, Text(message), "", context);

    public void LogException(Exception exception, SceneObject? context = null)
    {
        Write(LogType.Exception, exception.GetType().Name + ": " + exception.Message, exception.StackTrace ?? "", context);
    }

    public void Clear()
    {
        lock (m_lock) { m_entries.Clear(); }
    }

    private static string Text(object? message) => message?.ToString() ?? "Null";

    private void Write(LogType type, string message, string stackTrace, SceneObject? context)
    {
        var entry = new LogEntry(type, message, stackTrace, context, m_frame());
        lock (m_lock)
        {
            if (m_entries.Count >= HistoryLimit)
                m_entries.RemoveRange(0, HistoryLimit / 10);
            m_entries.Add(entry);
        }
        Echo?.WriteLine($"[{type}] {message}");
        MessageLogged?.Invoke(message, stackTrace, type);
    }
}
