/*
 * Describes a GET of the status suffix with the input as URL parameters, and keeps whichever reply
 * arrives. A redirect counts as an answer in itself: its URL is stored and the call is recorded as
 * a success. A JSON body is read into receivedResponse instead, so a reader such as
 * RetrieveStatusTask checks IsRedirected before it uses ReceivedResponse.
 */
namespace Brindlecut.Platform;

/// <summary>The status call: the consent value, or a redirect to the consent page when the player must decide.</summary>
public class RetrieveStatusAppPermWebRequest : AppPermWebRequest
{
    private readonly RetrieveStatusAppPermInput input;
    private RequestAppPermResponse? receivedResponse;
    private bool isRedirected;
    private string? redirectUrl;

    public RetrieveStatusAppPermWebRequest(RetrieveStatusAppPermInput zInput, string zAuthorisationHeader)
    {
        input = zInput;
        HeaderData["Authorization"] = zAuthorisationHeader;
    }

    public RequestAppPermResponse? ReceivedResponse => receivedResponse;

    public bool IsRedirected => isRedirected;

    public string? RedirectURL => redirectUrl;

    public override eWebRequestHttpVerb HttpVerb => eWebRequestHttpVerb.GET;

    public override UrlParamConvertiblePayload UrlParamPayloadData => input;

    /// <summary>
    /// The redirect itself carries the answer, so it must not be followed.
    /// </summary>
    public override bool AutoRedirect => false;

    public override string GetUrlSuffix() => "status";

    public override void ParseRedirectResponse(string zUrl)
    {
        GameEngine.Log.Log("received a redirect response");
        isRedirected = true;
        redirectUrl = zUrl;
        // Recorded as a success because RetrieveStatusTask looks at IsRedirected only then; the
        // flag and URL are set before it.
        RecordResult(eWebRequestResult.SUCCESS);
    }

    public override bool TryParseAndStoreExpectedResponse(string zJsonText, IReadOnlyDictionary<string, string> zResponseHeaders) =>
        TryRead(zJsonText, out receivedResponse);
}
