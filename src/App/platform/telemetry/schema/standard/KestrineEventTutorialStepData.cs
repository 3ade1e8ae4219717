namespace Brindlecut.Platform;

/// <summary>The publisher's standard "TutorialStep" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventTutorialStepData : KestrineEventData
{
    public string event_type = "TutorialStep";
}
