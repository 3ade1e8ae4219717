namespace Brindlecut.Platform;

/// <summary>The publisher's standard "UserProfile" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventUserProfileData : KestrineEventData
{
    public string event_type = "UserProfile";
}
