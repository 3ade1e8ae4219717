/*
 * Holds the setup screen's choices as plain values. A new object has four players, jokers enabled
 * with three at the start and one more per scenario, no question rows, and neither loops nor skips
 * anything.
 */
namespace Brindlecut.Debug;

/// <summary>What the tester picked on the simulated console's setup screen; the setup file stores it.</summary>
public class DebugConsoleConnectivitySetupViewConfig
{
    private bool skipPlayerProfileEntry;
    private bool skipStartGameButton;
    /// <summary>
    /// The properties take any number unchecked, so a sensible range has to be kept by whoever sets
    /// them.
    /// </summary>
    private int numPlayers = 4;
    private bool jokersEnabled = true;
    private int numStartingJokers = 3;
    private int numJokersPerScenario = 1;
    private bool loop;
    private bool freshSession;
    /// <summary>
    /// Made once with the object and without a setter: callers add, remove or clear rows in this
    /// list, and code that loads stored rows has to fill it rather than assign another.
    /// </summary>
    private readonly List<DebugConsoleConnectivityQuestionSetupViewConfig> questions = [];
    private eUgcEnabledState ugcEnabledState = eUgcEnabledState.ENABLED;
    private bool onlineMode;

    public int NumPlayers { get => numPlayers; set => numPlayers = value; }

    public bool Loop { get => loop; set => loop = value; }

    public List<DebugConsoleConnectivityQuestionSetupViewConfig> Questions => questions;

    public bool SkipPlayerProfileEntry { get => skipPlayerProfileEntry; set => skipPlayerProfileEntry = value; }

    public bool SkipStartGameButton { get => skipStartGameButton; set => skipStartGameButton = value; }

    public bool JokersEnabled { get => jokersEnabled; set => jokersEnabled = value; }

    public int NumStartingJokers { get => numStartingJokers; set => numStartingJokers = value; }

    public int NumJokersPerScenario { get => numJokersPerScenario; set => numJokersPerScenario = value; }

    public bool FreshSession { get => freshSession; set => freshSession = value; }

    public eUgcEnabledState UgcEnabledState { get => ugcEnabledState; set => ugcEnabledState = value; }

    public bool OnlineMode { get => onlineMode; set => onlineMode = value; }
}
