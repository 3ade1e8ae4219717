/*
 * Finishes drawing, text and photo activities, exchanges images with the console and advances
 * profile creation. A request's handshake selects the ProcessRequest overload for its type, which
 * reads AppState and acts through SystemInterface. Results reach the console worker before the
 * activity is stopped or marked as sent. The two resource handlers form a loop: one asks for each
 * missing image, the other stores each arrival and reports once none is missing. Profile step
 * endings go through Next, while confirmed and skipped profiles both leave through
 * SendProfileInfo.
 */
namespace Brindlecut.Party;

/// <summary>The flow requests of activities, images and profile steps.</summary>
public partial class PartyGameFlowRequestProcessor
{
    /// <summary>
    /// Finishes the drawing and sends it once: a repeat finds no drawing activity, a drawing with no
    /// stroke stores and sends nothing, and an image the store did not take is not announced.
    /// </summary>
    public void ProcessRequest(PartyGameDrawingScreenCompleteFlowRequest zRequest)
    {
        // a console that answers the drawing with its finish command before the send returns (the
        // simulated one does) finds this finish still going: the drawing is composed and sent once
        if (m_finishingDrawing || AppState.ActivityStateContainer.ActivityState is not DrawingActivityState drawing)
            return;
        // Set before any work starts, so a finish command arriving from inside the send returns at
        // the guard above.
        m_finishingDrawing = true;
        try
        {
            FinishDrawing(drawing);
        }
        finally
        {
            // Cleared in finally because an exception would otherwise leave the flag set and block
            // every later finish.
            m_finishingDrawing = false;
        }
    }

    /// <summary>
    /// True only while FinishDrawing is on the call stack.
    /// </summary>
    private bool m_finishingDrawing;

