using System.Text;

namespace Brindlecut.Tests.Support.Fakes;

/// <summary>
/// What a loopback fake answers; <see cref="Hangup"/> closes the connection without any reply,
/// <see cref="Stall"/> keeps it open and never answers, <see cref="Oversized"/> streams a body of zeros.
/// </summary>
public sealed record FakeHttpResponse(int Status, string Reason, string Body, string ContentType = "application/json", string? Location = null)
{
    public bool IsHangup { get; init; }

    public bool IsStall { get; init; }

    /// <summary>Bytes of zeros streamed after the head in place of <see cref="Body"/>, or none.</summary>
    public long? StreamedBodyBytes { get; init; }

    /// <summary>Whether a streamed body is announced by its Content-Length (otherwise the connection's end ends it).</summary>
    public bool DeclareStreamedLength { get; init; }

    public static FakeHttpResponse Json(int zStatus, string zBody) => new(zStatus, ReasonOf(zStatus), zBody);

    public static FakeHttpResponse Html(string zBody) => new(200, "OK", zBody, "text/html");

    public static FakeHttpResponse Redirect(string zLocation) => new(302, "Found", "", "text/plain", zLocation);

    public static FakeHttpResponse Empty(int zStatus) => new(zStatus, ReasonOf(zStatus), "", "text/plain");

    public static FakeHttpResponse Hangup() => new(0, "", "") { IsHangup = true };

    public static FakeHttpResponse Stall() => new(0, "", "") { IsStall = true };

    public static FakeHttpResponse Oversized(long zBytes, bool zDeclareLength) =>
        new(200, "OK", "") { StreamedBodyBytes = zBytes, DeclareStreamedLength = zDeclareLength };

    public byte[] ToBytes()
    {
        var body = Encoding.UTF8.GetBytes(Body);
        return [.. Head(body.Length), .. body];
    }

    /// <summary>The status line and headers, with the Content-Length given (none: not sent).</summary>
    public byte[] Head(long? zContentLength)
    {
        var head = new StringBuilder()
            .Append("HTTP/1.1 ").Append(Status).Append(' ').Append(Reason).Append("\r\n")
            .Append("Content-Type: ").Append(ContentType).Append("\r\n");
        if (zContentLength != null)
            head.Append("Content-Length: ").Append(zContentLength).Append("\r\n");
        head.Append("Connection: close\r\n");
        if (Location != null)
            head.Append("Location: ").Append(Location).Append("\r\n");
        head.Append("\r\n");
        return Encoding.ASCII.GetBytes(head.ToString());
    }

    private static string ReasonOf(int zStatus) => zStatus switch
    {
        200 => "OK",
        204 => "No Content",
        400 => "Bad Request",
        401 => "Unauthorized",
        403 => "Forbidden",
        404 => "Not Found",
        500 => "Internal Server Error",
        503 => "Service Unavailable",
        _ => "Status",
    };
}
