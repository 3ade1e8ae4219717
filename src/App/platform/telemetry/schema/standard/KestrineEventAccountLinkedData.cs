namespace Brindlecut.Platform;

/// <summary>The publisher's standard "AccountLinked" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventAccountLinkedData : KestrineEventData
{
    public string event_type = "AccountLinked";
}
