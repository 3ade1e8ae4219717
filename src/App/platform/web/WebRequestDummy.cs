/*
 * Holds what a runner needs to report on one web call: a phase that starts at NOT_SENT, a notice
 * event for the classified outcome and a completion event. Owners register on both events and then
 * call OnPerform, which a derived runner implements, reporting back through the protected events.
 * AppendParamsToUrl stands apart as a static helper that keeps no state.
 */
using System.Text;
using Brindlecut.Engine.Web;

namespace Brindlecut.Platform;

/// <summary>Base of the runners that carry out one web call and report how it ended.</summary>
public abstract class WebRequestDummy
{
    public enum eWebRequestPhase
    {
        NOT_SENT = 0,
        AWAITING_RESPONSE = 1,
        COMPLETED = 2,
        AWAITING_RESPONSE_PROCESSING = 3,
    }

    protected readonly WrappedEvent onCompleteEvent = new();
    protected readonly WrappedEvent<WebRequestProcessedEventArgs> onResponseProcessedEvent = new();
    protected eWebRequestPhase currentPhase = eWebRequestPhase.NOT_SENT;

    public IListenableEvent OnComplete => onCompleteEvent;

    public IListenableEvent<WebRequestProcessedEventArgs> OnResponseProcessed => onResponseProcessedEvent;

    public abstract void OnPerform(WebRequestData zData);

    public abstract bool IsRedirect(string zStatusCode, string zBody, string zFinalUrl);

    /// <summary>The address with "?" and "&amp;" joined parameters, names and values escaped.</summary>
    public static string AppendParamsToUrl(string zUrl, IEnumerable<UrlParam> zParams)
    {
        // With address "a" and x = 1.5, y = 2 the result is "a?x=1.5&y=2"; the invariant culture
        // keeps the point in 1.5 on devices that write a comma. No parameters leave the address as
        // it came.
        var builder = new StringBuilder(zUrl);
        bool first = true;
        foreach (var param in zParams)
        {
            builder.Append(first ? '?' : '&');
            first = false;
            builder.Append(UrlEscaping.Escape(param.Name)).Append('=').Append(UrlEscaping.Escape(Convert.ToString(param.Value, System.Globalization.CultureInfo.InvariantCulture)));
        }
        return builder.ToString();
    }
}
