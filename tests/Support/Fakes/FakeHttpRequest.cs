/*
 * Keeps a request's parts as received and derives path, query and lookups from them on each
 * access, without percent-decoding, so callers compare raw text.
 */
using System.Text;

namespace Brindlecut.Tests.Support.Fakes;

/// <summary>One request as it arrived at a loopback fake.</summary>
public sealed record FakeHttpRequest(string Method, string Target, IReadOnlyList<KeyValuePair<string, string>> Headers, byte[] Body)
{
    public string Path => Target.Split('?')[0];

    public string Query => Target.Contains('?') ? Target[(Target.IndexOf('?') + 1)..] : "";

    public string BodyText => Encoding.UTF8.GetString(Body);

    public string? Header(string zName) =>
        Headers.Where(h => string.Equals(h.Key, zName, StringComparison.OrdinalIgnoreCase)).Select(h => h.Value).FirstOrDefault();

    /// <summary>The query's parameter names in the order they arrived.</summary>
    public IReadOnlyList<string> QueryNames => Query.Length == 0 ? [] : Query.Split('&').Select(p => p.Split('=')[0]).ToArray();

    /// <summary>
    /// The first match wins. "a=b=c" gives "b=c", a name without '=' gives an empty string, and an
    /// absent name gives null.
    /// </summary>
    public string? QueryValue(string zName) =>
        Query.Split('&').Select(p => p.Split('=', 2)).Where(p => p[0] == zName).Select(p => p.Length > 1 ? p[1] : "").FirstOrDefault();
}
