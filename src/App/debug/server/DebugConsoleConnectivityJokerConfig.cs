/*
 * Holds one game's joker settings; a new object has jokers disabled and both counts at zero,
 * whereas the setup screen's config starts with them enabled.
 */
namespace Brindlecut.Debug;

/// <summary>The jokers of a simulated console game.</summary>
public class DebugConsoleConnectivityJokerConfig
{
    private bool enabled;
    private int numberOfJokersAtStart;
    private int numberOfJokersPerScenario;

    public bool Enabled { get => enabled; set => enabled = value; }

    public int NumberOfJokersAtStart { get => numberOfJokersAtStart; set => numberOfJokersAtStart = value; }

    public int NumberOfJokersPerScenario { get => numberOfJokersPerScenario; set => numberOfJokersPerScenario = value; }
}
