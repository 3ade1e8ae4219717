using Brindlecut.Engine.Scenes;

namespace Brindlecut.Host;

// The chat: once a run, on the first holding or start screen the chat bar stands over, the player opens the
// full log, types a line and sends it, goes back to the bar, records a short voice message and
// stops it. While it chats it touches nothing else, since the open log covers the screen below.
public sealed partial class SimulatedPlayer
{
    /// <summary>The chat line the player types.</summary>
    public const string CHAT_LINE = "Hello from Pip";

    /// <summary>Frames the player speaks into the microphone before it taps stop: about two seconds.</summary>
    public const int SPEAK_FRAMES = 120;

    /// <summary>Frames the player waits for a chat view to slide in or out before it touches it.</summary>
    public const int CHAT_SETTLE_FRAMES = 40;

    /// <summary>Frames the player waits for the bar to say the voice message went before it gives up looking.</summary>
    public const int SENT_WAIT_FRAMES = 240;

    private readonly Queue<Func<bool>> m_chatSteps = new();
    private int m_chatStepFrames;
    private bool m_chatted;

    /// <summary>Whether the player is chatting this frame; then it does nothing else.</summary>
    private bool Chat()
    {
        if (m_chatSteps.Count == 0)
        {
            if (m_chatted || m_screenFrames < SETTLE_FRAMES || !WaitsForTheGame(VisibleScreen) || Find("OpenChat") == null)
                return false;
            m_chatted = true;
            PlanChat();
        }
        m_chatStepFrames++;
        if (m_chatSteps.Peek()())
        {
            m_chatSteps.Dequeue();
            m_chatStepFrames = 0;
        }
        return true;
    }

    private void PlanChat()
    {
        ChatStep(() => ChatTap("OpenChat", "opens the chat"));
        ChatStep(() => Settled() && Find("ChatField") != null);
        ChatStep(() =>
        {
            // opening the log selected its field, so the keyboard is up
            Acted("types the chat line \"" + CHAT_LINE + "\" and sends it");
            Engine.Runtime.GameEngine.Input.InjectText(CHAT_LINE + "\n");
            return true;
        });
        ChatStep(() =>
        {
            if (!Settled())
                return false;
            zSession.Screenshot("CHAT-full", "the full chat log after the player's line");
            return true;
        });
        ChatStep(() => ChatTap("LeaveChat", "goes back from the chat log to the bar"));
        ChatStep(Settled);
        ChatStep(() => ChatTap("Record", "taps record to speak a voice message"));
        // a first press may only have asked for the microphone: the player allows it and presses again
        ChatStep(() =>
        {
            if (Find("Stop") != null)
                return true;
            if (m_chatStepFrames < CHAT_SETTLE_FRAMES)
                return false;
            if (Find("AllowButton") is { } allow)
            {
                Acted("allows the microphone");
                Tap(allow);
                return false;
            }
            return ChatTap("Record", "taps record again");
        });
        ChatStep(() =>
        {
            if (m_chatStepFrames == SPEAK_FRAMES / 2)
                zSession.Screenshot("CHAT-recording", "the chat bar while a voice message records");
            return m_chatStepFrames >= SPEAK_FRAMES;
        });
        ChatStep(() => Find("Stop") == null || ChatTap("Stop", "taps stop to send the voice message"));
        ChatStep(() =>
        {
            // the console's answer comes a moment after the voice message went
            if (!(SentShown() && Find("RecentMessage") != null) && m_chatStepFrames < SENT_WAIT_FRAMES)
                return false;
            zSession.Screenshot("CHAT-bar", "the chat bar once the voice message went and an answer came");
            return true;
        });
    }

    // a holding screen, or the start button the console waits on: the game does not hurry the player there
    private static bool WaitsForTheGame(string? zScreen) =>
        zScreen != null && (zScreen.EndsWith("_HOLDING", StringComparison.Ordinal) || zScreen == "PARTY_CONTINUE");

    private void ChatStep(Func<bool> zStep) => m_chatSteps.Enqueue(zStep);

    private bool Settled() => m_chatStepFrames >= CHAT_SETTLE_FRAMES;

    // a chat button that is not up yet is waited for, a while
    private bool ChatTap(string zName, string zWhat)
    {
        if (Find(zName) is not { } target)
        {
            if (m_chatStepFrames > PlayRun.STUCK_FRAMES)
                StuckReason = $"the chat, where the player found no {zName} button to tap";
            return false;
        }
        Acted(zWhat);
        Tap(target);
        return true;
    }

    private static bool SentShown() =>
        SceneWorld.Current.FindAll<Engine.Ui.UILabel>().Any(l => l.SceneObject.Parent?.Name == "Sent" && l.SceneObject.ActiveInHierarchy);
}
