namespace Brindlecut.Workshop;

/// <summary>The side of the pass-and-play state that its controller writes.</summary>
public interface IWritablePassPlayState
{
    PassPlayState.eGameFlowState State { get; set; }

    PassPlayState.ePauseState PauseState { get; set; }
}
