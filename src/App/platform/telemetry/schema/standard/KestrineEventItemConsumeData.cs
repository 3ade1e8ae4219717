namespace Brindlecut.Platform;

/// <summary>The publisher's standard "ItemConsume" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventItemConsumeData : KestrineEventData
{
    public string event_type = "ItemConsume";
}
