using System.Security.Cryptography;
using System.Text;

namespace Brindlecut.Tests.Support.Fakes;

/// <summary>
/// The telemetry service on loopback: checks the path, method, headers and the HMAC-SHA1
/// signature of every batch with its own reckoning, and answers the scripted replies in order
/// (200 with an empty object once the script is used up).
/// </summary>
public sealed class FakeTelemetryService : IDisposable
{
    public const string GAME_ID = "0f9e8d7c-6b5a-4938-8271-605f4e3d2c1b";
    public const string API_KEY = "1a2b3c4d-5e6f-4a7b-8c9d-0e1f2a3b4c5d";
    public const string SECRET = "00112233445566778899aabbccddeeff";

    private readonly LoopbackHttpServer m_server;
    private readonly Queue<FakeHttpResponse> m_replies = new();
    private readonly List<string> m_faults = new();

    public FakeTelemetryService()
    {
        m_server = new LoopbackHttpServer(Handle);
    }

    public string BaseUrl => m_server.BaseUrl;

    public IReadOnlyList<FakeHttpRequest> Requests => m_server.Requests;

    public int RequestCount => m_server.RequestCount;

    /// <summary>What arrived that the service would refuse: wrong path, header or signature.</summary>
    public IReadOnlyList<string> Faults
    {
        get { lock (m_faults) { return m_faults.ToArray(); } }
    }

    public void Reply(params FakeHttpResponse[] zReplies)
    {
        lock (m_replies)
        {
            foreach (var reply in zReplies)
                m_replies.Enqueue(reply);
        }
    }

    /// <summary>Points the app's telemetry settings at this service.</summary>
    public void Configure(Brindlecut.Engine.Storage.SettingsStore zSettings)
    {
        zSettings.SetString("TELEMETRY_BASE_URL", BaseUrl);
        zSettings.SetString("TELEMETRY_GAME_ID", GAME_ID);
        zSettings.SetString("TELEMETRY_API_KEY", API_KEY);
        zSettings.SetString("TELEMETRY_SECRET", SECRET);
    }

    /// <summary>The signature the service expects for a body, worked out independently of the app.</summary>
    public static string ExpectedAuthorization(string zBody)
    {
        var md5 = Hex(MD5.HashData(Encoding.UTF8.GetBytes(zBody)));
        var signed = "POST\n" + md5 + "\napplication/json\nv1.0\n/games/" + GAME_ID + "/telemetry";
        using var hmac = new HMACSHA1(Encoding.UTF8.GetBytes(SECRET));
        return API_KEY + ":" + Hex(hmac.ComputeHash(Encoding.UTF8.GetBytes(signed)));
    }

    private static string Hex(byte[] zBytes) => string.Concat(zBytes.Select(b => b.ToString("x2")));

    private FakeHttpResponse Handle(FakeHttpRequest zRequest)
    {
        Check(zRequest.Method == "POST", "method " + zRequest.Method);
        Check(zRequest.Target == "/games/" + GAME_ID + "/telemetry", "path " + zRequest.Target);
        Check(zRequest.Header("Content-Type") == "application/json", "content type " + zRequest.Header("Content-Type"));
        Check(zRequest.Header("X-KVL-SCHEMA-ID") == "v1.0", "schema " + zRequest.Header("X-KVL-SCHEMA-ID"));
        Check(zRequest.Header("Content-Encoding") == null, "content encoding " + zRequest.Header("Content-Encoding"));
        Check(zRequest.Header("Authorization") == ExpectedAuthorization(zRequest.BodyText), "signature " + zRequest.Header("Authorization"));
        lock (m_replies)
            return m_replies.Count > 0 ? m_replies.Dequeue() : FakeHttpResponse.Json(200, "{}");
    }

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
