namespace Brindlecut.Platform;

/// <summary>The app-state record of the battery display's query timer; not saved.</summary>
public class DebugAppState : IWritableDebugAppState
{
    public const float BATTERY_QUERY_PERIOD = 10.0f;

    private float batteryQueryTimer;

    public float BatteryQueryTimer => batteryQueryTimer;

    float IWritableDebugAppState.BatteryQueryTimer
    {
        get => batteryQueryTimer;
        set => batteryQueryTimer = value;
    }
}
