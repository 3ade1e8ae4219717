/*
 * Holds lookup keys, not wording: a key becomes visible text only through a lookup such as
 * ShellText.Localise, which returns an empty string while no localisation data is loaded. Each
 * value therefore has to match its entry in that data letter for letter. The values are
 * compile-time constants, so code built in another assembly keeps the old key until it is rebuilt.
 */
namespace Brindlecut.Shell;

/// <summary>The string ids the shell's scene gives its popups and notices outside any localised label.</summary>
[StringIds]
public static class ShellStringIds
{
    public const string DELETE_DRAWING = "Popup_DeleteDrawing_Message";
    public const string DELETE_WRITING = "Popup_DeleteWriting_Message";
    public const string SAVE_DRAWING = "Popup_SaveDrawing_Message";
    public const string LEAVE_GAME = "Popup_LeaveGame_Message";
    public const string QUIT_PASS_PLAY = "Popup_QuitPassPlay_Message";
    public const string JOIN_LEAVE_ONLINE = "Popup_JoinLeaveOnline_Message";
    public const string ATTACH_EITHER = "Popup_AttachEither_Message";
    public const string ATTACH_DRAWING = "Popup_AttachDrawing_Message";
    public const string ATTACH_WRITING = "Popup_AttachWriting_Message";
    public const string STOP_CREATION = "Popup_StopCreation_Message";
    public const string MIC_PERMISSION = "Popup_MicPermission_Message";
    public const string PHOTO_PERMISSION = "Popup_PhotoPermission_Message";
    public const string QUIT_APP = "Popup_QuitApp_Message";
    public const string WIFI_CONNECTED = "WifiNotice_Connected";
    public const string WIFI_CONNECTED_NO_NAME = "WifiNotice_ConnectedNoName";
    public const string WIFI_DISCONNECTED = "WifiNotice_Disconnected";
    public const string TUTORIAL_DRAWING_TITLE = "Tutorial_Drawing_Title";
    public const string TUTORIAL_CHAT_TITLE = "Tutorial_Chat_Title";
    /// <summary>
    /// The two cog menu keys have no underscore-separated parts, unlike those above, so a key
    /// cannot be composed from a pattern.
    /// </summary>
    public const string LEAVE_GAME_LABEL = "CogMenuLeaveGameButtonLabel";
    public const string LEAVE_LABEL = "CogMenuLeaveButtonLabel";
}
