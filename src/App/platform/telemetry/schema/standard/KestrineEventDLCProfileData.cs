namespace Brindlecut.Platform;

/// <summary>The publisher's standard "DLCProfile" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventDLCProfileData : KestrineEventData
{
    public string event_type = "DLCProfile";
}
