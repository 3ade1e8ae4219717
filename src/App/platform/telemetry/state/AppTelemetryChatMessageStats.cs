using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>One chat message sent or received.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppTelemetryChatMessageStats(string zSentReceived, string zMessageType)
{
    [JsonProperty]
    private string sentReceived = zSentReceived;

    [JsonProperty]
    private string messageType = zMessageType;

    public string SentReceived => sentReceived;

    public string MessageType => messageType;
}
