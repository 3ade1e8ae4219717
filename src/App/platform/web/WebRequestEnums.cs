namespace Brindlecut.Platform;

/// <summary>The HTTP method of a web call; the name is what is sent.</summary>
public enum eWebRequestHttpVerb
{
    GET = 0,
    POST = 1,
    PUT = 2,
}

/// <summary>How a web call ended, as its owner sees it (there is no value 5).</summary>
public enum eWebRequestResult
{
    INVALID = 0,
    FAILED = 1,
    ERROR_RESPONSE = 2,
    ERROR_PARSING_RESPONSE = 3,
    SUCCESS = 4,
    AUTHORISATION_ERROR = 6,
    NETWORK_ERROR = 7,
}
