using Brindlecut.Debug;
using static Brindlecut.Debug.DebugPartyGameServer;

namespace Brindlecut.Tests.Debug.Server;

/// <summary>
/// Plays the phone's part against a simulated console built on its own, as the phone's screens
/// would: it acts only in the states that wait for it, answers a question once it is asked and
/// presses Continue once the button is shown. Every event is kept as a short name.
/// </summary>
internal sealed class ServerDriver
{
    public const float FRAME = 0.1f;

    private bool m_questionAsked;
    private bool m_continueShown;

    public ServerDriver(DebugConsoleConnectivityConfig zConfig)
    {
        Server = new DebugPartyGameServer(zConfig);
        Server.ConsoleConnectivityEvent.RegisterListener(e =>
        {
            Events.Add(e);
            Transcript.Add(Name(e));
            m_questionAsked |= e is AnswerQuestionDirectCommandEventArgs;
            m_continueShown |= e is ContinueButtonDirectCommandEventArgs;
        });
    }

    public DebugPartyGameServer Server { get; }

    public List<ConsoleConnectivityEventArgs> Events { get; } = [];

    public List<string> Transcript { get; } = [];

    /// <summary>Whether the driver sends its drawings, photos and texts when asked.</summary>
    public bool SendsActivities { get; set; } = true;

    /// <summary>Connects and plays frames until the game ends; false when it did not end in the frames given.</summary>
    public bool PlayToEnd(int zMaxFrames = 20000)
    {
        Server.ReceiveConnection();
        for (int i = 0; i < zMaxFrames; i++)
        {
            Server.UpdateTime(FRAME);
            Act();
            if (Events.LastOrDefault() is GameFinishedEventArgs)
                return true;
        }
        return false;
    }

    /// <summary>Connects and plays frames until the first question has begun.</summary>
    public void StartFirstQuestion()
    {
        Server.ReceiveConnection();
        for (int i = 0; i < 2000; i++)
        {
            Server.UpdateTime(FRAME);
            if (Transcript.Contains("SetRoundType"))
                return;
            Act();
        }
    }

    public void Frames(int zCount)
    {
        for (int i = 0; i < zCount; i++)
        {
            Server.UpdateTime(FRAME);
            Act();
        }
    }

    /// <summary>The transcript from the first question's round type to the end.</summary>
    public List<string> QuestionTranscript()
    {
        int start = Transcript.IndexOf("SetRoundType");
        return start < 1 ? Transcript : Transcript.Skip(start - 1).ToList();
    }

    private void Act()
    {
        switch (Server.CurrentState)
        {
            case eState.AWAITING_PLAYER_PROFILE: Server.ReceivePlayerProfileSetup(""); break;
            case eState.AWAITING_START_GAME: Server.ReceiveStartGame(); break;
            case eState.AWAITING_PLAYER_DRAWING_PHOTO:
                SendImage(ClientImageResourceContentTransferMessage.ImageType.DrawingCanvas);
                Server.ReceiveUsePic();
                break;
            case eState.AWAITING_PLAYER_DRAWING_ENTRY:
            case eState.AWAITING_PLAYER_CANVAS_OPINION_ENTRY:
            case eState.AWAITING_PLAYER_QUICK_DRAW_DRAWING_ENTRY:
                SendImage(ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing);
                break;
            case eState.AWAITING_PLAYER_TEXT_ENTRY_ENTRY:
                if (SendsActivities)
                    Server.GrabLocalPlayerTextEntry("typed");
                break;
            case eState.AWAITING_PLAYER_MIMIC_THIS_ENTRY: SendImage(ClientImageResourceContentTransferMessage.ImageType.MimicPhoto); break;
            case eState.AWAITING_PLAYER_QUICK_DRAW_ENTRY: SendImage(ClientImageResourceContentTransferMessage.ImageType.QuickDraw); break;
        }
        if (m_questionAsked)
        {
            m_questionAsked = false;
            Server.ReceiveAnswer("1");
        }
        if (m_continueShown && Server.CurrentState == eState.AWAITING_CONTINUE)
        {
            m_continueShown = false;
            Server.ReceiveContinue();
        }
    }

    public void SendImage(ClientImageResourceContentTransferMessage.ImageType zType)
    {
        if (!SendsActivities)
            return;
        var picture = new Texture2D(8, 8, TextureFormat.ARGB32);
        picture.FillWithColor(Color.Red);
        var id = DebugTextureProvider.Instance!.StoreBitmapTexture(picture, false);
        Server.ReceiveImage(zType, id);
    }

    public static string Name(ConsoleConnectivityEventArgs zEvent)
    {
        var name = zEvent.GetType().Name;
        foreach (var suffix in new[] { "DirectCommandEventArgs", "EventArgs", "Event" })
            if (name.EndsWith(suffix, StringComparison.Ordinal))
                return name[..^suffix.Length];
        return name;
    }

    /// <summary>One question, no profile entry, no start button, no jokers, and as many invented players as asked.</summary>
    public static DebugConsoleConnectivityConfig OneQuestion(DebugConsoleConnectivityQuestionConfig zQuestion, int zRemotePlayers) =>
        Game(zRemotePlayers, zQuestion);

    public static DebugConsoleConnectivityConfig Game(int zRemotePlayers, params DebugConsoleConnectivityQuestionConfig[] zQuestions) => new()
    {
        SkipPlayerProfileEntry = true,
        SkipStartGameButton = true,
        RemotePlayers = Enumerable.Range(0, zRemotePlayers).Select(i => "AI_" + i).ToList(),
        Questions = [.. zQuestions],
    };
}
