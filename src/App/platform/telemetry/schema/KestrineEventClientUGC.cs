/*
 * Carries one workshop action; ugc_action_type is plain text, so the caller turns an action into
 * its name before storing it.
 */
namespace Brindlecut.Platform;

/// <summary>A workshop action.</summary>
public class KestrineEventClientUGC : KestrineCustomData
{
    public string? ugc_action_type;
    public string? ugc_challenge_type;
    public string? ugc_challenge_id;
    public int ugc_count;

    public KestrineEventClientUGC()
    {
        custom_data_type = DataType.ClientUGC;
    }
}
