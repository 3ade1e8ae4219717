/*
 * Posts telemetry batches one at a time, as a routine run by the owning SceneComponent. Send marks
 * the sender active and starts SendRoutine, which signs the text, compresses it if it can, posts
 * it and ends in Finish. Finish publishes the outcome and triggers OnSendComplete. TelemetryQueue
 * polls Active in its Update and reads Error and ResponseCode once it has dropped, so callers must
 * see Active false before they call Send.
 */
using System.Collections;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Brindlecut.Engine.Web;

namespace Brindlecut.Platform;

/// <summary>Posts one batch text to the telemetry service with a signed authorisation header and reports the status.</summary>
public class TelemetrySender
{
    public sealed class AlreadyActiveException() : Exception("TelemetrySender is Active! Wait until it finishes before trying to send");

    private const string AUTHORIZATION_HEADER = "Authorization";

    private readonly SceneComponent m_owner;
    private readonly WrappedEvent onSendComplete = new();
    /// <summary>
    /// Allocated by the first send that compresses, then reused; one buffer is enough because
    /// Active admits one send at a time.
    /// </summary>
    private byte[]? m_compressionBuffer;

    public TelemetrySender(SceneComponent zOwner)
    {
        m_owner = zOwner;
    }

    public IListenableEvent OnSendComplete => onSendComplete;

    public bool Active { get; private set; }

    public bool Error { get; private set; }

    public string? ErrorString { get; private set; }

    /// <summary>
    /// Starts at -1 and keeps the previous send's code while a new one is in flight, since Send
    /// resets Error but not this.
    /// </summary>
    public long ResponseCode { get; private set; } = -1;

    public void Send(string zContent)
    {
        if (Active)
            throw new AlreadyActiveException();
        if (ProjectTelemetryConfig.logVerbose)
            GameEngine.Log.Log("o.*.o TelemetrySender.Send - " + zContent);
        // Both flags are set before the routine starts, so that a routine finishing inside
        // StartRoutine does not have its result overwritten here.
        Active = true;
        Error = false;
        m_owner.StartRoutine(SendRoutine(zContent));
    }

    public static string GenerateAuthorization(string zApiKey, string zMethod, string zContentType, string zContent, string zSchemaId, string zGameId, string zSecret)
    {
        // The order and the newlines are part of what is signed: method, MD5 of the text, content
        // type, schema id, then the path, as in
        // "POST\n(md5)\n(type)\n(schema)\n/games/(id)/telemetry".
        var signed = zMethod + "\n" + Md5Sum(zContent) + "\n" + zContentType + "\n" + zSchemaId + "\n/games/" + zGameId + "/telemetry";
        return zApiKey + ":" + HmacSha1Encode(signed, zSecret);
    }

