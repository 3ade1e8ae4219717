namespace Brindlecut.Platform;

/// <summary>The publisher's standard "UX" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventUXData : KestrineEventData
{
    public string event_type = "UX";
}
