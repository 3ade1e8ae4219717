/*
 * Wraps a single CreateAppPermWebRequest: SendCreateRequest starts it, and OnRequestComplete turns
 * its outcome into a CredentialsTaskResult for the listeners of OnComplete. The active request
 * field doubles as the busy flag. Listeners hear of failures too, with empty credentials and the
 * web result as the reason.
 */
namespace Brindlecut.Platform;

/// <summary>Runs one create call and hands out the new plain credentials.</summary>
public class CreateCredentialsTask
{
    public class CredentialsTaskResult : TaskResult
    {
        public string username = "";
        public string password = "";
    }

    private readonly WrappedEvent<CredentialsTaskResult> onCompleteEvent = new();
    private CreateAppPermWebRequest? activeCreateAppPermWebRequest;

    public IListenableEvent<CredentialsTaskResult> OnComplete => onCompleteEvent;

    public void SendCreateRequest(string zDeviceId, string zAppId, string? zCountry, string? zLanguage)
    {
        if (activeCreateAppPermWebRequest != null)
        {
            // The second request is dropped without triggering OnComplete; only the running one
            // will report.
            GameEngine.Log.LogError("Attempt to send 'Create' but there's already an active one");
            return;
        }
        var input = new CreateAppPermInput { deviceId = zDeviceId, appId = zAppId, countryCode = zCountry, language = zLanguage };
        activeCreateAppPermWebRequest = new CreateAppPermWebRequest(input);
        activeCreateAppPermWebRequest.OnComplete.RegisterListener(OnRequestComplete);
        activeCreateAppPermWebRequest.Perform();
    }

    private void OnRequestComplete()
    {
        var request = activeCreateAppPermWebRequest!;
        request.OnComplete.RemoveListener(OnRequestComplete);
        var result = new CredentialsTaskResult { success = request.Result == eWebRequestResult.SUCCESS, webRequestResult = request.Result };
        if (result.success)
        {
            // The device id in the reply serves as the user name. A missing field becomes empty
            // text while success stays true.
            result.username = request.ReceivedResponse?.deviceId ?? "";
            result.password = request.ReceivedResponse?.password ?? "";
        }
        // Cleared before the trigger, so a listener can start another request straight away.
        activeCreateAppPermWebRequest = null;
        onCompleteEvent.Trigger(result);
    }
}
