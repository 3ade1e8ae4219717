namespace Brindlecut.Workshop;

// Sharing: the creation is taken from the request, the GUI waits, and the worker runs the share sheet.
public partial class UGCRequestProcessor
{
    public void ProcessRequest(ShareCompleteUgcCreationRequest zRequest) => ShareUgcCreation(Content.GetCompleteCreation(zRequest.UgcCreationId), zRequest.PopoverScreenRect);

    public void ProcessRequest(ShareShelvedUgcCreationRequest zRequest) => ShareUgcCreation(Content.ShelvedCreations.GetShelvedCreationOfType(zRequest.Type), zRequest.PopoverScreenRect);

    public void ProcessRequest(SharePassPlayCreationRequest zRequest) =>
        ShareUgcCreation(StateManager.Instance!.AppState.PassPlayState?.CreationState, zRequest.PopoverScreenRect);

    public void ShareUgcCreation(IShareableUgcCreation? zCreation, Rect zPopoverScreenRect)
    {
        SystemInterface.GuiController.RegisterBlockingAsyncProcess(SocialShareConstants.GUI_BLOCKING_ASYNC_PROCESS_ID);
        SystemInterface.SocialShareWorker.ShareUgcCreation(zCreation, zPopoverScreenRect);
    }

    // reported on the share sheet's word, not when the sheet was asked for
    public void ProcessRequest(UgcRecordSharedRequest zRequest) => TelemetrySharedUgcEvent(zRequest.Creation);
}
