namespace Brindlecut.Platform;

/// <summary>The publisher's standard "ItemAcquire" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventItemAcquireData : KestrineEventData
{
    public string event_type = "ItemAcquire";
}
