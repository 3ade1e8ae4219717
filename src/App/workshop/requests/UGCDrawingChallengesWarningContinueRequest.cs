/*
 * Resumes the shelved drawing under the given genesis, with its photo restored first; with no
 * shelved drawing nothing happens.
 */
namespace Brindlecut.Workshop;

/// <summary>Resumes the shelved drawing after the warning.</summary>
public sealed class UGCDrawingChallengesWarningContinueRequest(eUgcCreationGenesis zGenesis) : UGCRequest
{
    public eUgcCreationGenesis Genesis { get; } = zGenesis;

    public override void PerformProcessorHandshake(UGCRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
