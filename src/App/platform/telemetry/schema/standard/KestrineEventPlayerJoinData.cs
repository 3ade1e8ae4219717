namespace Brindlecut.Platform;

/// <summary>The publisher's standard "PlayerJoin" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventPlayerJoinData : KestrineEventData
{
    public string event_type = "PlayerJoin";
}
