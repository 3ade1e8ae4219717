/*
 * Carries a scenario number with a timed command; GetIsValid looks only at the action, so the -99
 * default is not refused.
 */
namespace Brindlecut.Link;

/// <summary>Move to another scenario.</summary>
public class ClientScenarioTransitionCommandMessage : ClientQuizCommandMessage
{
    public int Scenario = -99;

    public ClientScenarioTransitionCommandMessage()
        : base(nameof(ClientScenarioTransitionCommandMessage))
    {
    }

    public override bool GetIsValid() => action == NetworkLibrary.eAction.ScenarioTransition;
}
