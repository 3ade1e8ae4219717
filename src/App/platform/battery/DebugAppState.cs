namespace Brindlecut.Platform;

/// <summary>The debug displays' state: seconds since the battery was last asked. Not saved.</summary>
public class DebugAppState
{
    public float BatteryQueryTimer { get; set; }
}
