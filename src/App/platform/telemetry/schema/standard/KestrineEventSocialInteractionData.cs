namespace Brindlecut.Platform;

/// <summary>The publisher's standard "SocialInteraction" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventSocialInteractionData : KestrineEventData
{
    public string event_type = "SocialInteraction";
}
