namespace Brindlecut.Platform;

/// <summary>The publisher's standard "Reward" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventRewardData : KestrineEventData
{
    public string event_type = "Reward";
}
