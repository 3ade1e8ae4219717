namespace Brindlecut.Platform;

/// <summary>The publisher's standard "Error" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventErrorData : KestrineEventData
{
    public string event_type = "Error";
}
