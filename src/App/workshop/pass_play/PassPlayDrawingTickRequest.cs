/*
 * Carries the elapsed time of one step to the request processor, which picks its overload by this
 * type.
 */
namespace Brindlecut.Workshop;

/// <summary>Advances the drawing turn's timer.</summary>
public sealed class PassPlayDrawingTickRequest(float zDeltaTime) : PassPlayRequest
{
    public float DeltaTime { get; } = zDeltaTime;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
