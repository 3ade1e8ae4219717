namespace Brindlecut.Platform;

/// <summary>
/// Drives the consent controller every frame: credentials at once and then at most every 120 s
/// while there are none; with credentials the status every 5 s until one is known, then every
/// 120 s; 120 s after a network error. Nothing while no service address is set.
/// </summary>
public class AppPrivacyPermissionMonitor : SceneComponent
{
    public AppPrivacyPermissionController? privacyPermissionController;
    private float lastTimeTriedToGetCredentials = float.MinValue;
    private float lastTimeTriedToUpdateStatus = float.MinValue;

    protected override void Update()
    {
        var controller = privacyPermissionController;
        // No address set: every call would fail to start and log an error every cooldown.
        if (controller == null || !AppPermApiConstants.IsServiceConfigured)
            return;
        float now = GameEngine.Time.RealtimeSinceStartup;
        bool networkError = controller.HasNetworkError;
        if (!controller.HasCredentials())
        {
            float cooldown = networkError ? AppPermApiConstants.NETWORK_ISSUE_RETRY_COOLDOWN_DURATION : AppPermApiConstants.CHECK_CREDENTIALS_RETRY_COOLDOWN_DURATION;
            if (lastTimeTriedToGetCredentials < now)
            {
                controller.LoadOrCreateCredentials();
                lastTimeTriedToGetCredentials = now + cooldown;
                lastTimeTriedToUpdateStatus = 0f;
            }
            return;
        }
        float statusCooldown = networkError ? AppPermApiConstants.NETWORK_ISSUE_RETRY_COOLDOWN_DURATION
            : controller.HasStatus() ? AppPermApiConstants.RETRIEVE_STATUS_UPDATE_DURATION
            : AppPermApiConstants.RETRIEVE_STATUS_RETRY_COOLDOWN_DURATION;
        if (lastTimeTriedToUpdateStatus < now)
        {
            controller.RetrieveStatus();
            lastTimeTriedToUpdateStatus = now + statusCooldown;
        }
    }
}
