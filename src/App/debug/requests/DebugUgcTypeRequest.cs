/*
 * Carries a challenge type to DebugRequestProcessor, whose matching overload hands it on to the
 * party game controller.
 */
namespace Brindlecut.Debug;

/// <summary>Forces the content challenge type.</summary>
public sealed class DebugUgcTypeRequest(eUgcChallengeType zType) : DebugRequest
{
    public eUgcChallengeType Type { get; } = zType;

    public override void PerformProcessorHandshake(DebugRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
