/*
 * Keeps the direction and kind of one chat message in private fields, which Json.NET includes only
 * because they carry JsonProperty.
 */
using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One chat message: "Send" or "Receive", "Text" or "Audio".</summary>
public class AppTelemetryChatMessageStats
{
    [JsonProperty]
    private string sentReceived = "";

    [JsonProperty]
    private string messageType = "";

    public AppTelemetryChatMessageStats(string zSentReceived, string zMessageType)
    {
        sentReceived = zSentReceived;
        messageType = zMessageType;
    }

    /// <summary>
    /// Json.NET creates the object here and then sets the fields by name.
    /// </summary>
    [JsonConstructor]
    private AppTelemetryChatMessageStats()
    {
    }

    public string SentReceived => sentReceived;

    public string MessageType => messageType;
}
