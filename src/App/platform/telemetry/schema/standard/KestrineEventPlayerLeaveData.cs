namespace Brindlecut.Platform;

/// <summary>The publisher's standard "PlayerLeave" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventPlayerLeaveData : KestrineEventData
{
    public string event_type = "PlayerLeave";
}
