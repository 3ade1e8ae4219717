using Brindlecut.Engine.Platform;

namespace Brindlecut.Engine.Runtime;

/// <summary>How an engine is set up: its clock, its phone, its folders.</summary>
public sealed class EngineOptions
{
    /// <summary>The frame clock; a <see cref="VirtualClock"/> at 60 frames a second when none is given.</summary>
    public IFrameClock? Clock { get; set; }

    public DeviceProfile Device { get; set; } = new();

    /// <summary>The app's persistent data folder; a new temporary folder when none is given.</summary>
    public string? PersistentDataPath { get; set; }

    /// <summary>The file of the settings store; "settings.json" beside the data folder when none is given.</summary>
    public string? SettingsPath { get; set; }

    /// <summary>The folder of resources loaded by path.</summary>
    public string? ResourcesPath { get; set; }

    /// <summary>When set, every log message is also written here.</summary>
    public TextWriter? LogEcho { get; set; }

    /// <summary>Seed of the engine's random source.</summary>
    public int RandomSeed { get; set; } = 20261218;

    /// <summary>Seconds a web request waits when its caller names no time-out.</summary>
    public int DefaultWebTimeoutSeconds { get; set; } = Web.EngineWebRequest.DefaultTimeoutSeconds;

    /// <summary>Network sockets may reach loopback addresses only (always so while tests run).</summary>
    public bool LoopbackOnly { get; set; } = true;
}
