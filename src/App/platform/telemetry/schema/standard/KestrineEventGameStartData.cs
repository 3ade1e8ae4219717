namespace Brindlecut.Platform;

/// <summary>The publisher's standard "GameStart" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventGameStartData : KestrineEventData
{
    public string event_type = "GameStart";

    public override void Reset() => event_type = "GameStart";
}
