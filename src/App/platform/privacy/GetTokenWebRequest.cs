/*
 * Posts to the "token" path with the caller's authorisation header and keeps the parsed reply,
 * from which OpenPreferencesTask takes the token for the page's address.
 */
namespace Brindlecut.Platform;

/// <summary>The token call: a token for the preferences page.</summary>
public class GetTokenWebRequest : AppPermWebRequest
{
    private GetTokenAppPermResponse? receivedResponse;

    public GetTokenWebRequest(GetTokenAppPermInput zInput, string zAuthorisationHeader)
    {
        // Takes the complete header value, scheme included, as BuildAuthorisationHeader returns
        // it.
        HeaderData["Authorization"] = zAuthorisationHeader;
    }

    public GetTokenAppPermResponse? ReceivedResponse => receivedResponse;

    public override eWebRequestHttpVerb HttpVerb => eWebRequestHttpVerb.POST;

    public override string GetUrlSuffix() => "token";

    public override bool TryParseAndStoreExpectedResponse(string zJsonText, IReadOnlyDictionary<string, string> zResponseHeaders) =>
        TryRead(zJsonText, out receivedResponse);
}
