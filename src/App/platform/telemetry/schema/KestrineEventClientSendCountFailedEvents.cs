namespace Brindlecut.Platform;

/// <summary>How many events were not queued.</summary>
public class KestrineEventClientSendCountFailedEvents : KestrineCustomData
{
    public int failed_events_count;

    public KestrineEventClientSendCountFailedEvents()
    {
        custom_data_type = DataType.ClientFailedEventCount;
    }
}
