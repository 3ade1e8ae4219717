namespace Brindlecut.Platform;

/// <summary>The publisher's standard "SNPost" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventSNPostData : KestrineEventData
{
    public string event_type = "SNPost";
}
