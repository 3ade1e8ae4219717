namespace Brindlecut.Platform;

/// <summary>Base of the privacy service's calls: the address and the service's error body.</summary>
public abstract class AppPermWebRequest : WebRequest
{
    private AppPermRequestError? receivedErrorResponse;

    public AppPermRequestError? ReceivedErrorResponse => receivedErrorResponse;

    public override string FullUrl => AppPermApiConstants.API_BASE_URL + "/" + GetUrlSuffix();

    public abstract string GetUrlSuffix();

    // The reader raises for text that is not one JSON object; the web request counts that as not read.
    public override bool TryParseAndStoreErrorResponse(string zStatusCode, string zBody)
    {
        receivedErrorResponse = JsonUtility.FromJson<AppPermRequestError>(zBody);
        return true;
    }

    protected static bool TryRead<T>(string zJsonText, out T? zReply) where T : class, new()
    {
        zReply = JsonUtility.FromJson<T>(zJsonText);
        return true;
    }
}
