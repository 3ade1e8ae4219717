/*
 * Carries the target scenario as a plain int, where SetScenarioEventArgs uses
 * Scenario.eScenarioType, and reaches the input handler through the handshake.
 */
namespace Brindlecut.Link;

/// <summary>Move to another scenario.</summary>
public class ScenarioTransitionDirectCommandEventArgs : DirectCommandEventArgs
{
    public ScenarioTransitionDirectCommandEventArgs(int zScenario)
    {
        Scenario = zScenario;
    }

    public int Scenario { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
