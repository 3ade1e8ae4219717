/*
 * Sends a status request and hands its outcome to the OnComplete listeners.
 * SendRetrieveStatusRequest builds and starts the request, and OnRequestComplete detaches from it,
 * converts the reply and raises the event. The active request doubles as a busy flag: a call made
 * while one is running does nothing.
 */
namespace Brindlecut.Platform;

/// <summary>Runs one status call and turns its reply into a consent status.</summary>
public class RetrieveStatusTask
{
    public class StatusTaskResult : TaskResult
    {
        /// <summary>
        /// Keeps the enum's zero value when the call fails, so check success first.
        /// </summary>
        public AppPrivacyPermissionController.ePrivacyPermissionStatus status;
    }

    private readonly WrappedEvent<StatusTaskResult> onCompleteEvent = new();
    private RetrieveStatusAppPermWebRequest? activeRetrieveStatusAppPermWebRequest;

    public IListenableEvent<StatusTaskResult> OnComplete => onCompleteEvent;

    public void SendRetrieveStatusRequest(Credentials zCredentials)
    {
        if (activeRetrieveStatusAppPermWebRequest != null)
            return;
        var input = new RetrieveStatusAppPermInput { returnUrl = AppPermApiPerAppConstants.STATUS_RETURN_URL };
        activeRetrieveStatusAppPermWebRequest = new RetrieveStatusAppPermWebRequest(input, AppPrivacyPermissionApiHelper.BuildAuthorisationHeader(zCredentials));
        // Registered before Perform, so that even a request that ends at once is heard.
        activeRetrieveStatusAppPermWebRequest.OnComplete.RegisterListener(OnRequestComplete);
        activeRetrieveStatusAppPermWebRequest.Perform();
    }

    private void OnRequestComplete()
    {
        var request = activeRetrieveStatusAppPermWebRequest!;
        request.OnComplete.RemoveListener(OnRequestComplete);
        var result = new StatusTaskResult { success = request.Result == eWebRequestResult.SUCCESS, webRequestResult = request.Result };
        if (result.success)
        {
            // A redirect means the player has yet to decide. Without one, a missing response is
            // converted as the value 0.
            result.status = request.IsRedirected
                ? AppPrivacyPermissionController.ePrivacyPermissionStatus.UNKNOWN_WITH_RESPONSE
                : AppPrivacyPermissionApiHelper.ConvertAppDataPrivacyValueToStatus(request.ReceivedResponse?.AppDataPrivacy ?? 0);
        }
        // Cleared before the event is raised, so a listener can start the next call from its
        // handler; otherwise the busy check would drop it.
        activeRetrieveStatusAppPermWebRequest = null;
        onCompleteEvent.Trigger(result);
    }
}
