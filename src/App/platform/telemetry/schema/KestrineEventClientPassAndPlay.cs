/*
 * Carries a challenge id as text and two counters, which a new payload reports as 0 until they are
 * written.
 */
namespace Brindlecut.Platform;

/// <summary>A finished pass-and-play game.</summary>
public class KestrineEventClientPassAndPlay : KestrineCustomData
{
    public string? challenge_id;
    public int num_players_involved;
    public int total_pp_games_completed;

    public KestrineEventClientPassAndPlay()
    {
        custom_data_type = DataType.ClientPassAndPlay;
    }
}
