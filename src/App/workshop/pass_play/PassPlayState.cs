using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The pass-and-play game: where its flow stands and whether it is paused.</summary>
public class PassPlayState : SaveableState, IWritablePassPlayState
{
    public enum eGameFlowState
    {
        NONE = 0,
        START = 1,
        TAKE_PHOTO = 2,
        DRAWING = 3,
        PASS_PLAYER = 4,
        FINISHED = 5,
    }

    public enum ePauseState
    {
        PAUSED = 0,
        UNPAUSED = 1,
    }

    [JsonProperty]
    private eGameFlowState state = eGameFlowState.NONE;

    [JsonProperty]
    private ePauseState pauseState = ePauseState.UNPAUSED;

    public eGameFlowState State => state;

    public ePauseState PauseState => pauseState;

    eGameFlowState IWritablePassPlayState.State
    {
        get => state;
        set => state = value;
    }

    ePauseState IWritablePassPlayState.PauseState
    {
        get => pauseState;
        set => pauseState = value;
    }
}
