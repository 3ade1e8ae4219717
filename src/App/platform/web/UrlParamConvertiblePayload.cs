namespace Brindlecut.Platform;

/// <summary>An input sent as query parameters, in order.</summary>
public interface UrlParamConvertiblePayload
{
    IEnumerable<UrlParam> BuildParams();
}
