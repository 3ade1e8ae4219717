namespace Brindlecut.Workshop;

/// <summary>The area processor of the requests of user-generated content.</summary>
public class UGCRequestProcessor : RequestProcessor
{
    // the creation steps belong to the workshop's creation flow, which is not built yet
    public void ProcessRequest(UGCChallengeBackRequest zRequest)
    {
    }

    public void ProcessRequest(UgcStartDrawingCreationRequest zRequest)
    {
    }

    public void ProcessRequest(UgcStartWritingCreationRequest zRequest)
    {
    }

    public void ProcessRequest(UgcCreateHubCloseCreationIndividualViewRequest zRequest) =>
        SystemInterface.GuiController.Screens.Ugc.CreateHubScreenController.SetChosenCreationId("");

    public void ProcessRequest(RecordUgcPickerOpenedRequest zRequest) => SystemInterface.UgcController.RecordPickerOpened(zRequest.DateTime);

    public void ProcessRequest(RecordUgcCreationUsedInPartyGameRequest zRequest) => SystemInterface.UgcController.RecordCreationUsedInPartyGame(zRequest.CreationId);
}
