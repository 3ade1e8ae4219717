namespace Brindlecut.Party;

/// <summary>The creation chosen to attach to the profile.</summary>
public sealed class PartyUgcPickerScreenSetChosenCreationRequest(string zUgcCreationId) : PartyUgcPickerScreenRequest
{
    public string UgcCreationId { get; } = zUgcCreationId;

    public override void PerformProcessorHandshake(PartyUgcPickerScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
