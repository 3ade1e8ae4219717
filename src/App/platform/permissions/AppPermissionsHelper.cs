/*
 * Turns the steps of the permission flow into requests for the given EventProcessorSystem.
 * PermissionsWorker first opens an explanation popup, then the system dialog or the settings page.
 * Nothing here waits for an answer or keeps state; the worker learns the outcome by other ways.
 */
namespace Brindlecut.Platform;

/// <summary>The popups and system steps of the permissions flow, each one request.</summary>
public static class AppPermissionsHelper
{
    [StringIds]
    public const string BUTTON_LABEL_ID = "AppPermissionsPopupButtonLabel";
    [StringIds]
    public const string FIRST_TIME_MESSAGE_ID = "AppPermissionsPopupMessageAndroidFirstTime";
    [StringIds]
    public const string REPEAT_MESSAGE_ID = "AppPermissionsPopupMessageAndroidRepeat";
    [StringIds]
    public const string MICROPHONE_EXPLANATION_ID = "AppPermissionsRequirementExplanationMicrophone";
    [StringIds]
    public const string PHOTO_ACCESS_EXPLANATION_ID = "AppPermissionsRequirementExplanationPhotoAccess";

    public static void OpenCriticalAppPermissionsPopup(EventProcessorSystem zSystem)
    {
        // PermissionsWorker raises the count only after this call, so the very first popup still
        // sees 0 and gets the first-time text; from 1 on the repeat text is used. Non-critical
        // popups are counted too, so one of those shown earlier also leads to the repeat text.
        string message = StateManager.Instance!.PermissionsState.NumTimesSeenAppPopup <= 0 ? FIRST_TIME_MESSAGE_ID : REPEAT_MESSAGE_ID;
        OpenUnary(zSystem, message);
    }

    public static void OpenNonCriticalAppPermissionsPopup(EventProcessorSystem zSystem, eAppPermissionType zType)
    {
        // When this is false, a one-button popup explains the need in place of the one with two
        // choices.
        if (!DevicePermissionsPlugin.CompatibleWithDeviceSettings())
        {
            OpenUnary(zSystem, zType switch
            {
                eAppPermissionType.MIC => MICROPHONE_EXPLANATION_ID,
                eAppPermissionType.STORAGE => PHOTO_ACCESS_EXPLANATION_ID,
                _ => "",
            });
            return;
        }
        var config = zType switch
        {
            eAppPermissionType.MIC => BinaryPopupOverlayInitialConfiguration.BuildMicPermissionPopupConfig(),
            eAppPermissionType.STORAGE => BinaryPopupOverlayInitialConfiguration.BuildPhotosPermissionPopupConfig(),
            _ => null,
        };
        if (config != null)
            zSystem.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.BINARY_POPUP, config));
    }

    public static void OpenSystemPopup(EventProcessorSystem zSystem, eAppPermissionType zType) =>
        zSystem.ProcessRequest(new OpenSystemPermissionPopupRequest(zType));

    public static void OpenSystemSettings(EventProcessorSystem zSystem) => zSystem.ProcessRequest(new OpenDevicePermissionsRequest());

    /// <summary>
    /// The intent is the same for critical and non-critical popups, so it does not tell which of
    /// the two was open.
    /// </summary>
    private static void OpenUnary(EventProcessorSystem zSystem, string zMessageId) =>
        zSystem.ProcessRequest(new GuiOpenOverlayRequest(eGuiOverlayType.UNARY_POPUP,
            UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(zMessageId, BUTTON_LABEL_ID, eUnaryPopupIntent.PERMISSIONS_WARNING)));
}
