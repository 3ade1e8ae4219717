namespace Brindlecut.Platform;

/// <summary>The publisher's standard "AddToCart" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventAddToCartData : KestrineEventData
{
    public string event_type = "AddToCart";
}
