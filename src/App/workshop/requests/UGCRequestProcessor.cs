/*
 * Carries out workshop requests: a request calls back with its own concrete type, so the matching
 * ProcessRequest overload is picked at compile time. A creation goes from active to shelved to
 * completed, and the shelf has one place for writing and one for drawing. Handlers read the
 * content and app state, then make changes through the creation controller, the image container,
 * the camera and the screens. Order matters in several of them, because telemetry and texture
 * clean-up read ids that a later call clears or replaces.
 */
namespace Brindlecut.Workshop;

/// <summary>
/// Every change the workshop makes to a creation: starting, resuming, shelving, completing, deleting, and the
/// workshop screens' own records. The content state changes only through the creation controller.
/// </summary>
public partial class UGCRequestProcessor : RequestProcessor
{
    // the strokes lie over the photo through a rectangle a sixth wider on each side
    public static readonly Rect PHOTO_UV_RECT = new(0f, 0f, 1f, 1f);
    /// <summary>
    /// The x range runs from -1/6 to -1/6 + 4/3 = 7/6 while y stays 0 to 1, so only the width
    /// differs from the photo's rectangle.
    /// </summary>
    public static readonly Rect STROKES_UV_RECT = new(-1f / 6f, 0f, 4f / 3f, 1f);

    private UGCController Ugc => SystemInterface.UgcController;

    private static UGCState Content => StateManager.Instance!.UGCState;

    /// <summary>
    /// Can be null; the stage switches below then match no case and do nothing.
    /// </summary>
    private static UgcActiveCreationState? Active => StateManager.Instance!.AppState.UgcActiveCreationStateContainer.UgcActiveCreationState;

    private static AppImageContainerState Images => StateManager.Instance!.AppState.AppImageContainerState;

    /// <summary>
    /// A shelved drawing takes precedence: the request's challenge id is then ignored and the
    /// shelved challenge resumed, with only the genesis taken from the request.
    /// </summary>
    public void ProcessRequest(UgcStartDrawingCreationRequest zRequest)
    {
        var store = DebugTextureProvider.Instance;
        if (Content.ShelvedCreations.ShelvedDrawingCreation is { } shelved)
        {
            TelemetryResumeShelvedDrawingUGCEvent(shelved.ChallengeId);
            Ugc.StartEditingShelvedDrawingCreation(zRequest.Genesis);
            string? strokes = shelved.ForegroundImageState.TextureId, photo = shelved.BackgroundImageState.TextureId;
            // Replaces the container's strokes only when the ids differ, since removing an equal
            // id would delete the very texture about to be shown. The old id is read from the
            // container, so the removal comes before the new id is set. With "a" in the container
            // and "b" shelved, "a" is removed and "b" set.
            if (Images.DrawingForegroundImage.TextureId != strokes && strokes != null)
            {
                store?.RemoveTexture(Images.DrawingForegroundImage.TextureId, true);
                SystemInterface.AppImageContainerController.SetForegroundImage(strokes);
            }
            // The photo follows the same rule, and must be in place before the drawing starts,
            // because that step reads it from the container.
            if (Images.DrawingBackgroundImage.TextureId != photo && photo != null)
            {
                store?.RemoveTexture(Images.DrawingBackgroundImage.TextureId, true);
                SystemInterface.AppImageContainerController.SetBackgroundImage(photo);
            }
            ProcessChallengeStartDrawingRequest();
            return;
        }
        // Clears strokes left in the container so that a new drawing starts without them. The
        // drawing stage is not entered here; confirming the photo does that.
        SystemInterface.AppImageContainerController.ClearForegroundImage();
        Ugc.StartEditingNewDrawingCreation(zRequest.ChallengeId, zRequest.Genesis);
        TelemetryCreateUgcDrawingEvent(zRequest.ChallengeId);
    }

    public void ProcessRequest(UgcConfirmDrawingPhotoRequest zRequest) => ProcessChallengeStartDrawingRequest();

    /// <summary>The drawing begins over the container's photo, which becomes the creation's picture.</summary>
    public void ProcessChallengeStartDrawingRequest()
    {
        StartDrawingActivity();
        // The confirmed or restored photo is read from the container, so callers must have set it
        // by now.
        string? photo = Images.DrawingBackgroundImage.TextureId;
        if (DebugTextureProvider.Instance?.GetTexture(photo) is { } holder)
            WebCamDrawingImage.Instance?.SetDrawingImageToMaterial(holder.GuaranteedGetTexture());
        Ugc.SetActiveCreationStage(eUgcActiveCreationStage.DRAW_DRAWING);
        Ugc.SetActiveDrawingCreationDrawingId(photo ?? "");
        SystemInterface.CameraController.ChooseCameraEffect(eCameraEffect.NONE);
    }

