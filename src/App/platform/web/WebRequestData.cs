namespace Brindlecut.Platform;

/// <summary>The description of one web call, handed to its runner.</summary>
public sealed record WebRequestData(
    string FullUrl,
    eWebRequestHttpVerb HttpVerb,
    UrlParamConvertiblePayload? UrlParamPayloadData,
    JsonConvertiblePayload? JsonPayloadData,
    bool AutoRedirect,
    int Timeout,
    IReadOnlyDictionary<string, string> HeaderData);
