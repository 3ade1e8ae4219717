namespace Brindlecut.Platform;

/// <summary>The publisher's standard "ItemDetailView" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventItemDetailViewData : KestrineEventData
{
    public string event_type = "ItemDetailView";
}