    public void ProcessRequest(UgcStartWritingCreationRequest zRequest)
    {
        if (Content.ShelvedCreations.ShelvedWritingCreation is { } shelved)
        {
            TelemetryResumeShelvedWritingUGCEvent(shelved.ChallengeId);
            Ugc.StartEditingShelvedWritingCreation(zRequest.Genesis);
            return;
        }
        string prompt = LocalisationManager.Instance?.GetLocalisedText(DisplayTextConstants.WRITING_UGC_INITIAL_TEXT_ID) ?? "";
        // A non-empty prompt gets one space after it, so "Who" becomes "Who "; a missing or empty
        // one does not leave a lone space.
        Ugc.StartEditingNewWritingCreation(zRequest.ChallengeId, zRequest.Genesis, prompt.Length > 0 ? prompt + " " : "");
        TelemetryCreateUgcWritingEvent(zRequest.ChallengeId);
    }

    public void ProcessRequest(UgcSetTextOnActiveWritingCreationRequest zRequest) => Ugc.SetActiveWritingCreationText(zRequest.QuestionText);

    public void ProcessRequest(UgcShelveActiveCreationRequest zRequest)
    {
        // Reported first, because the event takes its challenge from the active creation.
        TelemetryShelfActiveUGCEvent();
        Ugc.ShelveActiveCreation();
    }

    public void ProcessRequest(UgcVerifyShelvedCreationRequest zRequest)
    {
        switch (zRequest.ChallengeType)
        {
            case eUgcChallengeType.WRITING:
                SaveAndClearShelvedWritingCreation();
                break;
            case eUgcChallengeType.DRAWING:
                SaveAndClearShelvedDrawingCreation();
                break;
            default:
                zRequest.ChallengeType.LogUnhandledError();
                break;
        }
    }

    public void SaveAndClearShelvedWritingCreation()
    {
        if (Content.ShelvedCreations.ShelvedWritingCreation is not { } shelved)
            return;
        // The completed creation keeps the shelved UGCId, so an id noted before completion still
        // names it.
        Ugc.SaveCompleteWritingCreationState(shelved.UGCId, shelved.ChallengeId, shelved.QuestionText);
        Ugc.ClearShelvedCreation(eUgcChallengeType.WRITING);
    }

    /// <summary>The photo and its strokes become one picture, the completed drawing's.</summary>
    public void SaveAndClearShelvedDrawingCreation()
    {
        if (Content.ShelvedCreations.ShelvedDrawingCreation is not { } shelved || DebugTextureProvider.Instance is not { } store)
            return;
        var photo = store.GetTexture(shelved.BackgroundImageState.TextureId)!.GuaranteedGetTexture();
        var strokes = store.GetTexture(shelved.ForegroundImageState.TextureId)!.GuaranteedGetTexture();
        var composed = TextureHelper.CreateTexture2DWithSameSettings(photo);
        composed.DrawTwoTexturesInside(photo, PHOTO_UV_RECT, strokes, STROKES_UV_RECT);
        // The composed picture gets its own id from the store, and the completed creation refers
        // to that id instead of the separate photo and strokes.
        string drawingId = store.StoreBitmapTexture(composed, false);
        Ugc.SaveCompleteDrawingCreationState(shelved.UGCId, shelved.ChallengeId, drawingId);
        Ugc.ClearShelvedCreation(eUgcChallengeType.DRAWING);
    }

    public void ProcessRequest(UgcClearShelvedCreationRequest zRequest) => Ugc.ClearShelvedCreation(zRequest.ChallengeType);

    public void ProcessRequest(UGCDeleteWiPRequest zRequest)
    {
        Ugc.ClearShelvedCreation(zRequest.ChallengeType);
        Ugc.SetChallengeSuggestion(zRequest.ChallengeType);
    }

    public void ProcessRequest(UgcDeleteCompleteCreationRequest zRequest)
    {
        // deleting an id no creation has is nothing to report
        if (Content.GetCompleteCreation(zRequest.UGCId) is { } creation)
            TelemetryDeleteUGCEvent(creation);
        // Deletion comes last, because the telemetry above needs the creation's challenge type and
        // id from the content state.
        Ugc.DeleteCompleteCreation(zRequest.UGCId);
    }

    /// <summary>
    /// Leaves without changing the screen. At the photo stage the creation is dropped and the
    /// camera intent reset; a drawing is shelved; a question is shelved only when valid. The active
    /// creation is cleared last, since telemetry reads it and shelving works on it.
    /// </summary>
    public void ProcessRequest(UgcCreateLeaveChallengeRequest zRequest)
    {
        switch (Active?.Stage)
        {
            case eUgcActiveCreationStage.TAKE_PHOTO:
                Ugc.ClearActiveCreation();
                SystemInterface.CameraController.SetCameraIntent(eCameraIntent.NONE);
                break;
            case eUgcActiveCreationStage.DRAW_DRAWING:
                TelemetryShelfActiveUGCEvent();
                Ugc.ShelveActiveCreation();
                Ugc.ClearActiveCreation();
                break;
            case eUgcActiveCreationStage.WRITING_QUESTION:
                if (Active is UgcActiveWritingCreationState writing && UgcHelper.IsWritingUgcCreationValid(writing))
                {
                    TelemetryShelfActiveUGCEvent();
                    Ugc.ShelveActiveCreation();
                }
                Ugc.ClearActiveCreation();
                break;
        }
    }

