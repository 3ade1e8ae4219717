namespace Brindlecut.Debug;

/// <summary>
/// One step of an automated player, bound to a screen or an overlay: it replays its touches while
/// it runs and hands in one result. READY, RUNNING (touches replaying), FINISHING (replay over),
/// FINISHED (result handed in); a reset brings it back.
/// </summary>
public abstract class AutomaticGamePlayerSubTest : SceneComponent
{
    // set in the scene
    public TouchSpoofSequenceUnit? touchSpoofSequence;
    public eAutomaticGamePlayerSubTestState state = eAutomaticGamePlayerSubTestState.READY;
    protected AutomatedTestSubResultWithScreenshots? results;

    private readonly WrappedEvent<AutomatedTestSubResult> onResults = new();

    public IListenableEvent<AutomatedTestSubResult> OnResults => onResults;

    public eAutomaticGamePlayerSubTestState State => state;

    public AutomatedTestSubResultWithScreenshots? Results => results;

    public abstract bool IsAppropriate { get; }

    public abstract string GetTestName();

    protected static GuiState? Gui => StateManager.Instance?.AppState.GuiState;

    public void StartTest()
    {
        touchSpoofSequence?.SetSequence();
        state = eAutomaticGamePlayerSubTestState.RUNNING;
        results = new AutomatedTestSubResultWithScreenshots { subTestName = GetTestName(), success = true };
    }

    public void UpdateTest()
    {
        if (touchSpoofSequence == null || (TouchInputSingleton.Instance?.HasSequenceEnded() ?? true))
            state = eAutomaticGamePlayerSubTestState.FINISHING;
    }

    public void GatherResults()
    {
        if (results != null)
            onResults.Trigger(results);
    }

    public void FinishTest()
    {
        GatherResults();
        state = eAutomaticGamePlayerSubTestState.FINISHED;
    }

    public void Reset()
    {
        switch (state)
        {
            case eAutomaticGamePlayerSubTestState.RUNNING:
            case eAutomaticGamePlayerSubTestState.FINISHING:
                FinishTest();
                break;
            case eAutomaticGamePlayerSubTestState.FINISHED:
                state = eAutomaticGamePlayerSubTestState.READY;
                break;
        }
    }

    public void ErrorOccurred(string zError)
    {
        if (results == null)
            return;
        results.success = false;
        results.errorsDetected += "ERROR-" + zError + "-E-";
    }

    public void RecordScreenShot(string zImageId) => results?.screenshots.Add(zImageId);
}
