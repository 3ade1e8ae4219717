/*
 * Carries a player's creation from editing to the shelf or to the list of completed ones. The
 * creation being edited lives in the app state, while suggestions, shelf slots and completed
 * creations live in the content state. Both are looked up through StateManager.Instance on each
 * access, so a state manager must exist before nearly all of these calls. Methods that change
 * suggestions, the shelf or completed creations end by saving through WriteUgcStateToDisk; the
 * small setters for the active creation change memory alone. LoadUGCState swaps in the stored
 * content state.
 */
namespace Brindlecut.Workshop;

/// <summary>
/// The only writer of the content state and of the active creation. Every change of the content state is
/// written to the content store before the call returns.
/// </summary>
public partial class UGCController
{
    /// <summary>Images of deleted or discarded drawings go from the image store's files too.</summary>
    public const bool PURGE_CREATIONS_FROM_DISK = true;

    /// <summary>A discarded drawing's layers stay readable this long, for the views still showing them.</summary>
    public const int CREATION_PURGE_DELAY_FRAMES = 60;

    public UGCState UGCState => StateManager.Instance!.UGCState;

    public IWritableUGCState WritableUGCState
    {
        get => StateManager.Instance!.UGCState;
        // Another implementation of the interface becomes null here instead of throwing.
        set => StateManager.Instance!.WritableUGCState = value as UGCState;
    }

    public AppState AppState => StateManager.Instance!.AppState;

    private IWritableUgcActiveCreationStateContainer ActiveContainer => AppState.WritableUgcActiveCreationStateContainer;

    /// <summary>
    /// The cast only exposes the setters; it is the same container object, so an assignment changes
    /// the live state.
    /// </summary>
    private IWritableUgcShelvedCreationStateContainer Shelved => (IWritableUgcShelvedCreationStateContainer)UGCState.ShelvedCreations;

    private IWritableUgcChallengeSuggestionStateContainer Suggestions => (IWritableUgcChallengeSuggestionStateContainer)UGCState.ChallengeSuggestions;

    /// <summary>
    /// The "D" format gives 32 hex digits in five hyphenated groups, 36 characters in all.
    /// </summary>
    public static string GetUniqueUGCId() => Guid.NewGuid().ToString("D");

    public string GetUniqueDrawingId() => GetUniqueUGCId();

    /// <summary>Replaces the content state by the store's; an empty state of the catalogue version stands in while it loads.</summary>
    public void LoadUGCState()
    {
        if (StateManager.Instance is not { } states)
            return;
        states.WritableUGCState = new UGCState(UGCChallengeDataList.VersionNumber);
        LoadChallengeStates();
        // Queries by type or challenge read only the lookup maps, so these must be rebuilt from
        // the loaded list. The rebuild also drops null entries.
        states.WritableUGCState?.RebuildCache();
    }

    /// <summary>
    /// Leaves the current state in place when there is no store. It does not rebuild the lookup
    /// maps; LoadUGCState does that afterwards.
    /// </summary>
    public void LoadChallengeStates()
    {
        if (StateManager.Instance is { } states && DebugUGCStateJSONTool.Instance is { } store)
            states.WritableUGCState = store.LoadState() as UGCState;
    }

    /// <summary>
    /// Without a store in the scene the save is skipped, and changes last only in memory.
    /// </summary>
    public void WriteUgcStateToDisk() => DebugUGCStateJSONTool.Instance?.SaveState();

    public void SetChallengeSuggestion(eUgcChallengeType zType)
    {
        // A null result keeps the present suggestion. A type other than writing or drawing still
        // asks the helper, but nothing is stored.
        var next = UgcChallengeSuggestionHelper.MoveToNextChallenge(zType);
        if (next == null)
            return;
        if (zType == eUgcChallengeType.WRITING)
            SetWritingChallengeSuggestion(next.ChallengeId);
        else if (zType == eUgcChallengeType.DRAWING)
            SetDrawingChallengeSuggestion(next.ChallengeId);
    }

    public void SetDrawingChallengeSuggestion(string zChallengeId)
    {
        Suggestions.UgcDrawingChallengeSuggestionState = new UgcDrawingChallengeSuggestionState(zChallengeId);
        WriteUgcStateToDisk();
    }

    public void SetWritingChallengeSuggestion(string zChallengeId)
    {
        Suggestions.UgcWritingChallengeSuggestionState = new UgcWritingChallengeSuggestionState(zChallengeId);
        WriteUgcStateToDisk();
    }

