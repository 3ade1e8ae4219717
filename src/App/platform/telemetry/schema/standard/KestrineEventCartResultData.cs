namespace Brindlecut.Platform;

/// <summary>The publisher's standard "CartResult" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventCartResultData : KestrineEventData
{
    public string event_type = "CartResult";
}
