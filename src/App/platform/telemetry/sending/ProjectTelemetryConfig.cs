namespace Brindlecut.Platform;

/// <summary>
/// Every telemetry setting. The service's base address, the game id, the access key id and the
/// signing secret are deployment settings read from the settings store; they have no built-in
/// value, and the secret is never logged.
/// </summary>
public static class ProjectTelemetryConfig
{
    public const string BASE_URL_SETTING = "TELEMETRY_BASE_URL";
    public const string GAME_ID_SETTING = "TELEMETRY_GAME_ID";
    public const string API_KEY_SETTING = "TELEMETRY_API_KEY";
    public const string SECRET_SETTING = "TELEMETRY_SECRET";

    public static readonly bool enabled = true;
    public static readonly bool gzipCompress = false;
    public const float errorCooldownSec = 30f;
    public const string contentType = "application/json";
    public const string contentEncodingGZip = "gzip";
    public const string schemaID = "v1.0";
    public const string titleIDMaster = "ZRTE40517";
    public const string communicationIDMaster = "ZRTE40517_00";
    public const string issuerIDMaster = "nx";
    public const string discID = "1";
    public const string buildVersion = "1";
    public const string titleName = "Wendrop_App";
    private const int DEFAULT_MAX_UNCOMPRESSED_SIZE_BYTES = 262144;

    // the knobs a developer turns hold for one run of the app
    private sealed class Knobs
    {
        public bool logVerbose;
        public int maxUncompressedSizeBytes = DEFAULT_MAX_UNCOMPRESSED_SIZE_BYTES;
    }

    private static readonly PerAppRun<Knobs> s_knobs = new(() => new Knobs());

    public static bool logVerbose
    {
        get => s_knobs.Value.logVerbose;
        set => s_knobs.Value.logVerbose = value;
    }

    public static int maxUncompressedSizeBytes
    {
        get => s_knobs.Value.maxUncompressedSizeBytes;
        set => s_knobs.Value.maxUncompressedSizeBytes = value;
    }

    public static int gzipBufferSizeBytes = (int)(DEFAULT_MAX_UNCOMPRESSED_SIZE_BYTES * 1.1 + 12);

    public static string gameID => GameEngine.Settings.GetString(GAME_ID_SETTING, "");

    public static string apiKeyMaster => GameEngine.Settings.GetString(API_KEY_SETTING, "");

    public static string secretMaster => GameEngine.Settings.GetString(SECRET_SETTING, "");

    public static string urlMaster => GameEngine.Settings.GetString(BASE_URL_SETTING, "") + TelemetryPath;

    /// <summary>The path the service signs: "/games/" + game id + "/telemetry".</summary>
    public static string TelemetryPath => "/games/" + gameID + "/telemetry";
}
