using System.Net;
using System.Net.Sockets;
using Brindlecut.Engine.Runtime;

namespace Brindlecut.Engine.Web;

/// <summary>
/// One asynchronous HTTP request, polled once per frame. The facility follows redirects itself
/// and reports the address it ended at, the status code, a status line and the body. Server
/// certificates are validated the standard way. While the engine runs loopback-only, a request
/// (or a redirect) to any other address fails as a network error before a socket is opened.
/// Every request ends: a time-out, a reply larger than <see cref="MaxResponseBytes"/> and any
/// failure while it runs complete it as a network error.
/// </summary>
public sealed class EngineWebRequest
{
    /// <summary>Seconds a request waits when its caller names no time-out.</summary>
    public const int DefaultTimeoutSeconds = 60;

    /// <summary>Largest reply body read; the services answer small JSON objects and short pages.</summary>
    public const int MaxResponseBytes = 4 * 1024 * 1024;

    private static readonly HttpClient s_openClient = MakeClient(loopbackOnly: false);
    private static readonly HttpClient s_loopbackClient = MakeClient(loopbackOnly: true);

    private readonly List<KeyValuePair<string, string>> m_headers = new();
    private volatile bool m_isDone;
    private bool m_started;
    private readonly CancellationTokenSource m_abort = new();

    public EngineWebRequest(string url, string method)
    {
        Url = url;
        Method = method;
    }

    public string Url { get; set; }

    public string Method { get; }

    /// <summary>The body to send, or none.</summary>
    public byte[]? UploadBody { get; set; }

    /// <summary>Seconds before the request gives up; 0 or less takes the engine's default.</summary>
    public int TimeoutSeconds { get; set; }

    public IReadOnlyList<KeyValuePair<string, string>> RequestHeaders => m_headers;

    public bool IsDone => m_isDone;

    /// <summary>No answer arrived: no connection, a refused destination, a time-out or an unreadable reply.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>An answer arrived with a status of 400 or more.</summary>
    public bool IsHttpError => !IsNetworkError && ResponseCode >= 400;

    /// <summary>The text of the failure, or none.</summary>
    public string? Error { get; private set; }

    /// <summary>The status code, 0 when no answer arrived.</summary>
    public long ResponseCode { get; private set; }

    /// <summary>"HTTP/1.1 200 OK" and the like; none when no answer arrived.</summary>
    public string? StatusLine { get; private set; }

    /// <summary>The address the request ended at after redirects.</summary>
    public string? FinalUrl { get; private set; }

    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = new Dictionary<string, string>();

    public byte[]? ResponseBody { get; private set; }

    public string? ResponseText => ResponseBody == null ? null : System.Text.Encoding.UTF8.GetString(ResponseBody);