    /// <summary>
    /// Unlike leaving, this also navigates: to the previous screen from the photo stage, and to the
    /// create hub from drawing or writing.
    /// </summary>
    public void ProcessRequest(UGCChallengeBackRequest zRequest)
    {
        switch (Active?.Stage)
        {
            case eUgcActiveCreationStage.TAKE_PHOTO:
                Ugc.ClearActiveCreation();
                SystemInterface.CameraController.SetCameraIntent(eCameraIntent.NONE);
                SystemInterface.GuiController.ScreenSystem.ReturnToPreviousScreen();
                break;
            case eUgcActiveCreationStage.DRAW_DRAWING:
                TelemetryShelfActiveUGCEvent();
                Ugc.ShelveActiveCreation();
                Ugc.ClearActiveCreation();
                RewindToCreateHub();
                break;
            case eUgcActiveCreationStage.WRITING_QUESTION:
                TelemetryShelfActiveUGCEvent();
                if (UgcHelper.ShouldCreationBeShelved(Active))
                    Ugc.ShelveActiveCreation();
                Ugc.ClearActiveCreation();
                RewindToCreateHub();
                break;
        }
    }

    // Back to the newest create hub of the back stack, or as far back as the stack goes.
    private void RewindToCreateHub()
    {
        var screens = SystemInterface.GuiController.ScreenSystem;
        int depth = StateManager.Instance!.AppState.GuiState.BackStackCount;
        int count = 0;
        // The count rises before the type test, so it includes the hub itself: with the hub at
        // index 2 of a stack of 5 the loop stops at count 3, and with no hub it ends at 5.
        while (count < depth)
        {
            var record = screens.PeekScreen(count);
            count++;
            if (record.Type == eGuiScreenType.UGC_CREATE_HUB)
                break;
        }
        screens.ReturnToPreviousScreen(count);
    }

    public void ProcessRequest(UGCDrawingChallengesWarningContinueRequest zRequest)
    {
        if (Content.ShelvedCreations.ShelvedDrawingCreation is not { } shelved)
            return;
        TelemetryResumeShelvedDrawingUGCEvent(shelved.ChallengeId);
        Ugc.StartEditingShelvedDrawingCreation(zRequest.Genesis);
        // Set before the drawing starts, because that step takes its photo from the container.
        if (shelved.BackgroundImageState.TextureId is { } photo)
            SystemInterface.AppImageContainerController.SetBackgroundImage(photo);
        ProcessChallengeStartDrawingRequest();
    }

    public void ProcessRequest(UGCCreateChallengeAreaChangeChallengeRequest zRequest) => Ugc.SetChallengeSuggestion(zRequest.ChallengeType);

    public void ProcessRequest(UGCChallengeScreenSetCompletedRequest zRequest)
    {
        UgcShelvedCreationState? shelved = zRequest.ChallengeType switch
        {
            eUgcChallengeType.WRITING => Content.ShelvedCreations.ShelvedWritingCreation,
            eUgcChallengeType.DRAWING => Content.ShelvedCreations.ShelvedDrawingCreation,
            _ => null,
        };
        // The id comes from the shelf, so this has to run before the creation is completed, which
        // empties it. An empty shelf or an unhandled type leaves the recorded id unchanged.
        if (shelved != null)
            SystemInterface.GuiController.Screens.Ugc.SetCompletedUgcId(shelved.UGCId);
    }

    public void ProcessRequest(UGCChallengeScreenSetShowingInfoRequest zRequest) =>
        SystemInterface.GuiController.Screens.Ugc.SetChallengeScreenShowingInfo(zRequest.ShowInfo);

    public void ProcessRequest(UgcCreateHubOpenCreationIndividualViewRequest zRequest) =>
        SystemInterface.GuiController.Screens.Ugc.CreateHubScreenController.SetChosenCreationId(zRequest.CreationId);

    public void ProcessRequest(UgcCreateHubCloseCreationIndividualViewRequest zRequest) =>
        SystemInterface.GuiController.Screens.Ugc.CreateHubScreenController.SetChosenCreationId("");

    public void ProcessRequest(RecordUgcPickerOpenedRequest zRequest) => Ugc.RecordPickerOpened(zRequest.DateTime);

    public void ProcessRequest(RecordUgcCreationUsedInPartyGameRequest zRequest) => Ugc.RecordCreationUsedInPartyGame(zRequest.CreationId);

    public void ProcessRequest(SaveToCameraRollRequest zRequest) => SystemInterface.CameraRollWorker.SaveImageToCameraRoll(zRequest.ImageId);
}
