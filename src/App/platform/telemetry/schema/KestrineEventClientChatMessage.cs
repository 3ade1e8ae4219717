/*
 * Carries one chat action; the two texts go out quoted, or as null while unset, and the count as a
 * bare number.
 */
namespace Brindlecut.Platform;

/// <summary>A chat message sent or received.</summary>
public class KestrineEventClientChatMessage : KestrineCustomData
{
    public string? send_receive;
    public string? message_type;
    public int count_similar_messages_sent;

    public KestrineEventClientChatMessage()
    {
        custom_data_type = DataType.ClientChatMessage;
    }
}
