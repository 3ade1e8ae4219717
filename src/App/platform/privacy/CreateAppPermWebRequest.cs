/*
 * Posts the device, app, country and language as URL parameters to the "create" path and keeps the
 * parsed reply, which CreateCredentialsTask reads once the call has completed.
 */
namespace Brindlecut.Platform;

/// <summary>The create call: new credentials for this device, without authorisation.</summary>
public class CreateAppPermWebRequest(CreateAppPermInput zInput) : AppPermWebRequest
{
    private readonly CreateAppPermInput inputData = zInput;
    private CreateAppPermResponse? receivedResponse;

    /// <summary>
    /// Null until a reply has been parsed, so readers need a fallback.
    /// </summary>
    public CreateAppPermResponse? ReceivedResponse => receivedResponse;

    public override eWebRequestHttpVerb HttpVerb => eWebRequestHttpVerb.POST;

    public override UrlParamConvertiblePayload UrlParamPayloadData => inputData;

    public override string GetUrlSuffix() => "create";

    public override bool TryParseAndStoreExpectedResponse(string zJsonText, IReadOnlyDictionary<string, string> zResponseHeaders) =>
        TryRead(zJsonText, out receivedResponse);
}
