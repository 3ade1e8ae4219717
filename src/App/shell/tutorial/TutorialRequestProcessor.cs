namespace Brindlecut.Shell;

/// <summary>Sets the active tutorial type, keeping the chat-bar tutorial in front and the full chat log's own tutorial.</summary>
public class TutorialRequestProcessor : RequestProcessor
{
    public void ProcessRequest(ChangeActiveTutorialTypeRequest zRequest)
    {
        var type = zRequest.TutorialType;
        // a chat-bar tutorial that would not open by itself is not offered at all
        if (type == eTutorialType.CHAT_BAR && !SystemInterface.TutorialWorker.ShouldAutoOpen(eTutorialType.CHAT_BAR))
            return;
        var tutorial = SystemInterface.TutorialController;
        if (BecomesActive(type))
            tutorial.SetActiveTutorialType(type);
        else
            tutorial.SetPreviousTutorialType(type);
    }

    public void ProcessRequest(ChangeActiveTutorialTypeToPreviousRequest zRequest) => SystemInterface.TutorialController.SetActiveTutorialTypeToPrevious();

    private bool BecomesActive(eTutorialType zType)
    {
        if (ChatLogShowsFullView && zType != eTutorialType.CHAT_OPEN)
            return false;
        return AppState.TutorialState.ActiveTutorialType != eTutorialType.CHAT_BAR;
    }

    private bool ChatLogShowsFullView => AppState.GuiState.OverlayStateContainer.GetOverlayState(eGuiOverlayType.CHAT_LOG_OVERLAY) is ChatLogOverlayState { ViewState: ChatLogOverlayState.eViewState.FULL };
}
