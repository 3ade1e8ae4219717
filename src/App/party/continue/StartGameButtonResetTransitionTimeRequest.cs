namespace Brindlecut.Party;

/// <summary>Puts the start button's transition back to its start.</summary>
public sealed class StartGameButtonResetTransitionTimeRequest : PartyContinueScreenRequest
{
    public override void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
