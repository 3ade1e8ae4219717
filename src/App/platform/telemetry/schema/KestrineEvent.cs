namespace Brindlecut.Platform;

/// <summary>The envelope of one telemetry event.</summary>
public class KestrineEvent
{
    public KestrineEventHeader header = new();
    public KestrineEventData? data;
    public KestrineCustomData? custom_data;
}
