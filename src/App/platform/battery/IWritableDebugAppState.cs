namespace Brindlecut.Platform;

/// <summary>The writable side of <see cref="DebugAppState"/>.</summary>
public interface IWritableDebugAppState
{
    float BatteryQueryTimer { get; set; }
}
