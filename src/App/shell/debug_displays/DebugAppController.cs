namespace Brindlecut.Shell;

/// <summary>The only writer of the debug displays' state.</summary>
public class DebugAppController
{
    public void UpdateBatteryQueryTimer() => StateManager.Instance!.AppState.WritableDebugAppState.BatteryQueryTimer += GameEngine.Time.DeltaTime;

    public void ResetBatteryQueryTimer() => StateManager.Instance!.AppState.WritableDebugAppState.BatteryQueryTimer = 0f;
}
