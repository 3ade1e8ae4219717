namespace Brindlecut.Party;

/// <summary>The requests of the creation picker screen.</summary>
public class PartyUgcPickerScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(PartyUgcPickerScreenSetChosenCreationRequest zRequest) =>
        SystemInterface.GuiController.Screens.PartyUgcPickerScreenController.SetChosenCreation(zRequest.UgcCreationId);
}
