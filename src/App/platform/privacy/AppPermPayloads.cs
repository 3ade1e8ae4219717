namespace Brindlecut.Platform;

/// <summary>The create call's query: device, app, country and language, in that order.</summary>
public class CreateAppPermInput : UrlParamConvertiblePayload
{
    public string? deviceId;
    public string? appId;
    public string? countryCode;
    public string? language;

    public IEnumerable<UrlParam> BuildParams()
    {
        yield return new UrlParam("deviceId", deviceId);
        yield return new UrlParam("appId", appId);
        yield return new UrlParam("countryCode", countryCode);
        yield return new UrlParam("language", language);
    }
}

/// <summary>The status call's query: the address the service's pages return to.</summary>
public class RetrieveStatusAppPermInput : UrlParamConvertiblePayload
{
    public string? returnUrl;

    public IEnumerable<UrlParam> BuildParams()
    {
        yield return new UrlParam("returnUrl", returnUrl);
    }
}

/// <summary>The token call sends nothing of its input.</summary>
public class GetTokenAppPermInput
{
}

/// <summary>The create call's reply: the new credentials.</summary>
public class CreateAppPermResponse : JsonConvertiblePayload
{
    public string? password;
    public string? deviceId;
    public string? appId;
    public string? countryCode;
    public string? language;
}

/// <summary>The status call's reply: the player's consent value.</summary>
public class RequestAppPermResponse : JsonConvertiblePayload
{
    public int AppDataPrivacy;
}

/// <summary>The token call's reply: the token of the preferences page.</summary>
public class GetTokenAppPermResponse : JsonConvertiblePayload
{
    public string? token;
}

/// <summary>The service's error body.</summary>
public class AppPermRequestError
{
    public string? Code;
    public string? Message;
}
