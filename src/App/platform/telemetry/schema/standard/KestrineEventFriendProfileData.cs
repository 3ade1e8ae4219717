namespace Brindlecut.Platform;

/// <summary>The publisher's standard "FriendProfile" record: part of the schema, never filled or sent by the app.</summary>
public class KestrineEventFriendProfileData : KestrineEventData
{
    public string event_type = "FriendProfile";
}
