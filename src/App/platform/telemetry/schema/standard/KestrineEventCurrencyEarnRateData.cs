namespace Brindlecut.Platform;

/// <summary>The publisher's standard "CurrencyEarnRate" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventCurrencyEarnRateData : KestrineEventData
{
    public string event_type = "CurrencyEarnRate";
}
