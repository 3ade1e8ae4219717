using Brindlecut.Core;
using Brindlecut.Debug;
using Brindlecut.Host;
using Brindlecut.Host.Wire;
using Brindlecut.Link;

namespace Brindlecut.Tests.Host;

/// <summary>`play --console` in an online game: the player chats on the bar, and the console hears it and answers.</summary>
[Trait("Kind", "WholeGame")]
public sealed class PlayChatTests
{
    private readonly StringWriter m_out = new();

    [Fact]
    public void In_an_online_game_the_player_sends_a_chat_line_and_a_voice_message_and_the_console_hears_both_and_its_answers_reach_the_phone()
    {
        var config = DebugServerSetupConfigurationConverter.Convert(PlayRun.StandardSetup(2));
        config.OnlineMode = true;
        using var console = new WireGameConsole(new ConsolePeer(), () => config, WireGameConsole.Brisk);
        var log = new List<string>();
        var run = new PlayRun(m_out)
        {
            PhoneAddress = console.Addresses.PhoneIP,
            AfterFrame = () =>
            {
                console.Pump();
                // the phone's chat log as it stood last, while the game still ran
                if (StateManager.Instance is { HasAppState: true } states && states.AppState.PartyGameState.ChatLogState.Log.Count > log.Count)
                    log = [.. states.AppState.PartyGameState.ChatLogState.Log.Select(e => e.PlayerName + ": " + e.Message)];
            },
        };

        int code = run.Run(new PlayRun.Settings(60 * 120, null, new HostSession.Settings(null, false, false, false, null, console.Addresses.ConsoleIP, 4)));

        var trace = m_out.ToString();
        Assert.True(code == PlayRun.EXIT_FINISHED, trace[Math.Max(0, trace.Length - 3000)..] + "\n" + console.Describe());
        Assert.Contains("player: types the chat line \"" + SimulatedPlayer.CHAT_LINE + "\" and sends it", trace);
        Assert.Contains("player: taps stop to send the voice message", trace);
        Assert.Equal([SimulatedPlayer.CHAT_LINE], console.ChatLines);
        var voice = Assert.Single(console.VoiceMessages);
        Assert.Equal(NetworkLibrary.AudioCodec.Opus, voice.Codec);
        // about two seconds of speech in Opus at 16 kHz: a few kilobytes, not the raw 64,000
        Assert.InRange(voice.Bytes, 1000, 20000);
        // the player's own line, then the answer to each message, in the order they came
        var other = console.Server!.OtherPlayers[0].Name;
        Assert.Equal([SimulatedPlayer.PLAYER_NAME + ": " + SimulatedPlayer.CHAT_LINE, other + ": " + WireGameConsole.TEXT_REPLY, other + ": " + WireGameConsole.VOICE_REPLY], log);
    }
}
