namespace Brindlecut.Workshop;

/// <summary>Installs a new game for the challenge.</summary>
public sealed class PassPlayStartGameRequest(string zChallengeId) : PassPlayRequest
{
    public string ChallengeId { get; } = zChallengeId;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
