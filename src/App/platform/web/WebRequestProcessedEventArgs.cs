namespace Brindlecut.Platform;

/// <summary>How a completed web call was classified; the failures without data are plain notices.</summary>
public class WebRequestProcessedEventArgs(WebRequestProcessedEventArgs.eCompletionType zType) : EventArgs
{
    public enum eCompletionType
    {
        INVALID = 0,
        CRITICAL_ERROR = 1,
        GENERIC_ERROR = 2,
        TIMEOUT = 3,
        EXPECTED = 4,
        REDIRECT = 5,
        NETWORK_ERROR = 6,
    }

    public eCompletionType Type { get; } = zType;
}

/// <summary>A reply with a status below 400 whose body is a JSON object.</summary>
public sealed class ExpectedResponseProcessedEventArgs(string zJsonText, IReadOnlyDictionary<string, string> zHeaderData)
    : WebRequestProcessedEventArgs(eCompletionType.EXPECTED)
{
    public string JsonText { get; } = zJsonText;

    public IReadOnlyDictionary<string, string> HeaderData { get; } = zHeaderData;
}

/// <summary>A reply with a status of 400 or more.</summary>
public sealed class GenericErrorResponseProcessedEventArgs(string zErrorCode, string zErrorResponseJson)
    : WebRequestProcessedEventArgs(eCompletionType.GENERIC_ERROR)
{
    public string ErrorCode { get; } = zErrorCode;

    public string ErrorResponseJson { get; } = zErrorResponseJson;
}

/// <summary>The call was redirected to a web page.</summary>
public sealed class RedirectResponseProcessedEventArgs(string zUrl) : WebRequestProcessedEventArgs(eCompletionType.REDIRECT)
{
    public string Url { get; } = zUrl;
}
