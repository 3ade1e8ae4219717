namespace Brindlecut.Platform;

/// <summary>The publisher's standard "HardwareProfile" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventHardwareProfileData : KestrineEventData
{
    public string event_type = "HardwareProfile";
}
