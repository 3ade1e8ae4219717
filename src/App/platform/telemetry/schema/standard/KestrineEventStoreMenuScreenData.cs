namespace Brindlecut.Platform;

/// <summary>The publisher's standard "StoreMenuScreen" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventStoreMenuScreenData : KestrineEventData
{
    public string event_type = "StoreMenuScreen";
}
