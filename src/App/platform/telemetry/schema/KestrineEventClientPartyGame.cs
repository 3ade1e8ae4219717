/*
 * Carries the start of a party game; the ending payload has the same custom_data_type, so that
 * value alone cannot separate them.
 */
namespace Brindlecut.Platform;

/// <summary>A party game started.</summary>
public class KestrineEventClientPartyGame : KestrineCustomData
{
    public string? vorn_id;

    public KestrineEventClientPartyGame()
    {
        custom_data_type = DataType.ClientPartyGame;
    }
}