    public static string Md5Sum(string zText) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(zText)));

    /// <summary>
    /// HashData takes the key first, the reverse of this method's parameters.
    /// </summary>
    public static string HmacSha1Encode(string zInput, string zKey) =>
        Convert.ToHexStringLower(HMACSHA1.HashData(Encoding.UTF8.GetBytes(zKey), Encoding.UTF8.GetBytes(zInput)));

    /// <summary>The status code of a status line: -1 without one, -2 when it has no code part, -3 when the code is not a number.</summary>
    public static long ParseResponseCode(string? zStatusLine)
    {
        if (zStatusLine == null)
            return -1;
        // "HTTP/1.1 503 Service Unavailable" gives parts[1] = "503" and so 503; "HTTP/1.1" alone
        // gives -2. NumberStyles.None refuses signs and spaces, so a parsed code cannot be
        // mistaken for the negative markers.
        var parts = zStatusLine.Split(' ');
        if (parts.Length < 2)
            return -2;
        return int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int code) ? code : -3;
    }

    private IEnumerator SendRoutine(string zContent)
    {
        // Signed over the plain text, before any compression, so the signature is the same whether
        // or not the body is gzipped.
        var authorisation = GenerateAuthorization(ProjectTelemetryConfig.apiKeyMaster, "POST", ProjectTelemetryConfig.contentType, zContent,
            ProjectTelemetryConfig.schemaID, ProjectTelemetryConfig.gameID, ProjectTelemetryConfig.secretMaster);
        var body = Encoding.UTF8.GetBytes(zContent);
        bool compressed = false;
        // Off by setting, and the phone has no compressor: the body goes plain here.
        if (ProjectTelemetryConfig.gzipCompress && Compression.GetSupportedOnPlatform())
        {
            var output = m_compressionBuffer ??= new byte[ProjectTelemetryConfig.gzipBufferSizeBytes];
            // The compressor's state is static and shared, so wait for it to be idle before
            // starting, and again below before reading the result.
            yield return new WaitUntil(() => !Compression.GetIsBusy());
            Verbose("o.*.o TelemetrySender: Compressing...");
            Compression.Compress(body, output);
            yield return new WaitUntil(() => !Compression.GetIsBusy());
            // On an error the body stays the plain bytes and compressed stays false, so the batch
            // still goes out, without a Content-Encoding header.
            if (Compression.GetIsError())
            {
                Verbose("Compression error: " + Compression.GetErrorNum().ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                // The range copies just the bytes written into a new array, which leaves the
                // shared buffer free for the next send.
                body = output[..Compression.GetCompressedDataSize()];
                compressed = true;
                Verbose("o.*.o TelemetrySender: Compression succeeded!");
            }
        }
        var headers = new List<KeyValuePair<string, string>> { new(AUTHORIZATION_HEADER, authorisation) };
        if (compressed)
            headers.Add(new("Content-Encoding", ProjectTelemetryConfig.contentEncodingGZip));
        headers.Add(new("Content-Type", ProjectTelemetryConfig.contentType));
        headers.Add(new("X-KVL-SCHEMA-ID", ProjectTelemetryConfig.schemaID));
        if (ProjectTelemetryConfig.logVerbose)
        {
            foreach (var (name, value) in headers)
                GameEngine.Log.Log(name + " : " + (name == AUTHORIZATION_HEADER ? "(not logged)" : value));
        }
        // With telemetry off nothing is posted; 204 without an error counts as success, so the
        // queue moves on to its next batch.
        if (!ProjectTelemetryConfig.enabled)
        {
            Finish(false, null, 204);
            yield break;
        }
        var request = new EngineWebRequest(ProjectTelemetryConfig.urlMaster, "POST") { UploadBody = body };
        foreach (var (name, value) in headers)
            request.SetRequestHeader(name, value);
        bool started = true;
        // An ArgumentException escaping here would skip Finish and leave Active true, blocking
        // later sends.
        try
        {
            request.Send();
        }
        catch (ArgumentException ex)
        {
            started = false;
            GameEngine.Log.LogError("Telemetry send failed to start: " + ex.Message);
        }
        if (started)
            yield return request.WaitForDone();
        bool failed = request.IsNetworkError || request.IsHttpError || !started;
        if (ProjectTelemetryConfig.logVerbose)
        {
            GameEngine.Log.Log(failed ? "o.*.o TelemetrySender: ERROR - " + request.Error : "o.*.o TelemetrySender: success!");
            foreach (var (name, value) in request.ResponseHeaders)
                GameEngine.Log.Log(name + " : " + value);
        }
        // Without a status line the code is -1, which TelemetryQueue.GetShouldRetry accepts for a
        // retry because it is below 100.
        Finish(failed, request.Error, ParseResponseCode(request.StatusLine));
    }

    private static void Verbose(string zText)
    {
        if (ProjectTelemetryConfig.logVerbose)
            GameEngine.Log.Log(zText);
    }

    /// <summary>
    /// The result is stored before Active drops and the event fires, so a listener reads this
    /// send's values and can already call Send again.
    /// </summary>
    private void Finish(bool zFailed, string? zError, long zResponseCode)
    {
        ResponseCode = zResponseCode;
        Error = zFailed;
        ErrorString = zFailed ? zError : null;
        Active = false;
        onSendComplete.Trigger();
    }
}
