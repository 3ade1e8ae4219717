/*
 * Carries a scenario number to DebugRequestProcessor, which casts it to the scenario enum and
 * passes it on.
 */
namespace Brindlecut.Debug;

/// <summary>Forces the content scenario, by number.</summary>
public sealed class DebugUgcScenarioRequest(int zScenario) : DebugRequest
{
    public int Scenario { get; } = zScenario;

    public override void PerformProcessorHandshake(DebugRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
