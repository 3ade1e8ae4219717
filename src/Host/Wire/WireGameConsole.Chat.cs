using Brindlecut.Link;

namespace Brindlecut.Host.Wire;

// The chat: the console hears the phone's chat lines and voice messages and, as a console passes
// on what the others say, answers each in the name of one of the game's other players.
public sealed partial class WireGameConsole
{
    /// <summary>What another player answers to the phone's chat line ...</summary>
    public const string TEXT_REPLY = "Hi! Good luck this round";

    /// <summary>... and to its voice message.</summary>
    public const string VOICE_REPLY = "Loud and clear!";

    private readonly List<string> m_chatLines = new();
    private readonly List<(NetworkLibrary.AudioCodec Codec, int Bytes)> m_voiceMessages = new();

    /// <summary>The chat lines the phone sent, in the order they came.</summary>
    public IReadOnlyList<string> ChatLines => m_chatLines;

    /// <summary>The voice messages the phone sent: their codec and their size, in the order they came.</summary>
    public IReadOnlyList<(NetworkLibrary.AudioCodec Codec, int Bytes)> VoiceMessages => m_voiceMessages;

    /// <summary>Whether the message was the chat's; then it has been heard and answered.</summary>
    private bool ReadChat(string zTypeString, string zJson)
    {
        switch (zTypeString)
        {
            case nameof(ClientSendChatLogMessage):
                string line = Decode<ClientSendChatLogMessage>(zJson).Message ?? "";
                m_chatLines.Add(line);
                Traced?.Invoke($"the phone said in the chat: \"{line}\"");
                Reply(TEXT_REPLY);
                return true;
            case nameof(ClientAudioClipContentTransferMessage):
                // the bytes came in the same batch as their announcement
                var voice = Decode<ClientAudioClipContentTransferMessage>(zJson);
                int bytes = Peer.ReceivedChunks.LastOrDefault(c => c.TransferID == voice.TransferID).Data?.Length ?? 0;
                m_voiceMessages.Add((voice.Codec, bytes));
                Traced?.Invoke($"the phone sent a voice message of {Plural.Of(bytes, "byte")} in {voice.Codec} (codec {(int)voice.Codec})");
                Reply(VOICE_REPLY);
                return true;
            default:
                return false;
        }
    }

    // one of the game's other players answers; a game with none has nobody to answer
    private void Reply(string zText)
    {
        if (m_server?.OtherPlayers.FirstOrDefault() is not { } other)
            return;
        Json<ClientReceiveChatLogMessage>(m =>
        {
            m.PlayerId = other.ID;
            m.Message = zText;
            m.TickTimestamp = DateTime.Now.Ticks;
            m.NIMBLID = other.NimblName;
            m.ClientUID = other.UUID;
            m.DisplayName = other.Name;
            m.SlotID = other.Slot;
        });
        Traced?.Invoke($"console: {other.Name} says in the chat \"{zText}\"");
    }
}
