using System.Text;

namespace Brindlecut.Tests.Support.Fakes;

/// <summary>What a loopback fake answers; <see cref="Hangup"/> closes the connection without any reply.</summary>
public sealed record FakeHttpResponse(int Status, string Reason, string Body, string ContentType = "application/json", string? Location = null)
{
    public bool IsHangup { get; init; }

    public static FakeHttpResponse Json(int zStatus, string zBody) => new(zStatus, ReasonOf(zStatus), zBody);

    public static FakeHttpResponse Html(string zBody) => new(200, "OK", zBody, "text/html");

    public static FakeHttpResponse Redirect(string zLocation) => new(302, "Found", "", "text/plain", zLocation);

    public static FakeHttpResponse Empty(int zStatus) => new(zStatus, ReasonOf(zStatus), "", "text/plain");

    public static FakeHttpResponse Hangup() => new(0, "", "") { IsHangup = true };

    public byte[] ToBytes()
    {
        var body = Encoding.UTF8.GetBytes(Body);
        var head = new StringBuilder()
            .Append("HTTP/1.1 ").Append(Status).Append(' ').Append(Reason).Append("\r\n")
            .Append("Content-Type: ").Append(ContentType).Append("\r\n")
            .Append("Content-Length: ").Append(body.Length).Append("\r\n")
            .Append("Connection: close\r\n");
        if (Location != null)
            head.Append("Location: ").Append(Location).Append("\r\n");
        head.Append("\r\n");
        return [.. Encoding.ASCII.GetBytes(head.ToString()), .. body];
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
