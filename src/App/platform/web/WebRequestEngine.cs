/*
 * Carries a web call from its description to a classified notice. OnPerform builds the engine
 * request and starts SendAndTrack as a routine, which sends it, waits, and passes it to Classify.
 * Classify tests for a redirect, then for a critical failure, then sorts by status, and its answer
 * goes out on the notice event before the completion event. currentPhase lets the routine run
 * once, and sentUrl, set while building, is what the later redirect test compares with.
 */
using System.Collections;
using System.Text;
using Brindlecut.Engine.Web;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Platform;

/// <summary>
/// The runner over the engine's web request: it sends the call, waits frame by frame until it
/// ends, then raises exactly one notice and its completion. Redirects are followed by the
/// facility; a redirect to a web page is recognised afterwards.
/// </summary>
public class WebRequestEngine : WebRequestDummy
{
    public const string OK_RESPONSE = "200";
    public const string WEB_PAGE_HTML_FIRST_LINE = "<!DOCTYPE html>";

    private string sentUrl = "";
    private EngineWebRequest? request;

    public override void OnPerform(WebRequestData zData)
    {
        request = Build(zData);
        WebRequestSurrogateSceneBehaviour.StartRoutineStatic(SendAndTrack(request));
    }

    /// <summary>
    /// A page counts only when all three hold: status 200, a body that begins with exactly the
    /// marker, letter case included, and a final address other than the one sent.
    /// </summary>
    public override bool IsRedirect(string zStatusCode, string zBody, string zFinalUrl) =>
        zStatusCode == OK_RESPONSE && zBody.StartsWith(WEB_PAGE_HTML_FIRST_LINE, StringComparison.Ordinal) && zFinalUrl != sentUrl;

    private EngineWebRequest Build(WebRequestData zData)
    {
        var built = new EngineWebRequest(zData.FullUrl, zData.HttpVerb.ToString());
        foreach (var (name, value) in zData.HeaderData)
            built.SetRequestHeader(name, value);
        built.TimeoutSeconds = zData.Timeout;
        if (zData.UrlParamPayloadData != null)
            built.Url = AppendParamsToUrl(zData.FullUrl, zData.UrlParamPayloadData.BuildParams());
        if (zData.JsonPayloadData != null)
        {
            if (zData.HttpVerb != eWebRequestHttpVerb.GET)
            {
                built.SetRequestHeader("Content-Type", "application/json");
                built.UploadBody = Encoding.UTF8.GetBytes(zData.JsonPayloadData.BuildJsonString());
            }
            else
            {
                GameEngine.Log.LogError("Request has a jsonpayload object but is not allowed to send it");
            }
        }
        // Read back after the parameters are joined, so that a query string alone does not look
        // like a redirect.
        sentUrl = built.Url;
        return built;
    }

    private IEnumerator SendAndTrack(EngineWebRequest zRequest)
    {
        // The phase moves on before sending, so a second routine on this runner stops here without
        // raising a notice.
        if (currentPhase != eWebRequestPhase.NOT_SENT)
        {
            GameEngine.Log.LogError("Attempt to send a web request that has already been sent");
            yield break;
        }
        currentPhase = eWebRequestPhase.AWAITING_RESPONSE;
        // C# allows no yield return inside a try that has a catch, so the flag carries a failed
        // send past the block. The wait is then skipped, but the request is still classified and
        // both events are raised.
        bool started = true;
        try
        {
            zRequest.Send();
        }
        catch (Exception ex)
        {
            started = false;
            GameEngine.Log.LogError("Exception when making web request " + ex.Message);
        }
        if (started)
            yield return zRequest.WaitForDone();
        if (currentPhase != eWebRequestPhase.AWAITING_RESPONSE)
            yield break;
        // Owners store the result on the notice, so it must come before the completion.
        onResponseProcessedEvent.Trigger(Classify(zRequest));
        currentPhase = eWebRequestPhase.COMPLETED;
        onCompleteEvent.Trigger();
    }

    private WebRequestProcessedEventArgs Classify(EngineWebRequest zRequest)
    {
        string statusCode = zRequest.ResponseCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string body = zRequest.ResponseText ?? "";
        string finalUrl = zRequest.FinalUrl ?? sentUrl;
        // Tested first because an HTML page is no JSON object and would otherwise end as
        // CRITICAL_ERROR.
        if (IsRedirect(statusCode, body, finalUrl))
            return new RedirectResponseProcessedEventArgs(finalUrl);
        if (FailedCritically(zRequest, body))
            return new WebRequestProcessedEventArgs(zRequest.IsNetworkError
                ? WebRequestProcessedEventArgs.eCompletionType.NETWORK_ERROR
                : WebRequestProcessedEventArgs.eCompletionType.CRITICAL_ERROR);
        if (zRequest.IsDone)
        {
            return zRequest.ResponseCode < 400
                ? new ExpectedResponseProcessedEventArgs(body, zRequest.ResponseHeaders)
                : new GenericErrorResponseProcessedEventArgs(statusCode, body);
        }
        return new WebRequestProcessedEventArgs(WebRequestProcessedEventArgs.eCompletionType.TIMEOUT);
    }

    private static bool FailedCritically(EngineWebRequest zRequest, string zBody)
    {
        if (zRequest.IsNetworkError)
            return true;
        // An error status is not critical even when the body is empty or not JSON: a finished 404
        // returns false here and Classify makes it a GENERIC_ERROR, which the owner can read.
        if (zRequest.ResponseCode >= 400)
            return false;
        if (zRequest.ResponseBody == null || zBody.Length == 0)
        {
            GameEngine.Log.LogError("WebRequest failure: empty response");
            return true;
        }
        try
        {
            // A body such as "[1]" parses but is an array; throwing the reader's own exception
            // sends it through the same catch as malformed text.
            if (JToken.Parse(zBody) is not JObject)
                throw new Newtonsoft.Json.JsonReaderException("Response is not a JSON object");
        }
        catch (Newtonsoft.Json.JsonReaderException ex)
        {
            GameEngine.Log.LogError("exception when parsing json response as table " + ex.Message);
            GameEngine.Log.LogError("WebRequest failure: response not JSON formatted");
            return true;
        }
        return false;
    }
}
