namespace Brindlecut.Platform;

/// <summary>The client closed: how long it was active.</summary>
public class KestrineEventClientClose : KestrineCustomData
{
    public string? date_time;
    public string? active_duration;

    public KestrineEventClientClose()
    {
        custom_data_type = DataType.ClientClose;
    }
}
