using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Diagnostics;

/// <summary>One message written to the engine log.</summary>
public sealed record LogEntry(LogType Type, string Message, string StackTrace, SceneObject? Context, int Frame);
