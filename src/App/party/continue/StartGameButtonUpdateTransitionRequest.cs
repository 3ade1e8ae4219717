namespace Brindlecut.Party;

/// <summary>Advances the start button's transition by the frame.</summary>
public sealed class StartGameButtonUpdateTransitionRequest(bool zIsButtonHeld) : PartyContinueScreenRequest
{
    public bool IsButtonHeld { get; } = zIsButtonHeld;

    public override void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
