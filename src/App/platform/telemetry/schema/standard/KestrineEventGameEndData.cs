namespace Brindlecut.Platform;

/// <summary>The publisher's standard "GameEnd" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventGameEndData : KestrineEventData
{
    public string event_type = "GameEnd";
}
