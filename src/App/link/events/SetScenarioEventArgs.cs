/*
 * Carries a typed scenario value to the input handler's HandleEvent; the property shares its name
 * with the type that declares the enum.
 */
namespace Brindlecut.Link;

/// <summary>The scenario of the coming questions.</summary>
public class SetScenarioEventArgs : ConsoleConnectivityEventArgs
{
    public SetScenarioEventArgs(Scenario.eScenarioType zScenario)
    {
        Scenario = zScenario;
    }

    public Scenario.eScenarioType Scenario { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