    private void FinishDrawing(DrawingActivityState drawing)
    {
        SafeStopDrawing();
        var activities = SystemInterface.ActivityController;
        // Read before the activity is stopped, since the id comes from its canvas state.
        string? id = drawing.DrawingCanvasState.TextureId;
        bool stored = false;
        // Without a used colour or a texture id, stored stays false: nothing is sent, but the
        // screen, purge, telemetry and stop steps below still run.
        if (drawing.ColoursUsed.Count > 0 && !string.IsNullOrEmpty(id))
        {
            activities.DrawingActivityController.SetPlayerDrawingCanvas();
            // Checked after the canvas has been set, as this tests whether the image arrived in
            // the store. With no provider the comparison is null == true, which is false.
            stored = DebugTextureProvider.Instance?.HasTexture(id) == true;
        }
        var worker = SystemInterface.ConsoleConnectivityWorker;
        if (stored)
        {
            worker.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing, id!);
            // The first mask holds every declared colour and the second only those used, both
            // under the id of the image just sent.
            worker.SendTrophyDrawingColouringInfoMessage(CalculateColourBitMask(Enum.GetValues<eDrawingColour>()), CalculateColourBitMask(drawing.ColoursUsed), id!);
        }
        // Only a drawing screen is told to leave; if another screen is already showing, it is left
        // alone.
        if (AppState.GuiState.CurrentScreen is DrawingScreenState)
            SystemInterface.GuiController.Screens.DrawingScreenController.SetScreenFlowStateToLeaving();
        var images = AppState.AppImageContainerState;
        // Both layers are removed whether or not the drawing was stored.
        DrawingImagePurge.Remove(images.DrawingBackgroundImage.TextureId);
        DrawingImagePurge.Remove(images.DrawingForegroundImage.TextureId);
        if (stored)
            activities.DrawingActivityController.SetCompleteDrawing(id!);
        SystemInterface.TelemetryWorker.SendDrawingFinishedEvent();
        // Comes last, because the steps above still work on the drawing activity.
        activities.StopActivity();
    }

    public void ProcessRequest(PartyGameTextEntryScreenCompleteFlowRequest zRequest)
    {
        // The processed text is what both the console and the local roster get, so the two hold
        // the same answer.
        string text = TextEntryActivityHelper.ProcessTextEntryStringForEasierDisplay(AppState.PartyGameState.TextEntryAnswer);
        SystemInterface.ConsoleConnectivityWorker.SendTextEntryAnswer(text);
        SystemInterface.PartyGameController.PlayerDetailsController.SetPlayerTextEntry(AppState.PartyGameState.LocalPlayerId, text);
        SystemInterface.ActivityController.StopActivity();
        Controller.SetActivitySent(true);
    }

    public void ProcessRequest(PartyGameSendDrawingRequest zRequest)
    {
        // A missing local player, drawing or texture id ends in a null or empty id, and then
        // nothing is sent.
        string? id = AppState.PartyGameState.CurrentPlayerDetailsState.GetLocalPlayer()?.PlayerDrawing?.TextureId;
        if (!string.IsNullOrEmpty(id))
            SystemInterface.ConsoleConnectivityWorker.SendImageResource(ClientImageResourceContentTransferMessage.ImageType.PlayerDrawing, id);
    }

    public void ProcessRequest(PartyGameSendMimicPhotoRequest zRequest)
    {
        // The photo is taken from the running capture activity, so this must be processed before
        // that activity ends; otherwise the request does nothing.
        if (AppState.ActivityStateContainer.ActivityState is not CapturePhotoActivityState photo || string.IsNullOrEmpty(photo.CapturedPhoto.TextureId))
            return;
        SendPhoto(ClientImageResourceContentTransferMessage.ImageType.MimicPhoto, photo.CapturedPhoto.TextureId);
    }

    /// <summary>
    /// The id comes from the request, so no capture activity has to be running.
    /// </summary>
    public void ProcessRequest(PartyGameSendQuickDrawPhotoRequest zRequest) => SendPhoto(ClientImageResourceContentTransferMessage.ImageType.QuickDraw, zRequest.PhotoGuid);

    /// <summary>Stores a console image; when nothing required is missing any more, the console hears so.</summary>
    public void ProcessRequest(PartyGameImageResourceStorageRequest zRequest)
    {
        // Stored before the check below, so that the image just received counts as present.
        DebugTextureProvider.Instance?.StoreTexture(zRequest.Image, zRequest.GUID, false);
        if (Resources.GetHaveAllRequiredResources())
            SystemInterface.ConsoleConnectivityWorker.SendAllResourcesReceivedMessage(StateManager.Instance!.QuestionResourcesState.ResourceRequirements.ToList());
    }

    public void ProcessRequest(PartyGameResourceRequirementsRequest zRequest)
    {
        // Runs before the new requirements are set, so it sees the previous ones; the missing list
        // is then worked out from the new ones.
        Resources.RemoveSafeToUnloadResources();
        Resources.SetResourceRequirements(zRequest.Requirements);
        var worker = SystemInterface.ConsoleConnectivityWorker;
        var missing = Resources.GetMissingResourceGUIDs();
        if (missing.Count == 0)
        {
            // No image will arrive to trigger the report in the storage handler, so it is sent
            // from here.
            worker.SendAllResourcesReceivedMessage(StateManager.Instance!.QuestionResourcesState.ResourceRequirements.ToList());
            return;
        }
        // One request per missing image; the storage handler reports completion when the last one
        // is in.
        foreach (var id in missing)
            worker.SendResourceRequest(id);
    }

    public void ProcessRequest(PartyGameUseImageResourceAsDrawingBackgroundRequest zRequest)
    {
        SystemInterface.AppImageContainerController.ClearForegroundImage();
        SystemInterface.AppImageContainerController.SetBackgroundImage(zRequest.ImageGUID);
    }

    public void ProcessRequest(PartyGameProfileCreationStartRequest zRequest)
    {
        Controller.SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        // Written directly because Next alone cannot lower the stored step. The Next call below
        // then compares the step after START with SET_CARD and keeps the further one.
        Controller.SetProfileCreationState(ePartyGameProfileCreationState.SET_CARD);
        Next(ePartyGameProfileCreationState.START);
    }

    public void ProcessRequest(PartyGameCardEntryEndRequest zRequest)
    {
        // The card is stored before the step advances, so the next step starts with it in place.
        Controller.SetLocalPlayerCardId(zRequest.CardId);
        Next(ePartyGameProfileCreationState.SET_CARD);
    }

    public void ProcessRequest(PartyGameInitialPortraitEndRequest zRequest) => Next(ePartyGameProfileCreationState.SET_PHOTO);

    public void ProcessRequest(PartyGameNameEntryEndRequest zRequest) => Next(ePartyGameProfileCreationState.SET_NAME);

    public void ProcessRequest(PartyGameProfileCreationEditRequest zRequest)
    {
        // Bypasses Next, so the stored step does return to SET_CARD here, even from a later one.
        Controller.SetGameState(ePartyGameState.GAME_START_PROFILE_CREATION);
        Controller.SetProfileCreationState(ePartyGameProfileCreationState.SET_CARD);
    }

    public void ProcessRequest(PartyGameProfileSendToServerRequest zRequest)
    {
        SystemInterface.TelemetryWorker.SendClientProfileConfirmedEvent();
        SendProfileInfo();
    }

    public void ProcessRequest(PartyGameProfileSkipProfileRequest zRequest)
    {
        // All three setups come before the send, which takes no arguments and so depends on what
        // they have prepared.
        SkipProfileHelper.SetupSkipProfile(SystemInterface);
        SkipProfileHelper.SetupSkipProfilePortrait(SystemInterface);
        SkipProfileHelper.SetupSkipProfileUgc(SystemInterface);
        SendProfileInfo();
    }

    public void ProcessRequest(PartyGameSetCardIdRequest zRequest) => SystemInterface.GuiController.Screens.CardEntryScreenController.SetCardChosen(zRequest.CardId);

    /// <summary>
    /// The request carries no target value, so a repeated one is a second toggle.
    /// </summary>
    public void ProcessRequest(PartyGameSetGuestToggleRequest zRequest) => Controller.TogglePlayerProfileType();

    public void ProcessRequest(PartyGameToggleSkipProfileRequest zRequest) => Controller.ToggleSkipProfileInput();

    public void ProcessRequest(PartyGameSetSkipProfileSelfieIndexRequest zRequest) => Controller.SetSkipProfileSelfieIndex(zRequest.SelfieIndex);

    /// <summary>Bit c set for every colour c other than NONE; repeats set the same bit.</summary>
    public static int CalculateColourBitMask(IEnumerable<eDrawingColour> zColours)
    {
        // Colours with values 1 and 3 give 2 | 8 = 10, and an empty sequence gives 0. Values must
        // stay within 0 to 31: C# uses only the low five bits of the shift count, so 32 would set
        // bit 0.
        int mask = 0;
        foreach (var colour in zColours)
        {
            if (colour != eDrawingColour.NONE)
                mask |= 1 << (int)colour;
        }
        return mask;
    }

    // The stored step never moves back: editing an earlier step leaves the furthest one reached.
    private void Next(ePartyGameProfileCreationState zFromState)
    {
        // If the player ends the card step again after reaching a later one, the step after
        // SET_CARD is not more advanced than the stored one, so the stored one is written back
        // unchanged.
        var next = ProfileFlowHelper.Next(zFromState);
        var current = AppState.PartyGameState.ProfileCreationState;
        Controller.SetProfileCreationState(ProfileFlowHelper.IsMoreAdvanced(next, current) ? next : current);
    }

    private void SendProfileInfo() => SystemInterface.ConsoleConnectivityWorker.SendPlayerSetupInfo();

    private void SendPhoto(ClientImageResourceContentTransferMessage.ImageType zType, string zPhotoId)
    {
        var worker = SystemInterface.ConsoleConnectivityWorker;
        worker.SendImageResource(zType, zPhotoId);
        // The effect flag follows the image under the same id and reflects the camera effect
        // selected at the moment of sending.
        worker.SendTrophyPhotoFXInfoMessage(zPhotoId, AppState.CameraState.CurrentCameraEffect != eCameraEffect.NONE);
        Controller.SetActivitySent(true);
    }
}
