/*
 * Carries the force-show flag, on or off, to the overlay's request processor, whose overload is
 * picked by this concrete type.
 */
namespace Brindlecut.Shell;

/// <summary>Debug: makes every tutorial show again.</summary>
public sealed class CheatSetTutorialForceShowRequest(bool zForceShow) : TutorialOverlayRequest
{
    public bool ForceShow { get; } = zForceShow;

    public override void PerformProcessorHandshake(TutorialOverlayRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
