/*
 * Accepts loopback connections in a background loop and serves each on its own task, so a stalled
 * or slow reply does not hold up the next connection. Serving parses the bytes into a request,
 * records it, asks the handler for a response, then hangs up, holds the connection open, streams a
 * body or writes the whole reply. Serving tasks and test threads share the request list, so it is
 * locked and handed out as a copy. One cancellation source, cancelled on disposal, ends the accept
 * loop and pending socket work.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brindlecut.Tests.Support.Fakes;

/// <summary>
/// A small plain-HTTP server on 127.0.0.1 and a free port: one request per connection, answered by
/// the handler and recorded. Every read is bounded by a time-out, and disposing stops it.
/// </summary>
public sealed class LoopbackHttpServer : IDisposable
{
    private static readonly TimeSpan IO_TIMEOUT = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Port 0 lets the system pick a free port; the real number exists only once the listener has
    /// started, so Port reads it from the bound endpoint.
    /// </summary>
    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly Func<FakeHttpRequest, FakeHttpResponse> m_handler;
    private readonly List<FakeHttpRequest> m_requests = new();
    private readonly CancellationTokenSource m_stop = new();
    private readonly Task m_loop;

    public LoopbackHttpServer(Func<FakeHttpRequest, FakeHttpResponse> zHandler)
    {
        m_handler = zHandler;
        m_listener.Start();
        // Started last, because the loop needs the listening socket and its serving tasks need the
        // handler.
        m_loop = Task.Run(AcceptLoop);
    }

    public int Port => ((IPEndPoint)m_listener.LocalEndpoint).Port;

    public string BaseUrl => "http://127.0.0.1:" + Port;

    public IReadOnlyList<FakeHttpRequest> Requests
    {
        get { lock (m_requests) { return m_requests.ToArray(); } }
    }

    public int RequestCount
    {
        get { lock (m_requests) { return m_requests.Count; } }
    }

    private async Task AcceptLoop()
    {
        while (!m_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await m_listener.AcceptTcpClientAsync(m_stop.Token);
            }
            catch (Exception ex) when (ex is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient zClient)
    {
        using var client = zClient;
        // Linked to the server's stop, so reading and a whole reply end at the time-out or at
        // disposal, whichever comes first.
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(m_stop.Token);
        timeout.CancelAfter(IO_TIMEOUT);
        try
        {
            var stream = client.GetStream();
            var request = await Read(stream, timeout.Token);
            if (request == null)
                return;
            // Recorded before the handler runs, so a request shows up even when its reply is a
            // hangup or a stall. The handler runs outside the lock and may be called for several
            // connections at once.
            lock (m_requests)
                m_requests.Add(request);
            var response = m_handler(request);
            if (response.IsHangup)
                return;
            if (response.IsStall)
            {
                // Held open, unanswered, until the client gives up or the server stops.
                await Task.Delay(Timeout.Infinite, m_stop.Token);
                return;
            }
            if (response.StreamedBodyBytes is long streamed)
            {
                await Stream(stream, response, streamed);
                return;
            }
            await stream.WriteAsync(response.ToBytes(), timeout.Token);
            await stream.FlushAsync(timeout.Token);
        }
        catch (Exception ex) when (ex is IOException or OperationCanceledException or SocketException)
        {
            // a client that went away needs no answer
        }
    }

    // Written until done or until the client closes the connection; bounded by the server's stop only.
    private async Task Stream(NetworkStream zStream, FakeHttpResponse zResponse, long zBytes)
    {
        await zStream.WriteAsync(zResponse.Head(zResponse.DeclareStreamedLength ? zBytes : null), m_stop.Token);
        var chunk = new byte[65536];
        // The last write is cut to what remains: 70000 bytes go out as 65536 and then 4464. The
        // content is all zero bytes.
        for (long sent = 0; sent < zBytes; sent += chunk.Length)
            await zStream.WriteAsync(chunk.AsMemory(0, (int)Math.Min(chunk.Length, zBytes - sent)), m_stop.Token);
        await zStream.FlushAsync(m_stop.Token);
    }

    /// <summary>
    /// Returns null when the client closes before the headers are complete.
    /// </summary>
    private static async Task<FakeHttpRequest?> Read(NetworkStream zStream, CancellationToken zToken)
    {
        var buffer = new List<byte>();
        var chunk = new byte[4096];
        int headerEnd;
        while ((headerEnd = FindHeaderEnd(buffer)) < 0)
        {
            int read = await zStream.ReadAsync(chunk, zToken);
            if (read == 0)
                return null;
            buffer.AddRange(chunk.AsSpan(0, read).ToArray());
        }
        var lines = Encoding.ASCII.GetString(buffer.GetRange(0, headerEnd).ToArray()).Split("\r\n");
        var requestLine = lines[0].Split(' ');
        var headers = lines.Skip(1).Where(l => l.Contains(':'))
            .Select(l => new KeyValuePair<string, string>(l[..l.IndexOf(':')].Trim(), l[(l.IndexOf(':') + 1)..].Trim())).ToList();
        // A missing or unparsable length counts as 0, which gives an empty body.
        int length = int.TryParse(headers.FirstOrDefault(h => h.Key.Equals("Content-Length", StringComparison.OrdinalIgnoreCase)).Value, out var n) ? n : 0;
        // Header reads may already have pulled in body bytes; these are kept, minus the four bytes
        // of the blank line.
        var body = buffer.Skip(headerEnd + 4).ToList();
        while (body.Count < length)
        {
            int read = await zStream.ReadAsync(chunk, zToken);
            if (read == 0)
                break;
            body.AddRange(chunk.AsSpan(0, read).ToArray());
        }
        // A client that closes early yields a shorter body, and bytes beyond the declared length
        // are dropped.
        return new FakeHttpRequest(requestLine[0], requestLine[1], headers, body.Take(length).ToArray());
    }

    /// <summary>
    /// Gives the index where the CR LF CR LF begins, or -1: "A", CR, LF, CR, LF gives 1.
    /// </summary>
    private static int FindHeaderEnd(List<byte> zBuffer)
    {
        for (int i = 0; i + 3 < zBuffer.Count; i++)
        {
            if (zBuffer[i] == '\r' && zBuffer[i + 1] == '\n' && zBuffer[i + 2] == '\r' && zBuffer[i + 3] == '\n')
                return i;
        }
        return -1;
    }

    private bool m_disposed;

    public void Dispose()
    {
        // A repeated call must stop here, since cancelling a disposed source throws.
        if (m_disposed)
            return;
        m_disposed = true;
        m_stop.Cancel();
        m_listener.Stop();
        try
        {
            m_loop.Wait(IO_TIMEOUT);
        }
        catch (AggregateException)
        {
            // the loop ends by cancellation
        }
        // Disposed only after waiting for the loop, which still reads its token.
        m_stop.Dispose();
    }
}
