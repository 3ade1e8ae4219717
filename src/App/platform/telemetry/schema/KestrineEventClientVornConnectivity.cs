/*
 * Carries the outcome of one connection attempt; rejection_reason goes out as null when unset, so
 * the key is present for successful attempts too.
 */
namespace Brindlecut.Platform;

/// <summary>A console connection attempt.</summary>
public class KestrineEventClientVornConnectivity : KestrineCustomData
{
    public string? vorn_id;
    public bool connection_success;
    public string? app_version;
    public string? rejection_reason;
    public string? network_type;
    public bool wifi_direct;
    public int num_ugcs_on_device;

    public KestrineEventClientVornConnectivity()
    {
        custom_data_type = DataType.ClientVornConnectivity;
    }

    /// <summary>
    /// An unset text shows as nothing after its colon.
    /// </summary>
    public override string ToString() => KestrineEventSerialize.DescribeForLog(this);
}
