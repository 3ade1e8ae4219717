namespace Brindlecut.Platform;

/// <summary>The publisher's standard "NetworkProfile" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventNetworkProfile : KestrineEventData
{
    public string event_type = "NetworkProfile";
}
