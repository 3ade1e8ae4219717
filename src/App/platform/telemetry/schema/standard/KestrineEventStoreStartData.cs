namespace Brindlecut.Platform;

/// <summary>The publisher's standard "StoreStart" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventStoreStartData : KestrineEventData
{
    public string event_type = "StoreStart";
}
