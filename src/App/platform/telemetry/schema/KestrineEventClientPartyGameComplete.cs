namespace Brindlecut.Platform;

/// <summary>A party game ended; the same payload kind as the game start.</summary>
public class KestrineEventClientPartyGameComplete : KestrineCustomData
{
    public string? vorn_id;
    public string? battery_percent_used;

    public KestrineEventClientPartyGameComplete()
    {
        custom_data_type = DataType.ClientPartyGame;
    }
}
