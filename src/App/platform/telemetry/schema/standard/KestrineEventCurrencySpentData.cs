namespace Brindlecut.Platform;

/// <summary>The publisher's standard "CurrencySpent" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventCurrencySpentData : KestrineEventData
{
    public string event_type = "CurrencySpent";
}