    public void SetRequestHeader(string name, string value)
    {
        m_headers.RemoveAll(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase));
        m_headers.Add(new KeyValuePair<string, string>(name, value));
    }

    /// <summary>Starts the request; its outcome is read once <see cref="IsDone"/> is true.</summary>
    public void Send()
    {
        if (m_started)
            throw new InvalidOperationException("A web request is sent once.");
        m_started = true;
        HttpRequestMessage message;
        try
        {
            message = BuildMessage();
        }
        catch (Exception ex) when (ex is ArgumentException or FormatException or InvalidOperationException)
        {
            IsNetworkError = true;
            Error = ex.Message;
            m_isDone = true;
            throw;
        }
        var client = GameEngine.Current?.Options.LoopbackOnly ?? true ? s_loopbackClient : s_openClient;
        _ = Run(client, message);
    }

    /// <summary>A wait for routines: goes on once the request is done.</summary>
    public IRoutineWait WaitForDone() => new WaitUntil(() => m_isDone);

    private HttpRequestMessage BuildMessage()
    {
        // The address goes out exactly as written: the engine's escaping is part of what the services check.
        var exact = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        if (!Uri.TryCreate(Url, in exact, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            throw new ArgumentException("Not an HTTP address: " + Url);
        var message = new HttpRequestMessage(new HttpMethod(Method), uri);
        if (UploadBody != null)
            message.Content = new ByteArrayContent(UploadBody);
        foreach (var (name, value) in m_headers)
        {
            if (IsContentHeader(name))
            {
                message.Content ??= new ByteArrayContent(Array.Empty<byte>());
                message.Content.Headers.Remove(name);
                message.Content.Headers.TryAddWithoutValidation(name, value);
            }
            else
            {
                message.Headers.TryAddWithoutValidation(name, value);
            }
        }
        return message;
    }

    private static bool IsContentHeader(string name) =>
        name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);

    private TimeSpan EffectiveTimeout()
    {
        int seconds = TimeoutSeconds > 0 ? TimeoutSeconds : GameEngine.Current?.Options.DefaultWebTimeoutSeconds ?? DefaultTimeoutSeconds;
        return TimeSpan.FromSeconds(seconds > 0 ? seconds : DefaultTimeoutSeconds);
    }

    /// <summary>Gives up on a request under way: it ends as a failure, "Request aborted".</summary>
    public void Abort() => m_abort.Cancel();

    private async Task Run(HttpClient client, HttpRequestMessage message)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(m_abort.Token);
        timeout.CancelAfter(EffectiveTimeout());
        var sentUri = message.RequestUri;
        try
        {
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            var body = await ReadBody(response.Content, timeout.Token).ConfigureAwait(false);
            ResponseCode = (long)response.StatusCode;
            StatusLine = "HTTP/" + response.Version.ToString(2) + " " + (int)response.StatusCode
                + (string.IsNullOrEmpty(response.ReasonPhrase) ? "" : " " + response.ReasonPhrase);
            var final = response.RequestMessage?.RequestUri;
            FinalUrl = final == null || ReferenceEquals(final, sentUri) ? Url : final.OriginalString;
            ResponseHeaders = CollectHeaders(response);
            ResponseBody = body;
            if (ResponseCode >= 400)
                Error = "HTTP/1.1 " + ResponseCode + " " + response.ReasonPhrase;
        }
        catch (OperationCanceledException) when (m_abort.IsCancellationRequested)
        {
            Fail("Request aborted");
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            Fail("Request timeout");
        }
        catch (Exception ex)
        {
            // Whatever breaks while the request runs (a refused hop, a redirect to another scheme, a
            // reply too large), the request still ends, and ends as a failure.
            Fail(Innermost(ex).Message);
        }
        finally
        {
            message.Dispose();
            m_isDone = true;
        }
    }

    private void Fail(string error)
    {
        IsNetworkError = true;
        Error = error;
        ResponseCode = 0;
        StatusLine = null;
        ResponseBody = null;
    }

    private static async Task<byte[]> ReadBody(HttpContent content, CancellationToken token)
    {
        if (content.Headers.ContentLength > MaxResponseBytes)
            throw new InvalidDataException("Response body of " + content.Headers.ContentLength + " bytes is larger than the " + MaxResponseBytes + " allowed");
        using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[16384];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > MaxResponseBytes)
                throw new InvalidDataException("Response body is larger than the " + MaxResponseBytes + " bytes allowed");
            body.Write(chunk, 0, read);
        }
        return body.ToArray();
    }

    private static Dictionary<string, string> CollectHeaders(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var header in response.Headers.Concat(response.Content.Headers))
            headers[header.Key] = string.Join(", ", header.Value);
        return headers;
    }

    private static Exception Innermost(Exception ex)
    {
        while (ex.InnerException != null)
            ex = ex.InnerException;
        return ex;
    }

    private static HttpClient MakeClient(bool loopbackOnly)
    {
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = true,
            MaxAutomaticRedirections = 10,
            UseCookies = false,
            PooledConnectionLifetime = TimeSpan.FromSeconds(30),
        };
        if (loopbackOnly)
            handler.ConnectCallback = ConnectLoopbackOnly;
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    // Every hop, redirects included, opens its socket here, so no address outside loopback is ever reached.
    private static async ValueTask<Stream> ConnectLoopbackOnly(SocketsHttpConnectionContext context, CancellationToken token)
    {
        var addresses = await Dns.GetHostAddressesAsync(context.DnsEndPoint.Host, token).ConfigureAwait(false);
        var target = addresses.FirstOrDefault(IPAddress.IsLoopback)
            ?? throw new HttpRequestException("Destination refused: " + context.DnsEndPoint.Host + " is not a loopback address");
        if (addresses.Any(a => !IPAddress.IsLoopback(a)))
            throw new HttpRequestException("Destination refused: " + context.DnsEndPoint.Host + " is not a loopback address");
        var socket = new Socket(target.AddressFamily, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(new IPEndPoint(target, context.DnsEndPoint.Port), token).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
