using Brindlecut.Engine.Web;

namespace Brindlecut.Platform;

/// <summary>
/// Gets a token and opens the service's preferences page in the browser; the task ends when the
/// player comes back to the app (a resume), or when the token call fails.
/// </summary>
public class OpenPreferencesTask : SceneComponent
{
    private readonly WrappedEvent<TaskResult> onCompleteEvent = new();
    private bool isRunning;
    private GetTokenWebRequest? activeGetTokenWebRequest;

    public IListenableEvent<TaskResult> OnComplete => onCompleteEvent;

    public bool IsRunning => isRunning;

    public void OpenWebPage(Credentials zCredentials)
    {
        isRunning = true;
        SendGetTokenRequest(zCredentials);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && isRunning)
            Finish(true, eWebRequestResult.SUCCESS);
    }

    private void SendGetTokenRequest(Credentials zCredentials)
    {
        if (activeGetTokenWebRequest != null)
            return;
        activeGetTokenWebRequest = new GetTokenWebRequest(new GetTokenAppPermInput(), AppPrivacyPermissionApiHelper.BuildAuthorisationHeader(zCredentials));
        activeGetTokenWebRequest.OnComplete.RegisterListener(OnTokenRequestComplete);
        activeGetTokenWebRequest.Perform();
    }

    private void OnTokenRequestComplete()
    {
        var request = activeGetTokenWebRequest!;
        request.OnComplete.RemoveListener(OnTokenRequestComplete);
        activeGetTokenWebRequest = null;
        if (request.Result == eWebRequestResult.SUCCESS)
        {
            // The token comes from outside: escaped, so it cannot add parameters or a fragment to the page's address.
            GameEngine.Os.OpenUrl(AppPermApiConstants.CREATE_PREFRENCES_LINK + UrlEscaping.Escape(request.ReceivedResponse?.token));
            return;
        }
        Finish(false, request.Result);
    }

    private void Finish(bool zSuccess, eWebRequestResult? zResult)
    {
        if (!isRunning)
            return;
        isRunning = false;
        onCompleteEvent.Trigger(new TaskResult { success = zSuccess, webRequestResult = zResult });
    }
}
