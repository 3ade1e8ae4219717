/*
 * Drives the automated play-through by choosing one child step per frame and moving it on by one
 * state. Starting gathers the screen and overlay steps from the children and listens for their
 * results; destruction removes those listeners. A step's result comes back through its event into
 * the current record, which opens when a party game is first seen and closes when the game is
 * gone. While screens are in transition no step is chosen; all of them are reset instead.
 */
namespace Brindlecut.Debug;

/// <summary>
/// Plays by itself: each frame it runs the first step that fits what is on screen, overlays
/// first; one results record covers one party game.
/// </summary>
public class AutomaticGamePlayer : AutomatedTest
{
    // set in the scene
    public eAutomatedTestType type = eAutomatedTestType.PLAY_GAME_SOAK_TEST;

    private readonly List<AutomaticGamePlayerPerScreenTest> screentests = new();
    private readonly List<AutomaticGamePlayerPerOverlayTest> overlaytests = new();

    public override eAutomatedTestType Type => type;

    public override string GetTestName() => "AutomaticGamePlayer";

    protected override void OnStart()
    {
        screentests.Clear();
        screentests.AddRange(SceneObject.GetComponentsInChildren<AutomaticGamePlayerPerScreenTest>(true));
        foreach (var test in screentests)
            test.OnResults.RegisterListener(OnSubTestResults);
        overlaytests.Clear();
        overlaytests.AddRange(SceneObject.GetComponentsInChildren<AutomaticGamePlayerPerOverlayTest>(true));
        foreach (var test in overlaytests)
            test.OnResults.RegisterListener(OnSubTestResults);
    }

    protected override void OnDestroy()
    {
        foreach (var test in screentests)
            test.OnResults.RemoveListener(OnSubTestResults);
        foreach (var test in overlaytests)
            test.OnResults.RemoveListener(OnSubTestResults);
        base.OnDestroy();
    }

    /// <summary>
    /// List order settles ties: the first step that fits wins, even one already FINISHED, and later
    /// steps that also fit then wait.
    /// </summary>
    public AutomaticGamePlayerSubTest? CurrentSubTest
    {
        get
        {
            foreach (var test in overlaytests)
            {
                if (test.IsAppropriate)
                    return test;
            }
            // In a soak test outside a party game only overlay steps may run, so popups are still
            // answered there.
            if (type == eAutomatedTestType.PLAY_GAME_SOAK_TEST && !IsInPartyGame)
                return null;
            foreach (var test in screentests)
            {
                if (test.IsAppropriate)
                    return test;
            }
            return null;
        }
    }

    protected override void OnUpdate()
    {
        if (ScreenIsTransitioning)
        {
            // Each transition frame moves a step on once: a RUNNING step first hands in its result
            // and becomes FINISHED, and the next such frame makes it READY.
            foreach (var test in screentests)
                test.Reset();
            foreach (var test in overlaytests)
                test.Reset();
            return;
        }
        if (CurrentSubTest is { } current)
        {
            // FINISHED has no case, so a completed step stays idle until a transition resets it.
            switch (current.State)
            {
                case eAutomaticGamePlayerSubTestState.READY:
                    current.StartTest();
                    break;
                case eAutomaticGamePlayerSubTestState.RUNNING:
                    current.UpdateTest();
                    break;
                case eAutomaticGamePlayerSubTestState.FINISHING:
                    current.FinishTest();
                    break;
            }
        }
        // Checked after the step has run, so a result handed in on the frame the game disappears
        // still reaches the open record.
        bool inGame = IsInPartyGame;
        if (results == null && inGame)
            ResetTestResults();
        else if (results != null && !inGame)
            EndTest();
    }

    /// <summary>
    /// Results that arrive while no record is open are dropped.
    /// </summary>
    private void OnSubTestResults(AutomatedTestSubResult zResult) => results?.AddTestResult(zResult);

    protected override void OnErrorOccurred(string zError) => CurrentSubTest?.ErrorOccurred(zError);

    public override void RecordScreenShot(string zImageId)
    {
    }
}
