namespace Brindlecut.Platform;

/// <summary>The publisher's standard "CartCheckout" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventCartCheckoutData : KestrineEventData
{
    public string event_type = "CartCheckout";
}
