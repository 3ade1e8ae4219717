namespace Brindlecut.Platform;

/// <summary>The publisher's standard "Entitlements" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventEntitlementsData : KestrineEventData
{
    public string event_type = "Entitlements";
}
