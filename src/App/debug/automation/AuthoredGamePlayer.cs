/*
 * Each update picks at most one current sub-test, from the overlay tests or the step at
 * currentStep, and moves it on by its state: READY is started, RUNNING is updated, FINISHING is
 * finished. Results come back through OnSubTestResults, which stores them and moves currentStep on
 * when a screen test is current. Errors and screenshots go to the sub-test that is current at that
 * moment and are dropped when there is none.
 */
namespace Brindlecut.Debug;

/// <summary>
/// Walks an authored list of per-screen steps one at a time, answering overlays that pop up in
/// between, and ends the test when the list is done.
/// </summary>
public class AuthoredGamePlayer : AutomatedTest
{
    // set in the scene
    public eAutomatedTestType type = eAutomatedTestType.DEBUG_GAME_RAPID_TEST;
    public List<AutomaticGamePlayerPerScreenTest> screenSequence = new();
    public int currentStep;

    private readonly List<AutomaticGamePlayerPerOverlayTest> overlaytests = new();

    public override eAutomatedTestType Type => type;

    public override string GetTestName() => "AuthoredGamePlayer";

    protected override void OnStart()
    {
        overlaytests.Clear();
        overlaytests.AddRange(SceneObject.GetComponentsInChildren<AutomaticGamePlayerPerOverlayTest>(true));
    }

    /// <summary>
    /// A RUNNING or FINISHING test stays eligible after it stops being appropriate, so it can still
    /// be carried to its finish.
    /// </summary>
    private static bool StillGoing(AutomaticGamePlayerSubTest zTest) =>
        zTest.IsAppropriate || zTest.State is eAutomaticGamePlayerSubTestState.RUNNING or eAutomaticGamePlayerSubTestState.FINISHING;

    private AutomaticGamePlayerSubTest? OverlayCandidate => overlaytests.Find(StillGoing);

    private AutomaticGamePlayerSubTest? ScreenCandidate =>
        currentStep < screenSequence.Count && StillGoing(screenSequence[currentStep]) ? screenSequence[currentStep] : null;

    public AutomaticGamePlayerSubTest? CurrentSubTest
    {
        // A running candidate keeps its turn: with the screen RUNNING and the overlay only READY,
        // the screen is chosen. When neither is running, the overlay goes first.
        get
        {
            var overlay = OverlayCandidate;
            var screen = ScreenCandidate;
            if (overlay is { State: eAutomaticGamePlayerSubTestState.RUNNING })
                return overlay;
            if (screen is { State: eAutomaticGamePlayerSubTestState.RUNNING })
                return screen;
            return overlay ?? screen;
        }
    }

    protected override void OnUpdate()
    {
        var current = CurrentSubTest;
        if (ScreenIsTransitioning)
        {
            foreach (var test in overlaytests)
            {
                if (test != current)
                    test.Reset();
            }
            if (current is { State: eAutomaticGamePlayerSubTestState.FINISHED })
                current.Reset();
            // Nothing is started, updated or finished while a screen is coming in.
            return;
        }
        if (currentStep >= screenSequence.Count)
            SceneObject.SetActive(false);
        if (current != null)
        {
            switch (current.State)
            {
                case eAutomaticGamePlayerSubTestState.READY:
                    current.StartTest();
                    current.OnResults.RegisterListener(OnSubTestResults);
                    // The step before is reset only when another test starts: at currentStep 3
                    // that is step 2. At step 0 there is none.
                    if (currentStep > 0 && currentStep - 1 < screenSequence.Count)
                        screenSequence[currentStep - 1].Reset();
                    break;
                case eAutomaticGamePlayerSubTestState.RUNNING:
                    current.UpdateTest();
                    break;
                case eAutomaticGamePlayerSubTestState.FINISHING:
                    current.FinishTest();
                    // Uses the sub-test picked at the top, so the listener leaves the right one
                    // even if currentStep has moved meanwhile.
                    current.OnResults.RemoveListener(OnSubTestResults);
                    break;
            }
        }
        else if (currentStep >= screenSequence.Count)
        {
            EndTest();
        }
    }

    private void OnSubTestResults(AutomatedTestSubResult zResult)
    {
        results?.AddTestResult(zResult);
        if (CurrentSubTest is AutomaticGamePlayerPerScreenTest)
            currentStep++;
    }

    protected override void OnErrorOccurred(string zError) => CurrentSubTest?.ErrorOccurred(zError);

    public override void RecordScreenShot(string zImageId) => CurrentSubTest?.RecordScreenShot(zImageId);
}
