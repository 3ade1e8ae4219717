/*
 * Writes the running game's state through the app state's writable interfaces and saves its
 * picture before serialisation. StartNewGame must come before the setters, and FinishedUsingState
 * ends their use, since both replace the state they write to.
 */
namespace Brindlecut.Workshop;

/// <summary>The only writer of the pass-and-play state; each call takes the game the app state holds now.</summary>
public class PassPlayController
{
    private static IWritableAppState App => StateManager.Instance!.AppState;

    /// <summary>
    /// Not checked: a setter called with no game running throws.
    /// </summary>
    private static IWritablePassPlayState Game => StateManager.Instance!.AppState.WritablePassPlayState!;

    /// <summary>
    /// Needs a creation state as well as a game.
    /// </summary>
    private static IWritablePassPlayCreationState Creation => Game.CreationState!;

    public void StartNewGame(string zChallengeId) => App.PassPlayState = new PassPlayState(zChallengeId);

    public void FinishedUsingState() => App.PassPlayState = null;

    public void ChangeFlowState(PassPlayState.eGameFlowState zFlow) => Game.State = zFlow;

    public void SetDrawingState(PassPlayState.eDrawingState zState) => Game.DrawingState = zState;

    public void SetDrawingTimerState(PassPlayState.eDrawingTimerState zState) => Game.DrawingTimerState = zState;

    public void SetPauseState(PassPlayState.ePauseState zPause) => Game.PauseState = zPause;

    public void SetSavedUgcId(string zId) => Game.SavedUgcId = zId;

    public void SetChallengeId(string zId) => Creation.ChallengeId = zId;

    public void SetDrawingId(string zId) => Creation.DrawingId = zId;

    /// <summary>
    /// Refills the timer too, so a change in mid-turn restarts the countdown from the new length.
    /// </summary>
    public void SetDrawingTimerDuration(float zDuration)
    {
        Game.DrawingTimerDuration = zDuration;
        Game.DrawingTimer = zDuration;
    }

    public void UpdateDrawingTimer(float zTime) => Game.DrawingTimer = zTime;

    public void ResetDrawingTimer() => Game.DrawingTimer = Game.DrawingTimerDuration;

    public void IncrementDrawnOn() => Game.TimesDrawnOn++;

    /// <summary>Before the app state is saved: the current picture (or the photo, before the first turn) goes to its file.</summary>
    public void PreSerialisation()
    {
        var app = StateManager.Instance!.AppState;
        if (!app.InPassPlayGame)
            return;
        // The id is empty until a first drawing is set, hence the fallback to the background
        // photo.
        string? id = app.PassPlayState!.CreationState?.DrawingId;
        if (string.IsNullOrEmpty(id))
            id = app.AppImageContainerState.DrawingBackgroundImage.TextureId;
        // With no store, or no texture under the id, nothing is written.
        if (DebugTextureProvider.Instance is { } store && store.HasTexture(id))
            store.SaveImageToFile(id!);
    }
}
