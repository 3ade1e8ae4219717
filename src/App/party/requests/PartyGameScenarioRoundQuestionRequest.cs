/*
 * Carries scenario, round type and question together in one request, so the flow processor
 * receives the whole position at once rather than in separate updates.
 */
namespace Brindlecut.Party;

/// <summary>Where the game stands: scenario, round type and question.</summary>
public sealed class PartyGameScenarioRoundQuestionRequest(Scenario.eScenarioType zScenario, RoundTypeEnumUtil.eRoundType zRound, int zQuestion) : PartyGameFlowRequest
{
    public Scenario.eScenarioType Scenario { get; set; } = zScenario;

    public RoundTypeEnumUtil.eRoundType Round { get; set; } = zRound;

    public int Question { get; set; } = zQuestion;

    public override void PerformProcessorHandshake(PartyGameFlowRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
