namespace Brindlecut.Platform;

/// <summary>The publisher's standard boot record; pooled but never sent by the app.</summary>
public class KestrineEventBootStartData : KestrineEventData
{
    public string event_type = "BootStart";
    public string launch_method = "boot";
}
