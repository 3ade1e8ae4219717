namespace Brindlecut.Platform;

/// <summary>The phone's battery, as far as the debug displays read it.</summary>
public static class DebugBatteryLevel
{
    public enum eBatteryChargeState
    {
        UNDEFINED = 0,
        CHARGING = 1,
        DISCHARGING = 2,
        FULL = 3,
    }
}
