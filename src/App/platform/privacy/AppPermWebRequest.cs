namespace Brindlecut.Platform;

/// <summary>Base of the privacy service's calls: the address and the service's error body.</summary>
public abstract class AppPermWebRequest : WebRequest
{
    private AppPermRequestError? receivedErrorResponse;

    public AppPermRequestError? ReceivedErrorResponse => receivedErrorResponse;

    public override string FullUrl => AppPermApiConstants.API_BASE_URL + "/" + GetUrlSuffix();

    public abstract string GetUrlSuffix();

    public override bool TryParseAndStoreErrorResponse(string zStatusCode, string zBody)
    {
        var error = EngineJson.FromJson<AppPermRequestError>(zBody);
        if (error == null)
            return false;
        receivedErrorResponse = error;
        return true;
    }

    protected static bool TryRead<T>(string zJsonText, out T? zReply) where T : class, new()
    {
        zReply = EngineJson.FromJson<T>(zJsonText);
        return zReply != null;
    }
}
