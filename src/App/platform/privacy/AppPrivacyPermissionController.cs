/*
 * Holds the consent status in memory and moves it forward through three tasks: creating
 * credentials, retrieving the status and opening the preferences page. AppPrivacyPermissionMonitor
 * calls LoadOrCreateCredentials until HasCredentials holds, then RetrieveStatus at intervals. Each
 * task reports back to a completion handler here, which updates the shared state and passes the
 * web result to HandleRequestResult. That result decides whether the stored credentials survive
 * and how long the monitor waits before its next try.
 */
namespace Brindlecut.Platform;

/// <summary>
/// Keeps the player's privacy consent status: it holds the status, the credentials and the
/// running calls, and answers whether telemetry may be sent. The status is not saved; every run
/// asks the service again.
/// </summary>
public class AppPrivacyPermissionController : SceneComponent
{
    public enum ePrivacyPermissionStatus
    {
        INVALID = 0,
        UNKNOWN = 1,
        ACCEPTED = 2,
        DECLINED = 3,
        ACCEPTED_WITH_HIDDEN_SETTINGS = 4,
        /// <summary>
        /// Counts as a known status in HasStatus, yet grants no permission and makes
        /// NeedsToAskUserPermission true.
        /// </summary>
        UNKNOWN_WITH_RESPONSE = 5,
    }

    public OpenPreferencesTask? openPreferencesTask;
    private RetrieveStatusTask? retrieveStatusTask;
    private CreateCredentialsTask? createCredentialsTask;
    private ePrivacyPermissionStatus status = ePrivacyPermissionStatus.UNKNOWN;
    private Credentials? credentials;
    private bool hasNetworkError;

    public ePrivacyPermissionStatus Status => status;

    public bool HasNetworkError => hasNetworkError;

    public bool IsPrivacyPermissionWebViewOpen => openPreferencesTask?.IsRunning ?? false;

    public bool HasPrivacyPermission() => status is ePrivacyPermissionStatus.ACCEPTED or ePrivacyPermissionStatus.ACCEPTED_WITH_HIDDEN_SETTINGS;

    public bool NeedsToAskUserPermission() => status == ePrivacyPermissionStatus.UNKNOWN_WITH_RESPONSE;

    /// <summary>
    /// ACCEPTED_WITH_HIDDEN_SETTINGS is left out: permission is granted, but the preferences option
    /// stays hidden.
    /// </summary>
    public bool CanChangePreferences() =>
        status is ePrivacyPermissionStatus.ACCEPTED or ePrivacyPermissionStatus.DECLINED or ePrivacyPermissionStatus.UNKNOWN_WITH_RESPONSE;

    /// <summary>
    /// Checks the stored entries as well as the held object, because an authorisation error deletes
    /// only the stored ones. The object left in memory then no longer counts, and the monitor goes
    /// on to load or create credentials again.
    /// </summary>
    public bool HasCredentials() => AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved() && credentials != null && credentials.HasCredentials();

    public bool HasStatus() => status is not (ePrivacyPermissionStatus.INVALID or ePrivacyPermissionStatus.UNKNOWN);

    public void LoadOrCreateCredentials()
    {
        if (!TryLoadCredentials())
            CreateCredentials();
    }

    /// <summary>
    /// Does nothing while a retrieval is running or before credentials are held, so at most one
    /// status call is active.
    /// </summary>
    public void RetrieveStatus()
    {
        if (retrieveStatusTask != null || credentials == null)
            return;
        retrieveStatusTask = new RetrieveStatusTask();
        retrieveStatusTask.OnComplete.RegisterListener(OnRetrieveStatusTaskComplete);
        retrieveStatusTask.SendRetrieveStatusRequest(credentials);
    }

    public void ShowWebPageIfNeeded()
    {
        if (status == ePrivacyPermissionStatus.UNKNOWN_WITH_RESPONSE)
            ShowWebPage();
    }

    /// <summary>
    /// Needs the task reference to be set and credentials to be held; a page that is already open
    /// is not opened twice.
    /// </summary>
    public void ShowWebPage()
    {
        if (openPreferencesTask == null || openPreferencesTask.IsRunning || credentials == null)
            return;
        openPreferencesTask.OnComplete.RegisterListener(OnOpenPreferencesTaskComplete);
        openPreferencesTask.OpenWebPage(credentials);
    }

    private bool TryLoadCredentials()
    {
        // Replaces the held credentials even when the stored entries are empty, so the field may
        // hold an object whose HasCredentials is false.
        credentials = Credentials.FromCipherTexts(AppPrivacyPermissionApiHelper.GetPlayerUsernameCredential(), AppPrivacyPermissionApiHelper.GetPlayerPasswordCredential());
        return credentials.HasCredentials();
    }

    private void CreateCredentials()
    {
        if (createCredentialsTask != null)
            return;
        // A status got with earlier credentials no longer applies, so permission is withheld until
        // a new one arrives.
        status = ePrivacyPermissionStatus.UNKNOWN;
        LocalisationHelper.DetectLanguageThroughPlugin(out var language, out var region);
        createCredentialsTask = new CreateCredentialsTask();
        // Registered before the send, so a call that ends during the send still reaches the
        // handler.
        createCredentialsTask.OnComplete.RegisterListener(OnCreateCredentialsTaskComplete);
        createCredentialsTask.SendCreateRequest(AppPermApiConstants.DEVICE_ID, AppPermApiPerAppConstants.APP_ID, region, language);
    }

    private void OnCreateCredentialsTaskComplete(CreateCredentialsTask.CredentialsTaskResult zResult)
    {
        // Kept in a local because the field is cleared before the listener is removed.
        var task = createCredentialsTask;
        if (zResult.success)
        {
            // FromPlainTexts encrypts at once and stores the new key and IV, so the Username and
            // Password saved next are cipher texts matching that key.
            credentials = Credentials.FromPlainTexts(zResult.username, zResult.password);
            AppPrivacyPermissionApiHelper.SavePlayerCredentials(credentials.Username, credentials.Password);
        }
        HandleRequestResult(zResult.webRequestResult);
        createCredentialsTask = null;
        task?.OnComplete.RemoveListener(OnCreateCredentialsTaskComplete);
    }

    private void OnRetrieveStatusTaskComplete(RetrieveStatusTask.StatusTaskResult zResult)
    {
        var task = retrieveStatusTask;
        // A failed retrieval keeps the last known status, so a network error does not withdraw
        // permission already given.
        if (zResult.success)
            status = zResult.status;
        HandleRequestResult(zResult.webRequestResult);
        retrieveStatusTask = null;
        task?.OnComplete.RemoveListener(OnRetrieveStatusTaskComplete);
    }

    private void OnOpenPreferencesTaskComplete(TaskResult zResult)
    {
        if (zResult.success)
        {
            // The player may have changed the choice on the page, so the old status is dropped and
            // asked for again; until the reply, HasPrivacyPermission is false.
            status = ePrivacyPermissionStatus.UNKNOWN;
            RetrieveStatus();
        }
        HandleRequestResult(zResult.webRequestResult);
        openPreferencesTask?.OnComplete.RemoveListener(OnOpenPreferencesTaskComplete);
    }

    private void HandleRequestResult(eWebRequestResult? zResult)
    {
        if (zResult == eWebRequestResult.AUTHORISATION_ERROR)
            AppPrivacyPermissionApiHelper.ClearPlayerCredentials();
        // A missing result counts as INVALID and so clears the flag, as does any result other than
        // a network error.
        hasNetworkError = (zResult ?? eWebRequestResult.INVALID) == eWebRequestResult.NETWORK_ERROR;
    }
}
