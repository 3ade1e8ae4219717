namespace Brindlecut.Platform;

/// <summary>The publisher's standard "Exception" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventExceptionData : KestrineEventData
{
    public string event_type = "Exception";
}
