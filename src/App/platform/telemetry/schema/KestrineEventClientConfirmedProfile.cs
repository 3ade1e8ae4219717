/*
 * Carries the user content state at profile confirmation, sent as JSON through the base's
 * Serialize and logged through ToString.
 */
namespace Brindlecut.Platform;

/// <summary>The player confirmed the profile.</summary>
public class KestrineEventClientConfirmedProfile : KestrineCustomData
{
    public bool ugc_used;
    public string? ugc_type;
    public string? ugc_challenge_id;
    public int num_ugc_on_device;
    public int times_ugc_used;

    public KestrineEventClientConfirmedProfile()
    {
        custom_data_type = DataType.ClientConfirmedProfile;
    }

    /// <summary>
    /// Lists inherited fields too, after the ones declared here.
    /// </summary>
    public override string ToString() => KestrineEventSerialize.DescribeForLog(this);
}
