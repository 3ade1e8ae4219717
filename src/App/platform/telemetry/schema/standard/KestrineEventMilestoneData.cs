namespace Brindlecut.Platform;

/// <summary>The publisher's standard "Milestone" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventMilestoneData : KestrineEventData
{
    public string event_type = "Milestone";
}
