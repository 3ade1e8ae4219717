/*
 * Holds one simulated game's settings behind plain properties that store what they are given. A
 * new object has no remote players and no questions, does not loop or skip, is not online and has
 * UgcEnabledState at ENABLED; jokers and questions have config objects of their own. The lists are
 * kept by reference, so a list changed after it was assigned changes this game too.
 */
namespace Brindlecut.Debug;

/// <summary>A game of the simulated console: who plays, the jokers, the questions and what is announced.</summary>
public class DebugConsoleConnectivityConfig
{
    private bool skipPlayerProfileEntry;
    private bool skipStartGameButton;
    private List<string> remotePlayers = [];
    private DebugConsoleConnectivityJokerConfig jokerConfig = new();
    private bool loop;
    private List<DebugConsoleConnectivityQuestionConfig> questions = [];
    private bool freshSession;
    private eUgcEnabledState ugcEnabledState = eUgcEnabledState.ENABLED;
    private bool onlineMode;

    public bool SkipPlayerProfileEntry { get => skipPlayerProfileEntry; set => skipPlayerProfileEntry = value; }

    public bool SkipStartGameButton { get => skipStartGameButton; set => skipStartGameButton = value; }

    public List<string> RemotePlayers { get => remotePlayers; set => remotePlayers = value; }

    public DebugConsoleConnectivityJokerConfig JokersConfig { get => jokerConfig; set => jokerConfig = value; }

    public bool Loop { get => loop; set => loop = value; }

    public List<DebugConsoleConnectivityQuestionConfig> Questions { get => questions; set => questions = value; }

    public bool FreshSession { get => freshSession; set => freshSession = value; }

    public eUgcEnabledState UgcEnabledState { get => ugcEnabledState; set => ugcEnabledState = value; }

    public bool OnlineMode { get => onlineMode; set => onlineMode = value; }
}
