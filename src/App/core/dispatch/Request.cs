namespace Brindlecut.Core;

/// <summary>Root of every request: a plain parameter record, routed to its processor by double dispatch.</summary>
public abstract class Request
{
    public abstract void PerformProcessorHandshake(RequestProcessorSystem zRequestProcessorSystem);
}
