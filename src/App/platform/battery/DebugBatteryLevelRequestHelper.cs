namespace Brindlecut.Platform;

/// <summary>What kind of battery cost a request stands for, by its class; the first matching rule decides.</summary>
public static class DebugBatteryLevelRequestHelper
{
    public enum eBatteryRequestCheckType
    {
        TAKE_PHOTO = 0,
        CHANGE_SCREEN = 1,
        SEND_IMAGE_TO_SERVER = 2,
        RECEIVE_IMAGE_FROM_SERVER = 3,
        SEND_MESSAGE_TO_SERVER = 4,
        RECEIVE_MESSAGE_FROM_SERVER = 5,
        CHANGE_CAMERA = 6,
        NONE = 9999,
    }

    // The console link's requests all derive from ConsoleConnectivityRequest, so they are taken as
    // received messages before any sending rule is reached. The party game's, camera's and chat
    // log's requests join their rules when those subsystems have them.
    public static eBatteryRequestCheckType CheckRequestType(Request? zR) => zR switch
    {
        GUIEndOutroTransitionRequest => eBatteryRequestCheckType.CHANGE_SCREEN,
        ConsoleConnectivityRequest => eBatteryRequestCheckType.RECEIVE_MESSAGE_FROM_SERVER,
        _ => eBatteryRequestCheckType.NONE,
    };
}
