using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One chat message sent or received.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppTelemetryChatMessageStats(string zSentReceived, string zMessageType)
{
    // A state file is read through this one and the fields: the other's parameters match no name
    // in the file, so a reader that called it would give it nothing for them.
    [JsonConstructor]
    private AppTelemetryChatMessageStats()
        : this(null!, null!)
    {
    }

    [JsonProperty]
    private string sentReceived = zSentReceived;

    [JsonProperty]
    private string messageType = zMessageType;

    public string SentReceived => sentReceived;

    public string MessageType => messageType;
}
