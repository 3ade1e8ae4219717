namespace Brindlecut.Platform;

/// <summary>The publisher's standard "RemoveFromCart" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventRemoveFromCartData : KestrineEventData
{
    public string event_type = "RemoveFromCart";
}
