/*
 * Holds one pass-and-play game in private serialised fields, read through public getters and
 * written through explicit IWritablePassPlayState members, so a writer must hold the interface.
 * The setters only store: none checks a flow change or adjusts another field, so callers keep the
 * flow, drawing and timer states consistent. A new game comes from the constructor that takes a
 * challenge id, while the parameterless one leaves defaults for loading to fill.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The pass-and-play game: where its flow stands, its picture, and its drawing turn's timer.</summary>
public class PassPlayState : SaveableState, IWritablePassPlayState
{
    /// <summary>
    /// Json.NET writes enums as numbers unless a converter is configured, so renumbering members
    /// can change what a saved game means.
    /// </summary>
    public enum eGameFlowState
    {
        NONE = 0,
        START = 1,
        TAKE_PHOTO = 2,
        DRAWING = 3,
        PASS_PLAYER = 4,
        FINISHED = 5,
    }

    public enum eDrawingState
    {
        BEFORE_DRAWING = 0,
        DRAWING = 1,
        NOT_DRAWING = 2,
    }

    public enum eDrawingTimerState
    {
        READY = 0,
        RUNNING = 1,
        FINISHED = 2,
    }

    /// <summary>
    /// PAUSED is the zero value, so an instance from the parameterless constructor reads as paused
    /// until a value is loaded or set.
    /// </summary>
    public enum ePauseState
    {
        PAUSED = 0,
        UNPAUSED = 1,
    }

    [JsonProperty] private eGameFlowState state;
    [JsonProperty] private PassPlayCreationState? creationState;
    [JsonProperty] private string? savedUgcId;
    /// <summary>
    /// Seconds left, counting down. PassPlayWorker sends this value less the step's time without
    /// clamping, so 0.01 less 0.02 gives about -0.01.
    /// </summary>
    [JsonProperty] private float drawingTimer;
    [JsonProperty] private int timesDrawnOn;
    [JsonProperty] private eDrawingState drawingState;
    [JsonProperty] private eDrawingTimerState drawingTimerState;
    [JsonProperty] private ePauseState pauseState;
    [JsonProperty] private float drawingTimerDuration;

    /// <summary>For loading: every field at its default.</summary>
    public PassPlayState()
    {
    }

    /// <summary>
    /// Leaves the timer, its duration and the draw count at 0; PassPlayWorker.StartGame sends the
    /// duration in a second event after the start event.
    /// </summary>
    public PassPlayState(string zChallengeId)
    {
        state = eGameFlowState.START;
        creationState = new PassPlayCreationState(zChallengeId);
        drawingState = eDrawingState.BEFORE_DRAWING;
        drawingTimerState = eDrawingTimerState.READY;
        pauseState = ePauseState.UNPAUSED;
    }

    public eGameFlowState State => state;

    public PassPlayCreationState? CreationState => creationState;

    public string? SavedUgcId => savedUgcId;

    public float DrawingTimer => drawingTimer;

    public int TimesDrawnOn => timesDrawnOn;

    public eDrawingState DrawingState => drawingState;

    public eDrawingTimerState DrawingTimerState => drawingTimerState;

    public ePauseState PauseState => pauseState;

    eGameFlowState IWritablePassPlayState.State { get => state; set => state = value; }

    PassPlayCreationState? IWritablePassPlayState.CreationState { get => creationState; set => creationState = value; }

    string? IWritablePassPlayState.SavedUgcId { get => savedUgcId; set => savedUgcId = value; }

    float IWritablePassPlayState.DrawingTimer { get => drawingTimer; set => drawingTimer = value; }

    int IWritablePassPlayState.TimesDrawnOn { get => timesDrawnOn; set => timesDrawnOn = value; }

    eDrawingState IWritablePassPlayState.DrawingState { get => drawingState; set => drawingState = value; }

    eDrawingTimerState IWritablePassPlayState.DrawingTimerState { get => drawingTimerState; set => drawingTimerState = value; }

    ePauseState IWritablePassPlayState.PauseState { get => pauseState; set => pauseState = value; }

    /// <summary>
    /// The duration has no public getter, so reading it also goes through the interface.
    /// </summary>
    float IWritablePassPlayState.DrawingTimerDuration { get => drawingTimerDuration; set => drawingTimerDuration = value; }
}
