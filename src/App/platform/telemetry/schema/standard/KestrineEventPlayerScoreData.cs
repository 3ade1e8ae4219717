namespace Brindlecut.Platform;

/// <summary>The publisher's standard "PlayerScore" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventPlayerScoreData : KestrineEventData
{
    public string event_type = "PlayerScore";
}
