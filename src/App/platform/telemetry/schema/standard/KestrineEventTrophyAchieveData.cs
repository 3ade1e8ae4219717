namespace Brindlecut.Platform;

/// <summary>The publisher's standard "TrophyAchieve" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventTrophyAchieveData : KestrineEventData
{
    public string event_type = "TrophyAchieve";
}