    /// <summary>
    /// The drawing starts on whatever image is the current drawing background, or on an empty id
    /// when there is none.
    /// </summary>
    public void StartEditingNewDrawingCreation(string zChallengeId, eUgcCreationGenesis zGenesis)
    {
        var creation = new UgcActiveDrawingCreationState();
        ((IWritableUgcActiveDrawingCreationState)creation).DrawingId = AppState.AppImageContainerState.DrawingBackgroundImage.TextureId ?? "";
        StartEditing(creation, zChallengeId, GetUniqueUGCId(), zGenesis, eUgcActiveCreationStage.TAKE_PHOTO);
    }

    /// <summary>
    /// Requires a shelved drawing: the "!" checks nothing at run time, so an empty slot throws. The
    /// creation keeps its shelved ids and skips the photo stage, and the shelf slot stays filled.
    /// </summary>
    public void StartEditingShelvedDrawingCreation(eUgcCreationGenesis zGenesis)
    {
        var shelved = UGCState.ShelvedCreations.ShelvedDrawingCreation!;
        // The active drawing refers to the shelf's own photo by id; no image is copied here.
        var creation = new UgcActiveDrawingCreationState();
        ((IWritableUgcActiveDrawingCreationState)creation).DrawingId = shelved.BackgroundImageState.TextureId ?? "";
        StartEditing(creation, shelved.ChallengeId, shelved.UGCId, zGenesis, eUgcActiveCreationStage.DRAW_DRAWING);
    }

    public void StartEditingNewWritingCreation(string zChallengeId, eUgcCreationGenesis zGenesis, string zInitialText)
    {
        var creation = new UgcActiveWritingCreationState();
        ((IWritableUgcActiveWritingCreationState)creation).QuestionText = zInitialText;
        StartEditing(creation, zChallengeId, GetUniqueUGCId(), zGenesis, eUgcActiveCreationStage.WRITING_QUESTION);
    }

    /// <summary>
    /// Requires a shelved writing, like its drawing counterpart. The text is carried over and the
    /// shelf slot is left filled.
    /// </summary>
    public void StartEditingShelvedWritingCreation(eUgcCreationGenesis zGenesis)
    {
        var shelved = UGCState.ShelvedCreations.ShelvedWritingCreation!;
        var creation = new UgcActiveWritingCreationState();
        ((IWritableUgcActiveWritingCreationState)creation).QuestionText = shelved.QuestionText;
        GameEngine.Log.Log("start editing shelved writing: " + shelved.QuestionText);
        StartEditing(creation, shelved.ChallengeId, shelved.UGCId, zGenesis, eUgcActiveCreationStage.WRITING_QUESTION);
    }

    private void StartEditing(UgcActiveCreationState zCreation, string zChallengeId, string zUgcId, eUgcCreationGenesis zGenesis, eUgcActiveCreationStage zStage)
    {
        IWritableUgcActiveCreationState writable = zCreation;
        writable.ChallengeId = zChallengeId;
        writable.UGCId = zUgcId;
        writable.Genesis = zGenesis;
        writable.Stage = zStage;
        // Published only after the four fields are set, so a reader of the active creation does
        // not find it half filled.
        StartEditingCreation(zCreation);
        WriteUgcStateToDisk();
    }

    /// <summary>
    /// Replaces any creation already active without shelving it; a caller that wants to keep that
    /// one must shelve it first.
    /// </summary>
    public void StartEditingCreation(UgcActiveCreationState zCreation) => ActiveContainer.UgcActiveCreationState = zCreation;

    public void ClearActiveCreation() => ActiveContainer.UgcActiveCreationState = null;

    /// <summary>
    /// Does nothing when no creation is active.
    /// </summary>
    public void SetActiveCreationStage(eUgcActiveCreationStage zStage)
    {
        if (ActiveContainer.WritableUgcActiveCreationState is { } active)
            active.Stage = zStage;
    }

    /// <summary>
    /// Ignored unless the active creation is a drawing, so a late call cannot disturb a writing.
    /// </summary>
    public void SetActiveDrawingCreationDrawingId(string zImageId)
    {
        if (ActiveContainer.WritableUgcActiveCreationState is IWritableUgcActiveDrawingCreationState drawing)
            drawing.DrawingId = zImageId;
    }

    public void SetActiveWritingCreationText(string zText)
    {
        if (ActiveContainer.WritableUgcActiveCreationState is IWritableUgcActiveWritingCreationState writing)
            writing.QuestionText = zText;
    }

