using Brindlecut.Engine.Web;

namespace Brindlecut.Platform;

/// <summary>The privacy service's address and the client's timings.</summary>
public static class AppPermApiConstants
{
    /// <summary>Settings key of the service's base address (scheme and host, no trailing slash); a deployment setting with no built-in value.</summary>
    public const string API_BASE_URL_SETTING = "PRIVACY_API_BASE_URL";

    public const int WEB_REQUEST_TIMEOUT = 30;
    public const float RETRIEVE_STATUS_RETRY_COOLDOWN_DURATION = 5.0f;
    public const float RETRIEVE_STATUS_UPDATE_DURATION = 120.0f;
    public const float CHECK_CREDENTIALS_RETRY_COOLDOWN_DURATION = 120.0f;
    public const float NETWORK_ISSUE_RETRY_COOLDOWN_DURATION = 120.0f;

    public static string DEVICE_ID => GameEngine.Device.DeviceUniqueIdentifier;

    public static string API_BASE_URL => GameEngine.Settings.GetString(API_BASE_URL_SETTING, "");

    /// <summary>Whether a deployment set the service's address; without one there is no service to call.</summary>
    public static bool IsServiceConfigured => API_BASE_URL.Length > 0;

    public static string CREATE_PREFRENCES_LINK =>
        API_BASE_URL + "/show?returnUrl=" + UrlEscaping.Escape(AppPermApiPerAppConstants.STATUS_RETURN_URL) + "&token=";
}
