namespace Brindlecut.Platform;

/// <summary>The publisher's standard "StoreEnd" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventStoreEndData : KestrineEventData
{
    public string event_type = "StoreEnd";
}
