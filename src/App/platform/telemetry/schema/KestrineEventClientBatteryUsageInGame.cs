/*
 * Carries the battery use as ready-made text; its kind goes out as "ClientBatteryUsedInGame",
 * which differs from the class name.
 */
namespace Brindlecut.Platform;

/// <summary>Battery used in a game.</summary>
public class KestrineEventClientBatteryUsageInGame : KestrineCustomData
{
    public string? battery_used;

    public KestrineEventClientBatteryUsageInGame()
    {
        custom_data_type = DataType.ClientBatteryUsedInGame;
    }
}
