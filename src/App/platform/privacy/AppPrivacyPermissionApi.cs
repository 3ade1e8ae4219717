namespace Brindlecut.Platform;

/// <summary>The one place the rest of the app asks whether telemetry may be sent and opens the privacy preferences.</summary>
public class AppPrivacyPermissionApi : SingletonSceneBehaviour<AppPrivacyPermissionApi>
{
    public AppPrivacyPermissionController? privacyPermissionController;

    private AppPrivacyPermissionController Controller =>
        privacyPermissionController ?? throw new InvalidOperationException("AppPrivacyPermissionApi: the controller reference is not set.");

    public bool IsPrivacyPermissionWebViewOpen() => Controller.IsPrivacyPermissionWebViewOpen;

    public bool HasPrivacyPermission() => Controller.HasPrivacyPermission();

    public bool NeedsToAskUserPermission() => Controller.NeedsToAskUserPermission();

    public bool ShouldDisplayPreferencesOption() => Controller.CanChangePreferences();

    public void ShowWebPageNowIfNeeded() => Controller.ShowWebPageIfNeeded();

    public void ShowWebPageNow() => Controller.ShowWebPage();
}
