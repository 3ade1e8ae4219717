namespace Brindlecut.Activities;

// Where a new photo goes, by what it was taken for.
public partial class CameraRequestProcessor
{
    /// <summary>Frames a replaced portrait stays, as the sliding polaroid may still show it.</summary>
    public const int PORTRAIT_REMOVE_DELAY_FRAMES = 60;

    private void Route(eCapturedPhotoPurpose zPurpose, string zId)
    {
        switch (zPurpose)
        {
            case eCapturedPhotoPurpose.PARTY_PORTRAIT:
                RoutePortrait(zId);
                break;
            case eCapturedPhotoPurpose.PARTY_DRAWING_CANVAS:
                RouteDrawingCanvas(zId);
                break;
            case eCapturedPhotoPurpose.PARTY_MIMIC:
                RouteActivityPhoto<MimicPhotoScreenState>(zId, "Party game mimic photo captured when not in party game!", SystemInterface.GuiController.Screens.MimicThisPhotoScreenController.SetPolaroidTextureId);
                break;
            case eCapturedPhotoPurpose.PARTY_QUICK_DRAW:
                RouteActivityPhoto<QuickDrawPhotoScreenState>(zId, "Party game quick draw photo captured when not in party game!", SystemInterface.GuiController.Screens.QuickDrawPhotoScreenController.SetPolaroidTextureId);
                break;
            case eCapturedPhotoPurpose.UGC_DRAWING_CANVAS:
                RouteUgcDrawingCanvas(zId);
                break;
            case eCapturedPhotoPurpose.PASS_PLAY_DRAWING_CANVAS:
                // a retake's capture replaces the first picture
                if (AppState.InPassPlayGame)
                    SystemInterface.PassPlayController.SetDrawingId(zId);
                else
                    Dbg.LogError("Pass-and-play photo captured when not in a pass-and-play game!");
                CloseEffectsPanel();
                EnsureCameraSettingsAreCorrect(false);
                break;
        }
    }

    /// <summary>
    /// The new portrait replaces the current one, which becomes the outgoing one; the one before
    /// that goes after a while. The local portrait id is set now, so a rejoin asks for this one.
    /// </summary>
    private void RoutePortrait(string zId)
    {
        var party = AppState.PartyGameState;
        if (!party.IsInPartyGame())
            return;
        int localId = party.LocalPlayerId;
        string previousId = party.CurrentPlayerDetailsState.GetPlayerDetailState(localId)?.PortraitTextureId ?? "";
        string outgoingId = AppState.AppImageContainerState.OutgoingPlayerPortrait.TextureId ?? "";
        var store = DebugTextureProvider.Instance!;
        var holder = store.GetTexture(zId);
        SystemInterface.PartyGameController.ReceivedPlayerPortrait(localId, zId, holder);
        SystemInterface.AppImageContainerController.SetOutgoingPlayerPortrait(previousId);
        var worker = SystemInterface.ConsoleConnectivityWorker;
        worker.CancelImageResourceSend(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, previousId);
        worker.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerPortrait, zId);
        worker.SendTrophyPhotoFXInfoMessage(zId, CameraState.CurrentCameraEffect != eCameraEffect.NONE);
        SystemInterface.PartyGameController.SetLocalPortraitGUID(zId);
        if (!string.IsNullOrEmpty(outgoingId) && outgoingId != previousId && outgoingId != zId)
            store.DelayedRemoveTexture(outgoingId, PORTRAIT_REMOVE_DELAY_FRAMES, true);
    }

    private void RouteDrawingCanvas(string zId)
    {
        if (!AppState.PartyGameState.IsInPartyGame())
        {
            Dbg.LogError("Party game quick draw photo captured when not in party game!");
            return;
        }
        SystemInterface.AppImageContainerController.SetBackgroundImage(zId);
        if (AppState.ActivityStateContainer.ActivityState is CapturePhotoActivityState)
        {
            SystemInterface.ActivityController.CapturePhotoActivityController.StoreNewPhoto(zId);
            if (AppState.GuiState.CurrentScreen is QuickDrawPhotoScreenState)
                SystemInterface.GuiController.Screens.QuickDrawPhotoScreenController.SetPolaroidTextureId(zId);
        }
        var worker = SystemInterface.ConsoleConnectivityWorker;
        worker.TopDrawerPhotoTaken();
        worker.SendTrophyPhotoFXInfoMessage(zId, CameraState.CurrentCameraEffect != eCameraEffect.NONE);
    }

    // the mimic and quick-draw photos are sent later, by the party flow; a photo the console asked for
    // while another screen is up (its deadline) is kept for the activity, with no screen to show it
    private void RouteActivityPhoto<TScreen>(string zId, string zOutsideGame, Action<string> zShowOnScreen)
        where TScreen : GuiScreenState
    {
        if (!AppState.PartyGameState.IsInPartyGame())
        {
            Dbg.LogError(zOutsideGame);
            return;
        }
        if (AppState.ActivityStateContainer.ActivityState is not CapturePhotoActivityState)
            return;
        SystemInterface.ActivityController.CapturePhotoActivityController.StoreNewPhoto(zId);
        if (AppState.GuiState.CurrentScreen is TScreen)
            zShowOnScreen(zId);
    }

    private void RouteUgcDrawingCanvas(string zId)
    {
        SystemInterface.AppImageContainerController.SetBackgroundImage(zId);
        CloseEffectsPanel();
        EnsureCameraSettingsAreCorrect(false);
        var screen = SystemInterface.GuiController.Screens.TakePhotoScreenController;
        screen.ChangeCaptureArea(eTakePhotoScreenCaptureAreaMode.DRAWING_CONFIRMATION);
        screen.ChangeMainArea(eTakePhotoScreenMainAreaMode.SHOWING_CAPTURED_IMAGE);
    }
}
