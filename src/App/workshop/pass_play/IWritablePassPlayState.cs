/*
 * PassPlayController reaches this through the app state on each call, so a write lands in the game
 * held at that moment. DrawingTimer is reset to DrawingTimerDuration at a turn's restart.
 */
namespace Brindlecut.Workshop;

/// <summary>The side of the pass-and-play state that its controller writes.</summary>
public interface IWritablePassPlayState
{
    PassPlayState.eGameFlowState State { get; set; }

    PassPlayCreationState? CreationState { get; set; }

    string? SavedUgcId { get; set; }

    float DrawingTimer { get; set; }

    int TimesDrawnOn { get; set; }

    PassPlayState.eDrawingState DrawingState { get; set; }

    PassPlayState.eDrawingTimerState DrawingTimerState { get; set; }

    PassPlayState.ePauseState PauseState { get; set; }

    float DrawingTimerDuration { get; set; }
}
