namespace Brindlecut.Platform;

/// <summary>The player rejoined a game: how long the rejoin took.</summary>
public class KestrineEventClientReconnectedToGame : KestrineCustomData
{
    public string? wait_duration;

    public KestrineEventClientReconnectedToGame()
    {
        custom_data_type = DataType.ClientReconnectedToGame;
    }
}
