namespace Brindlecut.Platform;

/// <summary>Who, where and when: one header for the life of the telemetry worker.</summary>
public class KestrineEventHeader
{
    private const int NO_TIME_ZONE = -1;
    private const string TELEMETRY_VERSION = "2017_02_08";

    public string user_id = "";
    public string title_id = "";
    public string session_id = "unused";
    public long client_timestamp;
    public string build_version = TELEMETRY_VERSION;
    public int client_timezone = NO_TIME_ZONE;
}
