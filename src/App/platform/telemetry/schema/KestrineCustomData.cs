namespace Brindlecut.Platform;

/// <summary>
/// Base of the app's telemetry payloads. A pooled payload is not reset when it is handed out
/// again, so a field keeps its last value until an operation writes it.
/// </summary>
public abstract class KestrineCustomData : IPoolItem
{
    public enum DataType
    {
        None = 0,
        BootStartClient = 1,
        GameStartServer = 2,
        AnswerReceived = 3,
        ClientDeviceInfo = 4,
        ContentReceived = 5,
        GameDelay = 6,
        PlayerDisconnected = 7,
        Psychometrics = 8,
        Scores = 9,
        ClientClose = 100,
        ClientStart = 101,
        ClientUGC = 200,
        ClientPassAndPlay = 201,
        ClientPartyGame = 300,
        ClientVornConnectivity = 500,
        ClientVornDiscovery = 501,
        ClientVornConnected = 502,
        ClientVornConnectionFailed = 503,
        ClientReconnectedToGame = 504,
        ClientPermissionRequestResult = 600,
        ClientPhotoTaken = 700,
        ClientBatteryUsedInGame = 800,
        ClientDrawingFinished = 900,
        ClientChatMessage = 1000,
        ClientConfirmedProfile = 1100,
        ClientFailedEventCount = 2000,
        AutomatedTestResult = 3000,
    }

    public const string INVALID_ID = "invalid_id";

    public DataType custom_data_type;
    public string? device_uuid;
    public string client_session_id = INVALID_ID;
    public string vorn_session_id = INVALID_ID;
    public string vorn_game_id = INVALID_ID;
    public string client_app_version = "";

    public virtual Dictionary<string, object?> Serialize() => KestrineEventSerialize.Serialize(this);

    public virtual void Reset()
    {
    }
}
