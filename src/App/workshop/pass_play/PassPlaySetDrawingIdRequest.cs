/*
 * Carries a drawing id to PassPlayRequestProcessor, where the concrete type passed by the
 * handshake selects the ProcessRequest overload.
 */
namespace Brindlecut.Workshop;

/// <summary>Sets the game's current picture.</summary>
public sealed class PassPlaySetDrawingIdRequest(string zDrawingId) : PassPlayRequest
{
    public string DrawingId { get; } = zDrawingId;

    public override void PerformProcessorHandshake(PassPlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
