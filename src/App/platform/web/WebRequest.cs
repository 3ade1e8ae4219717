/*
 * Turns one web call into one stored result and one completion event. A subclass supplies the
 * address, the verb, any payloads and the two readers; Perform gathers these into a
 * WebRequestData, listens to the runner and hands the data over. The runner first raises a notice,
 * which HandleResponseProcessed maps to an eWebRequestResult, passing the reply text to the
 * subclass's readers on the way. It then raises its completion, which is forwarded to OnComplete,
 * so a listener there reads Result after the notice has been handled.
 */
namespace Brindlecut.Platform;

/// <summary>
/// One web call described through virtual properties. It is performed once; its runner's notice
/// becomes <see cref="Result"/> before <see cref="OnComplete"/> fires. Web calls never raise errors
/// to their owners: every outcome is one result value.
/// </summary>
public abstract class WebRequest
{
    private readonly WrappedEvent onCompleteEvent = new();
    private eWebRequestResult? result;
    /// <summary>
    /// Header names ignore case, so "accept" and "Accept" share one entry.
    /// </summary>
    private readonly Dictionary<string, string> headerData = new(StringComparer.OrdinalIgnoreCase);
    private WebRequestDummy? webRequest;

    public abstract string FullUrl { get; }

    public abstract eWebRequestHttpVerb HttpVerb { get; }

    public virtual UrlParamConvertiblePayload? UrlParamPayloadData => null;

    /// <summary>
    /// Needs a verb other than GET: for GET the runner logs an error and sends no body.
    /// </summary>
    public virtual JsonConvertiblePayload? JsonPayloadData => null;

    public virtual bool AutoRedirect => true;

    /// <summary>
    /// In seconds; the runner copies it to its request's TimeoutSeconds.
    /// </summary>
    public virtual int Timeout => AppPermApiConstants.WEB_REQUEST_TIMEOUT;

    public IListenableEvent OnComplete => onCompleteEvent;

    public eWebRequestResult? Result => result;

    protected Dictionary<string, string> HeaderData => headerData;

    /// <summary>
    /// Made on first use and then kept, so the listeners and the call in Perform meet the same
    /// runner.
    /// </summary>
    private WebRequestDummy Runner => webRequest ??= new WebRequestEngine();

    /// <summary>
    /// A subclass that expects redirects overrides this and calls RecordResult; a redirect notice
    /// sets no result by itself, so Result would otherwise still be null at OnComplete.
    /// </summary>
    public virtual void ParseRedirectResponse(string zUrl) =>
        GameEngine.Log.LogError("Trying to parse a redirect to " + zUrl + ", but this request doesn't handle redirects.");

    public abstract bool TryParseAndStoreExpectedResponse(string zJsonText, IReadOnlyDictionary<string, string> zResponseHeaders);

    public abstract bool TryParseAndStoreErrorResponse(string zStatusCode, string zBody);

    public void Perform()
    {
        var data = new WebRequestData(FullUrl, HttpVerb, UrlParamPayloadData, JsonPayloadData, AutoRedirect, Timeout, headerData);
        // Both listeners are in place before the call starts, so no notice can be raised unheard.
        Runner.OnResponseProcessed.RegisterListener(HandleResponseProcessed);
        Runner.OnComplete.RegisterListener(onCompleteEvent.Trigger);
        Runner.OnPerform(data);
    }

    private void HandleResponseProcessed(WebRequestProcessedEventArgs zNotice)
    {
        switch (zNotice.Type)
        {
            case WebRequestProcessedEventArgs.eCompletionType.CRITICAL_ERROR:
            case WebRequestProcessedEventArgs.eCompletionType.TIMEOUT:
                result = eWebRequestResult.FAILED;
                break;
            case WebRequestProcessedEventArgs.eCompletionType.NETWORK_ERROR:
                result = eWebRequestResult.NETWORK_ERROR;
                break;
            // The notice must have both the type and the matching class; a GENERIC_ERROR without
            // its data falls to the default branch, which only logs.
            case WebRequestProcessedEventArgs.eCompletionType.GENERIC_ERROR when zNotice is GenericErrorResponseProcessedEventArgs error:
                result = ErrorResult(error.ErrorCode, error.ErrorResponseJson);
                break;
            case WebRequestProcessedEventArgs.eCompletionType.EXPECTED when zNotice is ExpectedResponseProcessedEventArgs expected:
                result = ReadsOk(() => TryParseAndStoreExpectedResponse(expected.JsonText, expected.HeaderData))
                    ? eWebRequestResult.SUCCESS
                    : eWebRequestResult.ERROR_PARSING_RESPONSE;
                break;
            case WebRequestProcessedEventArgs.eCompletionType.REDIRECT when zNotice is RedirectResponseProcessedEventArgs redirect:
                ParseRedirectResponse(redirect.Url);
                break;
            default:
                GameEngine.Log.LogError("Trying to handle a processed response type that doesn't exist.");
                break;
        }
    }

    /// <summary>For subclasses that read a redirect as their answer.</summary>
    protected void RecordResult(eWebRequestResult zResult) => result = zResult;

    /// <summary>
    /// The reader is asked first, whatever the status: a 401 whose body it reads is ERROR_RESPONSE,
    /// an unread 401 is AUTHORISATION_ERROR and an unread 500 is FAILED.
    /// </summary>
    private eWebRequestResult ErrorResult(string zStatusCode, string zBody)
    {
        if (ReadsOk(() => TryParseAndStoreErrorResponse(zStatusCode, zBody)))
            return eWebRequestResult.ERROR_RESPONSE;
        return zStatusCode == "401" ? eWebRequestResult.AUTHORISATION_ERROR : eWebRequestResult.FAILED;
    }

    // A reader that raises an error has not read the reply.
    private static bool ReadsOk(Func<bool> zRead)
    {
        try
        {
            return zRead();
        }
        catch (Exception ex) when (ex is Newtonsoft.Json.JsonException or ArgumentException or FormatException or InvalidCastException)
        {
            return false;
        }
    }
}
