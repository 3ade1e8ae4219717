namespace Brindlecut.Platform;

/// <summary>The publisher's standard "CurrencyAcquired" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventCurrencyAcquiredData : KestrineEventData
{
    public string event_type = "CurrencyAcquired";
}