    /// <summary>
    /// Appends without looking for the same id, so the caller must pass one that is not yet in the
    /// list: lookups by id return the first match.
    /// </summary>
    public void SaveCompleteDrawingCreationState(string zUgcId, string zChallengeId, string zDrawingId)
    {
        WritableUGCState.AddCompleteCreation(new UgcCompleteDrawingCreationState(zUgcId, zChallengeId, zDrawingId));
        WriteUgcStateToDisk();
    }

    /// <summary>
    /// For callers with no creation id yet; a new one is made on each call.
    /// </summary>
    public void SaveCompleteDrawingCreationState(string zChallengeId, string zDrawingId) =>
        SaveCompleteDrawingCreationState(GetUniqueUGCId(), zChallengeId, zDrawingId);

    public void SaveCompleteWritingCreationState(string zUgcId, string zChallengeId, string zQuestionText)
    {
        WritableUGCState.AddCompleteCreation(new UgcCompleteWritingCreationState(zUgcId, zChallengeId, zQuestionText));
        WriteUgcStateToDisk();
    }

    /// <summary>Removes the creation and a drawing's picture; an id no creation has changes nothing.</summary>
    public void DeleteCompleteCreation(string zUgcId)
    {
        var creation = UGCState.GetCompleteCreation(zUgcId);
        if (creation == null)
        {
            GameEngine.Log.LogWarning("There is no creation " + zUgcId + " to delete.");
            return;
        }
        // The picture goes without the frame delay that the shelf's layers get.
        if (creation.ChallengeType == eUgcChallengeType.DRAWING && creation is UgcCompleteDrawingCreationState drawing)
            DebugTextureProvider.Instance?.RemoveTexture(drawing.DrawingId, PURGE_CREATIONS_FROM_DISK);
        // Removes each entry with this id and rebuilds the lookup maps.
        WritableUGCState.RemoveCompleteCreation(zUgcId);
        WriteUgcStateToDisk();
    }

    public void RecordCreationUsedInPartyGame(string zUgcId)
    {
        // The lookup returns the listed object itself, so a count of 2 becomes 3 in the state
        // saved below. An unknown id counts nothing, but the state is still written.
        if (WritableUGCState.GetCompletedCreation(zUgcId) is { } creation)
            creation.NumTimesUsedInPartyGame++;
        WriteUgcStateToDisk();
    }

    public void RecordPickerOpened(DateTime zTime)
    {
        // Fractions of a second are dropped: 10:15:30.9 is kept as 10:15:30.
        WritableUGCState.TimePickerLastOpened = new UGCDateTime(zTime);
        WriteUgcStateToDisk();
    }

    public void ClearShelvedCreation(eUgcChallengeType zType)
    {
        switch (zType)
        {
            case eUgcChallengeType.WRITING:
                ClearShelvedWritingCreation();
                break;
            case eUgcChallengeType.DRAWING:
                ClearShelvedDrawingCreation();
                break;
            // Types without a shelf slot, such as NONE, are logged and clear nothing.
            default:
                zType.LogUnhandledError();
                break;
        }
    }

    /// <summary>
    /// An empty slot returns early, without a save.
    /// </summary>
    public void ClearShelvedDrawingCreation()
    {
        if (Shelved.ShelvedDrawingCreation is not { } drawing)
            return;
        var store = DebugTextureProvider.Instance;
        // A layer with no texture id has no image to remove, so each layer is checked separately.
        if (drawing.ForegroundImageState.TextureId is { } foreground)
            store?.DelayedRemoveTexture(foreground, CREATION_PURGE_DELAY_FRAMES, PURGE_CREATIONS_FROM_DISK);
        if (drawing.BackgroundImageState.TextureId is { } background)
            store?.DelayedRemoveTexture(background, CREATION_PURGE_DELAY_FRAMES, PURGE_CREATIONS_FROM_DISK);
        // The slot empties at once, while the images wait out the 60 frames. Their ids must be
        // read before this point.
        Shelved.ShelvedDrawingCreation = null;
        WriteUgcStateToDisk();
    }

    /// <summary>
    /// The text is held in the state itself, so no image needs removing.
    /// </summary>
    public void ClearShelvedWritingCreation()
    {
        if (Shelved.ShelvedWritingCreation == null)
            return;
        Shelved.ShelvedWritingCreation = null;
        WriteUgcStateToDisk();
    }
}
