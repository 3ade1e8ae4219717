/*
 * Answers the app's privacy calls from a LoopbackHttpServer that is given Handle as its handler.
 * Handle picks a reply by path and passes what it expects of each request to Check, which records
 * mismatches in Faults while the reply still goes out. A normal create call sets IssuedUsername,
 * and the status and token calls are checked against it, so create has to come first.
 */
using System.Text;

namespace Brindlecut.Tests.Support.Fakes;

/// <summary>
/// The privacy service on loopback: "create" hands out credentials (no authorisation expected),
/// "status" and "token" check the Basic authorisation of those credentials, and the consent page
/// is a web page that a status call may be redirected to. Replies are scripted per call.
/// </summary>
public sealed class FakePrivacyService : IDisposable
{
    public const string PASSWORD = "pa55-w0rd";
    public const string TOKEN = "tok-123";
    public const string CONSENT_PAGE_PATH = "/consent";
    public const string CONSENT_PAGE = "<!DOCTYPE html>\n<html><body>Your privacy choices</body></html>";

    private readonly LoopbackHttpServer m_server;
    private readonly List<string> m_faults = new();

    public FakePrivacyService()
    {
        m_server = new LoopbackHttpServer(Handle);
    }

    public string BaseUrl => m_server.BaseUrl;

    public IReadOnlyList<FakeHttpRequest> Requests => m_server.Requests;

    public IEnumerable<FakeHttpRequest> RequestsTo(string zPath) => Requests.Where(r => r.Path == zPath);

    /// <summary>
    /// Returns a copy made under the lock that Check adds under, so a caller can enumerate it while
    /// requests still arrive.
    /// </summary>
    public IReadOnlyList<string> Faults
    {
        get { lock (m_faults) { return m_faults.ToArray(); } }
    }

    /// <summary>The user name handed out by the latest create call.</summary>
    public string? IssuedUsername { get; private set; }

    /// <summary>The "AppDataPrivacy" value of a status reply.</summary>
    public int ConsentValue { get; set; } = 1;

    /// <summary>When set, status calls are redirected to the consent page.</summary>
    public bool RedirectStatusToConsentPage { get; set; }

    /// <summary>When set, the next status call gets this reply instead (once).</summary>
    public FakeHttpResponse? NextStatusReply { get; set; }

    /// <summary>
    /// Used for one create call, then cleared. That call issues no user name, so IssuedUsername
    /// keeps its earlier value, or null.
    /// </summary>
    public FakeHttpResponse? NextCreateReply { get; set; }

    public string Token { get; set; } = TOKEN;

    public void Configure(Brindlecut.Engine.Storage.SettingsStore zSettings) => zSettings.SetString("PRIVACY_API_BASE_URL", BaseUrl);

    private FakeHttpResponse Handle(FakeHttpRequest zRequest)
    {
        switch (zRequest.Path)
        {
            case "/create":
                Check(zRequest.Method == "POST", "create method " + zRequest.Method);
                Check(zRequest.Header("Authorization") == null, "create carries authorisation");
                // Names and their order must both match; the values are not checked.
                Check(zRequest.QueryNames.SequenceEqual(["deviceId", "appId", "countryCode", "language"]), "create query " + zRequest.Query);
                if (Take(() => NextCreateReply, () => NextCreateReply = null) is { } createReply)
                    return createReply;
                // A deviceId of "abc" gives "user-abc", which goes back in the reply's "deviceId"
                // field and is the user name expected in later Basic authorisation.
                IssuedUsername = "user-" + zRequest.QueryValue("deviceId");
                return FakeHttpResponse.Json(200, "{\"password\":\"" + PASSWORD + "\",\"deviceId\":\"" + IssuedUsername
                    + "\",\"appId\":\"" + zRequest.QueryValue("appId") + "\",\"countryCode\":\"\",\"language\":\"en\"}");
            case "/status":
                Check(zRequest.Method == "GET", "status method " + zRequest.Method);
                // Compared undecoded, so the escapes must be lower case: "%3A" in place of "%3a"
                // is recorded as a fault.
                Check(zRequest.Query == "returnUrl=wendropar%3a%2f%2fopen", "status query " + zRequest.Query);
                Check(Authorised(zRequest), "status authorisation " + zRequest.Header("Authorization"));
                // Taken after the checks, so a scripted reply doesn't hide a malformed request.
                if (Take(() => NextStatusReply, () => NextStatusReply = null) is { } statusReply)
                    return statusReply;
                return RedirectStatusToConsentPage
                    ? FakeHttpResponse.Redirect(BaseUrl + CONSENT_PAGE_PATH)
                    : FakeHttpResponse.Json(200, "{\"AppDataPrivacy\":" + ConsentValue + "}");
            case "/token":
                Check(zRequest.Method == "POST", "token method " + zRequest.Method);
                Check(Authorised(zRequest), "token authorisation " + zRequest.Header("Authorization"));
                return FakeHttpResponse.Json(200, "{\"token\":\"" + Token + "\"}");
            case CONSENT_PAGE_PATH:
                Check(zRequest.Header("Authorization") == null, "the credentials followed the redirect to the consent page");
                return FakeHttpResponse.Html(CONSENT_PAGE);
            default:
                Check(false, "unknown path " + zRequest.Path);
                return FakeHttpResponse.Empty(404);
        }
    }

    /// <summary>
    /// False until a create call has issued a user name; after that the header must match exactly,
    /// including the "Basic " prefix.
    /// </summary>
    private bool Authorised(FakeHttpRequest zRequest) =>
        IssuedUsername != null
        && zRequest.Header("Authorization") == "Basic " + Convert.ToBase64String(Encoding.Latin1.GetBytes(IssuedUsername + ":" + PASSWORD));

    /// <summary>
    /// Reading and clearing happen under one lock, so two requests handled at once can't both take
    /// the same one-time reply.
    /// </summary>
    private FakeHttpResponse? Take(Func<FakeHttpResponse?> zGet, Action zClear)
    {
        lock (m_faults)
        {
            var reply = zGet();
            if (reply != null)
                zClear();
            return reply;
        }
    }

    /// <summary>
    /// Records instead of throwing, so a test has to look at Faults to notice a bad request.
    /// </summary>
    private void Check(bool zOk, string zWhat)
    {
        if (!zOk)
        {
            lock (m_faults)
                m_faults.Add(zWhat);
        }
    }

    public void Dispose() => m_server.Dispose();
}
