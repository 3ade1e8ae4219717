namespace Brindlecut.Platform;

/// <summary>How a privacy task ended.</summary>
public class TaskResult
{
    public bool success;
    public eWebRequestResult? webRequestResult;
}
