namespace Brindlecut.Platform;

/// <summary>The one event kind the app sends: named after the payload's class.</summary>
public class KestrineEventCodedAppEventData : KestrineEventData
{
    private const string VOSK = "VOSK";
    private const string CLIENT = "CLIENT";
    private const string SEPARATOR = "_";

    public string? event_type;

    public void SetEventType(Type zType) => event_type = VOSK + SEPARATOR + CLIENT + SEPARATOR + zType.Name;
}
